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
        Content = FindContent(frames);
    }

    public SKImage Image { get; }

    /// <summary>
    /// Where any frame of the picture has pixels that are not clear, a texel wider for the smoothing, about the middle
    /// of its widest cell and in shares of that cell, downwards: a particle that moves changes no pixel outside it.
    /// </summary>
    public SKRect Content { get; }

    /// <summary>The longer side of a picture, in pixels.</summary>
    public int Side { get; }

    /// <summary>Where a frame lies, squashed to about that share of its width.</summary>
    public SKRect Cell(int frame, float width) => CellAt(frame, Math.Min((int)(width * widths), widths - 1));

    public void Dispose() => Image.Dispose();

    SKRect FindContent(int frames)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Image.Width, Image.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        using var pixels = bitmap.PeekPixels();
        var texels = pixels.GetPixelSpan<uint>();
        var widest = Cell(0, width: 1);
        var (content, any) = (new SKRect(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue), false);
        for (int i = 0; i < frames * widths; i++)
        {
            var cell = CellAt(i / widths, i % widths);
            for (int y = (int)cell.Top; y < (int)cell.Bottom; y++)
            {
                for (int x = (int)cell.Left; x < (int)cell.Right; x++)
                {
                    if (texels[y * Image.Width + x] >> 24 == 0)
                        continue;
                    any = true;
                    content = new SKRect(Math.Min(content.Left, x - cell.MidX), Math.Min(content.Top, y - cell.MidY),
                        Math.Max(content.Right, x + 1 - cell.MidX), Math.Max(content.Bottom, y + 1 - cell.MidY));
                }
            }
        }
        if (!any)
            return SKRect.Empty;
        content.Inflate(Margin, Margin);
        return new SKRect(content.Left / widest.Width, content.Top / widest.Height, content.Right / widest.Width,
            content.Bottom / widest.Height);
    }

    static SKRect FrameOf(SKImage pixels, int frame, int frames) =>
        SKRect.Create((float)pixels.Width * frame / frames, 0, (float)pixels.Width / frames, pixels.Height);

    float WidthOf(int column) => size.X * (column + 1) / widths;

    SKRect CellAt(int frame, int column) =>
        SKRect.Create(column * pitch.X, frame * pitch.Y, MathF.Ceiling(WidthOf(column)) + 2 * Margin, pitch.Y);
}
