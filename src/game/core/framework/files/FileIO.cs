using System.Text;

namespace Moxlen.Utils;

/// <summary>
/// The game's way to its files. A "short path" is relative to the files folder. Readers take scrambled and plain text alike.
/// <c>Read…</c> and <c>Write…</c> pass a disk failure on to the caller; <c>Load…</c> and <c>Save…</c> deal with it.
/// </summary>
public static partial class FileIO
{
    static readonly char[] Separators = ['/', Path.DirectorySeparatorChar];

    public static string GetInternalStoragePath() => Runtime.Current.Options.SaveFolder;

    /// <summary>Folders here get emptied, so it is the game's own and not one that the user shares with other programs.</summary>
    public static string GetExternalStoragePath() => FullPath("external");

    /// <summary>Unlike the standard join, a second part that begins with a slash stays below the first.</summary>
    public static string CombinePath(string first, string second)
    {
        (first, second) = (first.TrimEnd(Separators), second.TrimStart(Separators));
        return first.Length == 0 || second.Length == 0 ? first + second : $"{first}/{second}";
    }

    public static string FullPath(string shortPath) => CombinePath(GetInternalStoragePath(), shortPath);

    /// <summary>The test for a short path that comes from outside the program.</summary>
    public static bool StaysInFilesFolder(string shortPath) =>
        !shortPath.Contains('\0') && !shortPath.Split('/', '\\').Contains("..");

    /// <summary>Null, with a warning, when the file is missing.</summary>
    public static string? ReadText(string path, Encoding? encoding = null) =>
        ReadOrWarn(path, nameof(ReadText)) is { } bytes ? Decode(bytes, encoding) : null;

    public static string? ReadTextShortPath(string shortPath) => ReadText(FullPath(shortPath));

    public static void WriteText(string path, string text, bool scramble) => WriteText(path, text, Encoding.UTF8, scramble);

    public static void WriteText(string path, string text, Encoding encoding, bool scramble) =>
        SafeFile.Write(path, Encode(text, encoding, scramble));

    public static void WriteTextShortPath(string shortPath, string text, bool scramble) =>
        WriteText(FullPath(shortPath), text, scramble);

    /// <summary>Empty, with a warning, when the resource is missing or not in that encoding.</summary>
    public static string ReadTextFromResources(string resource, Encoding? encoding = null)
    {
        if (ReadBytesFromResources(resource) is not { } bytes)
        {
            Log.Warning($"[fio]:ReadTextFromResources: {resource} not exist.");
            return "";
        }
        try
        {
            return Decode(bytes, encoding ?? new UTF8Encoding(true, throwOnInvalidBytes: true));
        }
        catch (DecoderFallbackException)
        {
            Log.Warning($"[fio]:ReadTextFromResources: {resource} encoding error.");
            return "";
        }
    }

    public static byte[]? ReadBytesFromResources(string resource) => Resources.Bytes(resource);

    public static byte[]? ReadBytes(string path) => ReadOrWarn(path, nameof(ReadBytes));

    static byte[]? ReadOrWarn(string path, string reader)
    {
        byte[]? bytes = SafeFile.Read(path);
        if (bytes == null)
            WarnMissing(path, reader);
        return bytes;
    }

    static void WarnMissing(string path, string reader) => Log.Warning($"[fio]:{reader}: {path} does not exist");

    static string Decode(byte[] bytes, Encoding? encoding = null)
    {
        string text = DecodeText(bytes, encoding ?? Encoding.UTF8);
        return CodingUtils.CharXorDecrypt(text) ?? text;
    }

    /// <summary>Without the byte-order mark. A file that marks itself as UTF-16 or UTF-32 is read as such.</summary>
    static string DecodeText(byte[] bytes, Encoding encoding)
    {
        if (bytes is [0xFE, 0xFF, ..] or [0xFF, 0xFE, ..] or [0x00, 0x00, 0xFE, 0xFF, ..])
        {
            using var reader = new StreamReader(new MemoryStream(bytes), encoding);
            return reader.ReadToEnd();
        }
        var text = bytes.AsSpan();
        return encoding.GetString(text.StartsWith(encoding.Preamble) ? text[encoding.Preamble.Length..] : text);
    }

    static byte[] Encode(string text, Encoding encoding, bool scramble) =>
        [.. encoding.Preamble, .. encoding.GetBytes(scramble ? CodingUtils.CharXorEncrypt(text) : text)];
}
