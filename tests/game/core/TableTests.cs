/*
 * Checks the text, constant and item tables against both the shipped data and small tables written
 * for one test. Most tests follow the same order: replace the resource, reload the table's
 * manager, read through its static getters, then claim the errors that were logged. The static
 * managers work inside the app that each test starts and disposes.
 */
using System.Text.RegularExpressions;

namespace Zanth.Tests;

public sealed class TableTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void EveryShippedTextHasThreeLanguagesWithTheSamePlaceholders()
    {
        var rows = DictTable<string, DictLocalization>.Current.Values;
        Assert.NotEmpty(rows);
        // Selecting the ids makes a failure name the faulty rows rather than only count them.
        Assert.Empty(rows.Where(row => row.en == "" || row.fr == "" || row.ge == "").Select(row => row.id));
        Assert.Empty(rows.Where(row => !Holes(row.en).SetEquals(Holes(row.fr)) || !Holes(row.en).SetEquals(Holes(row.ge)))
            .Select(row => row.id));

        // The pattern stops after the digits, so "{0}" and "{0:N1}" both count as "{0". As sets,
        // they may differ in order and repetition between languages.
        static HashSet<string> Holes(string text) => [.. Regex.Matches(text, @"\{\d+").Select(hole => hole.Value)];
    }

    [Fact]
    public void TextsFollowTheLanguageAndTheFirstRowOfAnIdWins()
    {
        Resources.ReplaceText("Data/dict_string",
            """{"dataList":[{"id":"a","en":"{0} coins","ge":"Münzen"},{"id":"a","en":"no"}]}""");
        DictLocalizationMgr.LoadDictData();
        app.ExpectError("key is already exist: a");

        // Languages 0 to 3 in turn: English is filled in, the row has no "fr" so 1 gives an empty
        // text, 2 gives "ge", and 3 falls back to English.
        Assert.Equal(["5 coins", "", "Münzen", "5 coins"], Enumerable.Range(0, 4).Select(language =>
        {
            EventDataMgr.Instance.Language = language;
            return DictLocalizationMgr.GetText("a", 5);
        }));
        Assert.Equal("-facebook_unconnected-", DictLocalizationMgr.GetText("facebook_unconnected"));
    }

    [Fact]
    public void AConstantIsCutTowardsZero()
    {
        // Rounding down would give -8.
        Resources.ReplaceText("Data/dict_game_const", """{"dataList":[{"id":"a","value":"-7.9"}]}""");
        DictGameConstMgr.LoadDictData();

        Assert.Equal((-7, -7.9f), (DictGameConstMgr.GetValueByKey<int>("a"), DictGameConstMgr.GetValueByKey<float>("a")));
        Assert.StartsWith("build_info is not included", DictGameConstMgr.GetBuildInfo());
        app.ExpectError("key is not exist in gameconst: build_info");
    }

    /// <summary>
    /// The first case has no table at all, the second one that is cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"dataList":[""")]
    public void AMissingOrBrokenTableIsLoggedAndEmpty(string? content)
    {
        Resources.ReplaceText("Data/dict_item", content);
        DictItemMgr.LoadDictData();
        app.ExpectError("dict_item");

        Assert.Null(DictItemMgr.GetItemByID(101));
        app.ExpectError("item is not exist: 101");
    }
}
