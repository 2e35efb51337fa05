/*
 * Checks TimeUtils, and the SequenceRunner that carries its waits, on a clock the test controls.
 * xUnit builds a new instance for each case, so each starts at noon on 2 January 1970 in its own
 * TestRuntime, which Dispose ends. The wait tests first register their callbacks, then move time
 * on and count the calls.
 */
namespace Zanth.Tests;

public sealed class TimeUtilsTests : IDisposable
{
    readonly TestRuntime test = new(now: new DateTime(1970, 1, 2, 12, 0, 0));

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0, "+0000", 0)]
    [InlineData(345, "+0545", 5.75)]
    [InlineData(-210, "-0330", -3.5)]
    [InlineData(-30, "-0030", -0.5)]
    public void The_time_zone_keeps_its_sign(int minutes, string text, float hours)
    {
        test.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("zone", TimeSpan.FromMinutes(minutes), null, null));
        Assert.Equal((text, hours), (TimeUtils.GetTimezone(), TimeUtils.GetTimezoneFloat()));
        Assert.Equal((129600, 129600 + minutes * 60), (TimeUtils.GetUtcDtSec(), TimeUtils.GetLocalDtSec()));
        // The local day's start in UTC seconds: at +0545 it is 86400 - 20700 = 65700.
        Assert.Equal(86400 - minutes * 60, TimeUtils.GetTodayFirstUtcSec());
    }

    [Fact]
    public void Days_count_by_the_calendar_and_seconds_toward_zero()
    {
        // These lie -1.5 s and 1.9 s from the epoch, so cutting the fraction gives -1 and 1. They
        // are 3.4 s apart, yet one day, as midnight falls between.
        var (eve, morning) = (new DateTime(1969, 12, 31, 23, 59, 58, 500), new DateTime(1970, 1, 1, 0, 0, 1, 900));
        Assert.Equal((1, -1), (TimeUtils.DiffDays(morning, eve), TimeUtils.DiffDays(eve, morning)));
        Assert.Equal((-1, 1), (TimeUtils.DateTimeToSec(eve), TimeUtils.DateTimeToSec(morning)));
    }

    [Fact]
    public void Waits_repeat_as_told_on_their_own_clocks()
    {
        var (thrice, endless, real, frames) = (0, 0, 0, 0);
        TimeUtils.WaitForSeconds(2, () => thrice++, 3);
        TimeUtils.WaitForSeconds(2, () => endless++, -1);
        TimeUtils.WaitForSecondsRealtime(60, () => real++);
        TimeUtils.WaitForFrames(0, () => frames++);
        TimeUtils.WaitForFrames(1, () => frames++);
        Assert.Equal((0, 0, 0, 1), (thrice, endless, real, frames));

        // The time away completes the 60 s real-time wait but adds nothing to the endless one,
        // which gets five calls from 11 s of play, at 2, 4, 6, 8 and 10.
        test.GoAway(TimeSpan.FromMinutes(5));
        test.Play(11);
        Assert.Equal((3, 5, 1, 2), (thrice, endless, real, frames));
    }

    [Fact]
    public void A_sequence_stops_by_its_steps_and_a_lost_host_is_replaced()
    {
        var calls = new List<string>();
        TimeUtils.WaitForSeconds(1, () => calls.Add("lost"));
        // The wait held by this host dies with it, and the next start has to get a new host or
        // "kept" would not run.
        test.Stage.Child("SequenceRunner")!.DestroyNow();
        var stopped = TimeUtils.WaitForSecondsEnumerator(1, () => calls.Add("stopped"));
        SequenceRunner.StartSequence(stopped);
        TimeUtils.WaitForSeconds(1, () => calls.Add("kept"));
        SequenceRunner.StopSequence(stopped);
        test.Play(2);
        Assert.Equal(["kept"], calls);
    }
}
