/*
 * Opens the level summary straight after setting the level, and checks which buttons it offers,
 * what it pays and how often it answers. Most tests go through Win, which starts a game with ads,
 * reaches a level and calls Summarise, whose callback puts each answer into results. Take turns
 * one word of a scripted road into a tap, an ad action or a wait. The last tests look at the scene
 * behind the buttons: its docks, colours, light and windows.
 */
using Zanth.Desktop;
using static Zanth.LevelSummaryDialog;

namespace Zanth.Tests;

public sealed class SummaryTests
{
    const string Next = "ButtonNextLevel", Collect = "ButtonReward";
    const string Double = "ButtonWatchRVForDoubleReword", Bonus = "ButtonWatchRVForCoin";
    /// <summary>
    /// Must end with the brace of the outer object: the rating test cuts that brace off to add a
    /// second section.
    /// </summary>
    const string Interstitials = """{"interstitial_ads":{"pass_level_pop":true,"after_level":1}}""";
    /// <summary>
    /// Level 5 offers Collect and Double, level 12 offers Next and Bonus, and the roads below are
    /// written for these pairs.
    /// </summary>
    const int PackEnd = 5, VideoLevel = 12;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty and its length tells
    /// how often the summary answered.
    /// </summary>
    readonly List<object?> results = [];

    [Fact]
    public void The_buttons_come_three_seconds_after_the_enter_and_only_once()
    {
        using var game = Win(PackEnd);
        // The three seconds count from the end of the enter, so the clock below starts only with
        // the focus.
        game.PlayUntil(() => game.Views.GetTopDialog()!.IsFocused);
        Assert.Contains("Level 5 solved!", game.Texts());

        Assert.Equal(3, game.PlayUntil(() => game.Shows(Collect)), tolerance: 0.05);
        MessageEventMgr.Send(GameEventType.Msg_OnSummaryAnimOver);
        Assert.Equal((true, false), (game.Shows(Double), game.Shows(Next)));

        game.Tap(Collect);
        // Sent again after the choice: a second reveal would make Collect tappable once more.
        MessageEventMgr.Send(GameEventType.Msg_OnSummaryAnimOver);
        game.Play(0.2);
        Assert.False(game.Find(Collect).Require<Button>().Interactable);
    }

    /// <summary>
    /// Collecting pays 25 and a doubled reward 50. In "double late collect" the tap on Collect
    /// comes while the video's reward is still due, and the sum must be 50, not 75. In "double
    /// abandon wait collect" the closed video pays nothing and the plain 25 remain.
    /// </summary>
    [Theory]
    [InlineData(PackEnd, "collect collect", 25)]
    [InlineData(PackEnd, "double watch", 50)]
    [InlineData(PackEnd, "double late collect", 50)]
    [InlineData(PackEnd, "double abandon wait collect", 25)]
    [InlineData(VideoLevel, "next next", 0)]
    [InlineData(VideoLevel, "bonus watch", 25)]
    [InlineData(VideoLevel, "bonus abandon", 0)]
    [InlineData(VideoLevel, "bonus abandon next", 0)]
    [InlineData(VideoLevel, "bonus late next", 25)]
    public void Every_road_pays_its_due_and_answers_once(int level, string steps, int coins)
    {
        using var game = Win(level);
        int before = game.Coins;
        string? previous = null;
        foreach (string step in steps.Split(' '))
        {
            // A repeated word is the second tap of a double tap. It goes to the same place on the
            // screen and not to the button by name, which may no longer be tappable.
            if (step == previous)
                game.TapAt(Input.Current.Position);
            else
                Take(game, previous = step);
        }
        // Long enough for a late reward, or a wrong second answer, to arrive before the counts.
        game.Play(5);

        Assert.Equal(coins, game.Coins - before);
        Assert.Equal([LevelSummaryState.NextLevel], results);
        Assert.Empty(game.Views.Dialogs);
    }

    [Fact]
    public void The_last_level_of_the_game_leads_back_and_a_replay_offers_no_video()
    {
        using var game = Start();
        int last = DictLevelMgr.GetLevelTotalCount();
        Playing.Reach(last);
        Summarise(game).Tap(Collect).WaitUntilGone<LevelSummaryDialog>();

        // Both levels have been reached by now, so these are replays: level 12 loses its Bonus
        // button, and the last level shows Next where it first showed Collect.
        foreach (int replayed in new[] { VideoLevel, last })
        {
            Playing.Load(replayed);
            Summarise(game).WaitFor(Next);
            Assert.False(game.Shows(Bonus));
            game.Tap(Next).WaitUntilGone<LevelSummaryDialog>();
        }
        Assert.Equal([LevelSummaryState.Back, LevelSummaryState.NextLevel, LevelSummaryState.Back], results);
    }

    [Fact]
    public void A_silent_interstitial_can_be_passed_after_three_seconds()
    {
        using var game = Win(VideoLevel, TestGame.Features(Interstitials));
        // With its panel destroyed the ad can no longer be closed by the player, so only the
        // fallback button leads on.
        game.Tap(Next).Find<SampleAdPanel>().Node.Destroy();

        Assert.Equal(3, game.PlayUntil(() => game.Shows("ButtonFallback")), tolerance: 0.05);
        game.DoubleTap("ButtonFallback").Play(1);
        Assert.Single(results);
    }

    [Fact]
    public void The_feedback_button_only_logs_while_no_feedback_is_installed()
    {
        using var game = TestGame.Start(topLevel: 12, arrange: TestGame.Features("""{"feedback":{"is_enable":true}}"""));
        Playing.Load(12);
        game.OpenSummary();

        game.TapThrough("BtnFeedBack");

        game.ExpectError("FeedbackController.Init() must be called before calling this function");
        Assert.IsType<LevelSummaryDialog>(game.Views.GetTopDialog());
    }

    [Fact]
    public void A_rating_prompt_takes_the_place_of_the_interstitial()
    {
        using var game = Win(
            VideoLevel, TestGame.Features(Interstitials[..^1] + ""","rate_in_game":{"show_level_array":[12]}}"""));

        // The prompt stands over a summary whose content has faded out, and the answer waits for
        // the prompt to close.
        game.Tap(Next).Play(1);
        Assert.Equal(0, game.Find<LevelSummaryDialog>().cgContent.Alpha);
        game.Tap("btn_Close").Play(1);

        Assert.False(game.Shows<SampleAdPanel>());
        Assert.Single(results);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("bad colour")]
    [InlineData("pack of 11")]
    public void A_scene_that_cannot_be_set_up_still_reveals_next(string fault)
    {
        using var game = Start();
        // Read before the replacement, since two of the faults are made from the good table.
        string table = Resources.Text("Data/dict_color")!;
        Resources.ReplaceText("Data/dict_color", fault switch
        {
            "missing" => null,
            "empty" => "",
            "truncated" => table[..(table.Length / 2)],
            "bad colour" => table.Replace("\"sunColor\": \"#", "\"sunColor\": \"#X", StringComparison.Ordinal),
            _ => table,
        });
        // This fault leaves the table whole and moves one more level into pack 3 instead, giving a
        // pack size without docks.
        if (fault == "pack of 11")
            DictLevelMgr.GetDictLeveByID(21)!.packId = 3;
        Playing.Reach(VideoLevel);

        Summarise(game).Tap(Next).Play(1);

        Assert.Single(results);
        // Each row must log this error, while errors naming the table come only with some of them
        // and are merely allowed.
        game.ExpectError("no colours");
        game.IgnoreErrors("dict_color");
    }

    /// <summary>
    /// Docks run from 0 to 10 and a pack's levels share the way: level 11 goes from 0 to 1 and
    /// level 20 from 9 to 10, but level 3, in a shorter pack, goes from 4 to 6.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 1, false)]
    [InlineData(3, 4, 6, false)]
    [InlineData(20, 9, 10, true)]
    public void A_level_moves_the_scene_to_its_dock(int level, int from, int to, bool endsLit)
    {
        using var game = Win(level);
        var scene = game.Find<LevelSummaryEffect>();
        Assert.Equal(scene.GetColorConfigs()[from].farColor, scene.far.Color);
        Assert.Equal(from == 0, game.Shows("light"));

        game.Play(5);

        Assert.InRange(Vector2.Distance(scene.sunPos[to].Position, scene.sun.Node.Position), 0, 3);
        Assert.Equal(scene.GetColorConfigs()[to].skyTopColor.B, scene.sky.Stops[0].B, tolerance: 0.01);
        // Unlit windows are inactive nodes, so they must be included or the rows ending unlit
        // would check nothing.
        Assert.All(
            scene.windowsContainer.AllBelow<Image>(includeInactive: true), window => Assert.Equal(endsLit, window.Node.Active));
    }

    [Fact]
    public void Every_shipped_pack_has_its_docks_and_colours()
    {
        using var game = TestGame.Bare();
        // Made without a node, as only its colour table is read.
        var rows = new LevelSummaryEffect().GetColorConfigs();

        Assert.Equal(Enumerable.Range(0, 11), rows.Keys);
        Assert.All(
            DictLevelMgr.GetAllPackLevelsDic().Values, pack => Assert.NotNull(LevelSummaryEffect.GetPosIndexes(pack.Count)));
    }

    static TestGame Start(Action<Runtime>? arrange = null)
    {
        var game = TestGame.Bare(arrange: arrange);
        game.LoadAds();
        return game;
    }

    /// <summary>
    /// A word that is no case and no named button taps Next, so a misspelt step does not fail by
    /// itself.
    /// </summary>
    static void Take(TestGame game, string step)
    {
        switch (step)
        {
            case "watch":
                game.WatchVideo();
                break;
            case "late":
                // Set before the video is watched, so that the road's next tap can overtake the
                // reward.
                game.Ads.RewardDelay = 0.9f;
                game.WatchVideo();
                break;
            case "abandon":
                game.CloseAd();
                break;
            case "wait":
                game.Play(3);
                break;
            default:
                game.Tap(step switch { "collect" => Collect, "double" => Double, "bonus" => Bonus, _ => Next });
                break;
        }
    }

    /// <summary>
    /// Uses Reach, which makes the level a first win; a level passed before and opened with Load
    /// counts as a replay.
    /// </summary>
    TestGame Win(int level, Action<Runtime>? arrange = null)
    {
        var game = Start(arrange);
        Playing.Reach(level);
        return Summarise(game);
    }

    TestGame Summarise(TestGame game)
    {
        // An answer without data throws here and is not recorded.
        game.OpenSummary(answer => results.Add(answer![TransmitKeyValue.KEY_RESULT]));
        return game;
    }
}
