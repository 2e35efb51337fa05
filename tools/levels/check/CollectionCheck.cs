/*
 * Compares levels with one another, where LevelCheck judges them singly. Faults joins the results
 * of separate queries: ids against those wanted, repeated boards, themes and answers, and then the
 * totals and pack averages that LevelReport has worked out. The queries change nothing, so their
 * order affects just the order of the messages.
 */
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>Finds what is wrong with the levels as a whole: gaps, repeats and too little variety.</summary>
static class CollectionCheck
{
    /// <summary>
    /// DaysApart counts the days between two dates, so 1 January and 1 February give 30 and are too
    /// close, while 2 February gives 31 and is far enough.
    /// </summary>
    const int DaysBetweenThemes = 30;
    const int FewestAnswers = 2500;
    const double WorstMeanDeathRate = 0.03;

    public static IEnumerable<string> Faults(List<LevelInfo> main, List<LevelInfo> daily, LevelReport report) =>
    [
        .. IdFaults(main, Enumerable.Range(1, LevelRules.MainLevels)),
        .. IdFaults(daily, DailyIds.Dated.Append(DailyIds.FirstVisit)),
        .. Repeats([.. main, .. daily], "board", level => level.Picture(), tooClose: (_, _) => true),
        .. Repeats(main, "theme", level => level.ThemeName, tooClose: (_, _) => true),
        .. Repeats(daily, "theme", level => level.ThemeName, WithinAMonth),
        .. AnswerRepeats([.. main, .. daily]),
        .. VarietyFaults(report),
        .. CurveFaults(report.Packs),
    ];

    /// <summary>
    /// Except works on sets: one direction finds gaps and the other finds strangers, but neither
    /// sees a duplicate, hence the separate count.
    /// </summary>
    static IEnumerable<string> IdFaults(List<LevelInfo> levels, IEnumerable<int> wanted) =>
    [
        .. wanted.Except(levels.Select(level => level.Id)).Select(id => $"Level {id}: it is missing."),
        .. levels.Select(level => level.Id).Except(wanted).Select(id => $"Level {id}: the game never asks for this id."),
        .. levels.CountBy(level => level.Id).Where(id => id.Value > 1).Select(id => $"Level {id.Key}: its id is repeated."),
    ];

    /// <summary>
    /// The list is joined to itself, and the test on ids drops a level's match with itself and
    /// keeps one order of each pair. If levels 3, 8 and 9 share a key, the faults are 8 with 3, 9
    /// with 3 and 9 with 8. Two levels with the same id are left to IdFaults.
    /// </summary>
    static IEnumerable<string> Repeats(
        List<LevelInfo> levels, string what, Func<LevelInfo, string> key, Func<int, int, bool> tooClose) =>
        from level in levels
        join earlier in levels on key(level) equals key(earlier)
        where earlier.Id < level.Id && tooClose(earlier.Id, level.Id)
        select $"Level {level.Id}: it has the {what} of level {earlier.Id}.";

    static IEnumerable<string> AnswerRepeats(List<LevelInfo> levels) =>
        from level in levels
        join earlier in levels on level.ThemeName equals earlier.ThemeName
        where earlier.Id < level.Id && LevelRules.RepeatsAnswers(Answers(earlier), Answers(level))
        select $"Level {level.Id}: it has most of the answers of level {earlier.Id}, whose theme it shares.";

    static List<string> Answers(LevelInfo level) => level.Keys.ConvertAll(key => key.Text);

    // The first visit, like an id that is no date, can fall on any day.
    static bool WithinAMonth(int a, int b) =>
        !DailyIds.Dated.Contains(a) || !DailyIds.Dated.Contains(b) || DailyIds.DaysApart(a, b) <= DaysBetweenThemes;

    static IEnumerable<string> VarietyFaults(LevelReport report)
    {
        if (report.Answers < FewestAnswers)
            yield return $"There are only {report.Answers} distinct answers, not {FewestAnswers}.";
        if (report.MeanDeathRate >= WorstMeanDeathRate)
            yield return "The mean death rate is too high.";
    }

    static IEnumerable<string> CurveFaults(List<PackFigures> packs)
    {
        // Zipping the list with itself less its first entry pairs each pack with the one before
        // it, so a single pack gives no pairs. This relies on the report listing packs in order of
        // play.
        foreach (var (before, pack) in packs.Zip(packs.Skip(1)))
        {
            if (pack.Letters <= before.Letters)
                yield return $"Pack {pack.Id}: it is no harder than the pack before it.";
            // A new pack must open with fewer cells than the last level before it: after a level
            // of 30, one of 29 passes and one of 30 does not.
            if (pack.Levels[0].Maps.Count >= before.Levels[^1].Maps.Count)
                yield return $"Level {pack.Levels[0].Id}: it opens a pack but is no easier than the level before it.";
        }
    }
}
