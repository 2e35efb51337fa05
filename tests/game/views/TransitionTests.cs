/*
 * Checks the two ways of covering a change: the tile effect between screens and the fade to black.
 * Plain one-colour screens are registered as templates, and pictures taken as frames are presented
 * show how much of either colour is visible. The change runs in two halves: the first covers the
 * old screen and swaps it, and the new screen's entrance starts the second.
 */
using SkiaSharp;
using static Zanth.GameEventType;

namespace Zanth.Tests;

public sealed class TransitionTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AScreenChangeIsQuickAndNeverShowsTheSwap()
    {
        var (red, green) = (new Color(1, 0, 0), new Color(0, 1, 0));
        AddScreen("Red", red);
        AddScreen("Green", green);
        game.Views.GotoScreenByName("Red");
        // Red's own entrance runs the second half too; it is played out before the log is made, to
        // keep its messages out.
        game.Play(1);
        var heard = new MessageLog(
            Msg_OnTransitScreenBegin, Msg_ViewExchangeScreen, Msg_OnTransitScreenBlack, Msg_OnTransitScreenEnd);
        var shares = new List<(double Old, double New)>();
        // The var pattern matches whatever it is given; it just names the pixels, so that one shot
        // yields both shares.
        game.Runtime.Present = () =>
            shares.Add(new Shot().Pixels is var pixels ? (Share(pixels, red), Share(pixels, green)) : default);

        ScreenTransitEffect.TransitScreen(isPeriod1: true, () => game.Views.GotoScreenByName("Green"));
        Assert.False(game.Views.CurrentScreen!.IsFocused);
        double seconds = game.PlayUntil(() => game.Views.CurrentScreen.IsFocused);

        Assert.InRange(seconds, 0.8, 1.3);
        Assert.Equal((11, 21), (ScreenTransitEffect.instance.numInRow, ScreenTransitEffect.instance.numInColumn));
        Assert.Equal(
            [
                Msg_OnTransitScreenBegin, Msg_ViewExchangeScreen, Msg_OnTransitScreenBlack,
                Msg_OnTransitScreenBlack, Msg_OnTransitScreenEnd,
            ],
            heard.Names);
        // Already being in sorted order means that red never grows back and that green never
        // shrinks while red's share stays the same: (1, 0), (0.4, 0), (0, 0), (0, 0.6), (0, 1)
        // would pass.
        Assert.Equal(shares.OrderByDescending(share => share.Old).ThenBy(share => share.New), shares);
        Assert.Contains((0, 0), shares);
        Assert.Equal((0, 1), shares[^1]);
    }

    [Fact]
    public void AFadeWithoutASceneGoesToBlackAndBack()
    {
        game.Stage.Attach(Ui.Layer("white").Add<Image>().Node);
        var navigator = game.Views;

        FadeTransition.Instance.transitionScene("");
        game.Play(0.25);
        // Half of the way to black in time, the picture has lost only about a quarter of its
        // light, 191 of 255; a linear fade would be near 128.
        Assert.InRange(new Shot().At(0, 0).Red, 185, 200);
        game.Play(0.25);
        Assert.Equal(SKColors.Black, new Shot().At(500, 900));
        game.Play(0.6);

        Assert.Equal(SKColors.White, new Shot().At(0, 0));
        Assert.True(navigator.IsAlive());
    }

    /// <summary>
    /// Counts exact matches, so a blended pixel belongs to neither colour.
    /// </summary>
    static double Share(SKColor[] pixels, SKColor color) => (double)pixels.Count(pixel => pixel == color) / pixels.Length;

    static void AddScreen(string name, Color color) =>
        Templates.Current.Add(TemplateMgr.Screens + name, () =>
            Ui.View<PlainScreen>((_, root) => root.Add(new Image { Color = color })));

    sealed class PlainScreen : BaseView
    {
        public override void RunAnimationOnEnter()
        {
            base.RunAnimationOnEnter();
            ScreenTransitEffect.TransitScreen(isPeriod1: false, OnEnterAnimationOver);
        }
    }
}
