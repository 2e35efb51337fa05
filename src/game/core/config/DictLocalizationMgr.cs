using System.Globalization;

namespace Zanth;

/// <summary>One text in English, French and German.</summary>
public sealed class DictLocalization
{
    public string id = "";
    public string en = "";
    public string fr = "";
    public string ge = "";
}

public sealed class DictAllString : DictAll<DictLocalization>;

/// <summary>The texts of "dict_string".</summary>
public static class DictLocalizationMgr
{
    const int French = 1;
    const int German = 2;

    static DictTable<string, DictLocalization> Table => DictTable<string, DictLocalization>.Current;

    public static void LoadDictData() => Table.Load<DictAllString>("dict_string", row => row.id);

    public static bool CheckKey(string key) => Table.ContainsKey(key);

    /// <summary>The text in the player's language. An unknown key shows as "-key-".</summary>
    public static string GetText(string key) =>
        Table.Find(key) is not { } row ? $"-{key}-" : EventDataMgr.Instance.Language switch
        {
            French => row.fr,
            German => row.ge,
            _ => row.en,
        };

    /// <summary>The text with its placeholders filled in.</summary>
    public static string GetText(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetText(key), values);
}
