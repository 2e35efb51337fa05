/*
 * Packs texts into one preference as {key:value,key:value}. A read parses the whole text, and a
 * save parses, changes and rewrites it, so no copy is held between calls. VKRService also uses the
 * two converters for its note of a clicked ad.
 */
namespace Moxlen.Analytics.VKR;

/// <summary>
/// A few texts that the events keep across runs, in one preference. A value with "," or ":" comes back cut short.
/// </summary>
public static class GameTrackCache
{
    const string GAME_TRACK_DATA = "game_track_data";

    static OrderedDictionary<string, string> Stored => DeSearlizeDictionary(Preferences.GetString(GAME_TRACK_DATA));

    public static string GetGameTrackDataByKey(string key) => Stored.GetValueOrDefault(key, "");

    public static void SaveGameTrackData(string key, string? value)
    {
        var table = Stored;
        table[key] = value ?? "";
        Preferences.SetString(GAME_TRACK_DATA, SearlizeDictionary(table));
    }

    public static string SearlizeDictionary(IEnumerable<KeyValuePair<string, string>> table) =>
        $"{{{string.Join(',', table.Select(entry => $"{entry.Key}:{entry.Value}"))}}}";

    public static OrderedDictionary<string, string> DeSearlizeDictionary(string text)
    {
        var table = new OrderedDictionary<string, string>();
        foreach (string piece in string.Concat(text.Split('{', '}', '"')).Split(','))
        {
            // The first of two equal keys wins, and a piece without ":" is skipped: {a:1,b,a:2}
            // gives only a = 1.
            if (piece.Split(':') is [var key, var value, ..])
                table.TryAdd(key, value);
        }
        return table;
    }
}
