using SkiaSharp;
using Zanth.Desktop;

namespace Zanth.Tests;

/// <summary>
/// Draws each frame of a runtime whole twice more: a tile at a time as the window does, with only the graphics that
/// say they reach the tile, and a tile at a time with every graphic. A graphic that draws beyond where it says it
/// reaches, as a shadow or an antialiased edge may, is cut off at the tile's edge in the first, alike in every frame,
/// where a comparison with the window's own frames cannot see it.
/// </summary>
sealed class ReachCheck : IDisposable
{
    static readonly SKColor Ground = new(0x23, 0x2C, 0x47);

    /// <summary>
    /// Checks every second frame: a graphic that reaches beyond what it says mostly does so wherever it stands, and
    /// the two drawings cost more than the window's frame and its whole one together.
    /// </summary>
    const int Every = 2;

    readonly Runtime runtime;
    readonly PatchedScreen screen;
    readonly Action? present;
    SKSurface? culled, uncut;
    SKRectI viewport;

    /// <summary>
    /// Made after the screen whose frames it follows, so that it draws after that, in a window of the same size, where
    /// the screen lies as it does there.
    /// </summary>
    public ReachCheck(Runtime runtime, PatchedScreen screen)
    {
        (this.runtime, this.screen) = (runtime, screen);
        present = runtime.Present;
        runtime.Present = Draw;
    }

    /// <summary>Null while every frame matched.</summary>
    public string? Mismatch { get; private set; }

    int frames;

    public void Dispose()
    {
        runtime.Present = present;
        culled?.Dispose();
        uncut?.Dispose();
    }

    void Draw()
    {
        present?.Invoke();
        frames++;
        if (Mismatch != null || frames % Every != 0)
            return;
        Follow(screen.Window);
        var renderer = Renderer.Current;
        culled!.Canvas.Clear(Ground);
        renderer.Draw(culled.Canvas, viewport);
        var canvas = uncut!.Canvas;
        canvas.Clear(Ground);
        for (int top = viewport.Top; top < viewport.Bottom; top += Damage.TileSide)
        {
            for (int left = viewport.Left; left < viewport.Right; left += Damage.TileSide)
            {
                canvas.Save();
                canvas.ClipRect(SKRectI.Intersect(SKRectI.Create(left, top, Damage.TileSide, Damage.TileSide), viewport));
                renderer.DrawUntiled(canvas);
                canvas.Restore();
            }
        }
        if (Differ() is var (count, box))
            Mismatch = $"Frame {frames} drawn with only the graphics that say they reach each tile misses {count} pixels"
                + $" within {box} that they draw.";
    }

    void Follow(SKSizeI window)
    {
        viewport = Viewport.In(window);
        if (culled?.Canvas.DeviceClipBounds.Size == window)
            return;
        culled?.Dispose();
        uncut?.Dispose();
        culled = SKSurface.Create(new SKImageInfo(window.Width, window.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        uncut = SKSurface.Create(new SKImageInfo(window.Width, window.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
    }

    (int, SKRectI)? Differ() => PixelDifference.Between(culled!, uncut!);
}
