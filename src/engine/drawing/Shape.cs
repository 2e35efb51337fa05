namespace Moxlen.Engine;

/// <summary>A rectangle, rounded rectangle, pill or disc; sharp at every size.</summary>
public class Shape : Graphic
{
    /// <summary>A corner radius that makes a pill of any rectangle and a disc of a square.</summary>
    public const float Round = 10_000;

    public float CornerRadius { get; set => SetLook(ref field, value); }

    /// <summary>Above 0, only a line this wide is drawn, inside the edge.</summary>
    public float Outline { get; set => SetLook(ref field, value); }

    protected internal override Rect Solid => Outline > 0 || Color.A < 1 ? default : WithinCorners(Node.Rect, CornerRadius);

    protected internal override void Draw(Painter painter) => painter.RoundRect(painter.Rect, CornerRadius, Color, Outline);
}
