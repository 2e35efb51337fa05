/*
 * Lays out the grid screen: four captioned cards with a grid each, between a back button and the
 * two animation buttons. The grids get only their layout here. OnLoad finds them below the
 * screen's node and fills them, so a card added here is filled and animated too.
 */
using Moxlen.UI;
using static Zanth.Tools.ShowcaseUi;

namespace Zanth.Tools;

sealed partial class GridScreen
{
    const float FullWidth = Screen.Width - 2 * Margin;
    const float TallHeight = 760;
    /// <summary>
    /// A card 396 high leaves 396 - 76 - 20 = 300 for its grid, enough for two rows of 130 with 12
    /// between, which take 272.
    /// </summary>
    const float CaptionRoom = 76;
    const float Inset = 20;

    public static Node Build() => Page<GridScreen>("Grid views", landscape: 3).With(
        BackButton(),
        Column(Gap,
            Card("Horizontal list", new(FullWidth, 256), columns: 0, rows: 1, itemSize: new(150, 130)),
            Card("Two rows, multiple selection", new(FullWidth, 396), columns: 0, rows: 2, itemSize: new(130), multiple: true),
            Row(Gap,
                Card("Vertical list", new(HalfWidth, TallHeight), columns: 1, rows: 0, itemSize: new(420, 100)),
                Card("Three columns", new(HalfWidth, TallHeight), columns: 3, rows: 0, itemSize: new(132))),
            Row(Gap, MainButton("btn_enter", "Items enter", HalfWidth), QuietButton("btn_exit", "Items exit", HalfWidth)))
            .Pinned(Anchor.Top, 0, -230)).Node;

    static Shape Card(string caption, Vector2 size, int columns, int rows, Vector2 itemSize, bool multiple = false)
    {
        var grid = Box(caption).Stretched(new Padding(Inset, CaptionRoom, Inset, Inset)).Add(new UIGridView
        {
            m_LayoutHorizontal = columns,
            m_LayoutVertical = rows,
            m_ItemSize = itemSize,
            m_Spacing = new(12),
            m_ItemAlignment = Anchor.TopLeft,
            allowMultipleSelection = multiple,
        });
        // The count left at 0 is the direction that scrolls, so a card with columns gets the
        // vertical bar.
        UIGridView.CreateDefaultScrollBar(grid.Node, vertical: columns > 0);
        return Rounded(Palette.Ink.WithAlpha(0.8f), radius: 36).Sized(size.X, size.Y)
            .With(Label(caption, 38).Coloured(Color.White).Pinned(Anchor.TopLeft, Inset + 6, -16), grid);
    }
}
