using System.Runtime.InteropServices;

namespace Zanth.Desktop;

/// <summary>
/// The system's sound library prints its own complaints to the terminal, such as that the machine has no sound card,
/// where only why the game cannot start belongs. The game is then silent, as it is without a device.
/// </summary>
static unsafe class SoundLibraryNotes
{
    const string Library = "libasound.so.2";

    /// <summary>Sends the library's complaints nowhere; where there is no such library, there are none.</summary>
    public static void Silence()
    {
        // Loaded once for the process, the library keeps the handler for whoever opens it next.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }
        ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
    }

    /// <summary>The handler takes more arguments after these, which it leaves unread.</summary>
    [UnmanagedCallersOnly]
    static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }
}
