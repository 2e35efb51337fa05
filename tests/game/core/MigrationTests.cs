/*
 * Checks how data saved under another record version is changed when the app starts. The migration
 * tests store a version and some records, restart the app so that its start meets them, then
 * restart once more so that the asserts see what reached the disk. xUnit makes a new instance for
 * each case, so each has its own app.
 */
namespace Zanth.Tests;

public sealed class MigrationTests : IDisposable
{
    const string Board = "a saved board";
    const int Magnet = 20180301;

    readonly TestApp app = new();

    static DailyPuzzleData Daily => DailyPuzzleMgr.Instance.DailyPuzzleDataRecord;

    static RecordLevelData StoredLevels => SaveLoadMgr.GetObjectFromRecordFile<RecordLevelData>(RecordKey.RecordFile_Level)!;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(null, 5, Board, true, false)]
    [InlineData(" 2.2.5 ", 5, Board, true, false)]
    [InlineData("2.2.6", 5, "{}", true, false)]
    [InlineData("2.1.8", 5, "{}", true, true)]
    [InlineData("2.0.5", 5, "{}", false, true)]
    [InlineData("2.2.5-beta", 1, Board, false, true)]
    public void AnUpdateRunsTheStepsThatTheStoredVersionLacks(
        string? version, int topLevel, string board, bool keepsReplay, bool movesCalendar)
    {
        // A null row keeps the version that the fresh app recorded by itself.
        EventDataMgr.Instance.RecordVersion = version ?? EventDataMgr.Instance.RecordVersion;
        (Daily.curLevelData.topLevelContent, Daily.firstMonthIDUpgradeToCalenderMode) = (Board, 202501);
        DailyPuzzleMgr.Instance.SaveRecord();
        var levels = new RecordLevelData { topLevel = topLevel, curLevel = topLevel, topLevelData = { topLevelContent = Board } };

        // The callback runs after the closing save and before the next start, so the old app
        // cannot write its own level record over this one.
        app.Restart(() => SaveLoadMgr.SaveObjectToRecordFile(levels, RecordKey.RecordFile_Level));
        app.Autosave();
        app.RestartAfterKill();

        // One expected text serves both boards: 2.2.6 empties them just as 2.1.8 does, while
        // 2.2.5-beta leaves them.
        Assert.Equal((board, board), (StoredLevels.topLevelData.topLevelContent, Daily.curLevelData.topLevelContent));
        Assert.Equal(keepsReplay, StoredLevels.currentLevelData.isAvailable);
        Assert.Equal(movesCalendar ? 202612 : 202501, Daily.firstMonthIDUpgradeToCalenderMode);
        Assert.Equal("2.2.5", EventDataMgr.Instance.RecordVersion.Trim());
    }

    [Fact]
    public void MagnetsMovedOutOfTheDailyRecordAreSaved()
    {
        EventDataMgr.Instance.RecordVersion = "1.4.0";
        DailyPuzzleMgr.Instance.CurrentMonthlyData().magnetList.Add(new MagnetPosData { id = Magnet });
        DailyPuzzleMgr.Instance.SaveRecord();
        MagnetMgr.Instance.SaveRecord();

        app.Restart();
        // The first start moves the magnet; only a move that was saved survives the second.
        app.Restart();

        Assert.True(MagnetMgr.Instance.CheckExists(Magnet));
    }

    [Fact]
    public void TheAppAndItsConfigurationAgreeOnTheVersion() =>
        Assert.Equal(AppService.Version, EventDataMgr.GetVerInt(GameApp.Version));
}
