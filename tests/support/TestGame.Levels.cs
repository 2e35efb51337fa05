namespace Zanth.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>Makes the level the top level and opens the play screen on it. The level has yet to start.</summary>
    public Robot OpenLevel(int level)
    {
        if (Playing.Levels.TopLevelID != level)
            Playing.Levels.TopLevelID = level;
        Playing.Levels.CurrentLevelID = level;
        GameApp.Mode = CommonGameType.main;
        Views.GotoScreenByName(GameViewMgr.PlayGroundView);
        Step();
        return new Robot(this);
    }

    /// <summary>The same, with a level of the test's own in place of the shipped ones.</summary>
    public Robot OpenLevel(LevelInfo level)
    {
        Boards.Store(level);
        return OpenLevel(level.Id);
    }
}
