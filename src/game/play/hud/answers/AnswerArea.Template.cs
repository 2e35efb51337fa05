/*
 * Builds the node tree of the answer strip and fills the fields that the rest of AnswerArea works
 * on. Four rows of 62 make a layer 248 high, and the pressed word hangs in a layer of its own
 * beside it.
 */
namespace Zanth;

public sealed partial class AnswerArea
{
    const float RowWidth = 980;
    const float WordGap = 14;

    public static AnswerArea Build()
    {
        var area = Make<AnswerArea>().Stretched();
        area.cgAnswerArea = area.Node.Add<Group>();
        area.rows = [.. Enumerable.Range(0, MaxRowCount).Select(WordRow)];
        // Only the rows go in here; the pressed word stays outside, so a copy of this layer shows
        // found words alone.
        area.rowsLayer = Box("rows").Sized(RowWidth, MaxRowCount * RowPitch).Pinned(Anchor.Top, 0, -242).With(area.rows);

        area.pressedBg = Box("pressedBg").Sized(200, 104)
            .Add(new Slab { Color = Accent.Main, CornerRadius = 36, CastsShadow = true });
        area.pressedText = Label("", 68).Named("pressedText").Coloured(Color.White).At(0, 5).Set(text => text.LetterSpacing = 6);
        area.cgPressedContent = Make<Group>("pressedContent").With(area.pressedBg, area.pressedText);

        // Sorted to the front, so that the tutorial's mask does not dim it.
        area.pressedLayer = Box("pressedLayer").At(Anchor.Top, 0, -372)
            .Having(new Sorting { Order = 1 }).With(area.cgPressedContent);
        return area.With(area.rowsLayer, area.pressedLayer);
    }

    /// <summary>
    /// Rows hang downwards from the top, at 0, -62, -124 and -186.
    /// </summary>
    static RowLayout WordRow(int index) => Box($"row{index}").Sized(RowWidth, RowPitch).Pinned(Anchor.Top, 0, -index * RowPitch)
        .Add(new RowLayout { Spacing = WordGap, Padding = Padding.Sides(WordGap / 2) });
}
