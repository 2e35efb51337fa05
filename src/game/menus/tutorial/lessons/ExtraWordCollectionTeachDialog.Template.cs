/*
 * Lays out the bonus-word lesson in the plain dialog frame, so it adds its own close button, and
 * leaves textContent for OnFirstShown to fill.
 */
namespace Zanth;

public sealed partial class ExtraWordCollectionTeachDialog
{
    // It stands low under a thin veil, to leave the collection in sight.
    [Template(TemplateMgr.Dialogs + GameViewMgr.ExtraWordCollectionTeachDialog)]
    static Node Build() => Dialog.Frame<ExtraWordCollectionTeachDialog>("teach_extra_word_title", (view, frame) =>
    {
        frame.Veil.Alpha = 0.3f;
        frame.Panel.At(Anchor.Bottom, 0, 380);
        // The disc's 170 and the gap of 32 make the 202 taken from the text's width.
        var book = Disc(Palette.Sand, 170).With(Icon(Icons.Book, 104).InDeepAccent(), Coin(64).At(60, 56));
        return
        [
            frame.CloseButton("Close"),
            Row(32, book, view.textContent = Paragraph(width: Dialog.ContentWidth - 202).Aligned(Anchor.Left)),
            Buttons.Main("ButtonOk", Tr("teach_btn_got_it")),
        ];
    });
}
