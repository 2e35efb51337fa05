/*
 * Finds files in the legacy storage or cache folder, turns their bytes into text and, on request,
 * parses that text as JSON. Each read ends in JSNzzzDecode, which undoes a byte shift only when
 * the content opens with the marker. The shift takes its key and offset from the settings at each
 * call.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Moxlen.Utils;

/// <summary>Reads the cache and storage files of an earlier version of the app.</summary>
public static class LegacyFileIO
{
    static ReadOnlySpan<byte> Marker => "zzz"u8;

    static bool IsAndroid => AppPlatform.CurrentPlatform == AppPlatformKind.Android;

    public static string GetLegacyCachePath() =>
        IsAndroid ? FileIO.FullPath("../cache/Caches/") : FileIO.CombinePath(Path.GetTempPath(), "Caches");

    public static string GetLegacyStoragePath() => IsAndroid ? FileIO.FullPath("../app_data/") : FileIO.GetInternalStoragePath();

    public static string? DecodeStringFromFile(string folder, string fileName) =>
        FileIO.ReadBytes(FileIO.CombinePath(folder, fileName)) is { } bytes ? JSNzzzDecode(bytes) : null;

    public static string? DecodeStringFromFile(string fileName) => DecodeStringFromFile(GetLegacyStoragePath(), fileName);

    public static string? DecodeStringFromCache(string fileName) => DecodeStringFromFile(GetLegacyCachePath(), fileName);

    public static JsonNode? DecodeJsonFromFile(string fileName) => StringToJSON(DecodeStringFromFile(fileName));

    public static JsonNode? DecodeJsonFromCache(string fileName) => StringToJSON(DecodeStringFromCache(fileName));

    public static JsonNode? StringToJSON(string? text)
    {
        var node = Json.Parse(text);
        if (node == null && text != null)
            Log.Error("[fio]:A legacy file does not hold JSON.");
        return node;
    }

    /// <summary>
    /// The marker is cut off first, so the key starts at the first byte after it.
    /// </summary>
    public static string JSNzzzDecode(byte[] bytes) =>
        Encoding.UTF8.GetString(bytes.AsSpan().StartsWith(Marker) ? Decrypt(bytes[Marker.Length..]) : bytes);

    [return: NotNullIfNotNull(nameof(bytes))]
    public static byte[]? Decrypt(byte[]? bytes) => Encrypt(bytes, decode: true);

    [return: NotNullIfNotNull(nameof(bytes))]
    public static byte[]? Encrypt(byte[]? bytes, bool decode)
    {
        byte[] key = Encoding.UTF8.GetBytes(Settings.Get("legacy_file_key"));
        int offset = int.Parse(Settings.Get("legacy_file_offset"), CultureInfo.InvariantCulture);
        int sign = decode ? -1 : 1;
        // The byte cast wraps around: with a shift of 10, 250 encodes to 4, and 4 decodes back to
        // 250.
        return bytes?.Select((input, i) => (byte)(input + sign * Shift(i))).ToArray();

        // The index skips one key place whenever i + 1 is a multiple of the key length: for 3 key
        // bytes it runs 0, 1, 0, 1, 2, 1, 2, 0, 2.
        int Shift(int i) => key[(i + (i + 1) / key.Length) % key.Length] + offset;
    }
}
