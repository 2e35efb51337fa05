/*
 * Builds the dialog that offers coins or a video as payment, filling the view's fields while the
 * tree is put together. Both pictures start hidden, so the one that is needed has to be shown
 * afterwards. The video button brings its own AdsLoadingStateController, which polls for a loaded
 * video.
 */
namespace Zanth;

public sealed partial class GoldCoinOrAdCostDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.GoldCoinOrAdCostDialog)]
    static Node Build() => Dialog.Frame<GoldCoinOrAdCostDialog>(title: null, (view, frame) =>
    {
        // The frame is given no title, so the view keeps the label to fill it in.
        view.textTitle = frame.Title;
        frame.VeilButton("imageBg").OnClick(view.Dismiss);
        return
        [
            frame.CloseButton().OnClick(view.Dismiss),
            Dialog.Medallion(
                view.pictureShuffle = TumblingTiles().Hidden(),
                view.pictureClue = TilesUnderLens().Hidden(),
                ConsoleSpot.Build()),
            view.textDescription = Paragraph(),
            view.btnSpendCoin = Buttons.Main("ButtonCoin", Tr("cost_use_coins")).WithCoins(out view.textCost),
            view.btnWatchAds = AdsLoadingStateController.VideoButton("ButtonAds", Tr("cost_watch_video")),
        ];
    });

    /// <summary>
    /// The white disc is 16 larger than the orange one on it, which leaves a white rim.
    /// </summary>
    static Node TumblingTiles() => Box("shuffle").With(
        Dialog.Tile("M", -84, 30, 16),
        Dialog.Tile("I", 0, 72, -4),
        Dialog.Tile("X", 84, 30, -16),
        Disc(Color.White, 140).At(0, -56).With(Disc(Palette.Orange, 124), Icon(Icons.Shuffle, 84)));

    static Node TilesUnderLens() => Box("clue").With(
        Dialog.Tile("A", -104, -56, 14),
        Dialog.Tile("Z", 104, 66, -12),
        Pill(Palette.LipOf(Palette.Orange)).Sized(34, 112).At(72, -76).Turned(42),
        Disc(Palette.Orange, 172).At(-4, 14).With(Disc(Color.White, 136), Label("?", 112).Coloured(Palette.Blue)));
}
