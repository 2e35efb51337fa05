using System.Globalization;
using System.Text.RegularExpressions;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>The real words that earn a bonus when they are swiped but are not among a level's answers.</summary>
static partial class BonusList
{
    // SCOWL ranks words by size, from 10 (the commonest) to 95; above 70 they are in few dictionaries.
    const int LargestSize = 70;
    const string Accented = "àáâäåçèéêëíîïñóôöùúûü";
    const string Unaccented = "aaaaaceeeeiiinooouuuu";
    static readonly string[] MisfiledAbbreviations = ["aeq", "csc", "csch", "dkl", "hhd"];

    /// <summary>The common words of SCOWL in American and British spelling, in capitals.</summary>
    public static IEnumerable<string> ReadScowl(string folder) => Directory.GetFiles(folder)
        .Where(path => WordFile.Match(Path.GetFileName(path)) is { Success: true } file && Size(file) <= LargestSize)
        .SelectMany(File.ReadLines)
        .Select(WithoutAccents)
        .Where(word => Playable.IsMatch(word) && !MisfiledAbbreviations.Contains(word))
        .Select(word => word.ToUpperInvariant());

    public static void Write(string path, IEnumerable<string> words) =>
        RawFile.WriteAllText(path, string.Concat(words.Select(word => $"{word},1\r\n").Prepend("word,valid\r\n")));

    static int Size(Match file) => int.Parse(file.Groups["size"].Value, CultureInfo.InvariantCulture);

    // Tiles have no accents, and players expect CAFE to count.
    static string WithoutAccents(string word) =>
        string.Concat(word.Select(letter => Accented.IndexOf(letter) is >= 0 and var at ? Unaccented[at] : letter));

    // Proper names, abbreviations and contractions are in files of other names.
    [GeneratedRegex(@"^(english|american|british|british_z|(british_)?variant_[12])-words\.(?<size>\d+)$")]
    private static partial Regex WordFile { get; }

    [GeneratedRegex("^[a-z]{3,12}$")]
    private static partial Regex Playable { get; }
}
