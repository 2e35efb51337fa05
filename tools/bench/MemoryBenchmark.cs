using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// The memory of one process over a hundred levels, sampled as each new board is ready: in the real window, where the
/// resident memory includes the pictures and the driver's, and headless, where only the managed heap is the game's.
/// By level 20 the start's caches are full, the notes of a swipe among them, but the later levels still bring more: a
/// larger board has more tiles, and the first run of seven words in a row shows the grandest praise and its pictures,
/// one of which then rests in its pool. Only the second pass sees nothing new.
/// </summary>
sealed class MemoryBenchmark : IBenchmark
{
    const int Levels = 100;
    const int Settled = 20;
    const int Halfway = 50;

    /// <summary>In per cent, from level <see cref="Settled"/> to the last.</summary>
    const double MostResidentGrowth = 5, MostHeapGrowth = 2;

    /// <summary>
    /// The game's clocks run this much faster than the wall clock, which changes what is drawn, not what is kept.
    /// </summary>
    const int Speed = 4;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    public string Name => "memory";

    public IEnumerable<Figure> Measure() => [.. Headless(), .. InTheWindow()];

    /// <summary>
    /// The levels grow towards the end, and so do the pools of tiles and effects that they fill: a second pass over the
    /// same levels in the same process meets nothing new, so any growth there is a leak.
    /// </summary>
    static IEnumerable<Figure> Headless()
    {
        // With room for every sample from the start, so that the samples themselves add nothing to the heap they measure.
        var (first, second) = (new Dictionary<int, double>(Levels), new Dictionary<int, double>(Levels));
        using (var game = TestGame.Start())
        {
            var robot = new Robot(game).ReachBoard();
            Play(game, robot, first, from: 1);

            // The summary's button leads to the level after the current one.
            Playing.Levels.CurrentLevelID = Settled - 1;
            robot.NextLevel();
            Play(game, robot, second, from: Settled);
        }
        static double Largest(Dictionary<int, double> pass) =>
            pass.Where(sample => sample.Key >= Settled).Max(sample => sample.Value);
        return
        [
            .. Summary("Headless, managed heap after a full collection", first, MostHeapGrowth),
            new($"Headless, the largest heap of a second pass from level {Settled} on, against the first's",
                Growth(Largest(first), Largest(second)), "%", MostHeapGrowth),
        ];
    }

    static void Play(TestGame game, Robot robot, Dictionary<int, double> heap, int from)
    {
        for (int level = from; level <= Levels; level++)
        {
            // The harness's own records of what the game logged and saved are not the game's memory.
            game.ForgetRecords();
            heap[level] = PlayMemoryVerb.HeapAfterCollection();
            robot.WinLevel();
            if (level < Levels)
                robot.NextLevel();
        }
    }

    static IEnumerable<Figure> InTheWindow()
    {
        bool hasDisplay = Environment.GetEnvironmentVariable("DISPLAY") != null;
        if ((hasDisplay ? Play() : null) is { } samples)
        {
            return
            [
                .. Summary("In the window, resident memory", samples.ToDictionary(s => s.Level, s => s.Resident),
                    MostResidentGrowth),
                .. Summary("In the window, managed heap after a full collection",
                    samples.ToDictionary(s => s.Level, s => s.Heap), MostHeapGrowth),
            ];
        }

        // A figure that could not be measured fails, as it would if it were too large.
        string why = hasDisplay ? $"the play broke off before level {Levels}" : "there is no display";
        return
        [
            new($"In the window, resident memory, growth from level {Settled} to {Levels}: {why}",
                double.NaN, "%", MostResidentGrowth),
            new($"In the window, managed heap after a full collection, growth from level {Settled} to {Levels}: {why}",
                double.NaN, "%", MostHeapGrowth),
        ];
    }

    static IEnumerable<Figure> Summary(string what, Dictionary<int, double> megabytes, double most)
    {
        foreach (int level in new[] { 1, Settled, Halfway, Levels })
            yield return new($"{what} at level {level}", megabytes[level], "MB");
        yield return new(
            $"{what}, growth from level {Settled} to {Levels}", Growth(megabytes[Settled], megabytes[Levels]), "%", most);
    }

    static double Growth(double from, double to) => 100 * (to / from - 1);

    /// <summary>The samples of a whole play, or null when it breaks off.</summary>
    static List<(int Level, double Resident, double Heap)>? Play()
    {
        var samples = new List<(int Level, double Resident, double Heap)>();
        bool isOver = ChildVerb.Run(
            saves => ["play-memory", "--save-dir", saves, "--levels", $"{Levels}", "--speed", $"{Speed}"],
            line =>
            {
                if (PlayMemoryVerb.Parse(line) is { } sample)
                    samples.Add(sample);
                return true;
            },
            Patience);
        bool isWhole = isOver && samples.Select(sample => sample.Level).ToHashSet().IsSupersetOf([1, Settled, Halfway, Levels]);
        return isWhole ? samples : null;
    }
}
