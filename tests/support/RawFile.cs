namespace Zanth.Tests.Support;

/// <summary>
/// Writes, copies and deletes files directly, with none of SafeFile's care: tests plant the damaged or old files that
/// a player's disk may hold, and tools write the data of the repo and their reports.
/// </summary>
public static class RawFile
{
    public static void WriteAllText(string path, string text) => File.WriteAllText(path, text);

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(path, bytes);

    public static void Copy(string from, string to) => File.Copy(from, to);

    public static void Delete(string path) => File.Delete(path);

    /// <summary>A script that its owner may run, such as a stand-in for a program of the desktop.</summary>
    public static void WriteProgram(string path, string text)
    {
        File.WriteAllText(path, text);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>A symbolic link, to a file or a folder that may or may not be there.</summary>
    public static void Link(string path, string target) => File.CreateSymbolicLink(path, target);

    /// <summary>A named pipe, which a reader waits on until something writes to it.</summary>
    public static void Pipe(string path)
    {
        using var made = System.Diagnostics.Process.Start("mkfifo", ["--", path]);
        made.WaitForExit();
        if (made.ExitCode != 0)
            throw new IOException($"mkfifo {path} failed.");
    }

    /// <summary>Opens a file to read and write; on a pipe that is at once a writer, for whoever waits to read.</summary>
    public static FileStream Hold(string path) => new(path, FileMode.Open, FileAccess.ReadWrite);

    /// <summary>Deletes a folder with all that is in it.</summary>
    public static void DeleteFolder(string path) => Directory.Delete(path, recursive: true);
}
