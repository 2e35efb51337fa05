/*
 * Answers a definitions query from the packed JSON, which is parsed when the first matching query
 * needs it and then kept. Any other query, or unusable definitions, gives null.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Moxlen.Word.Dictionary;

namespace Zanth.Desktop;

/// <summary>
/// Stands in for the dictionary's web service: the same request, the same reply, from the game's own definitions.
/// </summary>
public sealed partial class PackedDictionary : IOfflineDictionary
{
    const string Source = "zanth";

    readonly Lazy<JsonObject?> definitions = new(() => Json.ParseObject(Resources.Text("ZanthWordData/Definitions")));

    public string? Answer(string query)
    {
        if (Request().Match(query) is not { Success: true } request || definitions.Value is not { } words)
            return null;
        // For "/v4/word.json/cat/definitions?limit=3&" this looks up "CAT", and at most three
        // senses are returned.
        var senses = words[Uri.UnescapeDataString(request.Groups["word"].Value).ToUpperInvariant()].Items();
        return new JsonArray([.. senses.Take(int.Parse(request.Groups["limit"].Value)).Select(Entry)]).Print();
    }

    static JsonObject Entry(JsonNode sense) => new()
    {
        ["partOfSpeech"] = sense.Member("partOfSpeech").Text(),
        ["text"] = sense.Member("text").Text(),
        ["sourceDictionary"] = Source,
    };

    /// <summary>
    /// Four digits at most keep the limit within what int.Parse takes, and the "&amp;" must follow
    /// it.
    /// </summary>
    [GeneratedRegex(@"^/v4/word\.json/(?<word>[^/]*)/definitions\?limit=(?<limit>[0-9]{1,4})&")]
    private static partial Regex Request();
}
