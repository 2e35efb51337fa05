using System.Text;
using System.Text.Json;

namespace Moxlen.Utils;

/// <summary>
/// The scramble key is a setting, which a player may change. Under a wrong key every scrambled save reads as damage and
/// would be set aside, for a new game with no word why; so the start is refused instead, with the folder as it was.
/// </summary>
public static class ScrambleKey
{
    /// <summary>
    /// Null when the key can be one and unscrambles the saves of the folder, or the folder holds none; else why not, in
    /// a sentence that names the setting.
    /// </summary>
    /// <remarks>
    /// A key mistyped in one character still unscrambles a save as short as its key or a little longer, so the key is
    /// judged by the saves that hold most of the text: it is the right one when those that read with it hold at least
    /// half. A damaged save under the right key is then set aside alone, as any damaged record is.
    /// </remarks>
    public static string? Fault()
    {
        try
        {
            CodingUtils.GetEncryptKey();
        }
        catch (InvalidOperationException exception)
        {
            return exception.Message;
        }
        var scrambled = ScrambledSaves().ToList();
        long read = scrambled.Where(IsReadWithTheKey).Sum(text => (long)text.Length);
        if (2 * read >= scrambled.Sum(text => (long)text.Length))
            return null;
        return $"The saves in \"{FileIO.GetInternalStoragePath()}\" cannot be read with the key of the setting "
            + $"\"{CodingUtils.KeySetting}\", which must be the one that wrote them.";
    }

    /// <summary>
    /// Whether the save unscrambles under the key: it reads whole, or it is a record cut short, whose text is JSON as far
    /// as it goes. Under another key, even one that differs in a
    /// single character, every sixteenth character of the text comes out wrong, and somewhere that breaks the JSON.
    /// </summary>
    static bool IsReadWithTheKey(string text) =>
        CodingUtils.CharXorDecrypt(text) is { } plain && (Json.Parse(plain) != null || IsCutShort(plain));

    static readonly JsonReaderOptions Lenient = new() { MaxDepth = 1024 };

    /// <summary>
    /// Whether the text is the beginning of an object, valid up to its end, where at most a string, a name or a number
    /// stands unfinished.
    /// </summary>
    static bool IsCutShort(string plain)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(plain);
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, new JsonReaderState(Lenient));
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;
            while (reader.Read())
            {
            }
        }
        catch (JsonException)
        {
            return false;
        }
        // The reader waits for the end of an unfinished token without judging it; a string that a wrong key opened
        // would run on over the quotes of the names and values after it.
        var rest = bytes.AsSpan((int)reader.BytesConsumed);
        for (int i = 1; i < rest.Length; i++)
        {
            if (rest[i] == '"' && rest[i - 1] != '\\')
                return false;
        }
        return true;
    }

    /// <summary>The text of each save that the game could read, which begins with the scramble's marker.</summary>
    static IEnumerable<string> ScrambledSaves()
    {
        string folder = FileIO.GetInternalStoragePath();
        if (!Directory.Exists(folder))
            yield break;
        foreach (string file in Directory.EnumerateFiles(folder))
        {
            if (file.EndsWith(SafeFile.BadEnding, StringComparison.Ordinal)
                || file.EndsWith(SafeFile.TemporaryEnding, StringComparison.Ordinal)
                || Disk.Current.LengthOf(file) > SafeFile.LargestLoad)
                continue;
            string? text = null;
            try
            {
                text = Disk.Current.Read(file) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
            }
            if (text != null && text.StartsWith(CodingUtils.Marker, StringComparison.Ordinal))
                yield return text;
        }
    }
}
