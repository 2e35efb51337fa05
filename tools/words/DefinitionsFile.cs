using System.Text.Encodings.Web;
using System.Text.Json;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>The offline dictionary: every sense in which a theme uses a word, with the themes that use it.</summary>
static class DefinitionsFile
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes one word to a line, in order, so that an edit to a theme makes a small diff.</summary>
    public static void Write(string path, IEnumerable<Theme> themes)
    {
        var lines = themes.SelectMany(theme => theme.Words.Select(word => (Theme: theme.Name, Sense: word)))
            .GroupBy(use => use.Sense.Text)
            .OrderBy(uses => uses.Key, StringComparer.Ordinal)
            .Select(uses => $"\"{uses.Key}\":{JsonSerializer.Serialize(Senses(uses).ToList(), Readable)}");
        RawFile.WriteAllText(path, $"{{\n{string.Join(",\n", lines)}\n}}\n");
    }

    // The game shows first the sense of the level's theme; the others follow in the order of the theme files.
    static IEnumerable<object> Senses(IEnumerable<(string Theme, ThemeWord Sense)> uses) => uses.GroupBy(
        use => use.Sense,
        (sense, users) =>
            new { partOfSpeech = sense.PartOfSpeech, text = sense.Definition, themes = users.Select(use => use.Theme) });
}
