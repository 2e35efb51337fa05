/*
 * Works out the figures that describe the levels and prints them as a table with a summary. They
 * are computed when the report is constructed, so the level tables must be loaded by then.
 * CollectionCheck reads the same figures to judge variety and the rise from pack to pack.
 */
using Spectre.Console;
using static System.FormattableString;

namespace Zanth.Tools;

/// <summary>The main levels of one pack, and how hard they are on average.</summary>
sealed record PackFigures(int Id, List<LevelInfo> Levels)
{
    public double Letters => Levels.Average(level => level.Maps.Count);

    /// <summary>
    /// The average runs over the words of the whole pack, so a level with more words weighs more.
    /// </summary>
    public double ReversedShare => Levels.SelectMany(level => level.Keys).Average(key => key.IsReverse ? 1 : 0);
}

/// <summary>The figures that describe a set of levels.</summary>
/// <param name="sound">The levels without faults of their own; only these can be played for a death rate.</param>
sealed class LevelReport(List<LevelInfo> main, List<LevelInfo> daily, List<LevelInfo> sound)
{
    public int Answers { get; } = main.Concat(daily).SelectMany(level => level.Keys).DistinctBy(key => key.Text).Count();

    /// <summary>
    /// With no sound levels the mean is 0, where Average alone would throw on an empty sequence.
    /// </summary>
    public double MeanDeathRate { get; } = sound.Select(LevelCheck.DeathRate).DefaultIfEmpty().Average();

    /// <summary>
    /// GroupBy keeps the order in which packs first appear, so sorting by id beforehand puts packs
    /// and their levels in order of play, which the curve check needs. A level that is not in the
    /// table falls into pack 0.
    /// </summary>
    public List<PackFigures> Packs { get; } =
    [
        .. main.OrderBy(level => level.Id)
            .GroupBy(
                level => DictLevelMgr.GetDictLeveByID(level.Id)?.packId ?? 0, (id, levels) => new PackFigures(id, [.. levels])),
    ];

    public void Print()
    {
        var curve = new Table().AddColumns("Pack", "Words", "Letters", "Mean letters", "Reversed");
        foreach (var pack in Packs)
        {
            curve.AddRow(
                Invariant($"{pack.Id}"),
                string.Join(' ', pack.Levels.Select(level => Invariant($"{level.Keys.Count,2}"))),
                string.Join(' ', pack.Levels.Select(level => Invariant($"{level.Maps.Count,2}"))),
                Invariant($"{pack.Letters:0.0}"),
                Invariant($"{pack.ReversedShare:0%}"));
        }
        // Redirected output has no window to measure, so a fixed width keeps the long rows from
        // depending on a default.
        if (Console.IsOutputRedirected)
            AnsiConsole.Profile.Width = 150;
        AnsiConsole.Write(curve);

        int themes = main.Concat(daily).DistinctBy(level => level.ThemeName).Count();
        Console.WriteLine($"{main.Count} main and {daily.Count} daily levels, {themes} themes, {Answers} distinct answers.");
        Console.WriteLine(Invariant($"Mean death rate {MeanDeathRate:0.000}."));
    }
}
