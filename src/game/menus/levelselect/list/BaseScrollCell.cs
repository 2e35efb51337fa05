namespace Zanth;

/// <summary>Why a cell is being given another item.</summary>
public enum ScrollMoveMode { None, ToFirst, ToLast }

/// <summary>One reusable cell of a <see cref="BaseScrollController{T}"/>. Its edges count from the list's start.</summary>
public abstract class BaseScrollCell<T> : Component
{
    /// <summary>Outside the list of items, the cell is a hidden placeholder.</summary>
    public int dataIndex = -1;

    public float Width { get => Node.Width; set => Node.Width = value; }

    public float Height { get => Node.Height; set => Node.Height = value; }

    public float Left { get => Node.X + Node.Rect.Min.X; set => Node.Position = new(value - Node.Rect.Min.X, 0); }

    public float Right { get => Node.X + Node.Rect.Max.X; set => Node.Position = new(value - Node.Rect.Max.X, 0); }

    public float Top { get => Node.Y + Node.Rect.Max.Y; set => Node.Position = new(0, value - Node.Rect.Max.Y); }

    public float Bottom { get => Node.Y + Node.Rect.Min.Y; set => Node.Position = new(0, value - Node.Rect.Min.Y); }

    public abstract void UpdateContent(T item);

    public virtual void OnBeginMove(ScrollMoveMode mode) { }

    public virtual void OnEndMove(ScrollMoveMode mode) { }

    public void SetAnchors(Vector2 min, Vector2 max) => (Node.AnchorMin, Node.AnchorMax) = (min, max);

    public void SetOffsetVertical(float top, float bottom) =>
        (Node.OffsetMin, Node.OffsetMax) = (Node.OffsetMin with { Y = bottom }, Node.OffsetMax with { Y = -top });

    public void SetOffsetHorizontal(float left, float right) =>
        (Node.OffsetMin, Node.OffsetMax) = (Node.OffsetMin with { X = left }, Node.OffsetMax with { X = -right });
}
