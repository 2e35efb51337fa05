/*
 * Checks how the feature switches are loaded, overridden and read, and that the shipped ones hold
 * usable values. The switches come from a JSON text, over which a stored override is laid at the
 * start of the app. UseSwitches replaces that whole text and reloads it, so such a test sees just
 * the keys it writes, whereas tests that don't call it read the shipped switches. Values are then
 * asked for by feature and property through DictFeatureMgr, or through managers built on it.
 */
using System.Text.Json.Nodes;
using static Zanth.FeatureName;
using static Zanth.FeatureProName;

namespace Zanth.Tests;

public sealed class FeatureTests : IDisposable
{
    readonly TestApp app = new();

    static int HintCost => ItemDataMgr.Instance.HintCostAfterDiscount();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AStoredOverrideHoldsFromTheNextStartAndAddsNothing()
    {
        // The override is stored while the game runs, so the shipped cost of 50 holds until the
        // restart. After it, cost becomes 5, but hint's coin and rate_us's cost, which the shipped
        // switches lack, read as 0 and not as the stored 1.
        DataStorage.SetString("appparams", "ab_config_net", """{"hint":{"cost":5,"coin":1},"rate_us":{"cost":1}}""");
        Assert.Equal(50, HintCost);

        app.Restart();
        Assert.Equal((5, 0, 0), (HintCost, DictFeatureMgr.GetInt(hint, coin), DictFeatureMgr.GetInt(rate_us, cost)));
        Assert.Equal(3, app.ExpectError("key is not exist"));
    }

    /// <summary>
    /// Text that cannot be parsed leaves the shipped 50 in force. An override that parses and names
    /// hint without a cost does not fall back to it: the cost reads as 0 and the missing key is
    /// logged.
    /// </summary>
    [Theory]
    [InlineData("""{"hint":{"cost":5""", 50, "parse tiny net abconfig failed")]
    [InlineData("""{"hint":7}""", 0, "key is not exist")]
    [InlineData("""{"hint":{}}""", 0, "key is not exist")]
    public void AFaultyOverrideIsLogged(string json, int expectedCost, string error)
    {
        app.OverrideFeatures(json);
        Assert.Equal(expectedCost, HintCost);
        app.ExpectError(error);
    }

    /// <summary>
    /// A value is turned into text first. As a bool, just the empty text and "false" in any case
    /// are false, so the number 0 is true. As an int, the whole text must be an integer: "12" gives
    /// 12, while 12.5 gives 0.
    /// </summary>
    [Theory]
    [InlineData("0", true, 0)]
    [InlineData("\"0\"", true, 0)]
    [InlineData("\"FALSE\"", false, 0)]
    [InlineData("false", false, 0)]
    [InlineData("\"\"", false, 0)]
    [InlineData("12.5", true, 0)]
    [InlineData("\"12\"", true, 12)]
    public void ValuesAreReadThroughTheirText(string json, bool asBool, int asInt)
    {
        // With three dollar signs, three braces open a hole, and the remaining braces belong to
        // the JSON.
        UseSwitches($$$"""{"hint":{"cost":{{{json}}}}}""");
        Assert.Equal((asBool, asInt), (DictFeatureMgr.GetBool(hint, cost), DictFeatureMgr.GetInt(hint, cost)));
    }

    /// <summary>
    /// The installed version is 225. A range is "from,to", where 0 as the end means no upper limit,
    /// and semicolons separate several. A range that matches beats the group: "200,0" for A gives 1
    /// even in group 1. "0,224;226,0" misses 225, so the group decides, and if both variants match,
    /// B wins.
    /// </summary>
    [Theory]
    [InlineData(0, "", "", 1)]
    [InlineData(1, "", "", 2)]
    [InlineData(1, "200,0", "", 1)]
    [InlineData(0, "", "0,180;225,225", 2)]
    [InlineData(0, "", "0,224;226,0", 1)]
    [InlineData(0, "200,0", "200,0", 2)]
    public void TheGroupAndTheInstallVersionPickTheVariant(int group, string rangeA, string rangeB, int expected)
    {
        DataStorage.SetInt("appparams", "ab_group", group);
        UseSwitches($$$"""
            {"hint":{"coin":9,"cost":1,"cost.B":2,"cost.install_ver.A":"{{{rangeA}}}","cost.install_ver.B":"{{{rangeB}}}"}}
            """);
        // coin has no variant and so reads 9 in either group.
        Assert.Equal((expected, 9), (HintCost, DictFeatureMgr.GetInt(hint, coin)));
    }

    /// <summary>
    /// An entry is "level,seconds" and holds from that level on, in whatever order the entries
    /// stand: level 9 takes the 30 of level 1, and level 10 takes 120. Level 0 is below them all
    /// and gets 60.
    /// </summary>
    [Fact]
    public void TheCoolDownIsThatOfTheHighestLevelReached()
    {
        UseSwitches("""{"interstitial_ads":{"pop_cd_array":["10,120","1,30","oops"]}}""");
        // The first call trips over "oops", logs it and answers with the default of 60; later
        // calls use the two entries ahead of it, so level 10 then gives 120.
        Assert.Equal(60, NetworkingParamDataMgr.GetPopCDByTopLevel(10));
        app.ExpectError("error in GetPopCDByTopLevel");
        Assert.Equal([60f, 30, 30, 120], new[] { 0, 1, 9, 10 }.Select(NetworkingParamDataMgr.GetPopCDByTopLevel));
    }

    [Fact]
    public void TheConsolesFestivalBeatsTheSwitches()
    {
        UseSwitches("""{"festival":{"cur_type":2,"support_array":[1]},"gdpr":{"privacy_ui":100}}""");
        NetworkingParamDataMgr.SetCheatFestival(3);
        // The console's festival 3 wins although the switches name 2. The privacy form depends on
        // it as well: privacy_ui stays at 100, yet the form differs once the console's festival is
        // 0.
        Assert.Equal((3, PrivacyUI.OnlyAgree), (NetworkingParamDataMgr.GetFestivalType(), NetworkingParamDataMgr.GetPrivacyUI()));

        NetworkingParamDataMgr.SetCheatFestival(0);
        Assert.Equal(
            (0, PrivacyUI.AgreeAndRefuse), (NetworkingParamDataMgr.GetFestivalType(), NetworkingParamDataMgr.GetPrivacyUI()));
    }

    /// <summary>
    /// Each row names a feature and, separated by spaces, its flags, its numbers and its lists.
    /// clue, shuffle and super_hint need their enum's name in front because FeatureProName has
    /// members called the same.
    /// </summary>
    [Theory]
    [InlineData(rvads_in_game, "is_enable", "after_level count_per_day coin")]
    [InlineData(rvads_in_levelsummary_pack_end, "is_enable", "")]
    [InlineData(rvads_in_levelsummary_normal, "is_enable", "after_level coin cd_in_second cd_in_level")]
    [InlineData(rvads_on_exit_shop, "", "coin")]
    [InlineData(interstitial_ads, "focus_pop pass_level_pop restart_pop shared_cd_with_rv", "after_level cd_in_second",
        "pop_cd_array block_level_array")]
    [InlineData(banner_ads, "is_enable", "after_level")]
    [InlineData(FeatureName.clue, "by_rvads clue_with_bug", "cost")]
    [InlineData(FeatureName.shuffle, "is_enable by_rvads auto_shuffle_on_stuck auto_shuffle_on_stuck_if_superhint", "cost")]
    [InlineData(hint, "", "cost")]
    [InlineData(FeatureName.super_hint, "", "cost")]
    [InlineData(common, "", "init_coin per_subscript first_fb_connect background_time_for_restart last_autotip_level")]
    [InlineData(extra_word, "", "first_count first_coin count coin")]
    [InlineData(tutor, "", "coin clue shuffle super_hint")]
    [InlineData(daily_reward, "", "after_level")]
    [InlineData(daily_puzzle, "is_enable", "cost_for_old_day flower_to_gold magnet_repeat_reward",
        "magnet_cost_array month_reward_cost_array month_reward_normal_array month_final_reward_array")]
    [InlineData(bridge_magnet, "is_enable", "")]
    [InlineData(festival, "", "cur_type", "support_array")]
    [InlineData(in_review, "is_enable", "")]
    [InlineData(gdpr, "", "privacy_ui")]
    [InlineData(notification, "", "notify_hour notify_min")]
    [InlineData(dictionary, "is_enable", "")]
    [InlineData(how_to_play, "is_enable", "")]
    [InlineData(rate_in_game, "", "", "show_level_array")]
    [InlineData(feedback, "is_enable", "question_count")]
    [InlineData(multi_hard_level, "", "default_hard_level prefer_hard_level", "level_count_array")]
    public void TheShippedSwitchesAnswerWithTheRightKindOfValue(
        FeatureName feature, string flags, string numbers, string lists = "")
    {
        // A missing value prints as null, which matches no pattern, so a switch removed from the
        // shipped text fails here.
        Assert.All(Values(flags), value => Assert.Matches("^(true|false)$", value?.Print()));
        Assert.All(Values(numbers), value => Assert.Matches(@"^\d+$", value?.Print()));
        Assert.All(Values(lists), value => Assert.NotEmpty(value.Items()));

        // Enum.Parse throws on an unknown name, so a misspelt property in a row fails the test
        // instead of being skipped.
        IEnumerable<JsonNode?> Values(string names) => Utility.splitStringToStringList(names, " ")
            .Select(name => DictFeatureMgr.GetValueByKey<JsonNode>(feature, Enum.Parse<FeatureProName>(name)));
    }

    [Fact]
    public void TheShippedRewardsCanBePaid()
    {
        var gifts = ItemDataMgr.GetItemListByString(DictFeatureMgr.GetText(daily_reward, old_reward));
        // In this list itemType carries a share, 100 in total, and value the id of the item, which
        // must exist.
        Assert.Equal(100, gifts.Sum(gift => gift.itemType));
        Assert.All(gifts, gift => Assert.NotNull(DictItemMgr.GetItemByID(gift.value)));

        var months = DictFeatureMgr.GetValueListByKey<string>(daily_puzzle, month_final_reward_array)
            .ConvertAll(ItemDataMgr.GetItemListByString);
        Assert.Equal(12, months.Count(rewards => rewards[0].Type == ItemType.gold));
        // InRange compares the enum's numbers, so a reward outside the stretch from gold to clue
        // is refused.
        Assert.All(months.SelectMany(rewards => rewards), reward => Assert.InRange(reward.Type, ItemType.gold, ItemType.clue));
        Assert.Equal("", DictFeatureMgr.GetValueByKey<string>(gdpr, privacy_url));
    }

    static void UseSwitches(string json)
    {
        Resources.ReplaceText("Data/ab_config_pure", json);
        // Replacing the text alone changes nothing that was already loaded; the switches have to
        // be read again.
        DictFeatureMgr.LoadABConfig();
    }
}
