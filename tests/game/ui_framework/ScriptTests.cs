/*
 * Runs three small scripts by tapping their buttons by label, then reads the log lines or fields
 * that they leave behind.
 */
namespace Zanth.Tests;

public sealed class ScriptTests : IDisposable
{
    readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ShowTime_logs_the_days_between_its_dates()
    {
        Node.Spawn("script").Add<TestTime>();
        run.Tap("ShowTime");
        Assert.Equal("-61", run.LogLines.Last());
    }

    [Fact]
    public void Only_stopping_all_routines_suppresses_their_lines()
    {
        Node.Spawn("script").Add(new TestIEnumerator { ifShow = true });
        // Stopping a new A leaves the three running ones alone, and they write the three expected
        // lines. The second row is given the same 1.1 to write in, but adds none.
        run.Tap("Start A").Tap("Start A").Tap("Start A").Tap("Stop a new A").Play(1.1);
        run.Tap("Start A").Tap("Start B(2)").Tap("Stop all").Play(1.1);
        Assert.Equal(
            ["this is IEnumerator : 0", "this is IEnumerator : 1", "this is IEnumerator : 2"],
            run.LogLines.Where(line => line.Contains("IEnumerator")));
    }

    [Fact]
    public void The_step_counter_spins_until_its_real_time_is_over()
    {
        var script = Node.Spawn("script").Add(new TestRecursion { if_show = true, re_time = 1 });
        // Each reading of the clock moves it on by a millisecond, so one second of spinning ends
        // after about 1000 readings without real waiting.
        run.Time.AutoAdvanceAmount = TimeSpan.FromMilliseconds(1);
        run.Tap("Test Max Recursion Count");
        Assert.InRange(script.count, 990, 1000);
        Assert.Equal(40_000, script.next);
    }
}
