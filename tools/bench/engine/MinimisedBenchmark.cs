using System.Diagnostics;

namespace Zanth.Tools;

/// <summary>
/// What the game costs while its window is minimised, measured on its home screen in a process of its own. A figure
/// that cannot be measured fails.
/// </summary>
sealed class MinimisedBenchmark : IBenchmark
{
    const int TopLevel = 10;
    const string Share = "% of a core";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);
    static readonly TimeSpan Watching = TimeSpan.FromSeconds(5);

    public string Name => "minimised";

    public IEnumerable<Figure> Measure()
    {
        double share = double.NaN;
        ChildVerb.Run(
            saves => ["rest", "--minimise", "--save-dir", saves],
            (probe, line) =>
            {
                if (line != "pause")
                    return true;
                share = PercentOfACore(probe);
                return false;
            },
            Patience + Settling + Watching,
            prepare: saves => RestVerb.PreparePlayer(saves, TopLevel));
        return double.IsNaN(share)
            ? [new("Minimised: there is no display with a window manager to minimise in", double.NaN, Share, Limit: 1)]
            : [new("Minimised", share, Share, Limit: 1)];
    }

    static double PercentOfACore(Process probe)
    {
        Thread.Sleep(Settling);
        var before = probe.TotalProcessorTime;
        Thread.Sleep(Watching);
        probe.Refresh();
        return 100 * (probe.TotalProcessorTime - before) / Watching;
    }
}
