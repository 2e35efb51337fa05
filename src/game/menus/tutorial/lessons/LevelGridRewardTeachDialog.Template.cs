namespace Zanth;

public sealed partial class LevelGridRewardTeachDialog
{
    // It stands high and is low, to leave the board in sight.
    [Template(TemplateMgr.Dialogs + GameViewMgr.LevelGridRewardTeachDialog)]
    static Node Build() => Frame<LevelGridRewardTeachDialog>("teach_coin_tiles_title", (_, frame) =>
    {
        frame.Panel.At(Anchor.Top, 0, -560);
        return
        [
            Row(28, Picture("coins").Sized(190), Paragraph(Tr("teach_coin_tiles_des"), Buttons.Width - 218).Aligned(Anchor.Left)),
            OkButton(),
        ];
    });
}
