using System.Globalization;

namespace Zanth.Tools;

/// <summary>
/// The real window at rest in each state where a player stops, reached one after another by the taps and swipes a
/// player makes, and left untouched for a while before it is measured: the share of a core as it draws, against the
/// same state drawn whole in every frame that changed, measured in the same run, and the frames sent to the window that
/// showed nothing new there. Both sizes rest in one run, one after the other. The machine's load stands
/// beside them, since the absolute figures count only on a quiet machine.
/// </summary>
sealed class RestBenchmark : IBenchmark
{
    /// <summary>The daily puzzle comes with level 16; the pack of this one has sunshine, and its summary a video.</summary>
    public const int TopLevel = 21;

    const double MostOfWhole = 0.2;

    /// <summary>
    /// Below this share of a core, drawing whole draws next to nothing either, as where nothing moves: the two ways then
    /// cost what resting costs, and their ratio tells nothing.
    /// </summary>
    const double LeastWholeShare = 5;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    static readonly (string Size, double MostShare)[] Sizes = [("547x972", 15), ("972x1728", 25)];

    public string Name => "rest";

    public IEnumerable<Figure> Measure()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") == null)
            return [new("At rest: not measured, for want of a display", double.NaN, "", Limit: 0)];
        var figures = new List<Figure> { new("Load of the machine over a minute, before", LoadAverage(), "runnable") };
        (int Level, string[] States)[] players = [(TopLevel, Rester.Route), .. Rester.Lessons];
        // One window at a time: two on one display may cover each other, and a covered window draws nothing.
        var rests = Sizes.Select(size =>
            players.SelectMany(player => Rest(size.Size, player.Level, player.States)).ToDictionary()).ToList();
        foreach (string state in players.SelectMany(player => player.States))
        {
            foreach (var (sized, found) in Sizes.Zip(rests))
            {
                var (size, most) = sized;
                double kept = found.GetValueOrDefault((state, "damage"), double.NaN);
                double whole = found.GetValueOrDefault((state, "whole"), double.NaN);
                figures.Add(new($"At rest: {state} at {size}", kept, "% of a core", Limit: most));
                figures.Add(new($"At rest: {state} at {size}, drawn whole", whole, "% of a core"));
                figures.Add(new($"At rest: {state} at {size}, against drawn whole", kept / whole, "times",
                    Limit: whole < LeastWholeShare ? null : MostOfWhole));
                figures.Add(new(
                    $"At rest: {state} at {size}, of the {found.GetValueOrDefault((state, "sent"), double.NaN)} frames sent,"
                    + " those that showed nothing new", found.GetValueOrDefault((state, "unchanged"), double.NaN), "frames",
                    Limit: 0));
            }
        }
        figures.Add(new("Load of the machine over a minute, after", LoadAverage(), "runnable"));
        return figures;
    }

    /// <summary>The figures of each state and measure for a player at that level; a state not reached is missing.</summary>
    static Dictionary<(string, string), double> Rest(string size, int level, string[] states)
    {
        var found = new Dictionary<(string, string), double>();
        ChildVerb.Run(
            saves => ["rest", .. states, "--save-dir", saves, "--size", size],
            line =>
            {
                if (line.Split(' ') is ["rest", var rested, var measure, var value])
                    found[(rested, measure)] = double.Parse(value, CultureInfo.InvariantCulture);
                return line != Rester.Rested;
            },
            Patience,
            prepare: saves => RestVerb.PreparePlayer(saves, level));
        return found;
    }

    static double LoadAverage() =>
        double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);
}
