namespace Moxlen.Engine;

/// <summary>
/// Moves its <see cref="Content"/> within the content's parent, the viewport, which usually carries a <see cref="Mask"/>.
/// Content that is smaller than the viewport rests where its pivot says.
/// </summary>
public partial class ScrollView : Component, IDraggable, IWheelHandler
{
    [NotCloned] (Rect Content, Rect View)? reported;

    /// <summary>The content moved or something changed size. Raised in the late update, and never by a setter.</summary>
    public event Action<Vector2>? Scrolled;

    public Node Content { get; set; } = null!;

    public Node Viewport => Content.Parent!;

    public bool ScrollsX { get; set; }

    public bool ScrollsY { get; set; } = true;

    /// <summary>The content can be pulled past its ends and springs back. Otherwise it stops there.</summary>
    public bool Springs { get; set; } = true;

    /// <summary>The content glides on when it is let go.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>How far one notch of the mouse wheel scrolls.</summary>
    public float WheelStep { get; set; } = 160;

    public ScrollBar? BarX { get; set; }

    public ScrollBar? BarY { get; set; }

    /// <summary>(0, 1) shows the content's top left corner and (1, 0) its bottom right. Setting it ends any glide.</summary>
    public Vector2 NormalisedPosition
    {
        get
        {
            var (offset, travel) = (Offset, Travel);
            return new(travel.X > 0 ? offset.X / travel.X : 0, travel.Y > 0 ? offset.Y / travel.Y : 1);
        }
        set
        {
            Node.Runtime.Layouts.Run();
            StopMoving();
            Offset = value * Travel;
        }
    }

    /// <summary>By how much the content is larger than the viewport.</summary>
    public Vector2 Travel => Vector2.Max(ContentRect.Size - Viewport.Size, default);

    Rect ContentRect => Content.Rect.Transformed(Content.ToParent);

    /// <summary>From the content's bottom left corner to the viewport's. At rest it lies between 0 and the travel.</summary>
    Vector2 Offset
    {
        get => Viewport.Rect.Min - ContentRect.Min + Vector2.Max(Viewport.Size - ContentRect.Size, default) * Content.Pivot;
        set => Content.Position += Offset - value;
    }

    public ValueTween TweenTo(Vector2 normalisedPosition, float seconds) =>
        Tween.Of(this, () => NormalisedPosition, position => NormalisedPosition = position, normalisedPosition, seconds);

    protected override void OnCreated()
    {
        if (Node.Get<Graphic>() is not { TakesPointer: true })
            Node.GetOrAdd<HitArea>();
    }

    protected override void OnSwitchedOff()
    {
        IsDragged = false;
        StopMoving();
    }

    protected internal override void OnLateUpdate()
    {
        Node.Runtime.Layouts.Run();
        Move(Clock.Delta);
        BarX?.Show(this, axis: 0);
        BarY?.Show(this, axis: 1);
        if (reported == (ContentRect, Viewport.Rect))
            return;
        reported = (ContentRect, Viewport.Rect);
        Scrolled?.Invoke(NormalisedPosition);
    }
}
