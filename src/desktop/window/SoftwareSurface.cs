using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>
/// Skia drawing in memory: on the window's own pixels where they are in Skia's order, and else on pixels of its own,
/// copied to the window in whatever format it has. The picture stays from frame to frame, so only what changed is drawn
/// and sent.
/// </summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    /// <summary>Pixels of its own, where the window's are in another format or size; else null.</summary>
    SDL_Surface* own;
    SKSurface? surface;
    SKPixmap? drawn;
    SKSizeI drawnSize;

    /// <summary>The window's surface that the canvas was made for.</summary>
    SDL_Surface* shown;

    public void Draw(SKSizeI size, WindowPaint paint)
    {
        // The window's own surface is made anew when the window changes size, and holds nothing then.
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return;
        bool isFresh = surface == null || target != shown || drawnSize != size;
        if (isFresh)
            Resize(size, target);
        if (surface == null)
            return;
        var damage = paint(surface.Canvas, drawn, size, isFresh);
        if (damage.IsWhole)
            SendAll(target);
        else
            Send(target, damage.Changed);
    }

    public void Dispose()
    {
        drawn?.Dispose();
        surface?.Dispose();
        SDL_DestroySurface(own);
        (drawn, surface) = (null, null);
        own = null;
    }

    void SendAll(SDL_Surface* target)
    {
        if (own != null)
            SDL_BlitSurface(own, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    void Send(SDL_Surface* target, ReadOnlySpan<SKRectI> rects)
    {
        if (rects.IsEmpty)
            return;
        Span<SDL_Rect> parts = stackalloc SDL_Rect[rects.Length];
        for (int i = 0; i < rects.Length; i++)
        {
            parts[i] = new SDL_Rect { x = rects[i].Left, y = rects[i].Top, w = rects[i].Width, h = rects[i].Height };
            var part = parts[i];
            if (own != null)
                SDL_BlitSurface(own, &part, target, &part);
        }
        fixed (SDL_Rect* first = parts)
            SDL_UpdateWindowSurfaceRects(window, first, parts.Length);
    }

    /// <summary>
    /// Makes the canvas anew, on the window's pixels where Skia can draw them as they are: copying every change from
    /// pixels of its own costs as much again as drawing it, where effects move all over the window.
    /// </summary>
    void Resize(SKSizeI size, SDL_Surface* target)
    {
        Dispose();
        shown = target;
        drawnSize = size;
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888);
        bool isInOrder = target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        if (isInOrder && target->w == size.Width && target->h == size.Height && !SDL_MUSTLOCK(target))
            surface = SKSurface.Create(format, target->pixels, target->pitch);
        else
        {
            own = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = own == null ? null : SKSurface.Create(format, own->pixels, own->pitch);
        }
        drawn = surface?.PeekPixels();
    }
}
