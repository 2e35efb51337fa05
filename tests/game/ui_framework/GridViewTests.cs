/*
 * Tests the scrolling grid view, its items and the list collection with its change events. Most
 * tests build a grid through Filled, which attaches it to a stage of a given size, initialises it
 * and adds items captioned "0", "1" and so on. They then scroll, press or change the data, step a
 * frame or two so that the views follow, and compare texts, indices or positions on screen.
 * Expected sizes rest on a gap of 10 between items and a default item height of 42.
 */
using Moxlen.UI;
using static Zanth.Ui;

namespace Zanth.Tests;

public sealed class GridViewTests : IDisposable
{
    readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_default_list_has_views_only_for_the_items_in_view_and_follows_its_data()
    {
        var list = Filled(new UIGridView(), 100, new(200, 300));
        // 100 items of 42 and 99 gaps of 10 make 4200 + 990 = 5190. With 52 from one item to the
        // next, item 5 begins at 260 and is still inside the 300, while item 6 at 312 is not.
        Assert.Equal(5190, list.ContentSize.Y);
        Assert.Equal(["0", "1", "2", "3", "4", "5"], run.Texts());

        var removed = list.GetItem(1)!;
        var itsText = removed.viewNode!.GetBelow<Text>()!;
        list.RemoveItem(removed);
        list.AddItem(0, "new");
        // After the removal and the insertion the list begins new, 0, 2, so index 2 is the item
        // that was captioned "2".
        list.GetItem(2)!.caption = "two";
        run.Step();
        // A removed item must have let go of its view: the new caption shows up neither in the
        // list nor in the text it used before.
        removed.caption = "unheard";
        Assert.Equal(["new", "0", "two", "3", "4", "5"], run.Texts());
        Assert.Equal("1", itsText.Value);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveItem(removed));

        list.Node.Size = new(200, 100);
        run.Step();
        // At a height of 100 the third item, beginning at 104, falls outside.
        Assert.Equal(["new", "0"], run.Texts());
    }

    /// <summary>
    /// In the large grid 12 items are wholly in view: four rows take 4 × 100 + 3 × 10 = 430 of the
    /// 500, and a fifth would need 540. Four items are too few to scroll and none leave nothing to
    /// scroll to, yet both still report the top position.
    /// </summary>
    [Theory]
    [InlineData(100, 18, 12)]
    [InlineData(4, 4, 4)]
    [InlineData(0, 0, 0)]
    public void A_grid_counts_its_views_and_scrolls_to_its_start_whether_or_not_it_can_move(int items, int views, int whole)
    {
        var grid = Filled(new UIGridView { m_LayoutHorizontal = 3, m_ItemSize = new(100) }, items, new(320, 500));
        grid.ScrollTo(0);
        run.Step(2);
        Assert.Equal((views, whole, new Vector2(0, 1)),
            (run.Texts().Count, grid.fullInViewItemIndices.Length, grid.GetScrollRectPos()));
    }

    [Fact]
    public void A_list_as_long_as_its_viewport_stays_at_its_top() =>
        Assert.Equal(Vector2.One, Filled(new UIGridView(), 2, new(200, 94)).GetItemNormalPosition(1));

    /// <summary>
    /// A count of 0 leaves that direction open: a number of columns makes the grid grow downwards,
    /// a number of rows makes it grow sideways.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    [InlineData(0, 3)]
    public void In_every_layout_a_dragged_item_stands_in_its_own_cell(int columns, int rows)
    {
        var grid = new UIGridView { m_LayoutHorizontal = columns, m_LayoutVertical = rows, m_ItemSize = new(100) };
        grid.itemAlignment = Anchor.TopLeft;
        Filled(grid, 300, new(320));
        // Grids with rows open at their right end, with the last item in view, while grids with
        // columns open at the first.
        Assert.Contains(rows > 0 ? 299 : 0, grid.inViewItemIndices);
        grid.ScrollTo(150);
        run.Step();
        Assert.Contains(150, grid.inViewItemIndices);

        // A point 10 inside the top left corner of the 320 wide view. The swipe goes left and up,
        // so whichever direction the grid scrolls in, it moves on to later items.
        var corner = grid.Node.ScreenBounds.Centre + new Vector2(-150, 150);
        run.Swipe(corner, corner + new Vector2(-500, 500)).Play(3);
        Assert.True(grid.inViewItemIndices[0] > 150);
        var content = grid.Node.Require<ScrollView>().Content.ScreenBounds;
        Assert.All(grid.inViewItems, item =>
        {
            // The centre of the expected cell: 110 from one cell to the next plus half an item of
            // 50, with Y counted down from the top of the content.
            var cell = new Vector2(content.Min.X + 110 * item.colIndex + 50, content.Max.Y - 110 * item.rowIndex - 50);
            Assert.InRange(Vector2.Distance(cell, item.viewNode!.ScreenBounds.Centre), 0, 0.1);
        });
        // Growing each item by 10 covers the gaps, so this fails if the scroll has left the corner
        // without a view.
        Assert.Contains(grid.inViewItems, item => item.viewNode!.ScreenBounds.Grown(10).Contains(corner));
    }

    [Fact]
    public void Measured_items_take_their_own_heights()
    {
        var list = Filled(new UIGridView { m_UseMeasuredItemSize = true, m_ItemTemplate = Growing.Template }, 20, new(200, 100));
        // The heights run from 10 to 200 and add up to 2100, and 19 gaps of 10 add 190.
        Assert.Equal(2100 + 190, list.ContentSize.Y);
        list.ScrollTo(10);
        run.Step();
        var view = list.GetItem(10)!.viewNode!;
        // Item 10 measures 10 × (10 + 1) = 110, and after scrolling to it its top edge meets the
        // top of the view.
        Assert.Equal(110, view.Height);
        Assert.Equal(list.Node.ScreenBounds.Max.Y, view.ScreenBounds.Max.Y, 0.1f);
    }

    [Fact]
    public void Presses_toggle_a_multiple_selection_which_then_follows_the_data()
    {
        var list = Filled(new UIGridView { allowMultipleSelection = true }, 20, new(200, 600));
        var reported = new List<int>();
        list.onSelectChanged += reported.Add;
        // The selection goes 5, then 2 and 5, then 2, 5 and 9, and the last press takes 5 out
        // again. It is kept in order, and each change reports the lowest selected index, hence 5,
        // 2, 2, 2.
        foreach (int index in (int[])[5, 2, 9, 5])
            run.Tap(list.GetItem(index)!.viewNode!);
        Assert.Equal([2, 9], list.selectedIndices);
        Assert.Equal([5, 2, 2, 2], reported);
        var tinted = list.inViewItems.Where(item => item.viewNode!.Require<Image>().Color != Color.White);
        Assert.Equal([2, 9], tinted.Select(item => item.itemIndex));

        // Inserting at the front moves the selected 2 and 9 to 3 and 10. Removing the unselected
        // item at 5 then brings 10 down to 9 and leaves 3 alone.
        list.AddItem(0, "new");
        list.RemoveItem(5);
        Assert.Equal([3, 9], list.selectedIndices);
        list.allowMultipleSelection = false;
        // Turning multiple selection off keeps the first selected item, at index 3, which is
        // captioned "2" because of the insertion.
        Assert.Equal("2", Assert.Single(list.selectedItems)!.caption);
        list.RemoveAllItems();
        // An emptied list reports -1 for no selection.
        Assert.Equal(-1, reported[^1]);
    }

    [Fact]
    public void A_single_selection_moves_with_each_press_and_presses_can_be_told_to_select_nothing()
    {
        var list = Filled(new UIGridView(), 7, new(200, 600));
        var heard = new List<string>();
        list.onSelectChanged += index => heard.Add($"changed {index}");
        list.onItemPointerDown += item => heard.Add($"down {item.caption}");
        list.onItemPointerClick += item => heard.Add($"click {item.caption}");
        run.Tap(list.GetItem(3)!.viewNode!);
        run.Tap(list.GetItem(5)!.viewNode!);
        // Neither 7, one past the last item, nor -1 changes the selection or raises an event.
        list.SelectItem(7);
        list.SelectItem(-1);
        // With this off, a press on item 1 raises its click alone: it reports no change and no
        // pointer down, and 5 stays selected.
        list.allowSelectOnPointerDown = false;
        run.Tap(list.GetItem(1)!.viewNode!);

        Assert.Equal(["changed 3", "down 3", "click 3", "changed 5", "down 5", "click 5", "click 1"], heard);
        Assert.Equal([5], list.selectedIndices);
        var tinted = list.inViewItems.Where(item => item.viewNode!.Require<Image>().Color != Color.White);
        Assert.Equal([5], tinted.Select(item => item.itemIndex));
    }

    [Fact]
    public void A_horizontal_list_opens_at_its_right_end()
    {
        var row =
            Filled(new UIGridView { m_LayoutHorizontal = 0, m_LayoutVertical = 1, m_ItemSize = new(100) }, 50, new(320, 120));
        // Three items and two gaps fill the 320 exactly, so the last three are in view and item 49
        // ends at the right edge.
        Assert.Equal([47, 48, 49], row.inViewItemIndices);
        Assert.Equal(row.Node.ScreenBounds.Max.X, row.GetItem(49)!.viewNode!.ScreenBounds.Max.X, 0.1f);
    }

    [Fact]
    public void A_list_tells_its_listeners_of_each_change_once_it_is_made()
    {
        var list = new ListCollection<string>();
        var heard = new List<string>();
        // The contents are written down inside the handler, which proves that the list has already
        // changed when listeners hear of it. Clear passes no value, so its index and data print as
        // nothing.
        list.OnListChanged += (kind, value) => heard.Add($"{kind} {value?.index} {value?.data} [{string.Join(' ', list)}]");
        list.Clear();
        list.Add("a");
        list.Add("c");
        list.Insert(1, "b");
        list.Insert(0, "z");
        list.RemoveAt(2);
        list.Remove("c");
        // The list holds z and a at this point, so 3 is past its end. Both refused calls leave no
        // entry in what was heard.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Insert(3, "x"));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Remove("absent"));

        Assert.Equal(
            ["Clear   []", "Add 0 a [a]", "Add 1 c [a c]", "Insert 1 b [a b c]", "Insert 0 z [z a b c]", "Remove 2 b [z a c]",
                "Remove 2 c [z a]"],
            heard);
    }

    [Fact]
    public void Two_enter_animations_a_frame_apart_end_with_every_item_visible()
    {
        var list = Filled(new UIGridView { m_ItemTemplate = Growing.Template }, 20, new(200, 600));
        // The second animation begins while the first is still running. Some item must be back at
        // 0 after it, and no fade may be left unfinished a second later.
        for (int start = 0; start < 2; start++)
        {
            list.PlayItemsEnterAnim();
            run.Step();
        }
        Assert.Contains(0, Alphas());
        run.Play(1);
        // Twelve items are in view because 600 divided by the 52 from one item to the next is a
        // little over 11.
        Assert.Equal(Enumerable.Repeat(1f, 12), Alphas());

        IEnumerable<float> Alphas() => list.inViewItems.Select(item => Sight.OpacityOf(item.viewNode!.Children[0]));
    }

    [Fact]
    public void A_grid_without_an_item_template_needs_the_settings()
    {
        // Without these settings there is no default template to fall back on, so Init has to fail
        // with a readable message.
        Resources.Replace("UISettings", null);
        var grid = Node.Spawn("grid").Add<UIGridView>();
        Assert.Equal("UISettings asset no create.", Assert.Throws<InvalidOperationException>(() => grid.Init()).Message);
    }

    [Fact]
    public void A_list_becomes_a_grid_and_a_row_when_its_counts_change()
    {
        var grid = Filled(new UIGridView { m_ItemSize = new(100), m_ItemAlignment = Anchor.TopLeft }, 100, new(320, 500));
        // In a single column the fifth item lies four steps of 110 below the first.
        Assert.Equal(new Vector2(0, -440), FifthFromFirst());
        grid.layoutHorizontal = 3;
        // Three columns fill row by row, which puts item 4 in the second row and second column.
        Assert.Equal(new Vector2(110, -110), FifthFromFirst());
        (grid.layoutHorizontal, grid.layoutVertical) = (0, 4);
        // Four rows fill column by column, which puts item 4 at the top of the second column.
        Assert.Equal(new Vector2(110, 0), FifthFromFirst());
        grid.layoutVertical = 1;
        // Five cells need 540, so the wider view can hold items 0 and 4 together. The scroll is
        // needed too, as FifthFromFirst reads both items' views.
        grid.Node.Size = new(600, 100);
        grid.ScrollTo(0);
        Assert.Equal(new Vector2(440, 0), FifthFromFirst());

        Vector2 FifthFromFirst()
        {
            run.Step(2);
            return grid.GetItem(4)!.viewNode!.CanvasPosition - grid.GetItem(0)!.viewNode!.CanvasPosition;
        }
    }

    [Fact]
    public void An_automatic_scroll_bar_takes_its_room_only_while_the_list_is_too_long()
    {
        var list = new UIGridView { m_VerticalScroll = UIGridView.ScrollPolicy.Auto, m_maskType = UIGridView.MaskType.Mask };
        run.Stage.Attach(Box().Sized(200, 300).Having(list));
        UIGridView.CreateDefaultScrollBar(list.Node, vertical: true);
        list.Init();
        for (int i = 0; i < 10; i++)
            list.AddItem($"{i}");
        // Ten items are 510 high in a view of 300, so the bar appears and takes 16 of the 200.
        Assert.Equal(184, list.ViewportSize.X);
        list.ScrollTo(9);
        run.Step(2);

        // Items are removed from the front while the list is scrolled to its end. What remains is
        // 94 high, so the bar gives its room back and both items must be in view.
        while (list.itemCount > 2)
            list.RemoveItem(0);
        run.Step(2);
        Assert.Equal(200, list.ViewportSize.X);
        Assert.Equal(["8", "9"], run.Texts());
    }

    [Fact]
    public void An_item_reports_only_real_changes_and_knows_its_args_by_identity()
    {
        // The boxed number is held in a variable so that the test can pass the same object again
        // later.
        object five = 5;
        var item = new GridItem { caption = "A", args = new() { ["n"] = five } };
        var changes = new List<string>();
        item.OnPropertyChanged += Record;
        item.OnArgsPropertyChanged += Record;

        (item.caption, item.interactable) = ("A", true);
        item.SetArgsProperty("n", five);
        item.caption = "B";
        // This 5 is boxed anew and is a different object, so it is reported as a change from 5 to
        // 5, whereas passing the stored object was not.
        item.SetArgsProperty("n", 5);
        Assert.Equal(["caption A>B", "n 5>5"], changes);
        // A key that is not already among the args is refused and not added.
        Assert.Throws<KeyNotFoundException>(() => item.SetArgsProperty("m", 1));

        void Record(string key, object? now, object? before) => changes.Add($"{key} {before}>{now}");
    }

    UIGridView Filled(UIGridView grid, int items, Vector2 size)
    {
        // The grid needs its size before Init, and Init before the first item. The two steps at
        // the end let layout and views catch up with the data.
        run.Stage.Attach(Box().Sized(size.X, size.Y).Having(grid));
        grid.Init();
        for (int i = 0; i < items; i++)
            grid.AddItem($"{i}");
        run.Step(2);
        return grid;
    }

    /// <summary>Each item measures 10 more than the one before.</summary>
    sealed class Growing : UIGridItemViewBase
    {
        public static Template Template { get; } = new("Growing", () => Box().With(Box()).Having(new Growing()));

        public override Vector2 MeasureSize(GridItem item) => new(100, 10 * (item.itemIndex + 1));

        /// <summary>
        /// Fades to full opacity in 0.2 seconds, well inside the second that the animation test
        /// waits.
        /// </summary>
        public override void PlayEnterAnim() => GetAnimNode()!.GetAddCanvasGroup().TweenAlpha(1, 0.2f);
    }
}
