using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>
/// Skia drawing in memory, copied to the window in whatever pixel format that has. The picture stays from frame to
/// frame, so only what changed is drawn and sent.
/// </summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* pixels;
    SKSurface? surface;
    SKPixmap? drawn;
    SDL_Surface* shown;

    public void Draw(SKSizeI size, WindowPaint paint)
    {
        bool isFresh = surface == null || new SKSizeI(pixels->w, pixels->h) != size;
        if (isFresh)
            Resize(size);
        if (surface == null)
            return;
        var damage = paint(surface.Canvas, drawn, size, isFresh);

        // The window's own surface is made anew when the window changes size, and holds nothing then.
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return;
        if (damage.IsWhole || target != shown)
            SendAll(target);
        else
            Send(target, damage.Changed);
        shown = target;
    }

    public void Dispose()
    {
        drawn?.Dispose();
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }

    void SendAll(SDL_Surface* target)
    {
        SDL_BlitSurface(pixels, null, target, null);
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
            SDL_BlitSurface(pixels, &part, target, &part);
        }
        fixed (SDL_Rect* first = parts)
            SDL_UpdateWindowSurfaceRects(window, first, parts.Length);
    }

    void Resize(SKSizeI size)
    {
        Dispose();
        pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888);
        surface = pixels == null ? null : SKSurface.Create(format, pixels->pixels, pixels->pitch);
        drawn = surface?.PeekPixels();
    }
}
