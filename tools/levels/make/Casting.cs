namespace Zanth.Tools;

/// <summary>Gives each planned level a theme and words, always reaching for what has been played least.</summary>
sealed class Casting(IReadOnlyList<Theme> themes, Random random)
{
    const int WordDraws = 60;

    /// <summary>Well over the month that the rules ask for, so that a returning theme feels fresh.</summary>
    const int DaysBeforeReturn = 90;

    /// <summary>Seasonal themes are few, and their time is short.</summary>
    const int DaysBeforeSeasonalReturn = 40;

    /// <summary>The chance that a day takes a theme of its season while one is free.</summary>
    const double SeasonalShare = 0.5;

    /// <summary>The themes that are kept for one day of the year, by month * 100 + day.</summary>
    static readonly Dictionary<int, string> Holidays = new()
    {
        [0201] = "Lunar New Year",
        [0214] = "Valentine's Day",
        [0317] = "Lucky charms",
        [0401] = "April Fools' Day",
        [1031] = "Halloween",
        [1224] = "Santa's on his way",
        [1225] = "Trimming the tree",
        [1231] = "New Year's Eve",
    };

    readonly Dictionary<string, int> wordUses = [];
    readonly Dictionary<string, List<IReadOnlyList<string>>> answersOf = [];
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
        var (theme, words) = Pick(plan, ThemesFor(plan.Id), theme =>
            (DaysTooSoon(theme, plan.Id), seasonal && theme.Months.Count == 0, TimesPlayed(theme)));
        days[theme].Add(plan.Id);
        return Draft(plan, theme, words);
    }

    IEnumerable<Theme> ThemesFor(int id) => Holidays.TryGetValue(id % 10000, out string? holiday)
        ? themes.Where(theme => theme.Name == holiday)
        : themes.Where(theme => theme != firstVisit && theme.Suits(DailyIds.Month(id)) && !Holidays.ContainsValue(theme.Name));

    int TimesPlayed(Theme theme) => days[theme].Count + (inMain.Contains(theme) ? 1 : 0);

    int DaysTooSoon(Theme theme, int id)
    {
        int rest = theme.Months.Count > 0 ? DaysBeforeSeasonalReturn : DaysBeforeReturn;
        return days[theme].Select(day => rest - DailyIds.DaysApart(day, id)).Append(0).Max();
    }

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
        double leeway = plan.Letters * (plan.IsMain ? 0.07 : 0.2);

        // Themes list their most obvious words first. The main levels, which use a theme once, lean towards those.
        double obviousness = plan.IsMain || LevelRules.IsGentle(plan.Id) ? 2.0 / theme.Words.Count : 0;
        var costs = theme.Words.Index()
            .Where(entry => entry.Item.Text.Length <= plan.MaxLength)
            .ToDictionary(entry => entry.Item.Text, entry => Staleness(entry.Item.Text) + obviousness * entry.Index);
        return Enumerable.Range(0, WordDraws)
            .Select(draw => DrawWords(costs, plan.Words, caprice: 1 + 4.0 * draw / WordDraws))
            .Where(words => words.Length == plan.Words && Math.Abs(words.Sum(word => word.Length) - plan.Letters) <= leeway)
            .Where(words => !AnswersOf(theme).Any(earlier => LevelRules.RepeatsAnswers(earlier, words)))
            .MinBy(words => words.Sum(word => costs[word]));
    }

    /// <param name="caprice">How much chance counts against the costs.</param>
    string[] DrawWords(Dictionary<string, double> costs, int count, double caprice)
    {
        List<string> words = [];
        foreach (string word in costs.Keys.OrderBy(word => costs[word] + caprice * random.NextDouble()))
        {
            if (words.Count < count && !words.Exists(other => LevelRules.Clash(word, other) || LevelRules.AreForms(word, other)))
                words.Add(word);
        }
        return [.. words.OrderBy(word => word.Length)];
    }

    List<IReadOnlyList<string>> AnswersOf(Theme theme) => answersOf.GetValueOrDefault(theme.Name) ?? [];

    double Staleness(string word) => Math.Sqrt(wordUses.GetValueOrDefault(word));

    LevelDraft Draft(LevelPlan plan, Theme theme, IReadOnlyList<string> words)
    {
        foreach (string word in words)
            wordUses[word] = wordUses.GetValueOrDefault(word) + 1;
        answersOf[theme.Name] = [.. AnswersOf(theme), words];
        int themeId = themes.Index().First(entry => entry.Item == theme).Index + 1;
        return new(plan, themeId, theme.Name, words, Reversed: [.. words.OrderBy(_ => random.Next()).Take(plan.Reversed)]);
    }
}
