/*
 * Drives the interval triggers and checks when they fire. The test class is itself the listener:
 * TickUntil moves now forward before it passes the tick on, and the callback notes now, so firings
 * holds the ends of the ticks that fired. Two tests run the app's own frames instead; there now
 * stays 0 and just the number of firings counts.
 */
using static Zanth.IntervalTriggerType;

namespace Zanth.Tests;

public sealed class IntervalTriggerTests : IIntervalTrigger, IDisposable
{
    const string Key = "hint";

    readonly TestApp app = new();
    readonly List<float> firings = [];
    float now;

    static IntervalTriggerMgr Triggers => IntervalTriggerMgr.Instance;

    public void Dispose() => app.Dispose();

    bool isRestartedByListener;

    void IIntervalTrigger.TriggerByInterval(object key)
    {
        // The time is noted before the restart, which a listener may ask for in the middle of its
        // own firing.
        firings.Add(now);
        if (isRestartedByListener)
            Triggers.SetEnable(key, true, needReset: true);
    }

    /// <summary>
    /// Time beyond an interval is lost: with ticks of 1.5, the 10 seconds are over at 10.5, so the
    /// third firing comes at 31.5 and not at 30. A tick fires once at most, even when 9 seconds
    /// span several intervals of 2. The last row waits 10, then 2 and 15 in turn.
    /// </summary>
    [Theory]
    [InlineData(SimpleRepeat_AAA, 1.5f, new[] { 10.5f, 21, 31.5f, 42 })]
    [InlineData(DelayAndRepeat_ABBB, 9, new[] { 18f, 27, 36, 45 })]
    [InlineData(DelayAndShortLongRepeat_ABCBCBC, 1, new[] { 10f, 12, 27, 29, 44 })]
    public void ASchedulesFiringsDropTheExcess(IntervalTriggerType type, float tick, float[] expected)
    {
        Assert.True(Triggers.RegisterTrigger(this, Key, new(type, 10, 2, 15, isOnlyPlayGroundTop: false), isEnabled: true));
        // The same listener and key are refused a second time, and the first schedule must go on
        // unchanged.
        Assert.False(Triggers.RegisterTrigger(this, Key, new(type, 1, 1, 1, isOnlyPlayGroundTop: false), isEnabled: true));
        TickUntil(45, tick);
        Assert.Equal(expected, firings);
    }

    [Fact]
    public void AListenerThatRestartsItsOwnTriggerStillMovesItOn()
    {
        isRestartedByListener = true;
        var schedule = new IntervalTriggerData(DelayAndShortLongRepeat_ABCBCBC, 10, 2, 15, isOnlyPlayGroundTop: false);
        Triggers.RegisterTrigger(this, Key, schedule, isEnabled: true);
        TickUntil(45);
        // A restart from the callback doesn't go back to the first interval; that would put the
        // second firing at 20, not 12.
        Assert.Equal([10f, 12, 27, 29, 44], firings);
    }

    [Fact]
    public void AFrameOfOnePointSevenSecondsReachesTheTriggersWhole()
    {
        Triggers.RegisterTrigger(this, Key, new(SimpleRepeat_AAA, 1.6f, 0, 0, isOnlyPlayGroundTop: false), isEnabled: true);
        // The trigger needs 1.6 seconds, so a frame cut any shorter than that would not fire it.
        // The 0.9 seconds after it are too few for a second firing.
        app.Step(1, seconds: 1.7);
        Assert.Single(firings);
        app.Step(1, seconds: 0.9);
        Assert.Single(firings);
    }

    [Fact]
    public void OnlyAChangeOrAResetRestartsTheSchedule()
    {
        Triggers.RegisterTrigger(this, Key, new(SimpleRepeat_AAA, 10, 0, 0, isOnlyPlayGroundTop: false), isEnabled: false);
        // Enabling at 20 starts the count and leads to the firing at 30; enabling again at 25
        // changes nothing. The reset at 35 moves the next firing from 40 to 45.
        foreach (var (time, needReset) in new[] { (20, false), (25, false), (35, true) })
        {
            TickUntil(time);
            Triggers.SetEnable(Key, true, needReset);
        }
        TickUntil(50);
        Assert.Equal([30f, 45], firings);

        Triggers.RemoveTriggerListener(this);
        Assert.False(Triggers.SetEnable(Key, true, false));
        app.ExpectError("out of mind, fix it");
    }

    [Fact]
    public void TheAppCountsTimeOnlyWhileThePlayScreenIsOnTop()
    {
        Templates.Current.Add(TemplateMgr.Screens + GameViewMgr.PlayGroundView, () => new Node().Add<Blank>().Node);
        Templates.Current.Add(TemplateMgr.Dialogs + "Cover", () => new Node().Add<Blank>().Node);
        GameViewMgr.Instance.GotoScreenByName(GameViewMgr.PlayGroundView);
        Triggers.RegisterTrigger(this, Key, new(SimpleRepeat_AAA, 3, 0, 0, isOnlyPlayGroundTop: true), isEnabled: true);
        app.Play(2);

        var dialog = GameViewMgr.Instance.PopupDialogByDef("Cover");
        app.Play(5);
        GameViewMgr.Instance.RemoveDialog(dialog!);

        // Two of the three seconds passed before the dialog opened and the five beneath it don't
        // count, so one is left.
        Assert.Equal(1, app.PlayUntil(() => firings.Count > 0), 0.05);
    }

    void TickUntil(float end, float tick = 1)
    {
        while (now < end)
        {
            now += tick;
            Triggers.UpdateTick(tick);
        }
    }

    sealed class Blank : BaseView;
}
