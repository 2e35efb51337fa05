/*
 * Builds the dialog's node tree and fills the fields that the other half of the class uses: the
 * confetti starts hidden and the button's label empty until OnFirstShown sets both.
 */
namespace Zanth;

public sealed partial class FinishGameDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.FinishGameDialog)]
    static Node Build() => Dialog.Frame<FinishGameDialog>("finish_title", (view, frame) =>
    {
        frame.Root.With(view.effect = SummaryLook.Confetti().Hidden());
        return
        [
            frame.CloseButton().OnClick(view.OnCloseClick),
            Dialog.Medallion(Picture("dialogs/trophy")),
            Paragraph(Tr("finish_content")),
            Buttons.Main("btn_OK", "", Icons.Restart).OnClick(view.OnbtnOKClick).Set(button => view.txtbtnLevel = button.label),
        ];
    });
}
