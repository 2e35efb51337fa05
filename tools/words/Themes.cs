/*
 * Parses the theme files into Theme records, and stops at the first bad line with an error that
 * names its place. Load passes the files in order to a single Reader, which gathers the themes of
 * them all. A line that starts with "=" opens a theme, and the word lines after it fill that
 * theme. A word defined once may stand alone on later lines, so the order of files and lines
 * matters.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zanth.Tools;

enum ThemeDifficulty { Easy, Medium, Hard }

/// <summary>
/// Equal by value, which DefinitionsFile relies on to group the themes that use a word in the same
/// sense.
/// </summary>
sealed record ThemeWord(string Text, string PartOfSpeech, string Definition);

/// <param name="Months">The months (1 to 12) that the theme suits; empty when it suits the whole year.</param>
sealed record Theme(string Name, IReadOnlyList<int> Months, ThemeDifficulty Difficulty, IReadOnlyList<ThemeWord> Words);

/// <summary>Reads the word lists in art/themes, whose format the README there describes.</summary>
static partial class Themes
{
    const int LongestName = 26;
    static readonly string[] PartsOfSpeech = ["noun", "verb", "adjective", "adverb", "preposition", "interjection"];

    /// <summary>Every theme, by file name and then as written.</summary>
    /// <exception cref="InvalidDataException">A line is wrong; the message names its file and number.</exception>
    public static IReadOnlyList<Theme> Load(string? folder = null)
    {
        var reader = new Reader();
        // Ordinal order makes the themes' order, and which sense of a word comes first,
        // independent of how the folder lists its files.
        foreach (var path in Directory.GetFiles(folder ?? Repo.Art("themes"), "*.txt").Order(StringComparer.Ordinal))
            reader.Read(path);
        return reader.Themes;
    }

    [GeneratedRegex("^[A-Z]{3,10}$")]
    private static partial Regex Answer { get; }

    sealed class Reader
    {
        /// <summary>
        /// Kept from file to file, so that a bare word can take its sense from an earlier one.
        /// </summary>
        readonly Dictionary<string, ThemeWord> firstSenses = [];
        /// <summary>
        /// The very list that the newest theme holds, so adding here fills that theme; null until a
        /// file's first theme.
        /// </summary>
        List<ThemeWord>? words;
        string place = "";

        public List<Theme> Themes { get; } = [];

        public void Read(string path)
        {
            // Keeps a file's leading words from falling into the last theme of the file before.
            words = null;
            foreach (var (index, line) in File.ReadLines(path).Select(line => line.Trim()).Index())
            {
                // Set before the line is parsed, since Error puts it into each message.
                place = $"{path}({index + 1})";
                if (line.StartsWith('='))
                    StartTheme(Fields(line[1..]));
                else if (line != "" && !line.StartsWith('#'))
                    AddWord(Fields(line));
            }
        }

        static string[] Fields(string line) => line.Split('|', StringSplitOptions.TrimEntries);

        void StartTheme(string[] fields)
        {
            if (fields is not [var name, var months, var difficulty])
                throw Error("a theme begins with \"= name | months | difficulty\"");
            if (name.Length is 0 or > LongestName || name.AsSpan().ContainsAny(',', '#'))
                throw Error($"a theme's name has 1 to {LongestName} characters, and no \",\" or \"#\"");
            if (Themes.Any(theme => theme.Name == name))
                throw Error($"there is a theme \"{name}\" already");
            words = [];
            // "any" gives an empty list, and "12, 1" gives 12 and 1 in that order.
            Themes.Add(new(name, months == "any" ? [] : [.. months.Split(',').Select(Month)], Difficulty(difficulty), words));
        }

        int Month(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var month) && month is >= 1 and <= 12
            ? month
            : throw Error($"\"{text}\" is not a month from 1 to 12");

        ThemeDifficulty Difficulty(string text) => text switch
        {
            "easy" => ThemeDifficulty.Easy,
            "medium" => ThemeDifficulty.Medium,
            "hard" => ThemeDifficulty.Hard,
            _ => throw Error($"\"{text}\" is not easy, medium or hard"),
        };

        void AddWord(string[] fields)
        {
            var text = fields[0];
            if (words == null)
                throw Error("a word stands before the file's first theme");
            if (!Answer.IsMatch(text))
                throw Error($"\"{text}\" is not 3 to 10 capital letters");
            if (text.SequenceEqual(text.Reverse()))
                throw Error($"{text} reads the same backwards");
            if (words.Any(word => word.Text == text))
                throw Error($"{text} is in this theme already");
            var sense = Sense(fields);
            // Only the first sense is kept: a later line may define the word anew for its own
            // theme, but bare words still get the first.
            firstSenses.TryAdd(text, sense);
            words.Add(sense);
        }

        /// <summary>
        /// An empty definition, as in "WORD | noun |", still makes three fields, so it passes the
        /// third arm by and ends in the last.
        /// </summary>
        ThemeWord Sense(string[] fields) => fields switch
        {
            [var text] => firstSenses.GetValueOrDefault(text) ?? throw Error($"{text} has no definition here or earlier"),
            [_, var part, _] when !PartsOfSpeech.Contains(part) => throw Error($"\"{part}\" is not a part of speech"),
            [var text, var part, not "" and var definition] => new(text, part, definition),
            _ => throw Error("a word's line is \"WORD | part of speech | definition\""),
        };

        InvalidDataException Error(string problem) => new($"{place}: {problem}.");
    }
}
