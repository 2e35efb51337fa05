/*
 * Lays out the video offer and stores what the view needs later: two texts that await the reward's
 * amount, and the medallion that coins fly from by default.
 */
namespace Zanth;

public sealed partial class TeachWatchRVInGameDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.TeachWatchRVInGameDialog)]
    static Node Build() => Dialog.Frame<TeachWatchRVInGameDialog>("teach_rvads_title", (view, _) =>
    [
        view.defaultFlyStart = Dialog.Medallion(
            Picture("dialogs/television").Sized(250).At(-14, 12), Picture("coins").Sized(150).At(104, -82)),
        view.descText = Paragraph(),
        Buttons.Video("ButtonOK", Tr("teach_rvads_watch")).WithCoins(out view.txtRewardCount),
        Buttons.Quiet("ButtonCancel", Tr("teach_rvads_later")),
    ]);
}
