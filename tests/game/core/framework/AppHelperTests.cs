/*
 * Checks how AppHelper passes on pauses, resumes, day changes and touches to the callbacks
 * registered with it. Callbacks write short marks into one shared list, so a single comparison
 * covers who was called, how often and in what order. The tests drive the runtime by pausing,
 * quitting, stepping frames or moving its clock.
 */
namespace Zanth.Tests;

public sealed class AppHelperTests : IDisposable
{
    /// <summary>
    /// Five seconds before midnight, so that the day-change test crosses into a new day soon after
    /// it starts.
    /// </summary>
    readonly TestRuntime test = new(now: new DateTime(2026, 12, 31, 23, 59, 55));
    readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void Pause_and_resume_walk_the_three_lists_in_their_orders_past_a_failure()
    {
        // Kept in a variable because the same delegate is added twice below and must still be
        // called once.
        var first = Noting("P1");
        AppHelper.AddOnSystem("B", Noting("B"), 5);
        AppHelper.AddOnSystem("A", Noting("A"), 0);
        AppHelper.AddFIFOOnSystem("z", Noting("z"), 11);
        AppHelper.AddFIFOOnSystem("x", Noting("x"), 0);
        AppHelper.AddFIFOOnSystem("broken", _ => throw new InvalidOperationException(), 0);
        AppHelper.AddFIFOOnSystem("y", Noting("y"), 0);
        AppHelper.AddOnSystem(first);
        AppHelper.AddOnSystem(Noting("P2"));
        AppHelper.AddOnSystem(first);

        test.GoAway(TimeSpan.Zero);
        // On pause the unnamed callbacks run last added first, then the FIFO list by rising number
        // and order of adding, then the named list from high number to low. Resume takes the three
        // lists in reverse and turns the first and last around, but the FIFO list keeps its order.
        Assert.Equal("-P2 -P1 -x -y -z -B -A +A +B +x +y +z +P1 +P2", string.Join(' ', calls));
        test.ExpectError("[app]:OnPause: broken Error: ");
        test.ExpectError("[app]:OnResume: broken Error: ");
    }

    [Theory]
    [InlineData(AppPlatformKind.Android)]
    [InlineData(AppPlatformKind.IOS)]
    [InlineData(AppPlatformKind.Unknown)]
    public void Closing_runs_the_pause_walk_once(AppPlatformKind platform)
    {
        AppPlatform.CurrentPlatform = platform;
        AppHelper.AddOnSystem(Noting("P"));
        test.Runtime.Quit();
        Assert.Equal(["-P"], calls);
    }

    [Fact]
    public void A_resume_that_comes_first_is_not_passed_on()
    {
        // This pause comes before P is registered, so P must not hear the resume that answers it,
        // only the complete pair that follows.
        test.Runtime.Pause();
        AppHelper.AddOnSystem(Noting("P"));
        test.Runtime.Resume();
        test.GoAway(TimeSpan.Zero);
        Assert.Equal(["-P", "+P"], calls);
    }

    [Fact]
    public void The_day_changes_by_utc_within_ten_seconds()
    {
        // Eight hours ahead, local midnight is long past at the start; only the UTC date changes
        // during the test.
        test.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(8), null, null));
        AppHelper.AddOnDayChanged("twin", days => calls.Add($"{days}"), 0);
        // Both callbacks are kept under the one name, and removing that name takes off the later
        // one.
        AppHelper.AddOnDayChanged("twin", _ => calls.Add("removed"), 0);
        AppHelper.RemoveOnDayChanged("twin");

        test.Play(20.1);
        test.GoAway(TimeSpan.FromDays(3));
        test.Play(10);
        test.Time.AdjustTime(test.Time.GetUtcNow().AddDays(-1));
        test.Play(10);
        // One midnight, three days away, then a clock set back by a day: the callback gets the
        // signed difference in days.
        Assert.Equal(["1", "3", "-1"], calls);
    }

    [Fact]
    public void Touch_callbacks_run_only_in_frames_with_a_finger()
    {
        AppHelper.AddOnInputTouch("touch", () => calls.Add($"{Clock.Frame}"));
        test.Step();
        Input.Current.Press(Screen.Centre);
        test.Step(2);
        Input.Current.Release(Screen.Centre);
        test.Step(3);
        // The finger goes down after frame 1 and up after frame 3. Frame 4, which handles the
        // release, still counts.
        Assert.Equal(["2", "3", "4"], calls);
    }

    Action<bool> Noting(string name) => isPause => calls.Add((isPause ? "-" : "+") + name);
}
