/*
 * A half-played board has to survive a restart of the app, but only where it still fits the level
 * being loaded. The tests reach a level, find words, restart and load again. The load result tells
 * where the board came from: Saved for the stored record, Designed for the level file, None when
 * no level could be loaded. The top level has its own saved board, and once the whole game is
 * passed a replayed level is saved too. The last tests cover the hard level, which selects the
 * level file and must match before a board is restored.
 */
using static Zanth.LoadLevelResultType;
using static Zanth.Tests.Support.Playing;

namespace Zanth.Tests;

public sealed class LevelProgressTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheTopLevelComesBackAfterARestartWithItsCellsWordsAndRewards()
    {
        Assert.Equal(Designed, Reach(2));
        Levels.GenerateLevelReward(3);
        Levels.UseClue();
        string word = FindWord();
        // Both are captured before the kill, as the values to compare with after the restart.
        var (board, rewards) = (SaveString, Levels.GetLevelRewardContentList());

        app.Autosave();
        app.RestartAfterKill();

        Assert.Equal(2, Levels.CurrentLevelID);
        Assert.Equal(Saved, Load(2));
        Assert.Equal(board, SaveString);
        Assert.Equal([word], Levels.GetAllFoundWord());
        Assert.Equal(word, Assert.Single(Board.Keys, key => key.State == KeyState.Used).Text);
        Assert.Equal(3, rewards?.Count);
        Assert.Equal(rewards, Levels.GetLevelRewardContentList());
        Assert.True(Levels.IsUsedClueInCurrentLevel);
    }

    /// <summary>
    /// A row overwrites one '#'-separated field of the saved board, with text that cannot be read,
    /// such as "two" among numbers, or with text that reads well but does not fit level 2. One bad
    /// field must discard the whole board, found words included.
    /// </summary>
    [Theory]
    [InlineData(0, "two")]
    [InlineData(0, "3")]
    [InlineData(1, "1,2,three")]
    [InlineData(2, "")]
    [InlineData(3, "1,Another theme")]
    [InlineData(4, "seven,8")]
    [InlineData(4, "30,30")]
    public void ASavedBoardThatIsGarbledOrOfAnotherDesignGivesWayToTheDesign(int field, string text)
    {
        Reach(2);
        string design = SaveString;
        FindWord();
        string[] fields = SaveString.Split('#');
        fields[field] = text;
        app.Restart(() => EditRecord(record => record.topLevelData.topLevelContent = string.Join('#', fields)));

        Assert.Equal(Designed, Load(2));
        Assert.Equal(design, SaveString);
        Assert.Equal(Board.Keys.Count, Board.UnusedKeys.Count);
        Assert.Empty(Levels.GetAllFoundWord());
    }

    [Fact]
    public void ABoardSavedAfterItsLastWordStartsOver()
    {
        Reach(2);
        // Plays until no word is left. Restoring such a board would leave the player nothing to
        // find.
        while (Board.UnusedKeys.Count > 0)
            FindWord();
        app.Restart();

        Assert.Equal(Designed, Load(2));
        Assert.Empty(Levels.GetAllFoundWord());
    }

    [Fact]
    public void TheTutorialARestartAndAPlainReplayAreNeverRestored()
    {
        Load(1);
        FindWord();
        // Level 1 starts from its design even though it is the top level here.
        Assert.Equal(Designed, Load(1));

        Reach(20);
        FindWord();
        // Level 5 is below the top level 20, so a word found in it is not even recorded, and the
        // level has no rewards.
        Load(5);
        FindWord();
        Assert.Empty(Levels.GetAllFoundWord());
        Assert.Null(Levels.GetLevelRewardContentList());
        Assert.Equal(Designed, Load(5));

        // The replay of level 5 must not have touched the board saved for level 20.
        Assert.Equal(Saved, Load(20));
        // With the rewards cleared first, the 0 at the end shows that a restart does not draw new
        // ones.
        Levels.ClearLevelRewardLeft();
        Assert.Equal(Designed, Load(20, LoadLevelType.Restart));
        Assert.Equal(0, Levels.CurrentLevelRewardLeft());
    }

    [Fact]
    public void AFreshTopLevelDrawsTheCataloguesNumberOfRewardCells()
    {
        // A level whose row has no reward would compare 0 with 0 and prove nothing.
        var row = DictLevelMgr.GetDictLevelListByPackID(1).First(level => level.reward > 0);
        Reach(row.id);
        Assert.Equal(row.reward, Board.Maps.Count(cell => Levels.CheckRewardCell(cell.id)));
    }

    [Fact]
    public void PassingTheLastLevelPutsTheReplaySlotInUse()
    {
        // Level 100 is the last one, and the replay slot stays off until it is passed; passing it
        // moves the top level to 101, one beyond the levels.
        Reach(100);
        Assert.False(Levels.CheckNeedLoadAndSaveCurrentLevel());
        Levels.PassCurrentLevel();
        Load(7);
        string word = FindWord();
        app.Restart();

        Assert.Equal((101, 7, true), (Levels.TopLevelID, Levels.CurrentLevelID, Levels.CheckPassWholeGame()));
        Assert.Equal(Saved, Load(7));
        Assert.Equal([word], Levels.GetAllFoundWord());

        // The slot holds one board, so loading level 8 gives up the one saved for level 7.
        Load(8);
        Assert.Equal(Designed, Load(7));
        Levels.PassCurrentLevel();
        Assert.Equal(101, Levels.TopLevelID);

        // A top level that is too high is cut to 101, while loading level 150 opens the last real
        // level, 100.
        Levels.TopLevelID = 10_000;
        Assert.Equal(101, Levels.TopLevelID);
        Levels.LoadLevel(CommonGameType.main, 150, LoadLevelType.Normal);
        Assert.Equal(100, Board.Id);
    }

    [Fact]
    public void AFinishedGameThatGetsATopLevelAgainKeepsThatLevelsBoard()
    {
        Reach(100);
        Levels.PassCurrentLevel();
        // Reaching level 30 gives the finished game an unfinished top level again. The replay slot
        // stays in use, yet the board of level 30 must come back.
        Reach(30);
        FindWord();
        string board = SaveString;
        app.Restart();

        Assert.True(Levels.CheckNeedLoadAndSaveCurrentLevel());
        Assert.Equal(Saved, Load(30));
        Assert.Equal(board, SaveString);

        // Passing a replayed level below the top one is what takes the slot out of use here.
        Load(29);
        Levels.PassCurrentLevel();
        Assert.False(Levels.CheckNeedLoadAndSaveCurrentLevel());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{"levelList":[{"Id":2,""")]
    public void ABrokenLevelFileLoadsNoLevelAndSparesTheSavedOne(string? file)
    {
        Reach(2);
        string word = FindWord();
        app.Restart();
        // The file is broken only after level 2 was saved, so there is a good record to lose.
        Resources.ReplaceText(Boards.MainFile, file);

        Assert.Equal(None, Load(2));
        app.ExpectError("_currentlevelInfo is null");
        Assert.Contains(app.LogLines, line => line.EndsWith("level Count in LevelDB:0 "));
        // With no level loaded there is nothing to write, and this save must not replace the good
        // record with an empty one.
        Levels.SaveLevelContent(saveNow: true);

        app.Restart();
        Assert.Equal(Saved, Load(2));
        Assert.Equal([word], Levels.GetAllFoundWord());
    }

    /// <summary>
    /// The array gives the number of levels in each hard level, and the back door picks one, cut to
    /// the range from 1 to the array's length: 9 becomes 4 and -5 becomes 1. Hard level 3 has 800
    /// levels, so it serves level 700 but not 900, which falls back to 1.
    /// </summary>
    [Theory]
    [InlineData("[100]", 4, 5, 1)]
    [InlineData("[2000, 1500, 800]", 3, 700, 3)]
    [InlineData("[2000, 1500, 800]", 3, 900, 1)]
    [InlineData("[9, 9, 9, 9]", 9, 5, 4)]
    [InlineData("[9, 9, 9, 9]", -5, 5, 1)]
    public void TheOverrideHoldsOnlyWhereItsHardLevelServesTheLevel(string counts, int backDoor, int level, int expected)
    {
        app.OverrideFeatures("""{"multi_hard_level": {"level_count_array": COUNTS}}""".Replace("COUNTS", counts));
        MultiHardLevelMgr.Instance.HardLevelOFBackDoor = backDoor;
        Assert.Equal(expected, MultiHardLevelMgr.Instance.GetHardLevelByLevelID(level));
    }

    [Fact]
    public void ABoardOfAnotherHardLevelIsRestoredOnlyOnceThatIsPinned()
    {
        Reach(2);
        FindWord();
        app.OverrideFeatures("""{"multi_hard_level": {"default_hard_level": 2}}""");
        bool WouldRestore() => Levels.CheckNeedAndCanLoadLevelFromRecord(
            CommonGameType.main, 2, Board, SaveString, LoadLevelType.Normal, Levels.TopLevelHardLevel);
        // Both hard levels now have the same design, so only the differing hard level can stop the
        // restore.
        Resources.Replace(Boards.MainFile.Replace("hardlevel_1", "hardlevel_2"), Resources.Bytes(Boards.MainFile));
        Levels.LoadLevelDataFromDesign_Simple(CommonGameType.main, 2);
        Assert.False(WouldRestore());

        // Pinning level 2 to the hard level its board was saved with makes the two agree again.
        MultiHardLevelMgr.Instance.SetHardLevel(2, Levels.TopLevelHardLevel);
        Assert.Equal(Saved, Load(2));
    }

    /// <summary>
    /// Changes the stored record behind the game's back: it is read from its file, edited and
    /// written back. A missing record fails the test at once.
    /// </summary>
    static void EditRecord(Action<RecordLevelData> edit)
    {
        var record = SaveLoadMgr.GetObjectFromRecordFile<RecordLevelData>(RecordKey.RecordFile_Level);
        Assert.NotNull(record);
        edit(record);
        SaveLoadMgr.SaveObjectToRecordFile(record, RecordKey.RecordFile_Level);
    }
}
