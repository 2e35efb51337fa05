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

    /// <summary>
    /// The face hides the lip and the shadow down to the corners at its foot, where an opaque face is seen alone: drawn
    /// there too, they would darken its smoothed edges and cost as much again.
    /// </summary>
    protected override void Draw(Painter painter)
    {
        var face = painter.Rect with { Bottom = painter.Rect.Bottom - Depth };
        var top = Lowered(face, Sink);
        var faceColor = IsGreyed ? Color.Lerp(Color, Palette.Disabled.WithAlpha(Alpha), 0.85f) : Color;
        SKRect? foot = faceColor.A >= 1 && painter.Opacity >= 1 ? Foot(painter.Rect, top) : null;
        if (CastsShadow)
            Beneath(painter, foot, Lowered(face, Depth + ShadowDrop), Palette.Shadow.Faded(Alpha));
        if (Rim > 0)
            painter.RoundRect(SKRect.Inflate(painter.Rect, Rim, Rim), CornerRadius + Rim, RimColor.Faded(Alpha));
        Beneath(painter, foot, Lowered(face, Depth), LipColor?.Faded(Alpha) ?? Palette.LipOf(faceColor));
        painter.RoundRect(top, CornerRadius, faceColor);
    }

    /// <summary>From where the face's lower corners begin to below everything under it, and wider than it all.</summary>
    SKRect Foot(SKRect rect, SKRect top)
    {
        float corner = Math.Clamp(CornerRadius, 0, Math.Min(top.Width, top.Height) / 2);
        float spare = Rim + Depth + ShadowDrop;
        return new SKRect(rect.Left - spare, top.Bottom - corner, rect.Right + spare, rect.Bottom + spare);
    }

    void Beneath(Painter painter, SKRect? foot, SKRect rect, Color color)
    {
        int unclipped = painter.Canvas.Save();
        if (foot is { } shown)
            painter.Clip(shown);
        painter.RoundRect(rect, CornerRadius, color);
        painter.Canvas.RestoreToCount(unclipped);
    }

    static SKRect Lowered(SKRect rect, float by) => rect with { Top = rect.Top + by, Bottom = rect.Bottom + by };
}
