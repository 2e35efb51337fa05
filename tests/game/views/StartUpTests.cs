/*
 * Starts the whole game and checks how it gets from the launch, through the loading bar, to its
 * first screen. A test builds its own TestGame, at the loading bar or past it, and moves time on
 * by stepping frames or waiting for a view to come or go. Results are read from the views, the
 * message log and the log lines, so logging and device settings are passed in before the start.
 * The using declaration disposes the game when the test ends.
 */
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(1, "PlayGroundScreen", "")]
    [InlineData(2, "HomeScreen", "LaunchScreen")]
    public void TheFirstScreenDependsOnTheTopLevel(int topLevel, string screen, string from)
    {
        using var game = TestGame.Start(topLevel, coins: 49);
        Assert.Equal(screen, game.ScreenName);
        Assert.Equal(from, game.Views.CurrentScreen!.TransmitData!.hashTable.GetText(TransmitKeyValue.KEY_FROM));
        // Tuple elements are evaluated left to right, so the restart, and the kill below, happen
        // before the coins are read: 49 is the count after coming back.
        Assert.Equal((screen, 49), (game.Restart().ScreenName, game.Coins));
        Assert.Equal((screen, 49), (game.Kill().ScreenName, game.Coins));
    }

    [Theory]
    [InlineData(0.05)]
    [InlineData(0.3)]
    public void SlowFramesSkipNoStageOfTheLoadingAndNothingIsAsked(double frameSeconds)
    {
        using var game = TestGame.AtLoadingBar();
        var loading = game.Find<LaunchScreen>();
        var stages = new List<int>();
        // The cap of 20 frames turns a loading that hangs into a failed comparison instead of an
        // endless loop.
        while (loading.IsAlive() && stages.Count < 20)
        {
            game.Step(seconds: frameSeconds);
            stages.Add(loading.CurrentStage);
            // The frame in which the loading screen goes is exempt, since a dialog then may belong
            // to the screen that follows.
            Assert.True(!loading.IsAlive() || game.Views.Dialogs.Count == 0, "The loading screen asked for something.");
        }
        // Both frame lengths must give the same ten entries, so stages advance by frames and not
        // by elapsed seconds; a long frame of 0.3 s may not jump from 1 to 3.
        Assert.Equal([1, 1, 2, 2, 2, 2, 2, 3, 3, 3], stages);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(22)]
    public void TheLandscapeShowsInEveryFrameFromTheLoadingBarToTheFirstScreen(int topLevel)
    {
        using var game = TestGame.Start(topLevel);
        game.ReplaceRuntime();
        Scenes.Current.Load(GameConst.SceneName_Main);
        game.WaitFor<LaunchScreen>();
        var corner = new Shot().At(-530, -950);
        // Without this check an empty corner would equal itself in the frames below and the test
        // would prove nothing.
        Assert.NotEqual(Palette.Ink, corner);

        // Checked from the present hook, so that a single frame with another picture fails, even
        // between two steps of the waiting.
        game.Runtime.Present = () => Assert.Equal(corner, new Shot().At(-530, -950));
        game.WaitUntilGone<LaunchScreen>();
        game.Step(5);
    }

    [Theory]
    [InlineData(600, false)]
    [InlineData(601, true)]
    public void AWeakDeviceLoadsNothingAhead(int megabytes, bool loadsAhead)
    {
        // 600 MB still counts as weak and 601 does not. Logging is switched on in prepare because
        // the lines looked for are written during the start.
        using var game = TestGame.Start(
            topLevel: 2,
            arrange: runtime => runtime.Provide<IDeviceBridge>(new DesktopDevice { MemoryMegabytes = megabytes }),
            prepare: () => Debugger.SetLogEnable(GameConst.LogTag_Default, true));
        Assert.All(["load level files", "prewarm assets"], line =>
            Assert.Equal(loadsAhead, game.LogLines.Any(logged => logged.Contains(line))));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBackKeyIsHeardAndChangesNothing(int topLevel)
    {
        using var game = TestGame.Start(topLevel);
        var (screen, heard) = (game.Views.CurrentScreen!, new MessageLog(GameEventType.Msg_Android_BackKeyUp));
        game.PressKey(Key.Escape).Play(1);
        // The dialog opens between the two presses, so the key is tried once on the bare screen
        // and once over a dialog.
        var dialog = game.Open<BaseView>(GameViewMgr.SettingDialog);
        game.Play(1);
        game.PressKey(Key.Escape).Play(1);

        Assert.Equal(2, heard.Messages.Count);
        Assert.Same(screen, game.Views.CurrentScreen);
        Assert.Equal([dialog], game.Views.Dialogs);
        Assert.True(dialog.IsFocused && !screen.IsFocused);
    }

    [Fact]
    public void ARestartGoesThroughTheLogoAndStartsNoServiceAgain()
    {
        using var game = TestGame.Start(topLevel: 2, prepare: () => Debugger.SetLogEnable(GameConst.LogTag_Default, true));
        var firstNavigator = game.Views;

        game.GoAway(TimeSpan.FromHours(1));
        FadeTransition.Instance.transitionScene(GameConst.SceneName_Main);
        // Waiting for GameLaunch before LaunchScreen is what proves that the restart passes
        // through the logo.
        game.WaitFor<GameLaunch>();
        game.WaitFor<LaunchScreen>();
        game.WaitUntilGone<LaunchScreen>();

        Assert.Equal(GameViewMgr.HomeScreenView, game.ScreenName);
        Assert.NotSame(firstNavigator, game.Views);
        // The log reaches back to the first start, so a single line means that the restart added
        // none.
        Assert.Single(game.LogLines, line => line.Contains("init services"));
    }

    [Fact]
    public void TheServicesWaitForConsentOnceItIsAsked()
    {
        using var game = TestGame.AtLoadingBar();
        // With both templates gone no consent dialog can be built, which causes the error expected
        // below; the answer is then sent as a message instead of being tapped.
        Templates.Current.Remove(TemplateMgr.Dialogs + GameViewMgr.GDPRUIADialog);
        Templates.Current.Remove(TemplateMgr.Dialogs + GameViewMgr.GDPRUIBDialog);
        game.Find<LaunchScreen>().PopGDPRView();
        game.ExpectError("Dialogs/GDPRUI");
        game.Play(2);
        Assert.False(GameApp.Instance.HasInitService);

        MessageEventMgr.Send(GameEventType.Msg_GDPR_ManualSelectResult, PrivacyState.Refuse);
        game.WaitUntilGone<LaunchScreen>();

        Assert.True(GameApp.Instance.HasInitService);
        Assert.Equal(PrivacyState.Refuse, AppService.GetPrivacyState());
    }
}
