/*
 * Strokes part of a circle inside the node's rectangle, its length set by a share from 0 to 1.
 */
using SkiaSharp;

namespace Zanth;

/// <summary>A progress arc with round ends, clockwise from the top.</summary>
public sealed class Ring : Graphic
{
    /// <summary>
    /// Values outside the range are clamped, so 1.3 draws the full circle and never sweeps past 360
    /// degrees.
    /// </summary>
    public float Amount { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public float Thickness { get; set => SetLook(ref field, value); } = 10;

    protected override void Draw(Painter painter)
    {
        // A stroke straddles its path, so half the thickness is taken off each side: a 100-unit
        // rectangle with thickness 10 gets a circle 90 across, whose outer edge touches the
        // rectangle.
        var circle = SKRect.Inflate(painter.Rect, -Thickness / 2, -Thickness / 2);
        // Skia measures angles clockwise from three o'clock, hence -90 for the top; an amount of
        // 0.25 sweeps 90 degrees.
        painter.Canvas.DrawArc(circle, -90, 360 * Amount, useCenter: false, painter.Stroke(Color, Thickness));
    }
}
