namespace Moxlen.UI;

// The scroll position, as fractions: x runs from 0 at the left to 1, and y from 1 at the top to 0.
public partial class UIGridView
{
    public bool m_ScrollEnabled = true;
    public ScrollPolicy m_HorizontalScroll, m_VerticalScroll;

    ScrollView? scrollRect;
    Vector2 normalizedPosition = Vector2.One;
    bool requestPosScrollRect;

    /// <summary>
    /// An <see cref="Auto"/> bar shows only while it is needed, and then narrows the viewport. Others always show.
    /// </summary>
    public enum ScrollPolicy { None, Auto, Show }

    public bool scrollEnabled
    {
        get => m_ScrollEnabled;
        set
        {
            if (m_ScrollEnabled == value)
                return;
            m_ScrollEnabled = value;
            SetScrollRectEnabled();
        }
    }

    Vector2 Travel => Vector2.Max(ContentSize - ViewportSize, default);

    /// <summary>From the content's top left corner to the viewport's.</summary>
    Vector2 ScrollOffset => CalcScrollPostion(normalizedPosition);

    Vector2 CalcScrollPostion(Vector2 position) => Vector2.Clamp(position with { Y = 1 - position.Y } * Travel, default, Travel);

    /// <summary>Brings an item to the start of the viewport in the next update.</summary>
    /// <param name="isShowTitle">For the first item of a vertical list, shows the padding above it too.</param>
    /// <param name="deviation">In a vertical list, stops this much short of the item.</param>
    public void ScrollTo(int itemIndex, bool isShowTitle = false, float deviation = 0)
    {
        int index = ClampedIndex(itemIndex);
        var (column, row) = ItemLayoutIndexOf(index);
        if (IsVertialLayout)
            normalizedPosition = ListPositionOf(index, index == 0 && isShowTitle ? padding.Top : deviation);
        else if (IsGridLayout || IsHorizontalLayout)
            normalizedPosition = PositionAt(Pitch * new Vector2(column, row));
        else
            normalizedPosition = Vector2.One;
        SetUpdateState();
    }

    public void ScrollTo(GridItem item) => ScrollTo(ItemIndexOf(item));

    /// <summary>Where <see cref="ScrollTo(GridItem)"/> would take a vertical list. Other layouts answer (1, 1).</summary>
    public Vector2 GetItemNormalPosition(int itemIndex) =>
        IsVertialLayout ? ListPositionOf(ClampedIndex(itemIndex), 0) : Vector2.One;

    public Vector2 GetScrollRectPos() => scrollRect?.NormalisedPosition ?? normalizedPosition;

    /// <summary>Has the next update refresh the views and move the scroll area to the grid's position.</summary>
    public void SetUpdateState() => requestUpdateItems = requestPosScrollRect = true;

    /// <summary>Changes nothing; <c>ScrollTo(0)</c> goes to the start.</summary>
    public void ScrollToZero() { }

    int ClampedIndex(int index) => Math.Max(Math.Min(index, itemCount - 1), 0);

    Vector2 ListPositionOf(int index, float deviation)
    {
        float top = Span(0, index) + (HasMeasuredLines ? 0 : padding.Top - spacing.Y);
        return PositionAt(new(0, top - deviation)) with { X = 1 };
    }

    /// <summary>An axis with nothing to scroll stands at its start.</summary>
    Vector2 PositionAt(Vector2 offset)
    {
        return new(Share(AxisX), 1 - Share(AxisY));

        float Share(int axis) => Travel[axis] > 0 ? Math.Clamp(offset[axis] / Travel[axis], 0, 1) : 0;
    }

    void InitScrollRect()
    {
        scrollRect = Node.Get<ScrollView>();
        if (scrollRect == null)
            return;
        (scrollRect.Content, scrollRect.WheelStep, scrollRect.Enabled) = (content, Pitch.Y, m_ScrollEnabled);
        scrollRect.BarX = FindBar(HorizontalBarName, m_HorizontalScroll);
        scrollRect.BarY = FindBar(VerticalBarName, m_VerticalScroll);
        scrollRect.Scrolled += OnScrollChagned;

        ScrollBar? FindBar(string name, ScrollPolicy policy) =>
            Node.Child(name)?.Get<ScrollBar>()?.Set(bar => bar.HidesWhenUnneeded = policy == ScrollPolicy.Auto);
    }

    void SetScrollRectEnabled()
    {
        if (scrollRect != null)
            (scrollRect.Enabled, scrollRect.ScrollsX, scrollRect.ScrollsY) = (m_ScrollEnabled, Travel.X > 0, Travel.Y > 0);
    }

    /// <summary>Says whether the viewport's size changed.</summary>
    bool MakeRoomForScrollBars()
    {
        var before = ViewportSize;
        viewport.SizeDelta = -new Vector2(RoomOf(scrollRect?.BarY, AxisY).X, RoomOf(scrollRect?.BarX, AxisX).Y);
        return ViewportSize != before;

        Vector2 RoomOf(ScrollBar? bar, int axis) =>
            bar is { HidesWhenUnneeded: true } && ContentSize[axis] > Node.Size[axis] ? bar.Node.Size : default;
    }

    // This comes after the frame's update. Waiting for the next would leave the edge of a fast list bare.
    void OnScrollChagned(Vector2 position)
    {
        if (requestPosScrollRect || scrollRect == null)
            return;
        var before = normalizedPosition;
        FollowScrollRect(position, scrollRect.Travel);
        if (normalizedPosition != before)
            UpdateNow();
    }

    /// <summary>Takes the scroll area's position on the axes on which it has somewhere to go.</summary>
    void FollowScrollRect(Vector2 position, Vector2 travel) =>
        normalizedPosition = Vector2.ConditionalSelect(Vector2.GreaterThan(travel, default), position, normalizedPosition);

    /// <summary>Content that grows or shrinks stays where it was scrolled to, so the fractions change, not the picture.</summary>
    void ResizeContent()
    {
        var travelBefore = scrollRect?.Travel ?? default;
        bool isResized = content.Size != ContentSize;
        content.Size = ContentSize;
        if (!isResized || requestPosScrollRect || scrollRect == null)
            return;
        var position = scrollRect.NormalisedPosition;
        FollowScrollRect(Vector2.Clamp(position, default, Vector2.One), travelBefore);
        requestPosScrollRect = ((normalizedPosition - position) * Travel).Length() > 1;
    }
}
