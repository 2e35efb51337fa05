using SkiaSharp;

namespace Zanth.Desktop;

/// <summary>
/// Draws a frame on a canvas that still holds the last one, unless <paramref name="isFresh"/> says that it holds
/// nothing, and tells what it changed.
/// </summary>
delegate Damage WindowPaint(SKCanvas canvas, SKSizeI size, bool isFresh);

/// <summary>One way for Skia's pixels to reach a window.</summary>
interface IWindowSurface : IDisposable
{
    void Draw(SKSizeI size, WindowPaint paint);
}
