using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>
/// What the last frames drew in each tile of a window in memory up to the lowest effect that goes on by itself, such
/// as weather: the ground, the landscape, the board, the cards. While only such effects and what stands on them move,
/// a tile is copied from here, pixel for pixel, and only they are drawn again.
/// </summary>
sealed class Floor : IDisposable
{
    SKBitmap? kept;
    SKPixmap? keptPixels;
    SKRectI viewport;

    /// <summary>Copies the tile's floor onto the window's pixels.</summary>
    public void CopyTo(SKPixmap window, SKRectI tile)
    {
        if (keptPixels != null)
            PixelRows.Copy(keptPixels, new SKPointI(-viewport.Left, -viewport.Top), window, default, tile);
    }

    /// <summary>Copies the floor of a rectangle of the window onto a sketch.</summary>
    public void CopyTo(Sketch sketch, SKRectI rect)
    {
        if (keptPixels != null)
            sketch.Take(keptPixels, new SKPointI(-viewport.Left, -viewport.Top), rect);
    }

    /// <summary>Keeps what the window's pixels show in the tile, as its floor for the next frames.</summary>
    public void Keep(SKPixmap window, SKRectI viewport, SKRectI tile)
    {
        if (keptPixels == null || this.viewport.Size != viewport.Size || keptPixels.ColorType != window.ColorType)
            Resize(window.Info.WithSize(viewport.Size));
        this.viewport = viewport;
        PixelRows.Copy(window, default, keptPixels!, new SKPointI(-viewport.Left, -viewport.Top), tile);
    }

    public void Dispose()
    {
        keptPixels?.Dispose();
        kept?.Dispose();
    }

    void Resize(SKImageInfo info)
    {
        Dispose();
        kept = new SKBitmap(info);
        keptPixels = kept.PeekPixels();
    }
}
