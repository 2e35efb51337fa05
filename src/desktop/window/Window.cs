using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>A native window to draw in with Skia, through OpenGL where there is one. It appears with its first picture.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Zanth";

    /// <summary>
    /// Set to 1, this has the window draw through OpenGL even where the driver draws in software, to check that way under a
    /// virtual display.
    /// </summary>
    public const string ForceOpenGl = "ZANTH_OPENGL";

    const int SmallestWidth = 180;
    const int SmallestHeight = 320;

    readonly IWindowSurface surface;
    readonly X11Visibility? visibility;

    /// <summary>Damage that was never found is all of the window.</summary>
    readonly Damage whole = new();
    bool isShown;

    /// <summary>Needs an open <see cref="Display"/>.</summary>
    public Window(SKSizeI size)
    {
        GlSurface.AskForFormat();
        Handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle != null
            && GlSurface.TryOpen(Handle, evenInSoftware: Environment.GetEnvironmentVariable(ForceOpenGl) == "1") is { } gl)
        {
            surface = gl;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            Handle = Create(size, default);
            surface = Handle != null ? new SoftwareSurface(Handle) : throw new LaunchException("The window could not be opened.");
        }
        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        visibility = X11Visibility.Watch(Handle);
    }

    public bool UsesOpenGl => surface is GlSurface;

    /// <summary>How many pictures the window has been given to show.</summary>
    public long Pictures { get; private set; }

    /// <summary>Whether the desktop says that other windows cover all of this one, or that it lies outside the screen.</summary>
    public bool IsHidden => visibility?.IsHidden == true;

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>
    /// Whether any of the window lies on a display. An X server tells this itself, through <see cref="IsHidden"/>, and
    /// more surely than SDL's bounds of its displays, which can stay as they were before a change of mode.
    /// </summary>
    public bool IsOnADisplay
    {
        get
        {
            if (visibility != null)
                return true;
            int x, y, width, height;
            if (!SDL_GetWindowPosition(Handle, &x, &y) || !SDL_GetWindowSize(Handle, &width, &height))
                return true;
            var window = new SDL_Rect { x = x, y = y, w = width, h = height };
            using var displays = SDL_GetDisplays();
            if (displays == null)
                return true;
            for (int i = 0; i < displays.Count; i++)
            {
                SDL_Rect bounds, common;
                if (SDL_GetDisplayBounds(displays[i], &bounds) && SDL_GetRectIntersection(&window, &bounds, &common))
                    return true;
            }
            return false;
        }
    }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one of the points in which the desktop counts sizes and the pointer's position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; }

    /// <summary>Shows what <paramref name="paint"/> draws: the whole canvas, whose size it is given, or what changed.</summary>
    internal void Draw(WindowPaint paint)
    {
        Pictures++;
        if (!isShown)
            isShown = SDL_ShowWindow(Handle);
        surface.Draw(PixelSize, paint);
    }

    /// <summary>
    /// Shows a picture that <paramref name="draw"/> paints whole, on a canvas of the size it is given, without the
    /// engine: a window that measures what any window costs draws through the same surface as the game's.
    /// </summary>
    public void DrawWhole(Action<SKCanvas, SKSizeI> draw) => Draw((canvas, _, size, _) =>
    {
        draw(canvas, size);
        return whole;
    });

    public void Minimise() => SDL_MinimizeWindow(Handle);

    public void SetIcon(byte[]? png)
    {
        using var icon = png == null ? null : SKBitmap.Decode(png, SKBitmap.DecodeBounds(png) with
        {
            ColorType = SKColorType.Bgra8888,
            AlphaType = SKAlphaType.Unpremul,
        });
        if (icon == null)
            return;
        var pixels = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        visibility?.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    static SDL_Window* Create(SKSizeI size, SDL_WindowFlags flags) => SDL_CreateWindow(Title, size.Width, size.Height, flags
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
}
