using System.Diagnostics;
using System.Globalization;
using Zanth.Tests.Support;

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
        var saves = Directory.CreateTempSubdirectory("zanth-");
        RestVerb.PreparePlayer(saves.FullName, TopLevel);
        string tools = Path.Join(AppContext.BaseDirectory, typeof(Probe).Assembly.GetName().Name);
        var start = new ProcessStartInfo(tools, ["rest", screen, "--save-dir", saves.FullName, "--size", size])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var shares = new Dictionary<(string, string), double>();
        try
        {
            var reading = Task.Run(() =>
            {
                while (process.StandardOutput.ReadLine() is { } line && line != Rester.Rested)
                {
                    if (line.Split(' ') is ["rest", var screen, var way, var share])
                        shares[(screen, way)] = double.Parse(share, CultureInfo.InvariantCulture);
                }
            });
            reading.Wait(Patience);
            return shares;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            RawFile.DeleteFolder(saves.FullName);
        }
    }

    static double LoadAverage() =>
        double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);
}
