using SkiaSharp;
using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>
/// Holds what the window shows against what the game draws: the same frame drawn whole on a fresh surface, with a
/// surround of its own. A check may draw it at a frame's end that left nothing to draw; where none comes, asked, it
/// waits for the window's next picture and lets the asker draw it then, before the game steps again. Only a tool that
/// checks the window installs it.
/// </summary>
public sealed unsafe class FrameCheck
{
    readonly Runtime runtime;
    readonly Action? present;
    Action? asked;

    /// <summary>Comes between the runtime and the window's own drawing, which must stand already.</summary>
    public FrameCheck(Runtime runtime, Window window)
    {
        (this.runtime, Window, present) = (runtime, window, runtime.Present);
        runtime.Present = Present;
    }

    public Window Window { get; }

    /// <summary>The window's number on its X server, such as a tool that reads the server's pixels needs; 0 elsewhere.</summary>
    public ulong XWindow =>
        (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(Window.Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>
    /// <paramref name="look"/> runs just after the window's next picture, while the game stands still, and may draw the
    /// same frame whole with <see cref="DrawWhole"/>.
    /// </summary>
    public void Ask(Action look)
    {
        asked = look;
        // A frame that changed nothing shows what the last one left, which is as much to check.
        runtime.NeedsDraw = true;
    }

    /// <summary>
    /// The frame that the window was last given, drawn whole at the window's size on a fresh surface, and where the
    /// screen lies in it. The caller disposes the picture.
    /// </summary>
    public (SKBitmap Whole, SKRectI Viewport) DrawWhole()
    {
        var size = Window.PixelSize;
        var viewport = Viewport.In(size);
        var whole = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(whole);
        using var surround = new Surround();
        surround.Draw(canvas, size, viewport);
        // On the graphics card the window draws what stands over the weather as it draws the rest, not laid over it.
        using var pixels = whole.PeekPixels();
        Renderer.Current.Draw(canvas, viewport, Window.UsesOpenGl ? null : pixels);
        return (whole, viewport);
    }

    void Present()
    {
        present?.Invoke();
        if (asked is not { } look)
            return;
        asked = null;
        look();
    }
}
