/*
 * Looks up the words of a score in fixed tables and works out keys and numbers from text.
 * ScoreReader calls it while it reads a line. What cannot be understood ends in a FormatException,
 * which ScoreReader.ReadFile catches to add the file and line; another type of exception would
 * lose the place.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zanth.Tools;

/// <summary>The words of the score notation and what they are in General MIDI.</summary>
static partial class Notation
{
    public static IReadOnlyDictionary<string, int> Dynamics { get; } = new Dictionary<string, int>
    {
        ["pp"] = 40,
        ["p"] = 53,
        ["mp"] = 66,
        ["mf"] = 80,
        ["f"] = 96,
        ["ff"] = 112,
    };

    static readonly Dictionary<string, int?> Instruments = new()
    {
        ["celesta"] = 8,
        ["glockenspiel"] = 9,
        ["music-box"] = 10,
        ["vibraphone"] = 11,
        ["marimba"] = 12,
        ["guitar"] = 24,
        ["bass"] = 32,
        ["harp"] = 46,
        ["strings"] = 49,
        ["drums"] = null,
    };

    static readonly Dictionary<string, int> Drums = new()
    {
        ["conga"] = 64,
        ["cabasa"] = 69,
        ["block"] = 76,
        ["low-block"] = 77,
        ["triangle"] = 81,
        ["shaker"] = 82,
        ["bell-tree"] = 84,
    };

    /// <summary>
    /// Null is a result, the drum kit, so the return value of TryGetValue must tell it from an
    /// unknown name.
    /// </summary>
    public static int? Program(string instrument) => Instruments.TryGetValue(instrument, out int? program)
        ? program
        : throw new FormatException($"'{instrument}' is not one of {string.Join(", ", Instruments.Keys)}.");

    public static int DrumKey(string drum) => Drums.TryGetValue(drum, out int key)
        ? key
        : throw new FormatException($"'{drum}' is not one of {string.Join(", ", Drums.Keys)}.");

    public static int Key(string pitch)
    {
        if (!Pitch().IsMatch(pitch))
            throw new FormatException($"'{pitch}' is not a note.");
        int accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The dots stand for the black keys, so the index is the semitones above C: Bb3 is 12 * 4
        // + 11 - 1 = 58.
        return 12 * (pitch[^1] - '0' + 1) + "C.D.EF.G.A.B".IndexOf(pitch[0]) + accidental;
    }

    /// <summary>
    /// Both bounds are allowed. NaN parses, but fails the comparisons and is refused.
    /// </summary>
    public static double Number(string text, double min, double max) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double number) && number >= min && number <= max
            ? number
            : throw new FormatException(FormattableString.Invariant($"'{text}' is not a number from {min} to {max}."));

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex Pitch();
}
