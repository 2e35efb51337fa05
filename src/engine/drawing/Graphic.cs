namespace Moxlen.Engine;

/// <summary>A component that draws within its node's rectangle, behind the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer stops here, however transparent the graphic is, or falls through.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>
    /// Whether it glides over what lies beneath, as a hand that shows a gesture: the window keeps what is drawn under
    /// it, as under weather, so that where only it moves that is laid back and only it and what lies over it are drawn.
    /// </summary>
    public bool Floats { get; set; }

    /// <summary>
    /// The most that drawing touches, in the node's space. The window draws anew only where something changed, so
    /// what a graphic draws outside this would stay behind when it moves.
    /// </summary>
    protected internal virtual Rect Reach => Node.Rect;

    /// <summary>
    /// A rectangle of the node's space where every pixel that the graphic draws is of a colour that nothing shows
    /// through, at full opacity; for most graphics, none. What moves under it alone changes nothing that is seen.
    /// </summary>
    protected internal virtual Rect Solid => default;

    /// <summary>How the graphic stood in the window's last frame.</summary>
    internal Damage.Shown LastShown;

    /// <summary>The largest upright rectangle within a rounded one, whose corners the rounding leaves alone.</summary>
    protected static Rect WithinCorners(Rect rect, float cornerRadius)
    {
        float radius = Math.Clamp(cornerRadius, 0, Math.Min(rect.Width, rect.Height) / 2);
        return rect.Grown(-radius * (1 - MathF.Sqrt(0.5f)));
    }

    /// <summary>Runs only when <see cref="Painter.Opacity"/> is above 0.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>Whether a point of the node's own space is on the graphic.</summary>
    protected internal virtual bool Contains(Vector2 point) => Node.Rect.Contains(point);
}
