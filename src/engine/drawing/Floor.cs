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
            Copy(keptPixels, new SKPointI(-viewport.Left, -viewport.Top), window, default, tile);
    }

    /// <summary>Copies the floor of a rectangle of the window onto a sketch of the row of tiles whose top is given.</summary>
    public void CopyTo(Sketch sketch, SKRectI rect, int bandTop)
    {
        if (keptPixels != null)
            sketch.Take(keptPixels, new SKPointI(-viewport.Left, -viewport.Top), rect, bandTop);
    }

    /// <summary>Keeps what the window's pixels show in the tile, as its floor for the next frames.</summary>
    public void Keep(SKPixmap window, SKRectI viewport, SKRectI tile)
    {
        if (keptPixels == null || this.viewport.Size != viewport.Size || keptPixels.ColorType != window.ColorType)
            Resize(window.Info.WithSize(viewport.Size));
        this.viewport = viewport;
        Copy(window, default, keptPixels!, new SKPointI(-viewport.Left, -viewport.Top), tile);
    }

    public void Dispose()
    {
        keptPixels?.Dispose();
        kept?.Dispose();
    }

    /// <summary>The rectangle's rows, from pixels whose first lies at <paramref name="from"/>, to others.</summary>
    static void Copy(SKPixmap source, SKPointI from, SKPixmap target, SKPointI to, SKRectI rect)
    {
        int bytes = source.BytesPerPixel, readingRow = source.RowBytes, writingRow = target.RowBytes;
        PixelRows.Copy(source.GetPixelSpan<byte>(), readingRow, (rect.Top + from.Y) * readingRow + (rect.Left + from.X) * bytes,
            target.GetPixelSpan<byte>(), writingRow, (rect.Top + to.Y) * writingRow + (rect.Left + to.X) * bytes,
            rect.Width * bytes, rect.Height);
    }

    void Resize(SKImageInfo info)
    {
        Dispose();
        kept = new SKBitmap(info);
        keptPixels = kept.PeekPixels();
    }
}
