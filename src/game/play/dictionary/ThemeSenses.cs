using System.Text.Json.Nodes;
using Moxlen.Word.Dictionary;

namespace Zanth;

/// <summary>The senses in which the themes use their words, as the game's own definitions record them.</summary>
public static class ThemeSenses
{
    public const string Resource = "ZanthWordData/Definitions";

    /// <summary>
    /// The same definitions with the theme's own sense first, so that FAN on a hot day is not first a supporter.
    /// Others keep their order, and so do a web service's, whose texts are not ours.
    /// </summary>
    public static Vosk_QueryWordDefinition? Leading(Vosk_QueryWordDefinition? definition, string? theme)
    {
        if (definition?.wordDefinitions is not { } senses || string.IsNullOrEmpty(theme))
            return definition;
        var used = Texts(definition.word, theme);
        return used.Count == 0
            ? definition
            : definition with { wordDefinitions = [.. senses.OrderBy(sense => used.Contains(sense.wordDefinition) ? 0 : 1)] };
    }

    static HashSet<string> Texts(string word, string theme) =>
    [
        .. Words[word.ToUpperInvariant()].Items()
            .Where(sense => sense.Member("themes").Items().Any(user => user.Text() == theme))
            .Select(sense => sense.Member("text").Text() ?? ""),
    ];

    static JsonObject Words => Runtime.Current.Single(() => new Loaded(Json.ParseObject(Resources.Text(Resource)) ?? [])).Words;

    sealed record Loaded(JsonObject Words);
}
