/*
 * Lays out the confirm dialog and hands its nodes to the view, which later hides, reorders and
 * fills them from the opener's arguments.
 */
namespace Zanth;

public sealed partial class ConfirmDialog
{
    /// <summary>
    /// Two buttons and the gap between them fill the content width exactly.
    /// </summary>
    const float ButtonWidth = (Dialog.ContentWidth - Gap) / 2;

    [Template(TemplateMgr.Dialogs + GameViewMgr.ConfirmDialog)]
    static Node Build() => Dialog.Frame<ConfirmDialog>("confirm_title", (view, frame) =>
    {
        view.contentContainer = frame.Panel.Node;
        // These empty nodes only mark heights, 360 units above and below the middle one; the view
        // copies the position of one of them to the panel.
        frame.Root.With(
            view.upperPos = Box("upper").At(0, 360),
            view.middlePos = Box("middle"),
            view.bottomPos = Box("bottom").At(0, -360));

        // The names of the three buttons must match the view's On_name_Click methods. Caption and
        // price both sit on the OK button's face, and ShowCost shows one of them at a time.
        var ok = Buttons.Main("BtnOK", Tr("btn_common_ok"), width: ButtonWidth);
        view.okContainer = ok.label.Node;
        view.costCoinNum = Label("", 52).Coloured(Color.White);
        view.costContainer = ok.face.Attach(Row(10, Coin(60), view.costCoinNum).Hidden().Node);
        return
        [
            view.btnClose = frame.CloseButton("BtnClose").Node,
            Dialog.Medallion(LetterTile.Build("?", Palette.Blue).Scaled(1.25f).Turned(-8)),
            view.description = Paragraph(Tr("通用key")),
            Row(
                Gap,
                view.btnOK = ok.Node,
                view.btnCancel = Buttons.Quiet("BtnCancel", Tr("btn_common_cancel"), width: ButtonWidth).Node),
        ];
    });
}
