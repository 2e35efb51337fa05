using SDL;
using SkiaSharp;
using Zanth.Desktop;
using static SDL.SDL3;

namespace Zanth.Tools;

/// <summary>
/// The least that a window drawn with Skia needs, and nothing of the game: the floor against which the real window's
/// start and memory are measured. It is the game's own window, so it draws through OpenGL or in memory just as the game
/// does on this machine, and the shape shows what a first drawn shape adds.
/// </summary>
static unsafe class BareWindow
{
    /// <summary>The game's window is measured at this size too, or its memory would grow with the display.</summary>
    public const int Width = 540, Height = 960;

    public static int Run(bool withShape)
    {
        using var display = new Display();
        using var window = new Window(new(Width, Height));
        // Making a paint takes Skia a tenth of a second, which the window without the shape does not wait for.
        using var paint = withShape ? new SKPaint { Color = SKColors.White, IsAntialias = true } : null;
        void Draw(SKCanvas canvas, SKSizeI size)
        {
            canvas.Clear(new SKColor(0x5B, 0x3F, 0x9E));
            if (paint != null)
                canvas.DrawRoundRect(new SKRect(40, 40, size.Width - 40, 200), 24, 24, paint);
        }

        window.DrawWhole(Draw);
        Console.WriteLine(FirstFrameVerb.FirstFrame);

        // As the game's window, it draws again only when the desktop needs the picture anew.
        SDL_Event next;
        while (SDL_WaitEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    return 0;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    window.DrawWhole(Draw);
                    break;
            }
        }
        return 1;
    }
}
