namespace Moxlen.Engine;

// The rectangle. Anchors and pivot are fractions, with (0, 0) at the bottom left; everything else is in canvas units.
public sealed partial class Node
{
    public Vector2 AnchorMin { get; set => SetShape(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => SetShape(ref field, value); } = Anchor.Centre;

    public Vector2 Pivot
    {
        get;
        set
        {
            if (field != value)
                Parent?.ChildrenChanged();
            field = value;
        }
    } = Anchor.Centre;

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => SetShape(ref field, value); }

    /// <summary>Where the pivot stands, counted from the anchors.</summary>
    public Vector2 Position { get; set => SetPose(ref field, value); }

    public Vector2 Scale { get; set => SetPose(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => SetPose(ref field, value); }

    /// <summary>Degrees about the upright axis, as a card turns over. It draws as a scale in x.</summary>
    public float RotationY { get; set => SetPose(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The rectangle's real size, whatever the anchors.</summary>
    public Vector2 Size { get => size; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => size.X; set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => size.Y; set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * size, size);

    /// <summary>The bottom left corner, counted from the lower anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin { get => Position - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner, counted from the upper anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax { get => OffsetMin + SizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>Where the pivot stands, counted from the parent's pivot.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + Position; set => Position = value - AnchorPoint; }

    Vector2 size;

    Vector2 AnchorSpan => (Parent?.size ?? default) * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint => Parent == null ? default : Parent.size * (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - Parent.Pivot);

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        Position = min + SizeDelta * Pivot;
    }

    void SetPose<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Redraw();
    }

    void SetShape(ref Vector2 field, Vector2 value)
    {
        SetPose(ref field, value);
        Resize();
    }

    void Resize()
    {
        var next = AnchorSpan + SizeDelta;
        if (next == size)
            return;
        size = next;
        // A child stretched by its parent changes size without a setter of its own, by less than a pixel at times.
        Redraw();
        Parent?.Get<Layout>()?.MarkDirty();
        for (int i = 0; i < children.Count; i++)
            children[i].Resize();
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive)
                components[i].Guarded(static component => component.OnResized());
        }
    }
}
