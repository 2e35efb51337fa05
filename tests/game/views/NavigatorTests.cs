/*
 * Checks how GameViewMgr changes screens, stacks dialogs and hands the focus between them. The
 * constructor registers plain screens and a dialog called Slow, then brings up the navigator,
 * which starts on the launch screen. SlowDialog takes 0.3 seconds to enter and as long to exit, so
 * a test can look at the navigator in between, while playing a whole second takes it past either.
 */
using static Zanth.GameEventType;

namespace Zanth.Tests;

public sealed class NavigatorTests : IDisposable
{
    readonly TestApp app = new();

    public NavigatorTests()
    {
        foreach (string name in new[] { GameViewMgr.LaunchScreen, GameViewMgr.HomeScreenView, GameViewMgr.PlayGroundView })
            Templates.Current.Add(TemplateMgr.Screens + name, () => new Node().Add<PlainScreen>().Node);
        Templates.Current.Add(TemplateMgr.Dialogs + "Slow", SlowDialog.Build);
        // Read only for its effect: the first use of Instance brings up the navigator, so the
        // templates have to be registered before it.
        _ = Views;
        app.Step(2);
    }

    static GameViewMgr Views => GameViewMgr.Instance;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1, "PlayGroundScreen", "")]
    [InlineData(2, "HomeScreen", "LaunchScreen")]
    public void AfterLoadingANewcomerPlaysAndOthersGoHome(int topLevel, string screen, string from)
    {
        // The loading screen and the message log are taken before EnterGame, which replaces the
        // one and sends what the other must hear. No step follows, so the change is complete when
        // the call returns. The list of messages also fixes their order: the scale first, then the
        // exchange.
        var (loading, heard) = (Views.CurrentScreen, new MessageLog(Msg_SetBgScale, Msg_ViewExchangeScreen));
        Assert.Equal("", Views.PreViewScreenName);
        LevelDataMgr.Instance.TopLevelID = topLevel;

        Views.EnterGame();

        Assert.Equal((screen, from), (Views.CurrentScreenName, Views.CurrentScreen?.TransmitData?.hashTable.GetText("from")));
        Assert.Contains("LaunchScreen", Views.PreViewScreenName);
        Assert.False(loading.IsAlive());
        Assert.Equal([new(Msg_SetBgScale, null, ""), new(Msg_ViewExchangeScreen, screen, "")], heard.Messages);
    }

    /// <summary>
    /// The first close decides the answer, and the second, made while the dialog is leaving, is
    /// ignored. The focus then goes down one level at a time: to the lower dialog when the upper is
    /// gone, and to the screen only after the lower has closed too.
    /// </summary>
    [Fact]
    public void OnlyTheTopDialogHasTheFocusAndADoubleCloseAnswersOnce()
    {
        var answers = new List<int>();
        Views.TopViewLoseFocus();
        var (lower, upper) = (Open(), Open(result => answers.Add(result.GetInt("result"))));
        app.Play(1);
        Assert.Equal((false, true), (Group.Allows(lower.Node), Group.Allows(upper.Node)));

        upper.CloseWith(TransmitKeyValue.VALUE_CANCEL);
        upper.CloseWith(TransmitKeyValue.VALUE_SUCCESS);
        app.Play(1);
        Assert.Equal([TransmitKeyValue.VALUE_CANCEL], answers);
        Assert.Equal((false, true, false), (upper.IsAlive(), Group.Allows(lower.Node), Views.CurrentScreen!.IsFocused));

        lower.Close();
        app.Play(1);
        Assert.True(Views.CurrentScreen.IsFocused);
    }

    [Fact]
    public void ADialogOpenedFromACallbackIsFocusedEarly()
    {
        SlowDialog? next = null;
        Open(_ => next = Open()).Close();
        // Play stops as soon as the callback has opened the next dialog, well before its enter of
        // 0.3 seconds could end. The focus is there already, and the closed dialog has left the
        // list.
        app.PlayUntil(() => next != null);

        Assert.Equal([next!], Views.Dialogs);
        Assert.Equal((true, false), (next!.IsFocused, Views.CurrentScreen!.IsFocused));
    }

    [Fact]
    public void AMissingTemplateChangesNothing()
    {
        var screen = Views.CurrentScreen;
        Assert.Null(Views.PopupDialogByDef("Nope"));
        Views.GotoScreenByName("Nope");

        app.ExpectError("Templates/Dialogs/Nope does not exists.");
        app.ExpectError("Templates/Screens/Nope does not exists.");
        Assert.True(screen.IsAlive() && screen.IsFocused && screen == Views.CurrentScreen);
    }

    /// <summary>
    /// The upper dialog's callback changes the screen while the lower is still open. The lower is
    /// dropped without an answer, as its own callback would fail the test.
    /// </summary>
    [Fact]
    public void AScreenChangeDropsTheOpenDialogsWithoutTheirCallbacks()
    {
        Open(_ => Assert.Fail("The dialog beneath answered."));
        Open(_ => Views.GotoScreenByName(GameViewMgr.HomeScreenView)).Close();
        app.Play(1);

        Assert.False(Views.IsDialogExist());
        Assert.Equal(("HomeScreen", true), (Views.CurrentActiveView()?.Node.Name, Views.CurrentScreen!.IsFocused));
    }

    /// <summary>
    /// Loading the main scene builds another navigator. Instance must then give the new one and the
    /// old one must be gone from the stage, while the GameApp root outlives the change.
    /// </summary>
    [Fact]
    public void ANewMainSceneHasItsOwnNavigatorAndTheSameRoot()
    {
        var (navigator, root) = (Views, GameApp.Instance);
        Scenes.Current.Add(GameConst.SceneName_Main, GameViewMgr.Build);
        Scenes.Current.Load(GameConst.SceneName_Main);
        app.Step();

        Assert.NotSame(navigator, Views);
        Assert.Single(app.Stage.AllBelow<GameViewMgr>());
        Assert.Same(root, GameApp.Instance);
    }

    /// <summary>
    /// PopupDialogByDef gives null for a missing template, so this relies on the constructor having
    /// registered "Slow".
    /// </summary>
    static SlowDialog Open(Action<Bag?>? callBack = null) => (SlowDialog)Views.PopupDialogByDef("Slow", null, callBack)!;

    sealed class PlainScreen : BaseView;

    /// <summary>
    /// Serves as its own animation, reporting each end through a timer. Build makes the group on
    /// the same node its focusGroup, which lets the tests read the focus with Group.Allows.
    /// </summary>
    sealed class SlowDialog : BaseDialog, IDialogAnim
    {
        public static Node Build()
        {
            var node = new Node();
            node.Add<SlowDialog>().focusGroup = node.Add<Group>();
            return node;
        }

        public void Enter() => After(0.3f, OnEnterAnimationOver);

        public void Exit() => After(0.3f, OnExitAnimationOver);
    }
}
