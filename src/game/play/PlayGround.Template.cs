/*
 * Assembles the play screen around one GameController, which the effects, the UI, the slide tip
 * and the tutorial all receive. BuildBoard therefore runs first, and the answer strip and combo
 * glow are made before the tree, since GameUI.Build takes both. Each part is also stored in a
 * controller field as it is added, so the controller can reach it later.
 */
namespace Zanth;

public sealed partial class PlayGround
{
    /// <summary>
    /// Seven tiles wide. The width alone sets a cell's side, so at every width this holds one row more than columns.
    /// </summary>
    static readonly Vector2 BoardSize = new Vector2(7, 8) * LetterTile.Pitch;

    /// <summary>The room below the board, for the item buttons.</summary>
    const float BoardBottom = 290;

    [Template(TemplateMgr.Screens + GameViewMgr.PlayGroundView)]
    static Node Build()
    {
        var screen = Make<PlayGround>().Stretched();
        var controller = screen.gameController = BuildBoard();
        controller.gameEffect = GameEffect.Build().Set(effects => effects.gameController = controller);
        var (strip, comboGlow) = (AnswerArea.Build(), FullScreenAnimEffect.Build());
        controller.answerObj = strip.rowsLayer;
        // The tutorial is added last, as its mask has to cover the rest of the screen.
        return screen.With(
            GameBg.Build(GameBgType.Current),
            comboGlow,
            ScreenBannerAdsArea.Content().With(
                controller,
                strip,
                controller.gameEffect,
                controller.autoSlideTip = BuildSlideTip(controller),
                controller.GameUI = GameUI.Build(controller, strip, comboGlow),
                CoinManager.Build(),
                GameWordTipDebugInfo.Build(controller),
                controller.teachController = TeachController.Build(controller))).Node;
    }

    static GameController BuildBoard()
    {
        var controller = Make<GameController>().Stretched().Having(new TouchMgr());
        controller.canvasGroupParent = controller.Node.Add<Group>();
        // Must be set before BuildSlideTip runs, which copies it from the controller.
        controller.hintController = controller.Node.Add(new HintController { gameController = controller });
        controller.lowerLayer = Layer("tiles");
        // This group covers the tile layer alone, while canvasGroupParent above covers everything
        // under the controller.
        controller.canvasGroup = controller.lowerLayer.Add<Group>();
        // The position is that of the board's centre, so half the height is added to keep its
        // lower edge at BoardBottom. A height of 1200 would put the centre at 290 + 600 = 890.
        controller.basicGrid = Box("grid").Sized(BoardSize.X, BoardSize.Y).At(Anchor.Bottom, 0, BoardBottom + BoardSize.Y / 2)
            .Add(new Grid2D { Size = BoardSize }).With(controller.lowerLayer);
        return controller.With(controller.basicGrid, controller.charButtonTemplate = CharButton.Build().Hidden());
    }

    static AutoSlideTip BuildSlideTip(GameController controller)
    {
        var tip = Make<AutoSlideTip>();
        (tip.gameController, tip.hintController) = (controller, controller.hintController);
        return tip.With(tip.handTransform = PointingHand().Hidden().Node);
    }
}
