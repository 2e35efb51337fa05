using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>Skia drawing in memory, copied to the window in whatever pixel format that has.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public void Draw(SKSizeI size, Action<SKCanvas, SKSizeI> paint)
    {
        if (surface == null || new SKSizeI(pixels->w, pixels->h) != size)
            Resize(size);
        if (surface == null)
            return;
        paint(surface.Canvas, size);
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }

    void Resize(SKSizeI size)
    {
        Dispose();
        pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888);
        surface = pixels == null ? null : SKSurface.Create(format, pixels->pixels, pixels->pitch);
    }
}
