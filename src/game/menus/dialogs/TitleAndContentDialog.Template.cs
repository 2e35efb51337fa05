/*
 * Builds a message dialog whose frame starts without a title; Fill later writes the title and the
 * text through the two fields set here.
 */
namespace Zanth;

public sealed partial class TitleAndContentDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.TitleAndContentDialog)]
    static Node Build() => Dialog.Frame<TitleAndContentDialog>(title: null, (view, frame) =>
    {
        view.textTitle = frame.Title;
        return
        [
            frame.CloseButton("Close"),
            Dialog.Medallion(Picture("dialogs/party_popper")),
            view.textContent = Paragraph(),
            Buttons.Main("ButtonOk", Tr("btn_common_ok")),
        ];
    });
}
