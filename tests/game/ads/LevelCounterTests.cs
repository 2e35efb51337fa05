/*
 * Checks the counters kept per level: play time, stuck boards and the archive of level records.
 * The tests call the data managers directly, and playing the app supplies the ticks that play time
 * is built from. The static accessors fetch the managers on each use, so after a restart they give
 * the reloaded data.
 */
using static Zanth.Tests.Support.Playing;

namespace Zanth.Tests;

public sealed class LevelCounterTests : IDisposable
{
    readonly TestApp app = new();

    static VKRDataMgr Context => VKRDataMgr.Instance;

    static LevelVkrDataMgr Counters => LevelVkrDataMgr.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void PlayTimeCountsOnlyWhileTheTopLevelOrTheDailyPuzzleRuns()
    {
        Reach(5);
        app.Play(2);
        Context.OnQuillmereLevelBegin(LoadLevelResultType.Designed);
        app.Play(3);
        // This long tick must not count, or the total for the top level would be 6.4 s instead of
        // 3.
        Context.TimeTick(3.4f);
        // Level 4 lies below the top level, so the next 2 s go to neither counter.
        Load(4);
        app.Play(2);
        GameApp.Mode = CommonGameType.daily;
        app.Play(1);
        Context.OnQuillmereLevelEnd(EndLevelType.Pass);
        app.Play(2);

        Assert.Equal(3, Levels.GetTopLevelDuration(), tolerance: 0.1);
        Assert.Equal(1, DailyPuzzleMgr.Instance.GetLevelDuration(), tolerance: 0.1);
    }

    [Fact]
    public void StuckBoardsAreCountedByLevelAndSaved()
    {
        Reach(7);
        Context.OnGameStuck(CommonGameType.main);
        Context.OnGameStuck(CommonGameType.daily);
        Context.OnGameStuck(CommonGameType.daily);
        app.Restart();

        Assert.Equal([(7, 1)], Counters.LevelVkrData.recordLevelUnitList.Select(unit => (unit.id, unit.stT)));
        // Stuck daily boards are kept under the id 100000, apart from the list by level.
        Assert.Equal((100000, 2), (Counters.CurrentLeveUnitDataInDailyMode.id, Counters.CurrentLeveUnitDataInDailyMode.stT));
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(1, 1)]
    [InlineData(-2, 0)]
    public void TheArchiveGrowsOrShrinksToTheGivenLevel(int topLevel, int units)
    {
        // Starts from three records, so 5 adds two, 1 removes two and -2 leaves none.
        Counters.SetLevelArchive(3);
        Counters.SetLevelArchive(topLevel);
        Assert.Equal(Enumerable.Range(1, units), Counters.LevelVkrData.recordLevelUnitList.Select(unit => unit.id));
    }
}
