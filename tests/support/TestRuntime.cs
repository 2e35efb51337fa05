using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Zanth.Desktop;

namespace Zanth.Tests.Support;

/// <summary>
/// A headless runtime on a manual clock and a temporary save folder, with no scene loaded.
/// Disposing it fails the test if an error was logged that the test did not take with <see cref="ExpectError"/>.
/// </summary>
public partial class TestRuntime : IDisposable
{
    /// <summary>A hair over a sixtieth of a second, so that sixty frames make a whole second.</summary>
    public const double FrameSeconds = 0.0166667;

    readonly ConcurrentQueue<string> lines = [];
    readonly List<string> errors = [];
    readonly Random seeds;
    readonly Action<Runtime>? arrange;

    static TestRuntime() => ThreadPoolWarmth.Warm();

    /// <param name="arrange">Runs on every new runtime: the place to replace resources, settings and stand-ins.</param>
    public TestRuntime(DateTime? now = null, int seed = 1, Action<Runtime>? arrange = null)
    {
        this.arrange = arrange;
        seeds = new Random(seed);
        Time = new FakeTimeProvider(new DateTimeOffset(now ?? new DateTime(2026, 12, 26, 12, 0, 0), TimeSpan.Zero));
        Runtime = NewRuntime();
    }

    /// <summary>Told the real time that each frame took.</summary>
    public event Action<TimeSpan>? FrameEnded;

    public Runtime Runtime { get; private set; }

    public FakeTimeProvider Time { get; }

    /// <summary>Outlives the runtime, as the save folder does.</summary>
    public TestDisk Disk { get; } = new() { Flushes = false };

    public RecordingOpener Browser { get; } = new();

    public string SaveFolder { get; } = Directory.CreateTempSubdirectory("zanth-").FullName;

    public Node Stage => Runtime.Stage;

    /// <summary>Everything logged so far, at every level.</summary>
    public IEnumerable<string> LogLines => lines;

    public string SavePath(string file) => Path.Join(SaveFolder, file);

    /// <summary>
    /// Forgets the lines logged and the files saved so far, which a long run that reads none of them would keep growing
    /// beside the game. Errors still fail the run.
    /// </summary>
    public void ForgetRecords()
    {
        lines.Clear();
        Disk.Saved.Clear();
        Disk.Saved.Capacity = 0;
    }

    /// <summary>Runs frames of the given length. Worker tasks end between frames, so a run is repeatable.</summary>
    public void Step(int frames = 1, double seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.MainThread.WaitForWorkers();
            Time.Advance(TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond)));
            long start = Stopwatch.GetTimestamp();
            Runtime.Tick();
            FrameEnded?.Invoke(Stopwatch.GetElapsedTime(start));
        }
    }

    /// <summary>Runs frames for that many seconds.</summary>
    public void Play(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and returns the game time that this took.</summary>
    public double PlayUntil(Func<bool> condition, double limit = 30, string what = "the condition")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > limit)
                throw new TestFailure($"Waited {limit} s in vain for {what}.{Unexpected()}");
            Step();
        }
        return frames * FrameSeconds;
    }

    /// <summary>Runs frames and returns the bytes that they allocated on the main thread.</summary>
    public long BytesAllocatedIn(int frames)
    {
        long bytes = 0;
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            long before = GC.GetAllocatedBytesForCurrentThread();
            Runtime.Tick();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return bytes;
    }

    /// <summary>
    /// Runs frames until that many in a row allocate nothing, three runs at most, and returns the bytes of the last. On
    /// a loaded machine the runtime itself has been seen to allocate once on the main thread in a run of steady frames,
    /// which no run after it repeats; what the game allocates in a steady frame shows in every run.
    /// </summary>
    public long SteadyBytesAllocatedIn(int frames)
    {
        long bytes = 0;
        for (int run = 0; run < 3; run++)
        {
            if ((bytes = BytesAllocatedIn(frames)) == 0)
                break;
        }
        return bytes;
    }

    /// <summary>Minimises the app, lets wall-clock time pass, and restores it.</summary>
    public void GoAway(TimeSpan time)
    {
        Runtime.Pause();
        Time.Advance(time);
        Runtime.Resume();
    }

    /// <summary>
    /// Takes the logged errors that contain <paramref name="text"/> and returns their number. There must be one.
    /// </summary>
    public int ExpectError(string text) => IgnoreErrors(text) is > 0 and var count
        ? count
        : throw new TestFailure($"No error containing \"{text}\" was logged.{Unexpected()}");

    /// <summary>Takes the logged errors that contain <paramref name="text"/>, if there are any.</summary>
    public int IgnoreErrors(string text = "")
    {
        lock (errors)
            return errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal));
    }

    public void ExpectNoErrors()
    {
        if (Unexpected() is { Length: > 0 } unexpected)
            throw new TestFailure(unexpected.TrimStart());
    }

    /// <summary>Ends the process as a kill would, and starts a new runtime on the same folder and clock.</summary>
    public void ReplaceRuntime()
    {
        Runtime.Dispose();
        Runtime = NewRuntime();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        RawFile.DeleteFolder(SaveFolder);
        GC.SuppressFinalize(this);
        ExpectNoErrors();
    }

    Runtime NewRuntime()
    {
        var options = new RuntimeOptions { SaveFolder = SaveFolder, Disk = Disk, Time = Time, Seed = seeds.Next(), Log = Record };
        var runtime = new Runtime(options);
        ZanthGame.Install();
        StandIns.Install(runtime);
        runtime.Provide<IAddressOpener>(Browser);
        runtime.Provide<INotificationPlugin>(new RecordedNotifications());
        arrange?.Invoke(runtime);
        return runtime;
    }

    void Record(LogLevel level, string text)
    {
        lines.Enqueue(text);
        if (level != LogLevel.Error)
            return;
        lock (errors)
            errors.Add(text);
    }

    /// <summary>The errors that no test has taken, as lines to append to a message.</summary>
    public string Unexpected()
    {
        lock (errors)
            return errors.Count == 0 ? "" : $"\nUnexpected errors were logged:\n{string.Join('\n', errors.Distinct().Take(5))}";
    }
}

public sealed class TestFailure(string message) : Exception(message);
