using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>
/// The pictures of a particle at about the size that they are drawn: a row for each frame. A batch can turn and scale
/// a picture but not squash it, so a fluttering particle has each frame in several widths.
/// </summary>
sealed class ParticleSheet : IDisposable
{
    const int FlutterWidths = 10;

    /// <summary>A batch draws hard edges; a clear margin makes them smooth.</summary>
    const int Margin = 1;

    readonly Vector2 size;
    readonly Vector2 pitch;
    readonly int widths;

    public ParticleSheet(Sprite? sprite, int frames, int side, bool flutters)
    {
        var natural = sprite == null ? Vector2.One : sprite.Size with { X = sprite.Size.X / frames };
        float density = side / Math.Max(natural.X, natural.Y);
        (Side, size, widths) = (side, natural * density, flutters ? FlutterWidths : 1);
        pitch = new(MathF.Ceiling(size.X) + 2 * Margin, MathF.Ceiling(size.Y) + 2 * Margin);

        using var surface = SKSurface.Create(new SKImageInfo((int)pitch.X * widths, (int)pitch.Y * frames));
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var pixels = sprite?.CopyAt(density);
        for (int i = 0; i < frames * widths; i++)
        {
            var (frame, column) = Math.DivRem(i, widths);
            var cell = CellAt(frame, column);
            var target = SKRect.Inflate(SKRect.Create(cell.MidX, cell.MidY, 0, 0), WidthOf(column) / 2, size.Y / 2);
            if (sprite == null)
                surface.Canvas.DrawRect(target, white);
            else if (pixels != null)
                surface.Canvas.DrawImage(pixels, FrameOf(pixels, frame, frames), target, Painter.Smooth, white);
        }
        Image = surface.Snapshot();
    }

    public SKImage Image { get; }

    /// <summary>The longer side of a picture, in pixels.</summary>
    public int Side { get; }

    /// <summary>Where a frame lies, squashed to about that share of its width.</summary>
    public SKRect Cell(int frame, float width) => CellAt(frame, Math.Min((int)(width * widths), widths - 1));

    public void Dispose() => Image.Dispose();

    static SKRect FrameOf(SKImage pixels, int frame, int frames) =>
        SKRect.Create((float)pixels.Width * frame / frames, 0, (float)pixels.Width / frames, pixels.Height);

    float WidthOf(int column) => size.X * (column + 1) / widths;

    SKRect CellAt(int frame, int column) =>
        SKRect.Create(column * pitch.X, frame * pitch.Y, MathF.Ceiling(WidthOf(column)) + 2 * Margin, pitch.Y);
}
