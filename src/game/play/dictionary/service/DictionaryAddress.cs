namespace Moxlen.Word.Dictionary;

/// <summary>The addresses of the dictionary service. A request's address holds the key: never log it.</summary>
public static class DictionaryAddress
{
    public const string ApiSetting = "dictionary_api_url";
    public const string SiteSetting = "dictionary_site_url";
    public const string KeyParameter = "wordnik_key";

    const int EntryLimit = 10;

    public static bool HasKey => Key != "";

    /// <summary>Whether requests go to the web. Otherwise the <see cref="IOfflineDictionary"/> answers them.</summary>
    public static bool IsOnline => HasKey && Settings.Get(ApiSetting) != "";

    static string Key => DataStorage.GetString(AppService.CATEG_APPPARAMS, KeyParameter) ?? "";

    /// <summary>The path and query that ask for a word.</summary>
    public static string Query(string word) =>
        $"/v4/word.json/{Segment(word)}/definitions?limit={EntryLimit}&sourceDictionaries=all"
        + $"&api_key={Uri.EscapeDataString(Key)}";

    /// <summary>Null when the setting is no web address.</summary>
    public static string? Request(string word) => Root(ApiSetting) is { } root ? root + Query(word) : null;

    /// <inheritdoc cref="Request"/>
    public static string? WordPage(string word) => Root(SiteSetting) is { } root ? $"{root}/words/{Segment(word)}" : null;

    // "." and ".." would climb the path however they are escaped, and are no words.
    static string Segment(string word) => word is "." or ".." ? "-" : Uri.EscapeDataString(word);

    /// <summary>Only this machine is spoken to unencrypted.</summary>
    static string? Root(string setting)
    {
        if (WebAddress.Parse(Settings.Get(setting)) is not { } address)
            return null;
        string scheme = address.IsLoopback ? address.Scheme : Uri.UriSchemeHttps;
        return $"{scheme}://{address.Authority}{address.AbsolutePath.TrimEnd('/')}";
    }
}
