using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>The connection to the desktop, which every window needs.</summary>
public sealed unsafe class Display : IDisposable
{
    const float ShareOfHeight = 0.9f;

    public Display()
    {
        SDL_SetAppMetadata(Window.Title, typeof(Display).Assembly.GetName().Version?.ToString(3), "zanth");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput 2, a click that is over before the window manager has passed it on arrives twice.
        // Without it, the X server still reports a finger as the left button.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL would fall back on drivers that show nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null ? "x11" : "wayland,x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException("Zanth needs a display, and none could be opened.");

        // Where OpenGL has failed, SDL would try it again for the software surface, and make the window anew.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <summary>The virtual screen's shape, at nine tenths of the display's height.</summary>
    public SKSizeI PortraitSize()
    {
        SDL_Rect bounds;
        float height = SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &bounds) ? bounds.h * ShareOfHeight : Screen.Height / 2;
        return Portrait(height);
    }

    /// <summary>
    /// A window that the screen fills to the pixel. The height follows from the rounded width, the shorter side:
    /// rounded each on its own, they can leave a strip of one pixel, and the window would paint its surround for it.
    /// </summary>
    public static SKSizeI Portrait(float height)
    {
        int width = Math.Max((int)MathF.Round(height * Screen.Width / Screen.Height), 1);
        return new(width, Math.Max((int)MathF.Round((float)width * Screen.Height / Screen.Width), 1));
    }

    public void Dispose() => SDL_Quit();
}
