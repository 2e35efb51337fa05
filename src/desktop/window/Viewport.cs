using SkiaSharp;

namespace Zanth.Desktop;

/// <summary>Where the portrait screen lies in a window: as large as fits, in the middle.</summary>
public static class Viewport
{
    public static SKRectI In(SKSizeI window)
    {
        float scale = Math.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>From window pixels, which start at the top left, to screen pixels.</summary>
    public static Vector2 ToScreen(Vector2 pixel, SKSizeI window)
    {
        var viewport = In(window);
        return new Vector2(
            (pixel.X - viewport.Left) / viewport.Width, (viewport.Bottom - pixel.Y) / viewport.Height) * Screen.Size;
    }
}
