using System.Runtime.InteropServices;

namespace Zanth.Desktop;

/// <summary>How the process keeps its memory small: the large blocks of pictures, and what the start leaves behind.</summary>
static partial class ProcessMemory
{
    /// <summary>The C library allocator's setting for the size at which a block gets pages of its own.</summary>
    const int MmapThreshold = -3;

    /// <summary>Every picture of a screen's size is larger than this, and few other blocks are.</summary>
    const int LargeBlock = 1 << 20;

    /// <summary>
    /// Left to itself, GNU's allocator raises the size at which a block gets pages of its own whenever such a block is
    /// freed. After the first picture that is decoded and shrunk, every later one then comes from the heap, whose
    /// freed space stays with the process: tens of megabytes once a few landscapes have been read.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, LargeBlock);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    /// <summary>
    /// The collector keeps the memory that the start's garbage took, ready for more, though a game that allocates next
    /// to nothing in play hardly needs it: an aggressive collection gives it back, a dozen megabytes for one pause.
    /// </summary>
    public static void Release() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
