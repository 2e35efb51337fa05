/*
 * Turns a reply's JSON into one Vosk_QueryWordDefinition. DealWithQueryWordResultNew filters the
 * entries and hands them to OfFirstSource, at most twice, to pick a source. The part of speech is
 * shortened through partOfSpeechMap when each sense is constructed; a name missing from the map
 * stays as it is. Callers must tell two results apart: a null definition, which
 * QueryWordFromWordnik reports as empty, and a definition whose senses are null, which it reports
 * as a success.
 */
using System.Text.Json.Nodes;

namespace Moxlen.Word.Dictionary;

// Reading what the service sends.
public static partial class WordDictionary
{
    const string TextField = "text";
    const string PartOfSpeechField = "partOfSpeech";
    const string SourceField = "sourceDictionary";

    // The service itself spells "posessive" so.
    internal static readonly IReadOnlyDictionary<string, string> partOfSpeechMap = new Dictionary<string, string>
    {
        ["noun"] = "n.",
        ["adjective"] = "adj.",
        ["verb"] = "v.",
        ["adverb"] = "adv.",
        ["interjection"] = "int.",
        ["pronoun"] = "pron.",
        ["preposition"] = "prep.",
        ["abbreviation"] = "abbr.",
        ["affix"] = "affix.",
        ["article"] = "art.",
        ["auxiliary-verb"] = "aux.",
        ["conjunction"] = "conj.",
        ["definite-article"] = "art.",
        ["family-name"] = "n.",
        ["given-name"] = "n.",
        ["idiom"] = "idiom.",
        ["imperative"] = "imp.",
        ["noun-plural"] = "n.",
        ["noun-posessive"] = "n.",
        ["past-participle"] = "p.p.",
        ["phrasal-prefix"] = "pref.",
        ["proper-noun"] = "n.",
        ["proper-noun-plural"] = "n.",
        ["proper-noun-posessive"] = "n.",
        ["suffix"] = "suff.",
        ["verb-intransitive"] = "vi.",
        ["verb-transitive"] = "vt.",
    };

    /// <summary>
    /// Keeps the definitions of one source, if possible one that names the part of speech. Null when the text is no JSON.
    /// </summary>
    public static Vosk_QueryWordDefinition? DealWithQueryWordResultNew(string word, string? text)
    {
        if (Json.Parse(text) is not { } reply)
            return null;
        var entries = reply.Items().OfType<JsonObject>()
            .Where(entry => entry.ContainsKey(TextField) && entry.ContainsKey(SourceField)).ToList();
        // The second pass runs only if the first yields nothing. If source A gives no part of
        // speech and source B does, B is used even when A comes first.
        return new(word, OfFirstSource(entries.FindAll(entry => entry.ContainsKey(PartOfSpeechField))) ?? OfFirstSource(entries));
    }

    /// <summary>
    /// The first entry decides the source, even if its own text is empty; later entries of other
    /// sources are dropped.
    /// </summary>
    static Vosk_QueryWordSingleDefinition[]? OfFirstSource(List<JsonObject> entries)
    {
        static string Field(JsonObject entry, string name) => entry[name].Text() ?? "";

        // The filter reads entries[0] only while it visits an entry, so an empty list gives an
        // empty array and does not throw.
        var definitions = entries
            .Where(entry => Field(entry, SourceField) == Field(entries[0], SourceField) && Field(entry, TextField) != "")
            .Select(entry => new Vosk_QueryWordSingleDefinition(Field(entry, PartOfSpeechField), Field(entry, TextField)))
            .ToArray();
        // Null instead of an empty array lets the caller's ?? go on to its second choice.
        return definitions.Length > 0 ? definitions : null;
    }
}
