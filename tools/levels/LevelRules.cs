using System.Security.Cryptography;
using System.Text;

namespace Zanth.Tools;

/// <summary>The limits and tests that making levels and checking them share.</summary>
static class LevelRules
{
    public const int MainLevels = 100;

    /// <summary>The level that teaches coin cells; the ones before it have none.</summary>
    public const int FirstCoinLevel = 4;

    public const int MostCoinCells = 3;
    public const int MinWidth = 7;
    public const int MaxWidth = 11;

    /// <summary>The share of its answers that a level may have in common with another level of its theme.</summary>
    public const double MostSharedAnswers = 0.5;

    static readonly string[] Endings =
        ["S", "ES", "ED", "ER", "ERS", "EST", "EN", "ING", "Y", "LY", "IES", "IED", "IER", "IEST"];

    /// <summary>The levels that a beginner meets have no reversed words and no dead ends.</summary>
    public static bool IsGentle(int id) => id is <= 10 or DailyIds.FirstVisit;

    public static bool Suits(this Theme theme, int month) => theme.Months.Count == 0 || theme.Months.Contains(month);

    /// <summary>Whether one word lies inside the other, forwards or backwards.</summary>
    public static bool Clash(string a, string b) => Reads(a, b) || Reads(b, a);

    public static string Backwards(string text) => new([.. text.Reverse()]);

    /// <summary>
    /// Whether one word is the other with a common ending, as HIDDEN is HIDE and BAT is in BATTER: one level asks for
    /// one of them. It also pairs some words that merely look so, such as PLATE and PLATTER, which is no loss.
    /// </summary>
    public static bool AreForms(string a, string b)
    {
        var (shorter, longer) = a.Length <= b.Length ? (a, b) : (b, a);
        return shorter != longer && Stems(shorter).Any(stem =>
            Endings.Any(ending => longer == stem + ending || longer == stem + stem[^1] + ending));
    }

    /// <summary>Whether two levels of one theme share so many answers that the later would feel like the earlier.</summary>
    public static bool RepeatsAnswers(IReadOnlyCollection<string> a, IReadOnlyCollection<string> b) =>
        a.Intersect(b).Count() > MostSharedAnswers * Math.Min(a.Count, b.Count);

    /// <summary>Whether a row or column spells one of the words, in either direction.</summary>
    public static bool ShowsAny(MapInfo board, HashSet<string> words)
    {
        char Letter(int x, int y) => WordHelper.GetCharByUnitId(board.CellAt(x, y)?.UnitId ?? 0);
        var (columns, rows) = (Enumerable.Range(0, board.MapX), Enumerable.Range(0, board.MapY));
        string lines = string.Join('-', rows.Select(y => string.Concat(columns.Select(x => Letter(x, y))))
            .Concat(columns.Select(x => string.Concat(rows.Select(y => Letter(x, y))))));
        string bothWays = $"{lines}-{Backwards(lines)}";
        return words.Any(bothWays.Contains);
    }

    public static string Md5Tail(List<ContentInfo> cells) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(PlovanaTools.ConvertLevelContentToString(cells))))[^8..];

    // HIDE is HID before ING or DEN, and HAPPY is HAPP before IER; BEE is never BE before ER.
    static IEnumerable<string> Stems(string word) => word.Length > 3 && word[^1] is 'E' or 'Y' ? [word, word[..^1]] : [word];

    static bool Reads(string text, string word) => text.Contains(word) || text.Contains(Backwards(word));
}
