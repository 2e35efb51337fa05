/*
 * Registers two templates that share one layout and differ in their view class and in whether the
 * paragraph reads tags.
 */
namespace Zanth;

public partial class CommonTipDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.CommonTipDialog)]
    static Node BuildPlain() => Build<CommonTipDialog>(isRich: false);

    [Template(TemplateMgr.Dialogs + GameViewMgr.CommonTipWithRichTextDialog)]
    static Node BuildRich() => Build<CommonTipWithRichTextDialog>(isRich: true);

    /// <summary>
    /// The name "btn_Close" ties the button to On_btn_Close_Click, so rename both together.
    /// Paragraph turns Rich on by default, so the plain tip has to switch it off. Title and caption
    /// are filled in when the dialog is first shown.
    /// </summary>
    static Node Build<T>(bool isRich) where T : CommonTipDialog, new() => Dialog.Frame<T>(title: null, (view, frame) =>
    {
        view.titleText = frame.Title;
        return
        [
            Dialog.Medallion(Picture("dialogs/note")),
            view.descriptionText = Paragraph().Set(text => text.Rich = isRich),
            Buttons.Main("btn_Close", "").Set(button => view.btnText = button.label),
        ];
    });
}
