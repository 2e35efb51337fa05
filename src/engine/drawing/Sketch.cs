using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>
/// Pixels of the window's size, its own, on which tiles of the window are drawn at the window's own pixel places, so that
/// each is drawn exactly as there, while the window takes only some of its pixels.
/// </summary>
sealed class Sketch : IDisposable
{
    SKSurface? surface;

    /// <summary>Held, or Skia's wrapper of it would be made anew after every collection.</summary>
    SKCanvas? canvas;

    SKPixmap? pixels;
    SKImageInfo info;

    /// <summary>A canvas of the window's size on the sketch's pixels.</summary>
    public SKCanvas CanvasFor(SKPixmap window)
    {
        Prepare(window);
        return canvas!;
    }

    /// <summary>Makes the pixels for such a window ahead: the first steady frame to need them allocates nothing.</summary>
    public void Prepare(SKPixmap window)
    {
        if (surface == null || info != window.Info)
            Resize(window.Info);
    }

    /// <summary>
    /// A rectangle of the window's places onto the sketch, from other pixels where each place lies
    /// <paramref name="from"/> away.
    /// </summary>
    public void Take(SKPixmap source, SKPointI from, SKRectI rect) => PixelRows.Copy(source, from, pixels!, default, rect);

    /// <summary>
    /// The rectangle from the sketch onto the window, where it differs from what the window holds: false, and nothing
    /// copied, where every pixel is as it was, as under a particle whose clear edge alone moved in the window.
    /// </summary>
    public bool Give(SKPixmap window, SKRectI rect)
    {
        if (Holds(window, rect))
            return false;
        PixelRows.Copy(pixels!, default, window, default, rect);
        return true;
    }

    /// <summary>Lays the roof of the tile numbered <paramref name="tile"/> over a rectangle of the sketch.</summary>
    public void LayOver(Roof roof, SKRectI rect, int tile) => roof.LayOver(pixels!, rect, tile);

    /// <summary>Whether the rectangle holds the same pixels on the sketch as on the window.</summary>
    public bool Holds(SKPixmap window, SKRectI rect) => PixelRows.AreSame(pixels!, window, rect);

    public void Dispose()
    {
        pixels?.Dispose();
        surface?.Dispose();
        (surface, canvas, pixels) = (null, null, null);
    }

    void Resize(SKImageInfo window)
    {
        Dispose();
        info = window;
        surface = SKSurface.Create(info);
        canvas = surface.Canvas;
        pixels = surface.PeekPixels();
    }
}
