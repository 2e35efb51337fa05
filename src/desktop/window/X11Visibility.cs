using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>
/// What an X server says of a window that no one can see: covered whole by others, or outside the screen. SDL does
/// not ask the server for this, so the window asks for it beside SDL's own events.
/// </summary>
sealed unsafe partial class X11Visibility : IDisposable
{
    const string X11 = "libX11.so.6";
    const long VisibilityChangeMask = 1 << 16;
    const int Expose = 12;
    const int VisibilityNotify = 15;
    const int VisibilityFullyObscured = 2;

    readonly ulong window;
    GCHandle self;

    X11Visibility(ulong window) => this.window = window;

    /// <summary>Whether the server last said that none of the window shows.</summary>
    public bool IsHidden { get; private set; }

    /// <summary>Null where the window is not on an X server.</summary>
    public static X11Visibility? Watch(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        ulong number = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || number == 0 || XGetWindowAttributes(display, number, out var attributes) == 0)
            return null;
        var visibility = new X11Visibility(number);
        visibility.self = GCHandle.Alloc(visibility);
        SDL_SetX11EventHook(&Hear, GCHandle.ToIntPtr(visibility.self));
        XSelectInput(display, number, attributes.YourEventMask | VisibilityChangeMask);
        return visibility;
    }

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        self.Free();
    }

    /// <summary>
    /// Follows what the server says. An exposed part shows, whatever it said before, so the window is not left
    /// hidden should SDL ever choose its events anew.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Hear(nint userdata, nint xevent)
    {
        var visibility = (XVisibilityEvent*)xevent;
        var watcher = (X11Visibility)GCHandle.FromIntPtr(userdata).Target!;
        if (visibility->Window == watcher.window && visibility->Type is VisibilityNotify or Expose)
            watcher.IsHidden = visibility->Type == VisibilityNotify && visibility->State == VisibilityFullyObscured;
        return true;
    }

    [LibraryImport(X11)]
    private static partial int XGetWindowAttributes(nint display, ulong window, out XWindowAttributes attributes);

    [LibraryImport(X11)]
    private static partial int XSelectInput(nint display, ulong window, long mask);

    /// <summary>Every event of a window begins as this one does, up to the window.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct XVisibilityEvent
    {
        public int Type;
        public ulong Serial;
        public int SendEvent;
        public nint Display;
        public ulong Window;
        public int State;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XWindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
        public ulong Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public ulong BackingPlanes, BackingPixel;
        public int SaveUnder;
        public ulong Colormap;
        public int MapInstalled, MapState;
        public long AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }
}
