using System.Diagnostics;
using System.Globalization;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// The real window against a bare one drawn with Skia, each started in turn as a process of its own. How memory
/// holds up over a long play is the memory group's. The bare window that only clears is the floor that the
/// targets are set against: it is the game's own window, so it draws through OpenGL or in memory just as the game
/// does on this machine. Through OpenGL even a cleared picture reaches the window through a shader, which costs the
/// driver memory of its own (some 25 MB under a software driver); the bare window with one shape shows what a first
/// drawn shape adds to that.
/// </summary>
sealed class WindowBenchmark : IBenchmark
{
    const int Turns = 5;
    const double MostStart = 1.5;
    const double MostMemory = 1.4;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    public string Name => "window";

    public IEnumerable<Figure> Measure()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") == null)
        {
            return
            [
                new("The game's start against the bare window's: there is no display", double.NaN, "times", MostStart),
                new("The game's memory against the bare window's: there is no display", double.NaN, "times", MostMemory),
            ];
        }
        var (bare, shape, game) = (new Runs(), new Runs(), new Runs());
        for (int turn = 0; turn < Turns; turn++)
        {
            bare.Add(Start(["bare-window"], FirstFrameVerb.FirstFrame));
            game.Add(Start(["first-frame", "--size", $"{BareWindow.Width}x{BareWindow.Height}"], FirstFrameVerb.FirstFrame));
            shape.Add(Start(["bare-window", "--shape"], FirstFrameVerb.FirstFrame));
        }
        return
        [
            new("Start to first frame, bare window, median", bare.Milliseconds, "ms"),
            new("Start to first frame, the game, median", game.Milliseconds, "ms"),
            new("The game's start against the bare window's", game.Milliseconds / bare.Milliseconds, "times", MostStart),
            new("Resident memory 3 s after the first frame, bare window, median", bare.Megabytes, "MB"),
            new("Resident memory 3 s after the first frame, the game, median", game.Megabytes, "MB"),
            new("The game's memory against the bare window's", game.Megabytes / bare.Megabytes, "times", MostMemory),
            new("Resident memory 3 s after the first frame, bare window with one shape, median", shape.Megabytes, "MB"),
            new("The game's memory against the bare window's with one shape", game.Megabytes / shape.Megabytes, "times"),
        ];
    }

    /// <returns>Milliseconds to the line, and megabytes resident once the process has settled after it.</returns>
    static (double, double) Start(string[] verb, string awaited)
    {
        var saves = Directory.CreateTempSubdirectory("zanth-");
        string tools = Path.Join(AppContext.BaseDirectory, typeof(Probe).Assembly.GetName().Name);
        var start = new ProcessStartInfo(tools, verb is ["bare-window", ..] ? verb : [.. verb, "--save-dir", saves.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        try
        {
            var said = Task.Run(() =>
            {
                while (process.StandardOutput.ReadLine() is { } line)
                {
                    if (line == awaited)
                        return true;
                }
                return false;
            });
            if (!said.Wait(Patience) || !said.Result)
                throw new InvalidOperationException($"The window never said \"{awaited}\".");
            double milliseconds = watch.Elapsed.TotalMilliseconds;
            _ = Task.Run(process.StandardOutput.ReadToEnd);
            Thread.Sleep(Settling);
            return (milliseconds, ResidentMegabytes(process.Id));
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            RawFile.DeleteFolder(saves.FullName);
        }
    }

    static double ResidentMegabytes(int process) => File.ReadLines($"/proc/{process}/status")
        .Where(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
        .Select(
            line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024)
        .First();

    sealed class Runs : List<(double Milliseconds, double Megabytes)>
    {
        public double Milliseconds => Median(run => run.Milliseconds);

        public double Megabytes => Median(run => run.Megabytes);

        double Median(Func<(double Milliseconds, double Megabytes), double> pick) =>
            this.Select(pick).Order().ElementAt(Count / 2);
    }
}
