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

    /// <summary>Deletes a folder with all that is in it.</summary>
    public static void DeleteFolder(string path) => Directory.Delete(path, recursive: true);
}
