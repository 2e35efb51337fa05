namespace Zanth.Tools;

/// <summary>The difficulty curve.</summary>
static class Curriculum
{
    /// <summary>
    /// The words of each main level, a pack to a row. A pack opens with a breather and ends on its hardest level.
    /// </summary>
    static readonly int[][] WordsByPack =
    [
        [4, 3, 4, 4, 5],
        [4, 5, 5, 5, 6],
        [5, 5, 6, 6, 6, 5, 6, 7, 7, 7],
        [5, 6, 6, 7, 7, 6, 7, 7, 8, 8],
        [6, 6, 7, 7, 8, 7, 8, 8, 8, 9],
        [6, 7, 8, 8, 8, 7, 8, 9, 9, 9],
        [7, 8, 8, 9, 9, 8, 9, 9, 10, 10],
        [7, 8, 9, 9, 10, 8, 9, 10, 10, 11],
        [8, 9, 9, 10, 10, 9, 10, 11, 11, 11],
        [8, 9, 10, 10, 11, 9, 11, 11, 11, 12],
        [9, 10, 11, 11, 12, 10, 11, 12, 12, 12],
    ];

    public static IEnumerable<int> PackSizes => WordsByPack.Select(pack => pack.Length);

    public static LevelPlan FirstDaily { get; } =
        new(DailyIds.FirstVisit, Words: 5, MeanLength: 4.4, MaxLength: 6, Reversed: 0, ThemeDifficulty.Easy);

    public static List<LevelPlan> MainLevels() =>
    [
        .. WordsByPack
            .SelectMany(pack => pack.Select((words, place) => (Words: words, InPack: place / (pack.Length - 1.0))))
            .Select((level, index) => MainLevel(index + 1, level.Words, level.InPack)),
    ];

    /// <summary>Everyone plays the same daily level, so they all lie about the middle of the main curve.</summary>
    public static LevelPlan Daily(int id, Random random)
    {
        int words = random.Next(7, 11);
        return new(id, words, MeanLength: 5.6, MaxLength: 10, Reversed: random.Next(1, words / 3 + 1), ThemeDifficulty.Medium);
    }

    /// <param name="inPack">From 0 for the first level of its pack to 1 for the last.</param>
    static LevelPlan MainLevel(int id, int words, double inPack)
    {
        // Mostly the place in the game, and a little the place in the pack.
        double effort = (id - 1.0) / (LevelRules.MainLevels - 1) * double.Lerp(0.75, 1, inPack);
        int reversed = LevelRules.IsGentle(id) ? 0 : (int)Math.Round(words * double.Lerp(0.08, 0.42, effort));
        var difficulty = effort < 0.27 ? ThemeDifficulty.Easy : effort < 0.75 ? ThemeDifficulty.Medium : ThemeDifficulty.Hard;

        // Words lengthen quickly at first, as few themes have many short ones.
        double length = Math.Sqrt(effort);
        return new(id, words, double.Lerp(4, 5.8, length), MaxLength: (int)double.Lerp(5, 10, length), reversed, difficulty);
    }
}
