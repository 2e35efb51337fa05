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
    /// A save this long holds each place of the key's cycle sixteen times, and a wrong key breaks it somewhere. A shorter
    /// one, such as a lone flag, often reads on under a key mistyped in one place.
    /// </summary>
    public const int JudgedLength = 256;

    /// <summary>
    /// A wrong key garbles the saves from their first characters on, and in one of them at least it breaks the JSON
    /// within eight turns of its cycle. Damage in the middle of a save of <see cref="JudgedLength"/> lies beyond that.
    /// </summary>
    const int WrongKeyBreaksWithin = 128;

    /// <summary>
    /// Null when the key can be one and unscrambles the saves of the folder, or the folder holds none; else why not, in
    /// a sentence that names the setting.
    /// </summary>
    /// <remarks>
    /// A wrong key garbles every scrambled save at once, from its first characters on, so that none of some length
    /// reads and one breaks early. Damage garbles the saves it touches and leaves the rest readable: one save of that
    /// length that reads is enough to take the key as right, and so is damage that broke every one of them only past
    /// their beginnings. A damaged save is then set aside alone, as any damaged record is. How much text the damaged
    /// saves hold does not count, since one of them may hold most of the folder's.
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
        long earliestBreak = long.MaxValue;
        foreach (string text in ScrambledSaves())
        {
            if (CodingUtils.CharXorDecrypt(text) is not { Length: >= JudgedLength } plain)
                continue;
            if (IsReadWithTheKey(plain))
                return null;
            earliestBreak = Math.Min(earliestBreak, BreakOf(plain));
        }
        if (earliestBreak >= WrongKeyBreaksWithin)
            return null;
        return $"The saves in \"{FileIO.GetInternalStoragePath()}\" cannot be read with the key of the setting "
            + $"\"{CodingUtils.KeySetting}\", which must be the one that wrote them.";
    }

    /// <summary>
    /// Whether the save, unscrambled under the key, reads: it reads whole, or it is a record cut short, whose text is JSON as far
    /// as it goes. Under another key, even one that differs in a
    /// single character, every sixteenth character of the text comes out wrong, and somewhere that breaks the JSON.
    /// </summary>
    static bool IsReadWithTheKey(string plain) => Json.ParseObject(plain) != null || IsCutShort(plain);

    static readonly JsonReaderOptions Lenient = new() { MaxDepth = 1024 };

    /// <summary>
    /// Where the text stops being JSON, in bytes from its start. A text that is JSON but no object is wrong from its start.
    /// </summary>
    static long BreakOf(string plain)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(plain);
        var reader = new Utf8JsonReader(bytes, Lenient);
        try
        {
            while (reader.Read())
            {
            }
        }
        catch (JsonException exception)
        {
            // The reader counts by lines, and a garbled character may be a line break.
            long line = exception.LineNumber ?? 0, start = 0;
            for (int at = 0; at < bytes.Length && line > 0; at++)
            {
                if (bytes[at] == '\n')
                    (line, start) = (line - 1, at + 1);
            }
            return start + (exception.BytePositionInLine ?? 0);
        }
        return 0;
    }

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

    /// <summary>
    /// The text of each save that the game could read, which begins with the scramble's marker. The copies that the game
    /// set aside, "X.bad" and the older "X.bad.1", "X.bad.2", are no saves of its own any more.
    /// </summary>
    static IEnumerable<string> ScrambledSaves()
    {
        string folder = FileIO.GetInternalStoragePath();
        if (!Directory.Exists(folder))
            yield break;
        foreach (string file in Directory.EnumerateFiles(folder))
        {
            if (SafeFile.IsSetAside(file)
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
