/*
 * Lays out the dialog from top to bottom: close button, strip of pages, paging bar. Strip and
 * Paging also store the nodes they make in the view's fields, so both must have run before
 * OnFirstShown uses those fields. The row of pages starts empty; InitWordsPanels adds a page for
 * each word.
 */
namespace Zanth;

public sealed partial class LookupDictionaryDialog
{
    const float PageHeight = 980;
    const float LonePageHeight = 1050;
    const float PageMargin = 25;

    [Template(TemplateMgr.Dialogs + GameViewMgr.LookupDictionaryDialog)]
    static Node Build() => Dialog.Frame<LookupDictionaryDialog>("dictionary_title", (view, frame) =>
    {
        frame.Panel.Spacing = 0;
        frame.Panel.Padding = frame.Panel.Padding with { Top = 84, Bottom = 56 };
        return [frame.CloseButton().OnClick(view.OnbtnOKClick), view.Strip(), view.Paging()];
    });

    // The pages slide out to the panel's very edges. Only the dialog moves the strip, so it scrolls along neither axis.
    Node Strip()
    {
        // The gap between pages is 2 * Side, so a page of content width plus its gap spans one
        // dialog width: content 900 in a dialog of 1000 gives Side 50, gap 100, step 1000.
        const float Side = (Dialog.Width - Dialog.ContentWidth) / 2;
        outlayerContainer = Row(2 * Side).Named("pages").Set(row => row.Padding = Padding.Sides(Side)).Pinned(Anchor.Left).Node;
        scrollView = Layer("strip").Stretched(Padding.Sides(-Side)).Having(new Mask()).With(outlayerContainer)
            .Add(new ScrollView { Content = outlayerContainer, ScrollsY = false });
        return container = Box("container").Sized(Dialog.ContentWidth, PageHeight).With(scrollView);
    }

    Node Paging() => paging = Box("paging").Sized(Dialog.ContentWidth, 116).With(
        preBtn = Buttons.Round("preBtn", Icons.Back).Pinned(Anchor.Left).OnClick(OnPreClick),
        percent = Label("", 52).Named("percent").Coloured(Palette.Soft),
        nextBtn = Buttons.Round("nextBtn", Icons.Forward).Pinned(Anchor.Right).OnClick(OnNextClick));
}
