using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zanth.Tools;

/// <summary>The offline dictionary: every sense in which a theme uses a word.</summary>
static class DefinitionsFile
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes one word to a line, in order, so that an edit to a theme makes a small diff.</summary>
    public static void Write(string path, IEnumerable<ThemeWord> words)
    {
        var lines = words.Distinct()
            .GroupBy(word => word.Text, word => new { partOfSpeech = word.PartOfSpeech, text = word.Definition })
            .OrderBy(senses => senses.Key, StringComparer.Ordinal)
            .Select(senses => $"\"{senses.Key}\":{JsonSerializer.Serialize(senses.ToList(), Readable)}");
        File.WriteAllText(path, $"{{\n{string.Join(",\n", lines)}\n}}\n");
    }
}
