/*
 * Lays out the house ad: two hidden posters in one column, with buttons to close and to download.
 * OnCreated then shows one poster, picked from the list filled here.
 */
namespace Zanth;

public sealed partial class InAppDirectAdsDialog
{
    [Template(TemplateMgr.Dialogs + TemplateName)]
    static Node Build() => Dialog.Frame<InAppDirectAdsDialog>("house_ad_title", (view, frame) =>
    {
        // OnCreated draws an index from two weights, so a third poster would need a third weight
        // there to be shown.
        view.pictures = [Poster("hedgehog"), Poster("owl")];
        var poster = Column(0, view.pictures).Set(column => column.FitsWidth = false).Sized(Dialog.ContentWidth, 0).Node;
        view.webView = poster.Add(new WebViewController { viewImage = poster });
        return
        [
            frame.CloseButton("ButtonClose1").OnClick(view.Dismiss),
            poster,
            Buttons.Main("ButtonDownload1", Tr("house_ad_more")).OnClick(view.OnDownloadClick),
        ];
    });

    static Node Poster(string ad) =>
        Column(12, Picture($"ads/{ad}").Sized(520), Label(Tr($"sample_ad_{ad}_brand"), 64),
            Paragraph(Tr($"sample_ad_{ad}_slogan")))
            .Hidden().Node;
}
