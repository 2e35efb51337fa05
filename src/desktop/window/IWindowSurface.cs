using SkiaSharp;

namespace Zanth.Desktop;

/// <summary>One way for Skia's pixels to reach a window.</summary>
interface IWindowSurface : IDisposable
{
    void Draw(SKSizeI size, Action<SKCanvas, SKSizeI> paint);
}
