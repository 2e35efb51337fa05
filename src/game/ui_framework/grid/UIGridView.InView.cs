namespace Moxlen.UI;

// Which items are in view. Unless items are measured this is arithmetic, so it costs the same for any number of them.
public partial class UIGridView
{
    /// <summary>A first row that has left the viewport by less than this still counts as wholly visible.</summary>
    const float WholeRowSlack = 0.1f;

    /// <summary>A grid's range has this many lines more than are always wholly visible.</summary>
    const int SpareLines = 2;

    /// <summary>Its y is how far below the viewport a vertical list keeps views.</summary>
    public Vector2 m_ItemsOverflow;

    IndexRange inView;
    IndexRange fullInView;

    /// <summary>Grids only: the wholly visible items have changed.</summary>
    public event Action<int[]>? onFullInViewChanged;

    public int[] inViewItemIndices => inView.ToArray();
    public int[] fullInViewItemIndices => fullInView.ToArray();

    /// <summary>What can show of a grid at once, and one line more.</summary>
    int GridLinesInView => (int)MathF.Ceiling(((ViewportSize + spacing) / Pitch)[ScrollAxis]) + 1;

    IndexRange CalcInViewItems() => (IsGridLayout ? GridRange() : ListRange()).Within(new(0, itemCount));

    IndexRange GridRange()
    {
        int firstLine = (int)(ScrollOffset / Pitch)[ScrollAxis];
        return new(firstLine * ItemsPerLine, (firstLine + GridLinesInView) * ItemsPerLine);
    }

    IndexRange ListRange()
    {
        int axis = ScrollAxis;
        float start = ScrollOffset[axis] - (axis == AxisX ? padding.Left : padding.Top);
        float end = start + ViewportSize[axis] + (axis == AxisY ? m_ItemsOverflow.Y : 0);
        int index = HasMeasuredLines ? 0 : Math.Max((int)(start / Pitch[axis]) - 1, 0);
        int first = index;
        for (float edge = Span(0, index); index < itemCount && edge <= end; edge += LineLength(index++) + spacing[axis])
        {
            if (edge + LineLength(index) <= start)
                first = index + 1;
        }
        return new(first, index);
    }

    void UpdateFullInView()
    {
        var before = fullInView;
        fullInView = (ScrollAxis == AxisX ? WholeColumns() : WholeRows()).Within(inView);
        if (fullInView != before)
            onFullInViewChanged?.Invoke(fullInViewItemIndices);
    }

    IndexRange WholeColumns()
    {
        int passed = (int)MathF.Floor((ScrollOffset.X - itemPanel.X) / itemSize.X);
        return new(inView.Start + passed * ItemsPerLine, inView.End - (SpareLines - passed) * ItemsPerLine);
    }

    IndexRange WholeRows()
    {
        bool isFirstRowCut = ScrollOffset.Y + itemPanel.Y > spacing.Y + WholeRowSlack;
        return new(
            inView.Start + (isFirstRowCut ? ItemsPerLine : 0), inView.Start + (GridLinesInView - SpareLines) * ItemsPerLine);
    }

    /// <summary>The indices from <paramref name="Start"/> up to, and without, <paramref name="End"/>.</summary>
    readonly record struct IndexRange(int Start, int End)
    {
        public int Count => End - Start;

        /// <summary>All empty results are equal.</summary>
        public IndexRange Within(IndexRange outer) =>
            new IndexRange(Math.Max(Start, outer.Start), Math.Min(End, outer.End)) is { Count: > 0 } cut ? cut : default;

        public int[] ToArray() => [.. Enumerable.Range(Start, Count)];
    }
}
