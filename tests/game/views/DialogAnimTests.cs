/*
 * Checks how dialogs enter, exit, take taps and answer when closed, in a bare test game. Tests of
 * whole dialogs register a template under the dialog prefix and then open it by its short name.
 * Tests of the animations alone put one beside a CountingView, whose counters show when the
 * animation has reported its end. Time passes only as a test steps or plays the game, so starting
 * values can be read straight after Enter.
 */
using static Zanth.Ui;

namespace Zanth.Tests;

public sealed class DialogAnimTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OfTwoFramedDialogsOnlyTheTopTakesTapsAndADoubleTapClosesItOnce()
    {
        Templates.Current.Add(
            TemplateMgr.Dialogs + "Plain", () => Dialog.Frame<PlainDialog>(null, (_, frame) => [frame.CloseButton()]));
        List<string> answers = [];
        var lower = game.Open<PlainDialog>("Plain", answer: _ => answers.Add("lower"));
        game.Open<PlainDialog>("Plain", answer: _ => answers.Add("upper"));
        Assert.False(lower.Node.AllBelow<Button>().Exists(button => Group.Allows(button.Node)));

        // The second tap falls while the upper dialog is closing. It must neither answer again nor
        // reach the lower dialog, which therefore still waits for a tap of its own.
        game.DoubleTap("btn_Close").Play(1);
        Assert.Equal(["upper"], answers);
        game.Tap("btn_Close").Play(1);
        Assert.Equal(["upper", "lower"], answers);
    }

    [Fact]
    public void EveryDialogTemplateHasItsViewAndAtMostOneAnimationThatEndsItsExit()
    {
        // The level feedback dialogs are built through a controller that the shipped game does not start.
        var dialogs = Templates.Current.All.Where(template => template.Name.StartsWith(TemplateMgr.Dialogs))
            .Where(template => !template.ShortName.StartsWith("DialogFeedBack", StringComparison.Ordinal)).ToList();
        // An empty or short list would let the check of every template pass without testing much.
        Assert.True(dialogs.Count > 30, $"Only {dialogs.Count} dialogs");
        Assert.All(dialogs, template =>
        {
            var root = template.Instantiate();
            Assert.NotNull(root.Get<BaseView>());
            var anims = root.Components.OfType<IDialogAnim>().ToList();
            Assert.True(anims.Count <= 1, $"{template.Name} has {anims.Count} animations");
            // A DialogAnim needs both its rect and useExit to report the end of an exit. Dialogs
            // with another kind of animation, or with none, pass without this check.
            if (anims.SingleOrDefault() is DialogAnim anim)
                Assert.True(anim.rect != null && anim.useExit, $"{template.Name} would never report the end of its exit");
            root.DestroyNow();
        });
    }

    /// <summary>
    /// The lower dialog has the focus at once, and after one step the upper opens while the lower
    /// is still entering. When the lower's enter then ends, it must not take the focus back; that
    /// happens only once the upper has closed.
    /// </summary>
    [Fact]
    public void ADialogThatTakesTapsAtOnceStaysBlockedUnderOneOpenedDuringItsEnter()
    {
        Templates.Current.Add(
            TemplateMgr.Dialogs + "Quick", () => Dialog.Frame<QuickDialog>(null, (_, frame) => [frame.CloseButton()]));
        var lower = (QuickDialog)game.Views.PopupDialogByDef("Quick")!;
        Assert.True(lower.IsFocused);
        game.Step();
        var upper = (QuickDialog)game.Views.PopupDialogByDef("Quick")!;
        game.Play(0.5);

        Assert.Equal((false, true), (lower.IsFocused, upper.IsFocused));
        game.Tap("btn_Close").Play(0.5);
        Assert.True(lower.IsFocused);
    }

    /// <summary>
    /// Each row gives the scale and alpha right after Enter, and whether the end of the enter is
    /// reported. FadeOnly, for example, starts at scale 1 and alpha 0, and is fully shown after
    /// 0.22 seconds with enters still 0. The exit reports its end after 0.1 seconds for all three
    /// kinds.
    /// </summary>
    [Theory]
    [InlineData(DialogAnim.AnimType.Both, 0.5f, 0, true)]
    [InlineData(DialogAnim.AnimType.ScaleOnly, 0.5f, 1, true)]
    [InlineData(DialogAnim.AnimType.FadeOnly, 1, 0, false)]
    public void OnlyAScaleEndsTheEnterButEveryKindEndsTheExit(DialogAnim.AnimType kind, float scale, float alpha, bool endsEnter)
    {
        var view = Node.Spawn("view").Add<CountingView>();
        var anim = view.Node.Add(new DialogAnim { animType = kind, rect = view.Node, canvasGroup = view.Node.Add<Group>() });
        anim.Enter();
        Assert.Equal((scale, alpha), (view.Node.Scale.X, anim.canvasGroup!.Alpha));
        game.Play(0.22);
        Assert.Equal((1, 1, endsEnter ? 1 : 0), (view.Node.Scale.X, anim.canvasGroup.Alpha, view.enters));

        anim.Exit();
        Assert.Equal(0.1, game.PlayUntil(() => view.exits == 1), 0.02);
    }

    /// <summary>
    /// Pieces start 0.1 seconds apart: first at 0.2, third at 0.3, the close group at 0.4. Had the
    /// null taken a slot, third would start at 0.4. PlayUntil returns only the time of its own run,
    /// so the times are added up to compare them with the moment of Enter.
    /// </summary>
    [Fact]
    public void ThePiecesOfAGroupStartInTurnAndAnUnsetButtonTakesNoSlot()
    {
        var (view, first, third, close) = (Make<CountingView>(), Box(), Box(), Make<Group>());
        game.Stage.Attach(view.With(first, third, close).Node);
        view.Node.Add(new DialogGroupAnim { btnGroup = [first, null, third], closeBtnGroup = close }).Enter();

        double time = 0;
        Assert.Equal(0.2, time += game.PlayUntil(() => first.Scale.X > 0), 0.02);
        Assert.Equal(0.3, time += game.PlayUntil(() => third.Scale.X > 0), 0.02);
        Assert.Equal(0.4, time += game.PlayUntil(() => close.Alpha > 0), 0.02);
        Assert.Equal(0.63, time + game.PlayUntil(() => view.enters == 1), 0.02);
        Assert.Equal((1, 1, 1), (first.Scale.X, third.Scale.X, close.Alpha));
    }

    /// <summary>
    /// With nothing to animate, both ends are reported within the calls themselves, without a step
    /// of the game.
    /// </summary>
    [Fact]
    public void AGroupWithoutPiecesEndsAtOnce()
    {
        var view = Node.Spawn("view").Add<CountingView>();
        var anim = view.Node.Add<DialogGroupAnim>();
        anim.Enter();
        anim.Exit();
        Assert.Equal((1, 1), (view.enters, view.exits));
    }

    sealed class PlainDialog : BaseDialog
    {
        /// <summary>
        /// Reached by its name when the button btn_Close is tapped, so the two names must stay in
        /// accord.
        /// </summary>
        public void On_btn_Close_Click() => Close();
    }

    sealed class QuickDialog : BaseDialog
    {
        /// <summary>
        /// Gives the dialog the focus as soon as it opens, rather than at the end of its enter.
        /// </summary>
        protected override bool TakesTapsWhileEntering => true;

        public void On_btn_Close_Click() => Close();
    }

    /// <summary>
    /// Counts the reported ends. The overrides do not call the base methods, so nothing else
    /// follows from a report.
    /// </summary>
    sealed class CountingView : BaseView
    {
        public int enters, exits;

        public override void OnEnterAnimationOver() => enters++;

        public override void OnExitAnimationOver() => exits++;
    }
}
