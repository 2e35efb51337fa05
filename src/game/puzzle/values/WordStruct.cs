/*
 * Holds one word with its rank and frequency, and gives the column names and literal values for
 * its table row. The word is stored in upper case and numbers are written in the invariant
 * culture, so a row reads the same under any system language.
 */
using System.Globalization;

namespace Zanth;

/// <summary>A row of a word-frequency table.</summary>
public sealed class WordStruct(string word = "", int id = 0)
{
    public const string db_field_id = "id";
    public const string db_field_word = "word";
    public const string db_field_frequency = "frequency";
    public const string db_field_rank = "rank";
    public const string db_field_length = "length";

    public int id = id;
    public string word = word.ToUpperInvariant();
    public int frequency_rank;
    public float frequency_value;

    public WordStruct(string word, int rank, float frequency) : this(word) =>
        (frequency_rank, frequency_value) = (rank, frequency);

    public static IReadOnlyList<string> db_cols { get; } = [db_field_rank, db_field_word, db_field_frequency, db_field_length];

    public int word_length => word.Length;

    /// <summary>
    /// Two to ten letters, A to Z only. "cat" is stored as "CAT" and passes; "DON'T" fails on its
    /// quote, and a single "A" is too short.
    /// </summary>
    public bool isEffectInGame => word.Length is >= 2 and <= 10 && word.All(char.IsAsciiLetterUpper);

    /// <summary>In the order of <see cref="db_cols"/>. The word is a quoted literal, so a quote inside it is doubled.</summary>
    public string[] db_values => [Text(frequency_rank), $"'{word.Replace("'", "''")}'", Text(frequency_value), Text(word_length)];

    public string ToConsoleString() => $"{word}  {Text(frequency_rank)}  {Text(frequency_value)}";

    static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);
}
