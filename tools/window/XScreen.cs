using System.Runtime.InteropServices;
using SkiaSharp;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>What the X server shows of a window, read back from the server itself.</summary>
static unsafe partial class XScreen
{
    const string X11 = "libX11.so.6";
    const int ZPixmap = 2;
    const ulong AllPlanes = ulong.MaxValue;

    /// <summary>The window's pixels, or null where there is no X display or no such window.</summary>
    public static SKBitmap? Grab(ulong window = 0)
    {
        // Xlib ends the process on an error of the server's by default, and a window that is not on the screen, such as
        // one minimised, cannot be read: the read then gives nothing, and the caller looks again.
        XSetErrorHandler(&Overlook);
        nint display = XOpenDisplay(0);
        if (display == 0)
            return null;
        try
        {
            ulong drawable = window == 0 ? XDefaultRootWindow(display) : window;
            if (XGetGeometry(display, drawable, out _, out _, out _, out uint width, out uint height, out _, out _) == 0)
                return null;
            var image = (XImage*)XGetImage(display, drawable, 0, 0, width, height, AllPlanes, ZPixmap);
            if (image == null)
                return null;
            if (image->BitsPerPixel != 32)
            {
                XDestroyImage(image);
                return null;
            }
            var bitmap = new SKBitmap(new SKImageInfo((int)width, (int)height, SKColorType.Bgra8888, SKAlphaType.Opaque));
            for (int y = 0; y < height; y++)
            {
                var row = new ReadOnlySpan<uint>(image->Data + y * image->BytesPerLine, (int)width);
                var into = new Span<uint>((byte*)bitmap.GetPixels() + y * bitmap.RowBytes, (int)width);
                for (int x = 0; x < width; x++)
                    into[x] = row[x] | 0xFF000000;
            }
            XDestroyImage(image);
            return bitmap;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>
    /// Asks for the window to be placed and sized so, as a player who drags its edges would: the window manager may
    /// take its time, and the game hears of it only through its events. False where there is no X display.
    /// </summary>
    public static bool Place(ulong window, SKRectI place)
    {
        nint display = XOpenDisplay(0);
        if (display == 0)
            return false;
        XMoveResizeWindow(display, window, place.Left, place.Top, (uint)place.Width, (uint)place.Height);
        XSync(display, 0);
        XCloseDisplay(display);
        return true;
    }

    public static void Save(SKBitmap bitmap, string path)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        RawFile.WriteAllBytes(path, png.AsSpan());
    }

    [UnmanagedCallersOnly]
    static int Overlook(nint display, nint error) => 0;

    // Xlib's XDestroyImage is a macro that calls the image's own function.
    static void XDestroyImage(XImage* image) => ((delegate* unmanaged<XImage*, int>)image->DestroyImage)(image);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(X11)]
    private static partial int XMoveResizeWindow(nint display, ulong window, int x, int y, uint width, uint height);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial ulong XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XGetGeometry(nint display, ulong drawable, out ulong root, out int x, out int y,
        out uint width, out uint height, out uint border, out uint depth);

    [LibraryImport(X11)]
    private static partial nint XGetImage(
        nint display, ulong drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [StructLayout(LayoutKind.Sequential)]
    struct XImage
    {
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public ulong RedMask, GreenMask, BlueMask;
        public nint ObData;
        public nint CreateImage, DestroyImage;
    }
}
