using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>
/// What a graphic draws with. The canvas's origin is the node's pivot and, as Skia has it, y points down here.
/// The paints are shared: use one before asking for the next.
/// </summary>
public sealed class Painter : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>A picture at least this wide is put on whole pixels, which lets Skia copy it without filtering.</summary>
    const int SnapWidth = 256;
    const int MostTints = 1024;

    /// <summary>In window pixels: a rounded shape with straight sides this large or smaller is smoothed by Skia.</summary>
    const int LeastCornered = 96;
    const float ShadowBlur = 3;

    /// <summary>How far a soft edge spreads beyond its shape, in canvas units.</summary>
    public const float ShadowSpread = 3 * ShadowBlur;

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke =
        new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint picture = new() { IsAntialias = true };
    readonly SKPaint shadow = new() { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur) };
    readonly SKRoundRect clip = new();
    readonly RoundStamps rounds = new();
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly PicturesApart? apart;
    Matrix3x2 toPixels;
    uint currentTint = uint.MaxValue;

    /// <summary>
    /// Whether the canvas last begun draws in memory, where a stamp is copied pixel for pixel. One on the graphics card
    /// keeps its own copy of every picture it is given, by the picture's identity, which a stamp keeps while its pixels
    /// are drawn anew; and it smooths a shape about as fast as it would copy one.
    /// </summary>
    bool isInMemory;

    SKCanvas? stampedOn;

    /// <summary>Scales pictures into <paramref name="apart"/>, if given, rather than into the sprites.</summary>
    public Painter(PicturesApart? apart = null) => this.apart = apart;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>How many round shapes and corners have been smoothed into stamps so far: a measure of what they save.</summary>
    public long RoundsSmoothed => rounds.Made;

    /// <summary>How many particles have been sampled into stamps of their own so far.</summary>
    public long ParticlesStamped => ParticleStamps.Made;

    /// <summary>The node's rectangle.</summary>
    public SKRect Rect { get; private set; }

    /// <summary>What the groups above leave of the graphic's opacity. Every paint from here includes it.</summary>
    public float Opacity { get; private set; }

    /// <summary>Window pixels to a canvas unit.</summary>
    public Vector2 WindowScale { get; private set; }

    /// <summary>The pixels of the canvas that show the screen.</summary>
    public SKRectI Viewport { get; private set; }

    /// <summary>
    /// Where the window takes only some of the clip's pixels, those parts, which never overlap; null where it takes all.
    /// A drawing that sets each pixel by that pixel alone, as a copied picture does, need draw only there.
    /// </summary>
    internal List<SKRectI>? Taken { get; set; }

    /// <summary>
    /// The still particles that this painter has resampled to the window, its own as the round stamps are: a drawing
    /// beside the window's then makes each anew, and shows a stamp that the window finds by a wrong key.
    /// </summary>
    internal ParticleStamps ParticleStamps { get; } = new();

    /// <summary>A rectangle of a node's space, with y turned down.</summary>
    public static SKRect Flipped(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public SKPaint Fill(Color color) => Coloured(fill, color);

    /// <summary>A line with round caps.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        stroke.StrokeWidth = width;
        return Coloured(stroke, color);
    }

    /// <summary>A fill with a soft edge.</summary>
    public SKPaint Shadow(Color color) => Coloured(shadow, color);

    /// <summary>The paint for pictures: it multiplies them by the colour.</summary>
    public SKPaint Tint(Color color)
    {
        uint tint = (uint)(SKColor)color.WithAlpha(1);
        if (tint != currentTint)
            picture.ColorFilter = tint == uint.MaxValue ? null : TintFilter(tint);
        currentTint = tint;
        return Coloured(picture, Color.White.WithAlpha(color.A));
    }

    /// <summary>
    /// Where the clip holds none of a filled shape's corners, the shape is the plain rectangle there, and is drawn as one,
    /// which Skia fills several times faster. A card's edge that weather falls past is drawn so again and again. Every
    /// frame is drawn a tile at a time, so a tile comes out alike however often it is drawn. A filled shape round at both
    /// ends, as a round button or a pill, is copied from the picture of it kept where it stands, and a large card's
    /// corners so too; see <see cref="RoundStamps"/>.
    /// </summary>
    public void RoundRect(SKRect rect, float radius, Color color, float outline = 0)
    {
        // An outline wider than the shape is narrow would be stroked around a rectangle turned inside out, beyond the
        // shape, where the window does not redraw; as wide as the shape, it covers it.
        outline = Math.Min(outline, Math.Min(rect.Width, rect.Height));
        rect.Inflate(-outline / 2, -outline / 2);
        radius = FittedRadius(rect, radius - outline / 2);
        if (outline > 0 || radius <= 0 || !TryDrawRounded(rect, radius, color))
        {
            if (outline <= 0 && radius > 0 && ClipHoldsNoCorner(rect, radius))
                Canvas.DrawRect(rect, Fill(color));
            else
                Canvas.DrawRoundRect(rect, radius, radius, outline > 0 ? Stroke(color, outline) : Fill(color));
        }
    }

    static bool IsRoundAtBothEnds(SKRect rect, float radius) => radius >= Math.Min(rect.Width, rect.Height) / 2;

    /// <summary>
    /// A filled shape with rounded corners, under a matrix that neither turns nor slants, from kept stamps: a round one
    /// whole, a large one by its corners. A small one with straight sides, as a day of a calendar, is left to Skia: a
    /// month of them would need more stamps than are kept.
    /// </summary>
    bool TryDrawRounded(SKRect rect, float radius, Color color)
    {
        if (!isInMemory || !IsUpright(rect, radius, out var box, out float across, out float down))
            return false;
        var shown = (SKColor)color.Faded(Opacity);
        if (IsRoundAtBothEnds(rect, radius))
            return rounds.TryDraw(Canvas, box, across, down, shown, Taken);
        return Math.Max(box.Width, box.Height) > LeastCornered
            && rounds.TryDrawCorners(Canvas, box, across, down, shown, Fill(color), Taken);
    }

    public void Sprite(Sprite sprite, SKRect rect, Color tint)
    {
        // What is scrolled out of sight is not even decoded.
        if (Canvas.QuickReject(rect))
            return;
        var size = new Vector2(rect.Width, rect.Height) * PixelsPerUnit;
        var zoom = size / (sprite.Size * WindowScale);
        if (PixelsOf(sprite, Math.Max(zoom.X, zoom.Y)) is not { } pixels)
            return;

        bool isUpright = toPixels is { M11: > 0, M22: > 0, M12: 0, M21: 0 };
        if (isUpright && size.X >= SnapWidth && Vector2.Distance(size, new(pixels.Width, pixels.Height)) < 1)
        {
            var corner = Vector2.Round(Vector2.Transform(new(rect.Left, rect.Top), toPixels));
            Canvas.ResetMatrix();
            Canvas.DrawImage(pixels, corner.X, corner.Y, SKSamplingOptions.Default, Tint(tint));
            SetMatrix(toPixels);
        }
        else
        {
            Canvas.DrawImage(pixels, rect, Smooth, Tint(tint));
        }
    }

    /// <summary>Draws a sprite whose <paramref name="margin"/> keeps its size while the middle stretches.</summary>
    public void SlicedSprite(Sprite sprite, SKRect rect, float margin, Color tint)
    {
        if (PixelsOf(sprite, 1) is not { } pixels)
            return;
        float density = pixels.Width / sprite.Size.X;
        int edge = (int)MathF.Round(margin * density);
        var middle = new SKRectI(edge, edge, pixels.Width - edge, pixels.Height - edge);
        Canvas.Save();
        Canvas.Scale(1 / density);
        Canvas.DrawImageNinePatch(
            pixels, middle, SKMatrix.CreateScale(density, density).MapRect(rect), SKFilterMode.Linear, Tint(tint));
        Canvas.Restore();
    }

    SKImage? PixelsOf(Sprite sprite, float zoom) =>
        apart != null ? apart.Of(sprite, WindowScale, zoom) : sprite.Pixels(WindowScale, zoom);

    /// <summary>Narrows the canvas's clip, to be undone by its <c>Restore</c>.</summary>
    public void Clip(SKRect rect, float radius = 0, bool inverted = false)
    {
        radius = FittedRadius(rect, radius);
        clip.SetRect(rect, radius, radius);
        Canvas.ClipRoundRect(clip, inverted ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: radius > 0);
    }

    public void Dispose()
    {
        IDisposable[] held = [fill, stroke, picture, shadow, clip, rounds, ParticleStamps];
        foreach (var owned in held.Concat(tints.Values))
            owned.Dispose();
    }

    internal void Begin(SKCanvas canvas, Vector2 windowScale, SKRectI viewport)
    {
        (Canvas, WindowScale, Viewport) = (canvas, windowScale, viewport);
        if (canvas == stampedOn)
            return;
        stampedOn = canvas;
        isInMemory = canvas.Context == null;
    }

    internal void Enter(Rect rect, Matrix3x2 matrix, float opacity)
    {
        (Rect, toPixels, Opacity) = (Flipped(rect), matrix, opacity);
        SetMatrix(matrix);
    }

    /// <summary>
    /// Whether every pixel of the clip lies between the rounded corners, across or down, under a matrix that neither
    /// turns nor slants.
    /// </summary>
    bool ClipHoldsNoCorner(SKRect rect, float radius)
    {
        if (!IsUpright(rect, radius, out var box, out float across, out float down))
            return false;
        var clip = Canvas.DeviceClipBounds;
        return clip.Left >= MathF.Ceiling(box.Left + across) && clip.Right <= MathF.Floor(box.Right - across)
            || clip.Top >= MathF.Ceiling(box.Top + down) && clip.Bottom <= MathF.Floor(box.Bottom - down);
    }

    /// <summary>
    /// Under a matrix that neither turns nor slants, where a shape lies in window pixels and how far its corners bend
    /// across and down there.
    /// </summary>
    bool IsUpright(SKRect rect, float radius, out SKRect box, out float across, out float down)
    {
        var matrix = Canvas.TotalMatrix;
        (box, across, down) = (matrix.MapRect(rect), radius * MathF.Abs(matrix.ScaleX), radius * MathF.Abs(matrix.ScaleY));
        return matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp0 == 0 && matrix.Persp1 == 0;
    }

    Vector2 PixelsPerUnit => new(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));

    static float FittedRadius(SKRect rect, float radius) => Math.Max(Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2), 0);

    void SetMatrix(Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    SKPaint Coloured(SKPaint paint, Color color)
    {
        paint.Color = color.Faded(Opacity);
        return paint;
    }

    SKColorFilter TintFilter(uint tint)
    {
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        if (tints.Count == MostTints)
        {
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
