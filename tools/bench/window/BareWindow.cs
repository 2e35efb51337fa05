using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zanth.Tools;

/// <summary>
/// The least that a window drawn with Skia through OpenGL needs, and nothing of the game: the floor against which
/// the real window's start and memory are measured. Clearing the window is done by OpenGL alone; with a shape, Skia
/// draws through a shader of its own, which the software driver has to compile first.
/// </summary>
static unsafe class BareWindow
{
    const int Width = 540, Height = 960;

    public static int Run(bool withShape)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var window = SDL_CreateWindow("Bare", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = SDL_GL_CreateContext(window);
        using var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        using var skia = GRContext.CreateGl(functions);
        using var target =
            new GRBackendRenderTarget(Width, Height, 0, 8, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        using var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        // Making a paint takes Skia a tenth of a second, which the window without the shape does not wait for.
        using var paint = withShape ? new SKPaint { Color = SKColors.White, IsAntialias = true } : null;
        SDL_GL_SetSwapInterval(1);
        for (long frame = 0; ; frame++)
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
            {
                if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                    return 0;
            }
            surface.Canvas.Clear(new SKColor(0x5B, 0x3F, 0x9E));
            if (paint != null)
                surface.Canvas.DrawRoundRect(new SKRect(40, 40, Width - 40, 200), 24, 24, paint);
            skia.Flush();
            SDL_GL_SwapWindow(window);
            if (frame == 0)
                Console.WriteLine(FirstFrameVerb.FirstFrame);
        }
    }
}
