using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>
/// What stands over the highest effect that goes on by itself, such as the buttons over the weather, drawn a tile at a
/// time on clear pixels of the window's size, at the window's own pixel places. Every frame in memory lays it over what
/// lies beneath, in a tile drawn anew as in the places where only the effects moved: there it is laid again, not drawn
/// again, while it holds. Laying is the same sum at every pixel wherever it is done, so a tile comes out alike either way.
/// </summary>
sealed class Roof : IDisposable
{
    SKSurface? surface;

    /// <summary>Held, or Skia's wrapper of it would be made anew after every collection.</summary>
    SKCanvas? canvas;

    SKPixmap? pixels;
    SKImageInfo info;

    /// <summary>
    /// For each tile, numbered row by row, the box around what the roof drew there, empty where it drew nothing: the roof
    /// lays nothing outside it.
    /// </summary>
    SKRectI[] drawn = [];

    /// <summary>A clear canvas of the window's size on which the roof is drawn, with room for a flag for each tile.</summary>
    public SKCanvas CanvasFor(SKImageInfo window, int tiles)
    {
        if (surface == null || info != window)
            Resize(window);
        if (drawn.Length != tiles)
            drawn = new SKRectI[tiles];
        return canvas!;
    }

    /// <summary>Clears the tile, which is about to be drawn anew; or says that nothing of the roof reaches it.</summary>
    public void Clear(SKRectI tile, int index, bool isEmpty)
    {
        drawn[index] = isEmpty ? SKRectI.Empty : tile;
        if (isEmpty)
            return;
        canvas!.Save();
        canvas.ClipRect(tile);
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
    }

    /// <summary>
    /// Notes, once the tile is drawn, where it is not clear: a graphic may reach it and draw nothing there, as an emitter
    /// whose particles lie elsewhere in its rectangle, or draw only in a corner of it, as a button.
    /// </summary>
    public void Seal(SKRectI tile, int index)
    {
        int stride = pixels!.RowBytes / sizeof(uint);
        ReadOnlySpan<uint> all = pixels.GetPixelSpan<uint>();
        var box = SKRectI.Empty;
        for (int y = tile.Top; y < tile.Bottom; y++)
        {
            var row = all.Slice(y * stride + tile.Left, tile.Width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var part = new SKRectI(tile.Left + first, y, tile.Left + row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            box = box.IsEmpty ? part : SKRectI.Union(box, part);
        }
        drawn[index] = box;
    }

    /// <summary>Lays the roof of the tile numbered <paramref name="index"/> over a rectangle of the pixels beneath.</summary>
    public void LayOver(SKPixmap beneath, SKRectI rect, int index)
    {
        rect = SKRectI.Intersect(rect, drawn[index]);
        if (rect.IsEmpty)
            return;
        int stride = pixels!.RowBytes / sizeof(uint), under = beneath.RowBytes / sizeof(uint);
        ReadOnlySpan<uint> above = pixels.GetPixelSpan<uint>();
        var below = beneath.GetPixelSpan<uint>();
        for (int y = rect.Top; y < rect.Bottom; y++)
            Over(above.Slice(y * stride + rect.Left, rect.Width), below.Slice(y * under + rect.Left, rect.Width));
    }

    public void Dispose()
    {
        pixels?.Dispose();
        surface?.Dispose();
        (surface, canvas, pixels) = (null, null, null);
    }

    /// <summary>
    /// Premultiplied pixels over others: each channel is its own plus what the one beneath lets through, rounded to the
    /// nearest. The alpha is the highest byte in either order of the colours, which this does not tell apart.
    /// </summary>
    static void Over(ReadOnlySpan<uint> above, Span<uint> below)
    {
        int first = above.IndexOfAnyExcept(0u);
        if (first < 0)
            return;
        int last = above.LastIndexOfAnyExcept(0u);
        for (int x = first; x <= last; x++)
        {
            uint top = above[x];
            uint clear = 255 - (top >> 24);
            if (clear == 255)
                continue;
            if (clear == 0)
            {
                below[x] = top;
                continue;
            }
            uint under = below[x];
            below[x] = top + (Scaled(under & 0x00FF00FF, clear) | Scaled(under >> 8 & 0x00FF00FF, clear) << 8);
        }
    }

    /// <summary>Two channels, in the low bytes of each half, times <paramref name="share"/> out of 255, rounded.</summary>
    static uint Scaled(uint channels, uint share)
    {
        uint product = channels * share + 0x00800080;
        return (product + (product >> 8 & 0x00FF00FF)) >> 8 & 0x00FF00FF;
    }

    void Resize(SKImageInfo window)
    {
        Dispose();
        if (window.BytesPerPixel != sizeof(uint) || window.AlphaType != SKAlphaType.Premul)
            throw new NotSupportedException($"The roof lays only premultiplied pixels of four bytes, not {window.ColorType}.");
        info = window;
        surface = SKSurface.Create(info);
        canvas = surface.Canvas;
        pixels = surface.PeekPixels();
    }
}
