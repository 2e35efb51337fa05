/*
 * Builds the parts that the two list dialogs share: a heading row with a badge, the grid for
 * words, and one hidden template item for each kind of entry. The skins clone the templates in
 * their SetData and switch the clones on. An item holds a marked and an unmarked card, of which
 * FeedbackItem.SetState shows one.
 */
namespace Zanth;

// The two lists. They need the room, so their dialogs carry a small badge in place of a medallion.
static partial class FeedbackTemplates
{
    const float BadgeSize = 150;
    /// <summary>
    /// What the badge and one gap leave of a button's width, so the heading row is as wide as the
    /// buttons below it.
    /// </summary>
    const float HeadingWidth = Buttons.Width - BadgeSize - Gap;
    const float ItemHeight = 96;
    const float ItemRadius = 30;
    /// <summary>
    /// Two columns and the gap between them fill a button's width.
    /// </summary>
    const float WordWidth = (Buttons.Width - Gap) / 2;

    static RowLayout ListHeading(string icon, IElement words) => Row(Gap, Badge(icon, BadgeSize), words);

    static Text HeadingText(FeedBackText key) => Paragraph(Say(key), HeadingWidth, 40).Aligned(Anchor.Left);

    static Node WordGrid() => Box("words").Sized(Buttons.Width, 0)
        .Having(new GridLayout { CellSize = new(WordWidth, ItemHeight), Spacing = new(Gap), Columns = 2, FitsHeight = true });

    /// <summary>
    /// The word stands on both cards, so it needs two labels; FeedbackWordItem.data writes them
    /// together.
    /// </summary>
    static FeedbackWordItem WordItem()
    {
        const float FlagRoom = 76;
        var item = Make<FeedbackWordItem>("word").Sized(WordWidth, ItemHeight).Having(new HitArea()).Hidden();
        // Both states keep the flag's place, so that a word stays where it is when it is flagged.
        var room = new Padding(Left: FlagRoom, Right: 16, Bottom: 8);
        item.unselectedWord = Label("", 44).Within(0, 0).Stretched(room);
        item.selectedWord = Label("", 44).Coloured(Color.White).Within(0, 0).Stretched(room);
        return item.With(
            item.unselectedGO = Card(Palette.Sand).With(Flag().Coloured(Palette.Disabled), item.unselectedWord).Node,
            item.selectedGO = Card(Palette.Sand).InAccent().With(Flag(), item.selectedWord).Node);

        static Image Flag() => Icon(Icons.Flag, 52).At(Anchor.Left, 44, 4);
    }

    /// <summary>
    /// One description serves both states. It is added after the cards, so that it is drawn over
    /// whichever is active.
    /// </summary>
    static FeedbackProblemItem ProblemItem(string name)
    {
        const float BoxRoom = 104;
        var item = Make<FeedbackProblemItem>(name).Sized(Buttons.Width, ItemHeight + 8).Having(new HitArea()).Hidden();
        return item.With(
            item.unselectedGO = Card(Palette.Sand).With(TickBox(Color.White)).Node,
            item.selectedGO = Card(Palette.PaleGold).With(TickBox(Palette.Go).With(Icon(Icons.Check, 44))).Node,
            item.description = Label("", 40).InBodyFont().Within(0, 0).Aligned(Anchor.Left)
                .Stretched(new Padding(Left: BoxRoom, Right: Gap, Bottom: 8)));

        static Shape TickBox(Color color) => Rounded(color, 16).Sized(56).At(Anchor.Left, 54, 4);
    }

    static Slab Card(Color color) => Layer("card").Add(new Slab { Color = color, CornerRadius = ItemRadius, Depth = 8 });
}
