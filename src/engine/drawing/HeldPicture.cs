using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>
/// A snapshot of a surface, held by Skia's own handle through the entry points that SkiaSharp's wrappers call: a wrapper
/// is allocated for every picture, and a shape made anew at each step of a pulse would allocate in every frame. The
/// snapshot shares the surface's pixels, which Skia keeps unchanged while it lives: a surface drawn on meanwhile is given
/// new pixels first, so that a picture never changes.
/// </summary>
unsafe partial struct HeldPicture
{
    const string Skia = "libSkiaSharp";

    nint handle;

    /// <summary>
    /// Takes and lets go of a picture once, as the first call of each entry point allocates: the first shape made anew
    /// in place of another may come in a steady frame.
    /// </summary>
    public static void Prepare()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        var picture = default(HeldPicture);
        picture.Take(surface);
        picture.Release();
    }

    /// <summary>Takes what the surface holds now, in place of the picture held before.</summary>
    public void Take(SKSurface surface)
    {
        Release();
        handle = Snapshot(surface.Handle);
        GC.KeepAlive(surface);
        if (handle == 0)
            throw new InvalidOperationException("Skia made no picture of a surface.");
    }

    /// <summary>Lets go of the picture: the surface may then be drawn on in place, unless another holds it still.</summary>
    public void Release()
    {
        if (handle != 0)
            Unref(handle);
        handle = 0;
    }

    /// <summary>Draws the picture with its corner at a place of the canvas, pixel for pixel.</summary>
    public readonly void Draw(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        var sampling = SKSamplingOptions.Default;
        DrawImage(canvas.Handle, handle, x, y, &sampling, paint.Handle);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    [LibraryImport(Skia, EntryPoint = "sk_surface_new_image_snapshot")]
    private static partial nint Snapshot(nint surface);

    [LibraryImport(Skia, EntryPoint = "sk_image_unref")]
    private static partial void Unref(nint image);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_image")]
    private static partial void DrawImage(nint canvas, nint image, float x, float y, SKSamplingOptions* sampling, nint paint);
}
