using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>
/// Pixels of one row of tiles, on which a tile of the window is drawn at the window's own pixel places, so that it is
/// drawn exactly as there, while the window takes only some of its pixels. Skia writes only within the tile's clip, so
/// the rows above and below the band that its canvas spans are never touched.
/// </summary>
sealed unsafe class Sketch : IDisposable
{
    // Each canvas is kept with its surface: asked of the surface again, it could be made anew once the last was collected.
    readonly Dictionary<int, (SKSurface Surface, SKCanvas Canvas)> surfaces = [];
    SKImageInfo info;
    SKRectI viewport;
    byte* band;
    int rowBytes, bytes;

    /// <summary>A canvas of the window's size whose pixels are the band's on the rows of the tile.</summary>
    public SKCanvas CanvasFor(SKPixmap window, SKRectI viewport, SKRectI tile)
    {
        Prepare(window, viewport);
        return surfaces[tile.Top].Canvas;
    }

    public void Prepare(SKPixmap window, SKRectI viewport)
    {
        if (band == null || info != window.Info || this.viewport != viewport)
            Resize(window.Info, viewport);
    }

    /// <summary>
    /// A rectangle of the window's places onto the band, from other pixels where each place lies
    /// <paramref name="from"/> away.
    /// </summary>
    public void Take(SKPixmap source, SKPointI from, SKRectI rect, int bandTop)
    {
        var reading = source.GetPixelSpan<byte>();
        var writing = new Span<byte>(band, rowBytes * Damage.TileSide);
        PixelRows.Copy(reading, source.RowBytes, (rect.Top + from.Y) * source.RowBytes + (rect.Left + from.X) * bytes, writing,
            rowBytes, (rect.Top - bandTop) * rowBytes + rect.Left * bytes, rect.Width * bytes, rect.Height);
    }

    /// <summary>The rectangle from the band onto the window.</summary>
    public void Give(SKPixmap window, SKRectI rect, int bandTop)
    {
        var reading = new ReadOnlySpan<byte>(band, rowBytes * Damage.TileSide);
        int windowRow = window.RowBytes;
        PixelRows.Copy(reading, rowBytes, (rect.Top - bandTop) * rowBytes + rect.Left * bytes, window.GetPixelSpan<byte>(),
            windowRow, rect.Top * windowRow + rect.Left * bytes, rect.Width * bytes, rect.Height);
    }

    public void Dispose()
    {
        foreach (var (surface, _) in surfaces.Values)
            surface.Dispose();
        surfaces.Clear();
        System.Runtime.InteropServices.NativeMemory.Free(band);
        band = null;
    }

    /// <summary>Makes a canvas for each row of tiles at once: a steady frame that reaches a new row allocates nothing.</summary>
    void Resize(SKImageInfo window, SKRectI viewport)
    {
        Dispose();
        (info, this.viewport) = (window, viewport);
        (rowBytes, bytes) = (window.Width * window.BytesPerPixel, window.BytesPerPixel);
        band = (byte*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)(rowBytes * Damage.TileSide));
        for (int top = viewport.Top; top < viewport.Bottom; top += Damage.TileSide)
        {
            int bottom = Math.Min(top + Damage.TileSide, viewport.Bottom);
            var surface = SKSurface.Create(info.WithSize(info.Width, bottom), (IntPtr)(band - (long)top * rowBytes), rowBytes);
            surfaces[top] = (surface, surface.Canvas);
        }
    }
}
