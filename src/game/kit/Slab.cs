using SkiaSharp;

namespace Zanth;

/// <summary>
/// The shape of everything that can be pressed, and of panels: a rounded face on a darker lip. Both fit the rectangle.
/// </summary>
public sealed class Slab : Graphic
{
    const float ShadowDrop = 7;

    public float CornerRadius { get; set => SetLook(ref field, value); }

    /// <summary>How much of the lip shows below the face.</summary>
    public float Depth { get; set => SetLook(ref field, value); } = 10;

    /// <summary>How far the face has sunk onto the lip.</summary>
    public float Sink { get; set => SetLook(ref field, value); }

    /// <summary>By default the lip is the face's darker shade.</summary>
    public Color? LipColor { get; set => SetLook(ref field, value); }

    /// <summary>The width of a line around face and lip, which sets them off from a landscape of their own colour.</summary>
    public float Rim { get; set => SetLook(ref field, value); }

    public Color RimColor { get; set => SetLook(ref field, value); } = Color.White;

    public bool CastsShadow { get; set => SetLook(ref field, value); }

    public bool IsGreyed { get; set => SetLook(ref field, value); }

    protected override Rect Reach
    {
        get
        {
            var rect = Node.Rect;
            var reach = CastsShadow ? rect.Joined(rect with { Min = rect.Min - new Vector2(0, ShadowDrop) }) : rect;
            return reach.Grown(Rim);
        }
    }

    /// <summary>The face, which is drawn last.</summary>
    protected override Rect Solid
    {
        get
        {
            var rect = Node.Rect;
            var face = Rect.Between(rect.Min + new Vector2(0, Depth - Sink), rect.Max - new Vector2(0, Sink));
            return Color.A < 1 || face.Height <= 0 ? default : WithinCorners(face, CornerRadius);
        }
    }

    protected override void Draw(Painter painter)
    {
        var face = painter.Rect with { Bottom = painter.Rect.Bottom - Depth };
        if (CastsShadow)
            painter.RoundRect(Lowered(face, Depth + ShadowDrop), CornerRadius, Palette.Shadow.Faded(Alpha));
        if (Rim > 0)
            painter.RoundRect(SKRect.Inflate(painter.Rect, Rim, Rim), CornerRadius + Rim, RimColor.Faded(Alpha));

        var faceColor = IsGreyed ? Color.Lerp(Color, Palette.Disabled.WithAlpha(Alpha), 0.85f) : Color;
        painter.RoundRect(Lowered(face, Depth), CornerRadius, LipColor?.Faded(Alpha) ?? Palette.LipOf(faceColor));
        painter.RoundRect(Lowered(face, Sink), CornerRadius, faceColor);
    }

    static SKRect Lowered(SKRect rect, float by) => rect with { Top = rect.Top + by, Bottom = rect.Bottom + by };
}
