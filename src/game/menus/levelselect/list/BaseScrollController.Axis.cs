/*
 * Translates between node positions and distances for vertical and horizontal lists, each of which
 * may be reversed. A distance starts at 0 at the content's start edge and grows towards its end,
 * whichever way that points on screen. HeadOf and TailOf read a cell's place as such distances and
 * PlaceHead writes it, so the code that fills and recycles cells needs no case for direction.
 */
namespace Zanth;

// The four orientations. The rest of the list knows only distances, counted from the content's start towards its end.
public abstract partial class BaseScrollController<T>
{
    bool IsVertical => scrollDirection == ScrollDirection.Vertical;

    /// <summary>The way from one item to the next.</summary>
    Vector2 Onwards => (IsVertical ? -Vector2.UnitY : Vector2.UnitX) * (scrollReverse ? -1 : 1);

    (Vector2 Min, Vector2 Max) StartEdge => (IsVertical, scrollReverse) switch
    {
        (true, false) => (Anchor.TopLeft, Anchor.TopRight),
        (true, true) => (Anchor.BottomLeft, Anchor.BottomRight),
        (false, false) => (Anchor.BottomLeft, Anchor.TopLeft),
        (false, true) => (Anchor.BottomRight, Anchor.TopRight),
    };

    float StartPadding => IsVertical
        ? scrollReverse ? contentPadding.Bottom : contentPadding.Top
        : scrollReverse ? contentPadding.Right : contentPadding.Left;

    /// <summary>The distance at which the view begins.</summary>
    float Scrolled => -Vector2.Dot(Content.Position, Onwards);

    /// <summary>
    /// Cells are kept for a zone that reaches activePadding beyond the view at both ends.
    /// </summary>
    float ActiveHeadEdge => Scrolled - activePadding;

    float ActiveTailEdge => Scrolled + LengthOf(Node) + activePadding;

    float Along(Vector2 size) => IsVertical ? size.Y : size.X;

    float LengthOf(Node node) => Along(node.Size);

    void SetLength(Node node, float length) =>
        node.Size = IsVertical ? node.Size with { Y = length } : node.Size with { X = length };

    float LengthOfFirst(int count) => Enumerable.Range(0, count).Sum(GetCellSize);

    /// <summary>
    /// With padding 20, cells of 520 and spacing 30, index 3 starts at 20 + 1560 + 90 = 1670.
    /// </summary>
    float DistanceOf(int index) => StartPadding + LengthOfFirst(index) + index * spacing;

    void ResizeContent()
    {
        // There is one gap fewer than there are cells, and Max keeps an empty list from counting a
        // negative gap. The content is never made shorter than the view.
        float length = LengthOfFirst(CellData.Count) + spacing * Math.Max(CellData.Count - 1, 0) + Along(contentPadding.Total);
        SetLength(Content, Math.Max(length, LengthOf(Node)));
    }

    float HeadOf(BaseScrollCell<T> cell) => IsVertical
        ? scrollReverse ? cell.Bottom : -cell.Top
        : scrollReverse ? -cell.Right : cell.Left;

    float TailOf(BaseScrollCell<T> cell) => HeadOf(cell) + LengthOf(cell.Node);

    /// <summary>
    /// The inverse of HeadOf, so the two must change together. Y grows upwards, which is why a
    /// plain vertical list negates the distance.
    /// </summary>
    void PlaceHead(BaseScrollCell<T> cell, float distance) => _ = (IsVertical, scrollReverse) switch
    {
        (true, false) => cell.Top = -distance,
        (true, true) => cell.Bottom = distance,
        (false, false) => cell.Left = distance,
        (false, true) => cell.Right = -distance,
    };

    void PlaceAfter(BaseScrollCell<T> cell, BaseScrollCell<T> previous) => PlaceHead(cell, TailOf(previous) + spacing);

    /// <summary>
    /// Uses the cell's own length, so the cell must have been bound and sized before.
    /// </summary>
    void PlaceBefore(BaseScrollCell<T> cell, BaseScrollCell<T> next) =>
        PlaceHead(cell, HeadOf(next) - spacing - LengthOf(cell.Node));

    /// <summary>
    /// Goes after the placing, because the edge setters of the cell reset its position across the
    /// list to 0.
    /// </summary>
    void Inset(BaseScrollCell<T> cell)
    {
        if (IsVertical)
            cell.SetOffsetHorizontal(contentPadding.Left, contentPadding.Right);
        else
            cell.SetOffsetVertical(contentPadding.Top, contentPadding.Bottom);
    }
}
