using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>A turned rectangle in window pixels, its corners in order around it.</summary>
internal readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    /// <summary>A rectangle of those half sides about <paramref name="centre"/>, turned anticlockwise, then placed.</summary>
    public static Quad Of(Vector2 centre, Vector2 half, float degrees, Matrix3x2 toPixels) =>
        Of(centre, default, half, degrees, toPixels);

    /// <summary>As the other, for a rectangle that lies <paramref name="off"/> its centre and turns with it about it.</summary>
    public static Quad Of(Vector2 centre, Vector2 off, Vector2 half, float degrees, Matrix3x2 toPixels)
    {
        var turn = Matrix3x2.CreateTranslation(off) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180)
            * Matrix3x2.CreateTranslation(centre) * toPixels;
        return new(Vector2.Transform(-half, turn), Vector2.Transform(new(half.X, -half.Y), turn),
            Vector2.Transform(half, turn), Vector2.Transform(new(-half.X, half.Y), turn));
    }

    public SKRect Bounds
    {
        get
        {
            var (min, max) =
                (Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));
            return new SKRect(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>The least and most X of the quad between two heights, or an empty span where it does not reach them.</summary>
    public (float Left, float Right) Across(float top, float bottom)
    {
        var span = (Left: float.MaxValue, Right: float.MinValue);
        Edge(A, B, top, bottom, ref span);
        Edge(B, C, top, bottom, ref span);
        Edge(C, D, top, bottom, ref span);
        Edge(D, A, top, bottom, ref span);
        return span;
    }

    static void Edge(Vector2 from, Vector2 to, float top, float bottom, ref (float Left, float Right) span)
    {
        if (from.Y >= top && from.Y <= bottom)
            Widen(from.X, ref span);
        foreach (float y in (ReadOnlySpan<float>)[top, bottom])
        {
            if ((from.Y - y) * (to.Y - y) < 0)
                Widen(from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y), ref span);
        }
    }

    static void Widen(float x, ref (float Left, float Right) span) => span = (Math.Min(span.Left, x), Math.Max(span.Right, x));
}
