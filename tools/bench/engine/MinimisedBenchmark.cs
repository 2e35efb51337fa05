using System.Diagnostics;
using Zanth.Tests.Support;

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
        var saves = Directory.CreateTempSubdirectory("zanth-");
        string tools = Path.Join(AppContext.BaseDirectory, typeof(Probe).Assembly.GetName().Name);
        RestVerb.PreparePlayer(saves.FullName, TopLevel);
        var start = new ProcessStartInfo(tools, ["rest", "--minimise", "--save-dir", saves.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var probe = Process.Start(start)!;
        probe.ErrorDataReceived += (_, _) => { };
        probe.BeginErrorReadLine();
        try
        {
            return Pauses(probe)
                ? [new("Minimised", PercentOfACore(probe), Share, Limit: 1)]
                : [new("Minimised: there is no display with a window manager to minimise in", double.NaN, Share, Limit: 1)];
        }
        finally
        {
            probe.Kill();
            probe.WaitForExit();
            RawFile.DeleteFolder(saves.FullName);
        }
    }

    static bool Pauses(Process probe)
    {
        var pause = Task.Run(() =>
        {
            while (probe.StandardOutput.ReadLine() is { } line)
            {
                if (line == "pause")
                    return true;
            }
            return false;
        });
        return pause.Wait(Patience) && pause.Result;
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
