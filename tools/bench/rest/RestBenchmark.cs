using System.Globalization;

namespace Zanth.Tools;

/// <summary>
/// The real window at rest on each screen, reached one after another in one process by the buttons a player presses,
/// and left untouched for ten seconds before it is measured, so that what the start leaves behind has settled: the share
/// of a core as it draws, against the same screen drawn whole in every frame that changed, measured in the same run.
/// The machine's load stands beside them, since the absolute figures count only on a quiet machine.
/// </summary>
sealed class RestBenchmark : IBenchmark
{
    // The daily puzzle comes with level 16, and the board of this one has weather.
    const int TopLevel = 21;
    const double MostOfWhole = 0.2;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    static readonly (string Size, double MostShare)[] Sizes = [("547x972", 15), ("972x1728", 25)];

    public string Name => "rest";

    public IEnumerable<Figure> Measure()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") == null)
            return [new("At rest: not measured, for want of a display", double.NaN, "", Limit: 0)];
        var figures = new List<Figure> { new("Load of the machine over a minute, before", LoadAverage(), "runnable") };
        foreach (var (size, most) in Sizes)
        {
            var shares = Rest(size);
            foreach (string screen in Rester.Screens)
            {
                double kept = shares.GetValueOrDefault((screen, "damage"), double.NaN);
                double whole = shares.GetValueOrDefault((screen, "whole"), double.NaN);
                figures.Add(new($"At rest on the {screen} at {size}", kept, "% of a core", Limit: most));
                figures.Add(new($"At rest on the {screen} at {size}, drawn whole", whole, "% of a core"));
                figures.Add(
                    new($"At rest on the {screen} at {size}, against drawn whole", kept / whole, "times", Limit: MostOfWhole));
            }
        }
        figures.Add(new("Load of the machine over a minute, after", LoadAverage(), "runnable"));
        return figures;
    }

    /// <summary>The share of a core for each screen and way of drawing; a screen that was not reached is missing.</summary>
    static Dictionary<(string, string), double> Rest(string size)
    {
        var shares = new Dictionary<(string, string), double>();
        ChildVerb.Run(
            saves => ["rest", "--save-dir", saves, "--size", size],
            line =>
            {
                if (line.Split(' ') is ["rest", var rested, var way, var share])
                    shares[(rested, way)] = double.Parse(share, CultureInfo.InvariantCulture);
                return line != Rester.Rested;
            },
            Patience,
            prepare: saves => RestVerb.PreparePlayer(saves, TopLevel));
        return shares;
    }

    static double LoadAverage() =>
        double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);
}
