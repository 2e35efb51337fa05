namespace Zanth.Tools;

/// <summary>Gives each planned level a theme and words, always reaching for what has been played least.</summary>
sealed class Casting(IReadOnlyList<Theme> themes, Random random)
{
    const int WordDraws = 60;

    /// <summary>Well over the month that the rules ask for, so that a returning theme feels fresh.</summary>
    const int DaysBeforeReturn = 75;

    /// <summary>The chance that a day takes a theme of its season while one is free.</summary>
    const double SeasonalShare = 0.4;

    readonly Dictionary<string, int> wordUses = [];
    readonly HashSet<Theme> inMain = [];
    readonly Dictionary<Theme, List<int>> days = themes.ToDictionary(theme => theme, _ => new List<int>());
    Theme? firstVisit;

    /// <summary>Casts a level whose words are fixed.</summary>
    public LevelDraft Main(LevelPlan plan, IReadOnlyList<string> words)
    {
        var theme = themes.FirstOrDefault(theme => words.All(theme.Words.Select(word => word.Text).Contains))
            ?? throw new InvalidDataException($"Level {plan.Id} needs a theme with the words {string.Join(", ", words)}.");
        inMain.Add(theme);
        return Draft(plan, theme, words);
    }

    public LevelDraft Main(LevelPlan plan)
    {
        var (theme, words) = Pick(plan, themes, theme =>
            (inMain.Contains(theme), theme.Months.Count > 0, Math.Abs(theme.Difficulty - plan.Difficulty)));
        inMain.Add(theme);
        return Draft(plan, theme, words);
    }

    /// <summary>This level can fall on any date, so no other day may share its theme.</summary>
    public LevelDraft FirstVisit(LevelPlan plan)
    {
        (firstVisit, var words) = Pick(plan, themes, theme => (theme.Months.Count > 0, theme.Difficulty, inMain.Contains(theme)));
        return Draft(plan, firstVisit, words);
    }

    public LevelDraft Daily(LevelPlan plan)
    {
        bool seasonal = random.NextDouble() < SeasonalShare;
        var inSeason = themes.Where(theme =>
            theme != firstVisit && (theme.Months.Count == 0 || theme.Months.Contains(DailyIds.Month(plan.Id))));
        var (theme, words) = Pick(plan, inSeason, theme =>
            (-DaysSincePlayed(theme, plan.Id), seasonal && theme.Months.Count == 0, TimesPlayed(theme)));
        days[theme].Add(plan.Id);
        return Draft(plan, theme, words);
    }

    int TimesPlayed(Theme theme) => days[theme].Count + (inMain.Contains(theme) ? 1 : 0);

    int DaysSincePlayed(Theme theme, int id) =>
        days[theme].Select(day => DailyIds.DaysApart(day, id)).Append(DaysBeforeReturn).Min();

    /// <summary>The theme of the lowest rank that has the words for the plan; of equal ones, any.</summary>
    (Theme, string[]) Pick<TRank>(LevelPlan plan, IEnumerable<Theme> candidates, Func<Theme, TRank> rank)
    {
        foreach (var theme in candidates.OrderBy(rank).ThenBy(_ => random.Next()))
        {
            if (BestWords(plan, theme) is { } words)
                return (theme, words);
        }
        throw new InvalidDataException($"No theme has {plan.Words} words that suit level {plan.Id}.");
    }

    string[]? BestWords(LevelPlan plan, Theme theme)
    {
        // The main levels must keep to their curve; a daily level may stray further for the sake of fresh words.
        double leeway = plan.Letters * (plan.Id <= LevelRules.MainLevels ? 0.07 : 0.2);

        // Themes list their most obvious words first, and those are what a beginner should meet.
        double obviousness = plan.Difficulty == ThemeDifficulty.Easy ? 2.0 / theme.Words.Count : 0;
        var costs = theme.Words.Index()
            .Where(entry => entry.Item.Text.Length <= plan.MaxLength)
            .ToDictionary(entry => entry.Item.Text, entry => Staleness(entry.Item.Text) + obviousness * entry.Index);
        return Enumerable.Range(0, WordDraws)
            .Select(draw => DrawWords(costs, plan.Words, caprice: 1 + 4.0 * draw / WordDraws))
            .Where(words => words.Length == plan.Words && Math.Abs(words.Sum(word => word.Length) - plan.Letters) <= leeway)
            .MinBy(words => words.Sum(word => costs[word]));
    }

    /// <param name="caprice">How much chance counts against the costs.</param>
    string[] DrawWords(Dictionary<string, double> costs, int count, double caprice)
    {
        List<string> words = [];
        foreach (string word in costs.Keys.OrderBy(word => costs[word] + caprice * random.NextDouble()))
        {
            if (words.Count < count && !words.Exists(other => LevelRules.Clash(word, other)))
                words.Add(word);
        }
        return [.. words.OrderBy(word => word.Length)];
    }

    double Staleness(string word) => Math.Sqrt(wordUses.GetValueOrDefault(word));

    LevelDraft Draft(LevelPlan plan, Theme theme, IReadOnlyList<string> words)
    {
        foreach (string word in words)
            wordUses[word] = wordUses.GetValueOrDefault(word) + 1;
        int themeId = themes.Index().First(entry => entry.Item == theme).Index + 1;
        return new(plan, themeId, theme.Name, words, Reversed: [.. words.OrderBy(_ => random.Next()).Take(plan.Reversed)]);
    }
}
