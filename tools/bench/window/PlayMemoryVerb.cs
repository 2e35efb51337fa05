using System.CommandLine;
using System.Globalization;
using System.Runtime;
using Zanth.Desktop;

namespace Zanth.Tools;

/// <summary>
/// The game in its window, played level after level by itself in one process, saying what memory it holds as each
/// new board is ready to take swipes: "level N RESIDENT HEAP", both in megabytes, the heap after a full collection.
/// </summary>
sealed class PlayMemoryVerb : IVerb
{
    public const string Level = "level";

    public Command Create()
    {
        var saveDir = new Option<string>("--save-dir") { Description = "The folder of the saved game.", Required = true };
        var levels = new Option<int>("--levels")
        {
            Description = "The level after whose sample the game quits.",
            DefaultValueFactory = _ => 100,
        };
        var speed = new Option<double>("--speed")
        {
            Description = "How many times faster than the wall clock the game's clocks run.",
            DefaultValueFactory = _ => 1,
        };
        var command =
            new Command("play-memory", "Plays levels in the window by itself, and says the memory as each board is ready.")
        {
            saveDir, levels, speed,
        };
        command.SetAction(line =>
        {
            int last = line.GetValue(levels);
            var options = new LaunchOptions(line.GetRequiredValue(saveDir)) { Time = new FasterTime(line.GetValue(speed)) };
            return Launcher.Run(options, prepare: ZanthGame.Start, start: _ =>
            {
                var player = Node.Spawn(nameof(AutoPlayer)).KeepAcrossScenes().Add<AutoPlayer>();
                player.Swiping += new Sampler(last).Look;
            });
        });
        return command;
    }

    /// <summary>Parses a line that <see cref="Sampler"/> printed.</summary>
    public static (int Level, double Resident, double Heap)? Parse(string line) =>
        line.Split(' ') is [Level, var level, var resident, var heap]
            ? (int.Parse(level, CultureInfo.InvariantCulture), double.Parse(resident, CultureInfo.InvariantCulture),
                double.Parse(heap, CultureInfo.InvariantCulture))
            : null;

    /// <summary>
    /// The managed heap in megabytes once a full, compacting collection has run its finalizers, which also give back
    /// the pictures' memory that only collected objects held.
    /// </summary>
    public static double HeapAfterCollection()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
    }

    /// <summary>Samples each level once, as its first word is about to be swiped: each sees a whole board at rest.</summary>
    sealed class Sampler(int last)
    {
        int sampled;

        public void Look(GameController board)
        {
            if (GameApp.Mode != CommonGameType.main || LevelDataMgr.Instance.CurrentLevelID == sampled)
                return;
            sampled = LevelDataMgr.Instance.CurrentLevelID;
            double heap = HeapAfterCollection();
            double resident = Environment.WorkingSet / 1048576.0;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Level} {sampled} {resident:0.0} {heap:0.00}"));
            if (sampled >= last)
                board.Node.Runtime.WantsToQuit = true;
        }
    }

    /// <summary>The wall clock sped up, so that a long play takes less of the machine's time. Dates stay true.</summary>
    sealed class FasterTime(double speed) : TimeProvider
    {
        readonly long start = System.GetTimestamp();

        public override long GetTimestamp() => start + (long)((System.GetTimestamp() - start) * speed);
    }
}
