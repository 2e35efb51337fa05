namespace Zanth.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>Makes the level the top level and opens the play screen on it. The level has yet to start.</summary>
    public Robot OpenLevel(int level)
    {
        if (Playing.Levels.TopLevelID != level)
            Playing.Levels.TopLevelID = level;
        Playing.Levels.CurrentLevelID = level;
        return new Robot(EnterLevel());
    }

    /// <summary>The same, with a level of the test's own in place of the shipped ones.</summary>
    public Robot OpenLevel(LevelInfo level)
    {
        Boards.Store(level);
        return OpenLevel(level.Id);
    }

    /// <summary>Opens the play screen on the mode's current level.</summary>
    public TestGame EnterLevel(CommonGameType mode = CommonGameType.main)
    {
        GameApp.Mode = mode;
        Views.GotoScreenByName(GameViewMgr.PlayGroundView);
        Step();
        return this;
    }
}
