namespace Moxlen.UI;

// The four layouts, and the size of the content. A "line" is what lies across the scrolling axis: one item of a list,
// or a row or column of a grid.
public partial class UIGridView
{
    const int AxisX = 0, AxisY = 1;

    public Vector2 m_ItemSize = new(160, 42);
    public Vector2 m_Spacing = new(10);
    public Padding m_Padding;
    public Vector2 m_ItemAlignment = Anchor.Centre;

    /// <summary>
    /// Columns and rows; 0 for as many as it takes. One column is a vertical list and one row a horizontal one.
    /// </summary>
    public int m_LayoutHorizontal = 1, m_LayoutVertical;

    /// <summary>In a vertical list, each item is as high as <see cref="UIGridItemViewBase.MeasureSize"/> says.</summary>
    public bool m_UseMeasuredItemSize;

    readonly List<Vector2> itemsMeasuredSize = [];
    Layout? layoutGroup;

    // These count from the next change of data or size on.
    public Vector2 itemSize { get => m_ItemSize; set => m_ItemSize = value; }
    public Vector2 spacing { get => m_Spacing; set => m_Spacing = value; }
    public Vector2 itemAlignment { get => m_ItemAlignment; set => m_ItemAlignment = value; }
    public Padding padding => m_Padding;

    public int layoutHorizontal { get => m_LayoutHorizontal; set => SetCount(ref m_LayoutHorizontal, value); }
    public int layoutVertical { get => m_LayoutVertical; set => SetCount(ref m_LayoutVertical, value); }

    /// <summary>The size of all the items, with the padding.</summary>
    public Vector2 ContentSize { get; private set; }
    public Vector2 ViewportSize => viewport?.Size ?? default;

    public bool IsGridLayout => layoutHorizontal > 1 || layoutVertical > 1;
    public bool IsHorizontalLayout => layoutHorizontal <= 0 && layoutVertical == 1;
    public bool IsVertialLayout => layoutVertical <= 0 && layoutHorizontal == 1;

    int ScrollAxis => layoutHorizontal <= 0 && layoutVertical >= 1 ? AxisX : AxisY;
    int ItemsPerLine => !IsGridLayout ? 1 : ScrollAxis == AxisX ? layoutVertical : layoutHorizontal;
    Vector2 Pitch => itemSize + spacing;
    bool HasMeasuredLines => m_UseMeasuredItemSize && !IsGridLayout && ScrollAxis == AxisY;

    public enum GridAxis { Horizontal, Vertical }

    /// <summary>The direction in which a grid's cells are filled.</summary>
    public GridAxis GetGridStartAxis() => IsGridLayout && ScrollAxis == AxisX ? GridAxis.Vertical : GridAxis.Horizontal;

    public void InitItemSize(float w, float h) => itemSize = new(w, h);

    /// <summary>(-1, -1) outside the collection.</summary>
    public (int Column, int Row) ItemLayoutIndexOf(int index)
    {
        if (GetItem(index) == null)
            return (-1, -1);
        var (line, place) = Math.DivRem(index, ItemsPerLine);
        return ScrollAxis == AxisX ? (line, place) : (place, line);
    }

    public (int Column, int Row) ItemLayoutIndexOf(GridItem item) => ItemLayoutIndexOf(ItemIndexOf(item));

    void SetCount(ref int count, int value)
    {
        count = value;
        if (viewInited)
            ChangeLayout();
    }

    void ChangeLayout()
    {
        if (IsGridLayout)
        {
            AddGridLayoutGroup();
            SetGridLayoutConstraint();
        }
        else if (ScrollAxis == AxisX)
            AddHorizontalLayoutGroup();
        else
            AddVerticalLayoutGroup();
        requestUpdateItems = true;
    }

    void AddHorizontalLayoutGroup() => UseLayout(new RowLayout(), row => row.Spacing = spacing.X);

    void AddVerticalLayoutGroup() => UseLayout(new ColumnLayout(), column => column.Spacing = spacing.Y);

    void AddGridLayoutGroup() => UseLayout(new GridLayout(), grid => (grid.CellSize, grid.Spacing) = (itemSize, spacing));

    /// <summary>A grid that scrolls sideways has a fixed number of rows; one that scrolls down, of columns.</summary>
    void SetGridLayoutConstraint()
    {
        if (layoutGroup is GridLayout cells)
            (cells.Columns, cells.Rows) = ScrollAxis == AxisX ? (0, ItemsPerLine) : (ItemsPerLine, 0);
    }

    /// <summary>A group of the same kind stays as it was made.</summary>
    void UseLayout<T>(T layout, Action<T> configure) where T : Layout
    {
        if (layoutGroup?.GetType() == layout.GetType())
            return;
        layoutGroup?.Enabled = false;
        layoutGroup?.DestroyComponent();
        (layout.Padding, layout.Align) = (padding, itemAlignment);
        layoutGroup = itemPanel.Add(layout.Set(configure));
    }

    int LinesFor(int items) => (items + ItemsPerLine - 1) / ItemsPerLine;

    float LineLength(int line) => HasMeasuredLines ? itemsMeasuredSize[line].Y : itemSize[ScrollAxis];

    /// <summary>The length of some lines, each with the gap after it.</summary>
    float Span(int firstLine, int lines) => HasMeasuredLines
        ? Enumerable.Range(firstLine, lines).Sum(LineLength) + lines * spacing.Y
        : lines * Pitch[ScrollAxis];

    /// <summary>The size of some lines with the padding around them. Across, a grid fills at least the viewport.</summary>
    Vector2 BlockSize(int firstLine, int lines)
    {
        var across = IsGridLayout ? Vector2.Max(ItemsPerLine * Pitch - spacing + padding.Total, ViewportSize) : itemSize;
        return across.WithElement(ScrollAxis, Span(firstLine, lines) + (padding.Total - spacing)[ScrollAxis]);
    }

    void CalcContentSize() => ContentSize = BlockSize(0, LinesFor(itemCount));

    void FollowWithMeasuredSizes(ListChangedKind kind, ListChangedValue<GridItem>? value)
    {
        if (value == null)
            itemsMeasuredSize.Clear();
        else if (kind == ListChangedKind.Remove)
            itemsMeasuredSize.RemoveAt(value.index);
        else
            itemsMeasuredSize.Insert(value.index, typicalItemView.MeasureSize(value.data));
    }
}
