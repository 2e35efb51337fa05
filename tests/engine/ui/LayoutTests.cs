/*
 * Checks where rows, columns and grids put their children and when they do so again. Most tests
 * pin a layout to the bottom left corner of the screen, so that screen bounds can be read as
 * distances from the layout's own corner. Changes take effect in the next step, or at once through
 * LayOutNow.
 */
namespace Zanth.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void A_row_places_its_active_children_and_fits_itself_around_them()
    {
        var row = AtOrigin(
            new RowLayout { Spacing = 10, Padding = Padding.All(5), Align = Anchor.Top, FitsWidth = true, FitsHeight = true });
        row.With(Item(100, 40), Item(999, 999).Hidden(), Item(999, 999).Floating(), Item(50, 80));
        Run.Step();
        // The hidden and the floating child count for nothing: 5 + 100 + 10 + 50 + 5 = 170 across
        // and 5 + 80 + 5 = 90 up. Aligned to the top, the lower item starts at 90 - 5 - 40 = 45.
        Assert.Equal(new(170, 90), row.Node.Size);
        Assert.Equal([new(5, 45, 100, 40), new(115, 5, 50, 80)], [BoundsOf(row, 0), BoundsOf(row, 3)]);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left()
    {
        var grid =
            AtOrigin(new GridLayout { CellSize = new(100, 50), Spacing = new(10), Align = Anchor.TopLeft, FitsHeight = true });
        grid.Sized(320, 0).With(Enumerable.Range(0, 4).Select(_ => new Node()));
        Run.Step();
        // Three columns fill the width exactly, 3 * 100 + 2 * 10 = 320, so the fourth cell starts
        // a second row. The height becomes 110, which puts the upper row at 60.
        Assert.Equal([new(220, 60, 100, 50), new(0, 0, 100, 50)], [BoundsOf(grid, 2), BoundsOf(grid, 3)]);
    }

    [Fact]
    public void A_change_deep_inside_reaches_the_outer_layout_within_the_frame()
    {
        var text = new Node().Sized(300, 0).Add(new Text { Value = "short", Wrap = true, FitsHeight = true });
        var inner = new Node().Add(new ColumnLayout { FitsWidth = true, FitsHeight = true }).With(text);
        var outer = AtOrigin(new ColumnLayout { FitsHeight = true }).Sized(300, 0).With(inner, Item(10, 20));
        Run.Step();
        // One line of text is 50 high and the item below it 20. A second line makes 120, and the
        // change has to climb through both columns in one step.
        Assert.Equal(new(300, 70), outer.Node.Size);
        text.Value = "long enough for two lines";
        Run.Step();
        Assert.Equal(new(300, 120), outer.Node.Size);
    }

    [Fact]
    public void Layout_runs_again_for_each_kind_of_change_and_not_otherwise()
    {
        var (first, second) = (Item(100, 100), Item(50, 100));
        // The steps build on one another, so their order matters. The 101 shows that moving a
        // child by hand brings on no new layout, and the 120 that the next layout discards the
        // move.
        var row = AtOrigin(new RowLayout { Align = Anchor.BottomLeft }).Sized(500, 100).With(first, second);
        (Action Change, float Left)[] steps =
        [
            (() => { }, 100),
            (() => second.X += 1, 101),
            (() => first.Width = 120, 120),
            (() => row.Spacing = 5, 125),
            (() => second.Pivot = Anchor.Right, 125),
            (() => first.Active = false, 0),
            (() => first.Active = true, 125),
            (first.MoveToFront, 0),
            (first.MoveToBack, 125),
            (() => first.Floating(), 0),
        ];
        foreach (var (change, left) in steps)
        {
            change();
            Run.Step();
            Assert.Equal(left, second.ScreenBounds.Min.X);
        }
    }

    [Fact]
    public void A_subtree_can_be_laid_out_before_it_is_in_the_tree()
    {
        var row = Ui.Row(10, Ui.Column(0, Item(30, 30), Item(40, 30)), Item(50, 10));
        row.Node.LayOutNow();
        // The column has to be fitted first, to 40 by 60; then the row is 40 + 10 + 50 = 100 wide
        // and 60 high.
        Assert.Equal(new(100, 60), row.Node.Size);
    }

    static T AtOrigin<T>(T layout) where T : Layout => Node.Spawn("layout").Pinned(Anchor.BottomLeft).Add(layout);

    static Node Item(float width, float height) => new Node().Sized(width, height);

    /// <summary>
    /// The index counts all children, hidden and floating ones too.
    /// </summary>
    static Rect BoundsOf(Layout layout, int child) => layout.Node.Children[child].ScreenBounds;
}
