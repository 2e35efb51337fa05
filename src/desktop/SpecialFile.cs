using System.Runtime.InteropServices;

namespace Zanth.Desktop;

/// <summary>
/// Tells a pipe, a socket or a device from a plain file, which the base library does not. Opening a pipe to read
/// waits for a writer, for ever if none comes.
/// </summary>
static partial class SpecialFile
{
    const int CurrentFolder = -100;
    const int NoFollow = 0x100;
    const uint TypeOnly = 1;

    /// <summary>The size of the system's answer, and where the type stands in it, on every processor alike.</summary>
    const int AnswerSize = 256;

    const int ModeAt = 28;

    const int TypeBits = 0xF000;
    const int Pipe = 0x1000;
    const int CharacterDevice = 0x2000;
    const int BlockDevice = 0x6000;
    const int Socket = 0xC000;

    /// <summary>
    /// "a pipe", "a socket" or "a device"; null for a plain file, a folder, a link or no name at all, and where the
    /// system cannot tell.
    /// </summary>
    public static string? KindOf(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var answer = new byte[AnswerSize];
        try
        {
            if (Status(CurrentFolder, path, NoFollow, TypeOnly, answer) != 0)
                return null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        return (BitConverter.ToUInt16(answer, ModeAt) & TypeBits) switch
        {
            Pipe => "a pipe",
            Socket => "a socket",
            CharacterDevice or BlockDevice => "a device",
            _ => null,
        };
    }

    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint wanted, [Out] byte[] answer);
}
