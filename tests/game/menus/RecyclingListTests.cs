/*
 * Checks a scrolling list that shows many items with a few reused cells: right items, right
 * places, callbacks and stability when sizes change. Build makes a 700-unit list of numbers in
 * which each item equals its own index, so a cell's item tells where it belongs. NumberCell
 * records what it was given and which moves were announced, and NumberList opens the controller's
 * protected operations to the tests. Expected places are computed independently from the item
 * sizes and compared with where the cells stand on screen.
 */
namespace Zanth.Tests;

public sealed class RecyclingListTests : EngineTest
{
    const float View = 700;

    [Theory]
    [InlineData(ScrollDirection.Vertical, false)]
    [InlineData(ScrollDirection.Vertical, true)]
    [InlineData(ScrollDirection.Horizontal, false)]
    [InlineData(ScrollDirection.Horizontal, true)]
    public void A_few_cells_show_the_right_items_in_the_right_places_however_far_it_jumps(ScrollDirection direction, bool reverse)
    {
        var list = Build(200, direction, reverse);
        // The direction in which the items follow one another: down or right, and up or left when
        // reversed.
        var onwards = (direction == ScrollDirection.Vertical ? -Vector2.UnitY : Vector2.UnitX) * (reverse ? -1 : 1);
        // Padding of 30, then each size plus a gap of 20. With sizes 120, 180 and 240 the starts
        // are 30, 170, 370 and 630. The 201st entry marks the end, one gap too far, which the
        // travel takes off again.
        var starts = Enumerable.Range(0, 201)
            .Select(index => 30 + Enumerable.Range(0, index).Sum(before => list.SizeOf(before) + 20)).ToList();
        float travel = starts[^1] - 20 + 30 - View;

        foreach (float share in new[] { 0, 0.01f, 0.5f, 1, 0.99f, 0.3f, 0, 1, 0 })
        {
            // The scroll position grows to the right and upwards, so where the items run left or
            // down the share is turned round: the start of a plain vertical list is position 1.
            list.Scroll(new Vector2(onwards.X + onwards.Y > 0 ? share : 1 - share));
            Run.Step();

            var inView = Enumerable.Range(0, 200)
                .Where(i => starts[i] + list.SizeOf(i) > share * travel && starts[i] < share * travel + View);
            // Items just outside the view may be shown as well; only a missing one is an error.
            // The limit of 12 cells for 200 items is what proves the reuse.
            Assert.Empty(inView.Except(list.Shown.Select(cell => cell.Item)));
            Assert.InRange(list.Cells.Count, 1, 12);
            foreach (var cell in list.Shown)
            {
                // Projecting onto the item direction lets one formula serve all four layouts;
                // adding half the view then measures from its leading edge.
                float fromCentre = Vector2.Dot(cell.Node.ScreenBounds.Centre - list.Node.ScreenBounds.Centre, onwards);
                float middle = starts[cell.Item] + list.SizeOf(cell.Item) / 2;
                Assert.Equal(middle - share * travel, fromCentre + View / 2, tolerance: 0.1);
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_short_list_shows_just_its_items_and_does_not_scroll(int count)
    {
        var list = Build(count);
        Assert.Equal(Enumerable.Range(0, count), list.Shown.Select(cell => cell.Item));
        // Two items need only 30 + 120 + 20 + 180 + 30 = 380 units, yet the content is as tall as
        // the view, which leaves nothing to scroll.
        Assert.Equal(View, list.Node.Require<ScrollView>().Content.Height);
    }

    [Fact]
    public void Only_recycling_announces_a_move_and_a_jump_calls_back_with_the_cells_in_place()
    {
        var list = Build(50);
        list.Reload();
        Assert.Empty(list.Cells.SelectMany(cell => cell.Moves));

        bool showsLast = false;
        // Zero is the bottom of a vertical list, where item 49 is. No step follows, so the
        // callback must run within the call, with the cells already placed.
        list.Scroll(Vector2.Zero, () => showsLast = list.Shown.Any(cell => cell.Item == 49));
        Assert.True(showsLast);
        Assert.Equal([ScrollMoveMode.ToLast], list.Cells.SelectMany(cell => cell.Moves).Distinct());
    }

    [Fact]
    public void A_scroll_that_another_replaces_never_completes()
    {
        var list = Build(50);
        list.Scroll(Vector2.Zero, () => Journal.Add("first"), 0.4f);
        Run.Play(0.2);
        list.Scroll(Vector2.One, () => Journal.Add("second"), 0.4f);
        // Outlasts both scrolls of 0.4 seconds, so a late callback from the first would be caught.
        Run.Play(1);
        Assert.Equal(["second"], Journal);
    }

    [Fact]
    public void When_items_above_the_view_grow_the_cells_in_view_stay_where_they_are()
    {
        var list = Build(50);
        list.Scroll(new(0, 0.5f));
        Run.Step();
        var cell = list.Shown.First();
        var (onScreen, top) = (cell.Node.ScreenBounds.Centre, cell.Top);

        // Only item 0 grows, by 300. The cell must keep its place on screen while its place within
        // the content shifts by the same 300, downwards and so negative.
        list.SizeOf = index => NumberList.Uneven(index) + (index == 0 ? 300 : 0);
        list.LayOut();
        AssertNear(onScreen, cell.Node.ScreenBounds.Centre);
        Assert.Equal(top - 300, cell.Top, tolerance: 0.01);
    }

    NumberList Build(int count, ScrollDirection direction = ScrollDirection.Vertical, bool reverse = false)
    {
        var content = Ui.Box("content");
        bool isVertical = direction == ScrollDirection.Vertical;
        var node = Ui.Box("list").Sized(View).With(content)
            .Having(new ScrollView { Content = content, ScrollsX = !isVertical, ScrollsY = isVertical });
        var list = node.Add(new NumberList
        {
            scrollDirection = direction,
            scrollReverse = reverse,
            contentPadding = Padding.All(30),
            activePadding = 250,
            cellObject = Ui.Make<NumberCell>().Node,
        });
        Run.Stage.Attach(node);
        list.Fill(count);
        Run.Step();
        return list;
    }

    sealed class NumberCell : BaseScrollCell<int>
    {
        public int Item { get; private set; }

        public List<ScrollMoveMode> Moves { get; } = [];

        public override void UpdateContent(int item) => Item = item;

        public override void OnEndMove(ScrollMoveMode mode) => Moves.Add(mode);
    }

    sealed class NumberList : BaseScrollController<int>
    {
        public Func<int, float> SizeOf { get; set; } = Uneven;

        public List<NumberCell> Cells => [.. GetCurCells().Cast<NumberCell>()];

        /// <summary>
        /// Leaves out cells that are kept inactive; their items are out of date.
        /// </summary>
        public IEnumerable<NumberCell> Shown => Cells.Where(cell => cell.Node.Active);

        /// <summary>
        /// Repeats 120, 180, 240, so that a cell reused for another item usually has to change its
        /// size.
        /// </summary>
        public static float Uneven(int index) => 120 + Math.Abs(index % 3) * 60;

        public void Fill(int count) => CellData = [.. Enumerable.Range(0, count)];

        public void Reload() => ReloadData();

        public void LayOut() => ReLayoutCellList();

        /// <summary>
        /// The default of -1 seconds asks for a jump, and a positive time for a scroll that takes
        /// that long.
        /// </summary>
        public void Scroll(Vector2 to, Action? done = null, float seconds = -1) => ScrollTo(to, done, seconds);

        protected override float GetCellSize(int index) => SizeOf(index);
    }
}
