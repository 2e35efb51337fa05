using System.Text;

namespace Moxlen.Utils;

/// <summary>
/// The scramble key is a setting, which a player may change. Under a wrong key every scrambled save reads as damage and
/// would be set aside, for a new game with no word why; so the start is refused instead, with the folder as it was.
/// </summary>
public static class ScrambleKey
{
    /// <summary>
    /// Null when the key can be one and unscrambles a save of the folder, or the folder holds none; else why not, in a
    /// sentence that names the setting.
    /// </summary>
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
        if (scrambled.Count == 0 || scrambled.Any(IsReadWithTheKey))
            return null;
        return $"No save in \"{FileIO.GetInternalStoragePath()}\" can be read with the key of the setting "
            + $"\"{CodingUtils.KeySetting}\", which must be the one that wrote them.";
    }

    /// <summary>
    /// Whether the save unscrambles under the key: it reads whole, or it is damaged further on but opens as a record
    /// does, which under another key it does not. Only the record is then set aside, as any damaged one.
    /// </summary>
    static bool IsReadWithTheKey(string text) => CodingUtils.CharXorDecrypt(text) is { } plain
        && (plain.StartsWith(RecordOpening, StringComparison.Ordinal) || Json.Parse(plain) != null);

    /// <summary>How the text of every record begins: an object, and the name of its first field.</summary>
    const string RecordOpening = "{\"";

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
