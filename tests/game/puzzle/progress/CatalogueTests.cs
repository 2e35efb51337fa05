/*
 * Level and pack tables decide where packs and boards end, which levels carry a pack reward and
 * which row answers for an id. Most tests here swap a table's text in Resources and have
 * DictLevelMgr read it again before asking. The last one covers LevelStatistic, whose numbering is
 * fixed and uses none of these tables.
 */
using static Zanth.Tests.Support.Playing;

namespace Zanth.Tests;

public sealed class CatalogueTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void PacksAndBoardsEndWhereTheTablesSay()
    {
        // Packs 1 and 2 share board 1, so board 1 holds levels 1 to 35 and board 2 holds 36 to 40.
        static int PackOf(int level) => level switch { <= 10 => 1, <= 35 => 2, _ => 3 };
        LoadTable("dict_level", Enumerable.Range(1, 40).Select(id => $$"""{"id":{{id}},"packId":{{PackOf(id)}}}"""));
        LoadTable("dict_pack", ["""{"id":1,"boardId":1}""", """{"id":2,"boardId":1}""", """{"id":3,"boardId":2}"""]);
        // The checks read the current level, so the filter assigns it first; the comparison with 0
        // is true for these ids and only turns the assignment into a condition.
        int[] LevelsWhere(Func<bool> test) =>
            [.. Enumerable.Range(1, 40).Where(id => (Levels.CurrentLevelID = id) > 0 && test())];

        // Levels 20 and 30 lie inside pack 2, so a reward level need not be the last of its pack.
        Assert.Equal([10, 20, 30, 35, 40], LevelsWhere(Levels.CheckIsPackRewardLevel));
        Assert.Equal([35, 40], LevelsWhere(Levels.CheckLastLevelOfBoard));
        Assert.Equal([1, 36], LevelsWhere(Levels.CheckFirstLevelOfBoard));
        Assert.Equal([1, 9, 10, 11, 34, 35, 36, 38, 39, 40], Enumerable.Range(1, 40).Where(Levels.IsLevelAroundPackEnd));
        Assert.Equal(Enumerable.Range(36, 5), DictLevelMgr.GetDictLevelListByBoardID(2).Select(level => level.id));
    }

    [Fact]
    public void RowsKeepTableOrderAndAnIdBeyondThemGivesTheFirstLevel()
    {
        // Id 1 occurs twice: the first row stays and the second is reported. Reward 5 below
        // therefore identifies level 1, although level 2 comes first in the table.
        LoadTable("dict_level", ["""{"id":2,"packId":1}""", """{"id":1,"packId":1,"reward":5}""", """{"id":1,"reward":6}"""]);
        app.ExpectError("already exist");

        Assert.Equal([2, 1], DictLevelMgr.GetDictLevelListByPackID(1).Select(level => level.id));
        Assert.Equal(5, DictLevelMgr.GetDictLeveByID(3)?.reward);
        Assert.Null(DictLevelMgr.GetDictLeveByID(0));
        app.ExpectError("beyong max level in GetDictLevelByID:0");
    }

    [Fact]
    public void WithoutACatalogueTheGameStillStartsAndLoadsALevel()
    {
        Resources.ReplaceText("Data/dict_level", null);
        Resources.ReplaceText("Data/dict_pack", "{\"dataList\":[");
        GameApp.Instance.InitData();
        app.ExpectError("dict_level");
        app.ExpectError("dict_pack");

        Assert.Equal(0, DictLevelMgr.GetLevelTotalCount());
        Assert.Equal(LoadLevelResultType.Designed, Load(1));
        Assert.Equal(ColorThemeType.Purple, Levels.GetCurColorTheme());
    }

    [Fact]
    public void TheFixedNumberingHasFortyPacksOfFiveThemesOfFiveLevels()
    {
        // A pack has 5 x 5 = 25 levels, so pack2_theme2 starts at 25 + 5 + 1 = 31, and 40 packs
        // end at 1000.
        var numbering = LevelStatistic.Instance;
        numbering.Init();
        List<int> levels = [];

        Assert.True(numbering.GetLevelsByThemeName("pack2_theme2", levels));
        Assert.Equal([31, 32, 33, 34, 35], levels);
        Assert.Equal(["pack1", "pack2", "pack40", null],
            new[] { 25, 26, 1000, 1001 }.Select(level => numbering.GetStartPackByTopLevel(level, out _)));
    }

    static void LoadTable(string name, IEnumerable<string> rows)
    {
        Resources.ReplaceText($"Data/{name}", $"{{\"dataList\":[{string.Join(',', rows)}]}}");
        // Replacing the text alone changes nothing already loaded, so the tables are read again.
        DictLevelMgr.LoadDictData();
    }
}
