/*
 * Checks the developer overlay in release and debug builds. In a release build it stays empty
 * until cheat flags are set and Msg_CheatCommandOver makes it rebuild; in a debug build it also
 * lists the words and offers the pass. Debug is turned on before the board opens.
 */
namespace Zanth.Tests;

public class DeveloperOverlayTests : BoardTest
{
    GameWordTipDebugInfo Overlay => game.Find<GameWordTipDebugInfo>();

    [Fact]
    public void A_release_build_shows_only_what_the_console_asks_for_and_never_the_pass_or_the_words()
    {
        OpenThreeRows();
        robot.FindWord();
        Assert.Empty(Overlay.Node.AllBelow<Graphic>());

        var levels = Playing.Levels;
        // The pass flag is set as well, yet no pass button may appear below.
        levels.CheatIsQuickPass = levels.CheatIsQuickHint = levels.CheatIsQuickStuck = levels.CheatIsCheckGrid = true;
        MessageEventMgr.Send(GameEventType.Msg_CheatCommandOver);
        Assert.Equal(["btnQuickHint", "btnQuickStuck", "btnCheckGrid"],
            Overlay.Node.AllBelow<Button>().Select(button => button.Node.Name));

        int coins = game.Coins;
        game.Tap("btnQuickHint").DoubleTap("btnCheckGrid").Step();
        // One of three words is found, so two words of three letters remain: 2 * 3 = 6 hint
        // sounds. The double tap on the grid check likewise leaves 6 markers, not 12.
        Assert.Equal((coins, 2 * 3), (game.Coins, sounds.Count(sound => sound == nameof(Audios.hint))));
        Assert.Equal(6, Overlay.Node.AllBelow<TempCharButton>().Count);
        game.Tap("btnQuickStuck").WaitFor<NoSolutionDialog>();
    }

    [Fact]
    public void A_debug_build_lists_the_words_and_passes_a_level_once()
    {
        BuildSettings.TurnDebugOn();
        OpenThreeRows();
        robot.Swipe(2, 1, 4, 1).Play(1);
        Assert.Equal("<color=red>CAT </color><color=green>DOG </color><color=red>HEN </color> <2>", Overlay.m_textTips.Value);
        game.DoubleTap("btnQuickPass").Play(2);
        Assert.Single(game.Stage.AllBelow<LevelSummaryDialog>());
        Assert.Equal(Level + 1, Playing.Levels.TopLevelID);
    }

    [Theory]
    [InlineData(null, 2)]
    [InlineData("{\"a\": \"b\\n\"}", 4)]
    public void The_test_button_works_with_and_without_the_event_file(string? content, int warnings)
    {
        BuildSettings.TurnDebugOn();
        OpenThreeRows();
        // Removes any earlier file, so the null case really runs without one.
        RawFile.Delete(game.SavePath("event_data.jsn"));
        if (content != null)
            RawFile.WriteAllText(game.SavePath("event_data.jsn"), content);
        game.Tap("btnTestFunc");
        Assert.Equal(warnings, game.LogLines.Count(line => line.Contains("  : ")));
    }
}
