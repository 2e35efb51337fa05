using System.Runtime.InteropServices;

namespace Moxlen.Engine;

/// <summary>
/// A rename changes the folder, not the file, and the folder's list of names reaches the disk in its own time.
/// Until it has, a power cut can bring back the old name, or none.
/// </summary>
static partial class FolderSync
{
    /// <summary>Read-only, and closed in any program started meanwhile.</summary>
    const int OpenFlags = 0x80000;

    const int InputOutputError = 5;

    /// <summary>
    /// Throws only when the disk failed; a file system that cannot sync a folder keeps the name its own way, and so
    /// does a system whose C library is not GNU's, where the rename stands alone.
    /// </summary>
    public static void Sync(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;
        int handle;
        try
        {
            handle = Open(folder, OpenFlags);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return;
        }
        if (handle < 0)
            return;
        try
        {
            if (FileSync(handle) != 0 && Marshal.GetLastPInvokeError() == InputOutputError)
                throw new IOException($"{folder} failed to reach the disk.");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc.so.6", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FileSync(int handle);

    [LibraryImport("libc.so.6", EntryPoint = "close")]
    private static partial int Close(int handle);
}
