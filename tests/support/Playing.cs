namespace Zanth.Tests.Support;

/// <summary>Plays levels on the managers alone, in the order of calls that the play screen makes.</summary>
public static class Playing
{
    public static LevelDataMgr Levels => LevelDataMgr.Instance;

    public static LevelInfo Board => Levels.CurLevelInfo ?? throw new TestFailure("No level is loaded.");

    public static string SaveString => Board.GetDataString(withThemeAndSizeInfo: true);

    /// <summary>Makes the level the top level, and loads it.</summary>
    public static LoadLevelResultType Reach(int level)
    {
        Levels.TopLevelID = level;
        return Load(level);
    }

    public static LoadLevelResultType Load(int level, LoadLevelType type = LoadLevelType.Normal)
    {
        GameApp.Mode = CommonGameType.main;
        Levels.CurrentLevelID = level;
        return Levels.LoadLevel(CommonGameType.main, level, type);
    }

    public static LoadLevelResultType LoadDaily(LoadLevelType type = LoadLevelType.Normal)
    {
        var daily = DailyPuzzleMgr.Instance;
        GameApp.Mode = CommonGameType.daily;
        return Levels.LoadLevel(CommonGameType.daily, daily.GetRealLevelID(daily.GetDefaultDayID()), type);
    }

    /// <summary>Finds a word after which the level can still be won, saves the board, and returns the word.</summary>
    public static string FindWord()
    {
        var cells = Board.SuperHint()[0];
        Levels.UseKey([.. cells.Select(cell => new TileInfo(cell.X, cell.Y))], [], []);
        ILevelProgress.Current.FoundCorrectNewWord(cells.Text());
        ILevelProgress.Current.SaveLevelContent(saveNow: true);
        return cells.Text();
    }
}
