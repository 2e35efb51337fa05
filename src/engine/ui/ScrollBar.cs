namespace Moxlen.Engine;

/// <summary>
/// A scroll view's bar. Its <see cref="Handle"/> shows what part of the content is in view, and can be dragged.
/// </summary>
public sealed class ScrollBar : Component, IDraggable
{
    const float SmallestHandle = 0.08f;

    [NotCloned] ScrollView? view;
    [NotCloned] int axis;
    [NotCloned] float handleShare;

    /// <summary>Anchored by the bar to a stretch of its parent.</summary>
    public Node Handle { get; set; } = null!;

    /// <summary>The bar's node is inactive while all the content fits.</summary>
    public bool HidesWhenUnneeded { get; set; }

    public void OnDragBegin(Pointer pointer) { }

    public void OnDrag(Pointer pointer)
    {
        var track = Handle.Parent!;
        float room = track.Size[axis] * (1 - handleShare);
        if (view is not { IsLive: true } || room <= 0)
            return;
        float moved = (track.ScreenToLocal(pointer.Position) - track.ScreenToLocal(pointer.Position - pointer.Delta))[axis];
        var position = view.NormalisedPosition;
        view.NormalisedPosition = position.WithElement(axis, Math.Clamp(position[axis] + moved / room, 0, 1));
    }

    public void OnDragEnd(Pointer pointer) { }

    internal void Show(ScrollView view, int axis)
    {
        (this.view, this.axis) = (view, axis);
        float travel = view.Travel[axis];
        float visible = view.Viewport.Size[axis];
        handleShare = travel > 0 ? Math.Max(visible / (visible + travel), SmallestHandle) : 1;
        float start = Math.Clamp(view.NormalisedPosition[axis], 0, 1) * (1 - handleShare);
        Handle.AnchorMin = Vector2.Zero.WithElement(axis, start);
        Handle.AnchorMax = Vector2.One.WithElement(axis, start + handleShare);
        Node.Active = travel > 0 || !HidesWhenUnneeded;
    }
}
