using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>
/// Skia drawing through OpenGL. The picture is kept on a texture of its own, where each frame draws only what changed,
/// since what a window's framebuffer holds after it is shown is undefined; the texture is then copied to the window.
/// </summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext skia)
    : IWindowSurface
{
    const int ColorBits = 8;
    const int StencilBits = 8;
    const uint Renderer = 0x1F01;

    /// <summary>
    /// Drivers that draw with the processor: Skia's own drawing in memory costs a fraction of theirs, and only it
    /// can send the window just the pixels that changed.
    /// </summary>
    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer"];

    /// <summary>
    /// Skia keeps the glyphs of one kind on a texture of 4 MB unless told. It adds a page whenever one fills, up to
    /// four, so a smaller page costs more memory only where the texts need it, as in a large window.
    /// </summary>
    const int GlyphPageBytes = 1 << 20;

    /// <summary>
    /// Skia keeps the texture of every picture that it has drawn until its budget of 256 MB is spent, and under a
    /// software driver that is the process's own memory, growing with each landscape, dialog and word ever shown.
    /// What no frame has drawn for this long is let go, and made again by the next frame that draws it.
    /// </summary>
    const long UnusedMilliseconds = 10_000;

    const int FramesBetweenPurges = 60;

    GRBackendRenderTarget? target;
    SKSurface? surface;
    SKSurface? picture;
    long frames;

    /// <summary>Call this before the window is made.</summary>
    public static void AskForFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>
    /// Null where there is no OpenGL that Skia can use, or, unless it is <paramref name="evenInSoftware"/>, only one that draws
    /// in software.
    /// </summary>
    public static GlSurface? TryOpen(SDL_Window* window, bool evenInSoftware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;
        if (!evenInSoftware && IsSoftware())
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        var functions = GRGlInterface.Create(FindFunction);
        var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphPageBytes };
        if (functions != null && GRContext.CreateGl(functions, options) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlSurface(window, context, functions, skia);
        }
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Draw(SKSizeI size, WindowPaint paint)
    {
        bool isFresh = target?.Size != size;
        if (isFresh)
            Resize(size);
        if (surface == null || picture == null)
            return;
        var damage = paint(picture.Canvas, pixels: null, size, isFresh);
        if (!damage.IsWhole && damage.Changed.IsEmpty)
            return;
        picture.Draw(surface.Canvas, 0, 0, null);
        skia.Flush();
        SDL_GL_SwapWindow(window);
        if (++frames % FramesBetweenPurges == 0)
            skia.PurgeUnusedResources(UnusedMilliseconds);
    }

    public void Dispose()
    {
        DropSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // X11 answers every name with some address, so Skia would take EGL to be there and crash in it.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        string name = getString == null ? "" : Marshal.PtrToStringUTF8((nint)getString(Renderer)) ?? "";
        return SoftwareDrivers.Any(driver => name.Contains(driver, StringComparison.OrdinalIgnoreCase));
    }

    void Resize(SKSizeI size)
    {
        DropSurface();
        var framebuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        picture = SKSurface.Create(
            skia, budgeted: true, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888), 0, GRSurfaceOrigin.BottomLeft);
    }

    void DropSurface()
    {
        picture?.Dispose();
        surface?.Dispose();
        target?.Dispose();
    }
}
