using System.Globalization;

namespace Zanth.Tools;

/// <summary>
/// The real window at rest on each screen, each in a process of its own, since the home screen's buttons that lead
/// to some take presses only in a fresh game: the share of a core as it draws,
/// against the same screen drawn whole in every frame, measured in the same run. The machine's load stands beside
/// them, since the absolute figures count only on a quiet machine.
/// </summary>
sealed class RestBenchmark : IBenchmark
{
    const int TopLevel = 10;
    const double MostOfWhole = 0.2;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    static readonly (string Size, double MostShare)[] Sizes = [("547x972", 15), ("972x1728", 25)];

    public string Name => "rest";

    public IEnumerable<Figure> Measure()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") == null)
            return [new("At rest: not measured, for want of a display", double.NaN, "", Limit: 0)];
        var figures = new List<Figure> { new("Load of the machine over a minute, before", LoadAverage(), "runnable") };
        foreach (var (size, most) in Sizes)
        {
            foreach (string screen in Rester.Screens)
            {
                var shares = Rest(size, screen);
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
    static Dictionary<(string, string), double> Rest(string size, string screen)
    {
        var shares = new Dictionary<(string, string), double>();
        ChildVerb.Run(
            saves => ["rest", screen, "--save-dir", saves, "--size", size],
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
