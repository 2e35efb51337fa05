/*
 * Builds the mail dialog and stores the parts that are filled in once it is open.
 */
namespace Zanth;

public sealed partial class CompensationMessageDialog
{
    const int RewardCards = 3;

    [Template(TemplateMgr.Dialogs + GameViewMgr.CompensationMessageDialog)]
    static Node Build() => Dialog.Frame<CompensationMessageDialog>("mail_title", (view, _) =>
    {
        view.rewardItemList = [.. Enumerable.Range(0, RewardCards).Select(_ => CompensationRewardItem.Build())];
        // Rich text is off, so tags in a mail appear as typed. The row stays hidden until there
        // are rewards.
        return
        [
            Dialog.Medallion(Picture("daily/letter")),
            view.textContent = Paragraph().Set(text => text.Rich = false),
            view.rewardRow = Row(Gap, view.rewardItemList).Hidden().Node,
            Buttons.Main("btnClaim", Tr("btn_collect")),
        ];
    });
}
