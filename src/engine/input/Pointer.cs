namespace Moxlen.Engine;

/// <summary>
/// The one finger, as a handler sees it. Positions are in screen pixels. The object is reused: keep values, not it.
/// </summary>
public sealed class Pointer
{
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The way since the last event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The front node that takes the pointer at its position.</summary>
    public Node? Over { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }
}

// A pointer event goes to the nearest node, from the one that was hit upwards, that has a live handler for it.

public interface IPointerDown
{
    void OnPointerDown(Pointer pointer);
}

/// <summary>Goes to the node that took the press, wherever the release is, or when a drag takes the pointer away.</summary>
public interface IPointerUp
{
    void OnPointerUp(Pointer pointer);
}

/// <summary>A press and a release on the same node.</summary>
public interface IPointerClick
{
    void OnPointerClick(Pointer pointer);
}

/// <summary>Goes to the node that was hit and to all above it. As on a phone, nothing is entered without a press.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(Pointer pointer);
}

public interface IPointerExit
{
    void OnPointerExit(Pointer pointer);
}

public interface IDraggable
{
    void OnDragBegin(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer);
}

public interface IWheelHandler
{
    /// <summary>The turn is in notches; y is positive away from the player.</summary>
    void OnWheel(Vector2 notches);
}
