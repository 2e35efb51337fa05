using SkiaSharp;

namespace Zanth.Desktop;

/// <summary>
/// Draws a frame on a canvas that still holds the last one, unless <paramref name="isFresh"/> says that it holds
/// nothing, and tells what it changed. A canvas in memory comes with its <paramref name="pixels"/>.
/// </summary>
delegate Damage WindowPaint(SKCanvas canvas, SKPixmap? pixels, SKSizeI size, bool isFresh);

/// <summary>One way for Skia's pixels to reach a window.</summary>
interface IWindowSurface : IDisposable
{
    void Draw(SKSizeI size, WindowPaint paint);
}
