/*
 * Times InitData on 40 fresh runtimes, then the autosave pass after one manager's SaveRecord and
 * after that of all the managers. The three share one TestApp, and the loads run first, so the
 * passes work in the runtime that the last load left.
 */
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>The tables and records of a player who is halfway through the game, on the real disk.</summary>
sealed class RecordsBenchmark : IBenchmark
{
    const int Runs = 40;
    const int TopLevel = 50;

    public string Name => "records";

    public IEnumerable<Figure> Measure()
    {
        using var app = new TestApp();
        app.Disk.Flushes = true;
        LevelDataMgr.Instance.TopLevelID = TopLevel;
        app.Runtime.Quit();

        var loads = new Samples();
        for (int i = 0; i < Runs; i++)
        {
            // Done outside the timed call, so that a sample holds InitData alone.
            app.ReplaceRuntime();
            loads.Time(() => GameApp.Instance.InitData());
        }
        return
        [
            new("Load all tables and records, median", loads.Median, "ms"),
            new("Autosave pass, the coins changed, median", MedianPass([ItemDataMgr.Instance]), "ms"),
            new("Autosave pass, every record changed, median", MedianPass(SaveLoadMgr.Instance.Managers), "ms"),
        ];
    }

    static double MedianPass(IEnumerable<BaseSaveLoad> changed)
    {
        var passes = new Samples();
        for (int i = 0; i < Runs; i++)
        {
            // Repeated before each pass, as the pass is for changed records, but kept off the
            // clock.
            foreach (var manager in changed)
                manager.SaveRecord();
            passes.Time(SaveLoadMgr.Instance.SaveChangedRecords);
        }
        return passes.Median;
    }
}
