/*
 * Measures two things on the test game: how long frames take over a full playthrough, and whether
 * replaying a level leaves anything behind. Frames collects a time for each frame while
 * Playthrough runs. Leftovers plays the same level again and again through Replay, which counts
 * nodes, tweens, sequences and observers once things have settled, and compares the later counts
 * with the first.
 */
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>The slow frames of a whole game, and what a level leaves behind.</summary>
sealed class PlaythroughBenchmark : IBenchmark
{
    const int ReplayedLevel = 37;
    const int Replays = 20;

    /// <summary>Until every effect has ended.</summary>
    const double SettleSeconds = 10;

    public string Name => "playthrough";

    public IEnumerable<Figure> Measure() => [.. Frames(), .. Leftovers()];

    static Figure[] Frames()
    {
        var run = new Playthrough(seed: 1);
        using var game = run.Game;
        var frames = new Samples();
        game.Disk.Flushes = true;
        // Attached once the constructor has started the game, so the samples begin with Play and
        // its restarts are among them.
        game.FrameEnded += time => frames.Add(time.TotalMilliseconds);
        run.Play();
        return
        [
            new("Frame without drawing, median", frames.Median, "ms"),
            new("Frame without drawing, 99.9th percentile", frames.Percentile(99.9), "ms", Limit: 8),
            new("Frame without drawing, slowest (starts included)", frames.Max, "ms"),
        ];
    }

    // The screen stays throughout, or it would take its leftovers with it.
    static List<Figure> Leftovers()
    {
        using var game = TestGame.Start(topLevel: ReplayedLevel + 2, coins: 10_000);
        var robot = game.OpenLevel(ReplayedLevel);
        // One round more than Replays, because the first is only the baseline. With counts of 500,
        // 498 and 501 the figure is 2: a fall counts like a rise, and the limit of 0 allows
        // neither.
        var counts = Enumerable.Range(0, Replays + 1).Select(_ => Replay(game, robot)).ToList();
        return [.. counts[0].Select(first => new Figure(
            $"Most change over {Replays} replays in the {first.Value} {first.Key}",
            counts.Max(later => Math.Abs(later[first.Key] - first.Value)), "", Limit: 0))];
    }

    static Dictionary<string, int> Replay(TestGame game, Robot robot)
    {
        robot.WaitForBoard();
        game.Tap("btn_Hint").Tap("btn_Shuffle").Tap("ButtonCoin").Play(1);
        robot.WinLevel();
        game.WaitFor<LevelSummaryDialog>();

        // The summary's button leads to the level after the current one.
        Playing.Levels.CurrentLevelID = ReplayedLevel - 1;
        robot.NextLevel();
        game.Play(SettleSeconds);
        // Pooled nodes are left out with all that hangs below them, since a pool may rightly grow
        // from one replay to the next.
        var pooled = ParticlesMngr.instance.Pooled.Concat(game.Stage.AllBelow<RecyclableObject>(true).Select(item => item.Node));
        return new()
        {
            ["nodes outside pools"] = game.Stage.Subtree(true).Except(pooled.SelectMany(node => node.Subtree(true))).Count(),
            ["tweens"] = Tween.RunningCount,
            ["sequences"] = Routine.RunningCount,
            ["bus observers"] = MessageEventMgr.Instance.ObserverCount,
        };
    }
}
