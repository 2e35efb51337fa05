using System.Runtime.InteropServices;

namespace Zanth.Desktop;

/// <summary>How the C library's allocator treats the large blocks that decoded pictures and textures take.</summary>
static partial class NativeHeap
{
    /// <summary>The allocator's setting for the size at which a block gets pages of its own.</summary>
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

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
