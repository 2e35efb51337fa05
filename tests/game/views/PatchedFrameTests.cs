namespace Zanth.Tests;

/// <summary>The window draws only what changed: each such frame must look exactly as one drawn whole.</summary>
public sealed class PatchedFrameTests
{
    [Fact]
    public void A_dialog_a_transition_and_a_level_played_look_as_if_drawn_whole()
    {
        using var game = TestGame.Start(topLevel: 12, coins: 500);
        using var screen = new PatchedScreen(game.Runtime);
        game.Play(1);

        game.Tap("btn_Setting").Play(1);
        game.Tap("btn_Close").Play(1);
        Assert.True(screen.Mismatch == null, screen.Mismatch);

        game.Tap("btn_Play").WaitFor<PlayGround>();
        var robot = new Robot(game);
        robot.WaitForBoard();
        game.Tap("btn_Hint").Play(1);
        robot.FindWord();
        game.Play(1);
        Assert.True(screen.Mismatch == null, screen.Mismatch);

        robot.WinLevel();
        robot.NextLevel();
        game.Play(2);
        Assert.True(screen.Mismatch == null, screen.Mismatch);
        Assert.InRange(screen.DrawnShare, 0, 0.8);
    }
}
