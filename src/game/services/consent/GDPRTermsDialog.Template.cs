/*
 * Lays out the terms dialog: the page, then three alternative button groups. Each is stored in a
 * field of the dialog, so that RunAnimationOnEnter can choose the group to show and ShowPage can
 * load the page.
 */
namespace Zanth;

public sealed partial class GDPRTermsDialog
{
    const float PageHeight = 960;
    /// <summary>
    /// Two buttons and the gap between them fill the content width exactly.
    /// </summary>
    const float HalfWidth = (Dialog.ContentWidth - Gap) / 2;

    [Template(TemplateMgr.Dialogs + GameViewMgr.GDPRTermsDialog)]
    static Node Build() => Dialog.Frame<GDPRTermsDialog>("gdpr_terms_title", (view, _) =>
    {
        var page = Rounded(Palette.Sand, 32).Named("page").Sized(Dialog.ContentWidth, PageHeight).Node;
        return
        [
            view.webView = page.Add(new WebViewController { viewImage = page }),
            view.groupOnlyOk = Agree(Dialog.ContentWidth).Node,
            view.groupOkAndCancel =
                Row(Gap, Buttons.Quiet("btn_Cancel", Tr("gdpr_refuse"), width: HalfWidth), Agree(HalfWidth)).Node,
            view.groupOnlyClose = Buttons.Main("btn_Close", Tr("gdpr_close"), width: Dialog.ContentWidth).Node,
        ];
    });

    /// <summary>
    /// Both groups that offer consent use this button, so its name and text are the same in either.
    /// </summary>
    static SlabButton Agree(float width) => Buttons.Main("btn_OK", Tr("gdpr_agree"), width: width);
}
