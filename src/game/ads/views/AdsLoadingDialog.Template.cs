/*
 * Builds the waiting dialog that AdsLoadingDialog drives, with a spinner on a television picture;
 * its close button leads to OnCloseClick, which closes it with Failed.
 */
namespace Zanth;

public sealed partial class AdsLoadingDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.AdsLoadingDialog)]
    static Node Build() => Dialog.Frame<AdsLoadingDialog>("ads_loading_title", (view, frame) =>
    {
        frame.Anim.useEnter = false;
        return
        [
            frame.CloseButton().OnClick(view.OnCloseClick),
            Dialog.Medallion(Picture("dialogs/television").Sized(260).With(Spinner.Build().At(-20, -5))),
            Paragraph(Tr("ads_loading_wait")),
        ];
    });
}
