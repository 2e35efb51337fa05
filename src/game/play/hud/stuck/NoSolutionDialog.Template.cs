/*
 * Builds the dialog shown when the board is stuck: a medallion of tilted letters, the tip, and the
 * buttons for a shuffle or a restart. All three shuffle buttons are created here, and
 * UpdateDialogInfo then decides which are active.
 */
namespace Zanth;

public sealed partial class NoSolutionDialog
{
    /// <summary>
    /// The button names correspond to the On_..._Click handlers, so rename both together. The out
    /// arguments fill the count and cost fields that UpdateDialogInfo writes to.
    /// </summary>
    [Template(TemplateMgr.Dialogs + GameViewMgr.NoSolutionDialog)]
    static Node Build() => Dialog.Frame<NoSolutionDialog>("game_no_solution_title", (view, _) =>
    [
        Dialog.Medallion(
            LetterTile.Build("O", Palette.Gold).Scaled(0.8f).At(-98, -26).Turned(14),
            LetterTile.Build("S", Palette.Alert).Scaled(0.8f).At(98, -26).Turned(-14),
            LetterTile.Build("?", Accent.Main).At(0, 28).Turned(-4),
            Icon(Icons.Star, 40).Coloured(Palette.Gold).At(-150, 98),
            Icon(Icons.Star, 30).Coloured(Palette.Gold).At(152, 110),
            ConsoleSpot.Build()),
        view.textTip = Paragraph(),
        view.btnShuffleLeft = Buttons.Main("ButtonShuffleLeft", Tr("game_shuffle"), Icons.Shuffle)
            .Set(button => button.face.With(CountBadge(out view.textShuffleLeftCount).Scaled(1.25f).At(Anchor.Right, -72))),
        view.btnSpendCoin = Buttons.Main("ButtonSpendCoin", Tr("game_shuffle"), Icons.Shuffle)
            .WithCoins(out view.textShuffleCost),
        view.btnWatchAds = AdsLoadingStateController.VideoButton("ButtonWatchAds", Tr("game_shuffle_free"), AdTags.RVGameStuck),
        Buttons.Quiet("ButtonRestart", Tr("game_restart"), Icons.Restart),
    ]);
}
