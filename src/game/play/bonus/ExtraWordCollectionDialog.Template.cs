/*
 * Lays out the dialog of collected bonus words: a progress bar with its coin badge, a scrolling
 * tray of words and the collect button. Build runs the frame's callback, where Progress and Tray
 * create their branches and store the nodes in the view's fields. OnFirstShown and the methods it
 * calls fill those nodes later, so a field left unassigned here would still be null when they use
 * it. The button names match the On_..._Click handlers of the class.
 */
namespace Zanth;

public sealed partial class ExtraWordCollectionDialog
{
    const float TrayHeight = 556;
    const float TrayPadding = 28;
    static readonly Vector2 WordSize = new(328, 92);

    [Template(TemplateMgr.Dialogs + GameViewMgr.ExtraWordCollectionDialog)]
    static Node Build() => Dialog.Frame<ExtraWordCollectionDialog>("extra_word_title", (view, frame) =>
    {
        frame.VeilButton("backdrop");
        // OnFirstShown requires a Button on this image's node and closes the dialog through it.
        view.imageBg = frame.Veil;
        return
        [
            frame.CloseButton("Close"),
            view.btnHelp = Buttons.RoundQuiet("ButtonHelp", Icons.Help, 100).Floating().At(Anchor.TopLeft, 28, -24),
            Paragraph(Tr("extra_word_des"), size: 40),
            view.Progress(),
            view.Tray(),
            view.btnGetReward = Buttons.Main("ButtonReward", Tr("summary_collect")),
        ];
    });

    Node Progress() => Box("progress").Sized(Dialog.ContentWidth, 150).With(
        imageBar = Make<Bar>().Coloured(Palette.Gold).Sized(590, 64).Pinned(Anchor.Left)
            .With(textProgress = Label("", 40)),
        Disc(Palette.PaleGold, 150).Pinned(Anchor.Right).With(
            imageCoinIcon = Picture("coins").Sized(124).At(0, 12),
            Pill(Palette.Ink).Sized(104, 48).At(Anchor.Bottom, 0, 10)
                .With(textRewradCount = Label("", 36).Coloured(Color.White).Within(90, 46))));

    Shape Tray()
    {
        // A hidden pattern that ShowWords clones for each word. It hangs in the tray and not in
        // wordsContainer, so the grid lays out only the clones.
        wordItem = Box("word").Sized(WordSize.X, WordSize.Y)
            .Add(new Slab { Color = Color.White, CornerRadius = 32, Depth = 8, TakesPointer = true })
                .Hidden().Node.Add<ExtraWordItem>();
        wordItem.With(wordItem.wordText = Label("", 44).InDeepAccent().Within(WordSize.X - 32, 64).At(0, 4));
        wordsContainer = Box("words").Add(new GridLayout
        {
            CellSize = WordSize,
            Spacing = new(Gap, 20),
            Columns = 2,
            Padding = new Padding(Left: 12),
            FitsWidth = true,
            FitsHeight = true,
        }).Node;
        emptyTip = Column(
            Gap,
            Disc(Palette.Cream, 200).With(Icon(Icons.Book, 120).InDeepAccent()),
            Paragraph(Tr("extra_word_empty"), width: 520, size: 40)).Node;
        // The 1.5 paddings are 28 on the left, from the pinning below, and 14 on the right. The
        // height loses a full padding at both ends: 556 - 56 = 500.
        var list = Scroller.Build(wordsContainer, Dialog.ContentWidth - 1.5f * TrayPadding, TrayHeight - 2 * TrayPadding);
        return Rounded(Palette.Sand, 44).Named("tray").Sized(Dialog.ContentWidth, TrayHeight)
            .With(list.Pinned(Anchor.Left, TrayPadding), emptyTip, wordItem);
    }
}
