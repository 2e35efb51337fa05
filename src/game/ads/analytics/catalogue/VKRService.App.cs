/*
 * Reports installs, opens, closes and similar moments with values read from AppService and Device
 * at the time of the call. It also holds the helpers the other event groups build on: CounterOf
 * and CountWith for counters by detail, Event for values numbered from slot 1, and Later for
 * delayed work. LogAppOpen is one of the triggers for reporting ads the player has come back from.
 */
namespace Moxlen.Analytics.VKR;

// The events of the app's own life.
public sealed partial class VKRService : IAppTrack
{
    const float ReturnCheckDelay = 0.2f;

    readonly IGdprTrack gdprTrack = new GdprTrack();

    public void LogAppInstall(bool isUpdate)
    {
        const string Updates = "install_update";
        // Raised before the event reads it, so an update includes itself in today's count; a plain
        // install raises nothing.
        if (isUpdate)
            IncEventCount(Updates);
        Event(
            "install", isUpdate, Device.DeviceModel, Device.OSVersion, AppService.SystemLanguage,
            Device.TimeToFirstInstall, AppService.PreviousVersion, Device.TimeToLastUpdate, GetTodayEventCount(Updates));
    }

    public void LogAppOpen(bool isResume)
    {
        // Numbered by hand because the values begin at slot 3, whereas Event would begin at 1.
        IntrLogEvent("open", new()
        {
            [3] = isResume,
            [4] = AppService.TodayOpenCount,
            [5] = AppService.LastOpenTime,
            [6] = AppService.LocalTodayOpenCount,
            [7] = AppService.LastCloseTag,
            [8] = AppService.LastInactiveSeconds,
            [9] = AppService.AppLaunchCount,
            [10] = AppService.IsUserReturn,
        });
        // Scheduled for fresh starts and resumes alike, so notes left by a run that was ended are
        // reported too.
        Later(ReturnCheckDelay, CheckAdReturn);
    }

    public void LogAppClose() => IntrLogEvent(CloseEvent, new()
    {
        [3] = AppService.SessionPlaySeconds,
        [4] = AppService.TodayPlaySeconds,
        [6] = Device.OSVersion,
        [7] = AppService.LastCloseTag,
        [8] = AppService.PureSessionPlaySeconds,
    });

    public void LogAppOpenByNotify(string? notifyId, string? notifySource, string? isResume)
    {
        const string Name = "open_by_notify";
        // For source "x" this raises open_by_notify and open_by_notify.x, and the event reports
        // both totals.
        CountWith(Name, notifySource);
        Event(Name, notifyId, notifySource, GetEventCount(Name), GetEventCount(CounterOf(Name, notifySource)), isResume);
    }

    public void LogPrvUserPrivacySet(int privacyState, int privacyLevel, bool forceAgree) =>
        IntrLogEvent("privacy", gdprTrack.PrvUserPrivacySet($"{privacyState}", $"{privacyLevel}", forceAgree ? "1" : "0"));

    /// <summary>At most once a day.</summary>
    public void LogHealthWarning(float gameLoadTime, float levelLoadTime)
    {
        const string Name = "health_warning";
        // The first call of the day finds 0, raises the counter to 1 and sends; later calls that
        // day stop here.
        if (GetTodayEventCount(Name) != 0)
            return;
        IncEventCount(Name);
        Event(Name, gameLoadTime, levelLoadTime);
    }

    public void LogTestDevice() => Event(MarkTestEvent, Game.ItemInfo, Game.TokenCoinInfo, 0, AppService.TodayOpenCount);

    /// <summary>Not reported: the report would only fill the cache further.</summary>
    public void LogCacheOverflow(int overflowCount) { }

    /// <summary>
    /// A null detail gives "name.", so events with an unknown detail share one counter, apart from
    /// the plain name.
    /// </summary>
    static string CounterOf(string name, string? detail) => $"{name}.{detail}";

    /// <summary>
    /// Waits one more frame after the given seconds before the action runs.
    /// </summary>
    static void Later(float realSeconds, Action action) =>
        TimeUtils.WaitForSecondsRealtime(realSeconds, () => TimeUtils.WaitForFrames(1, action));

    void Event(string name, params ReadOnlySpan<object?> values) => IntrLogEvent(name, EventTable.Of(values));

    /// <summary>Counts the name, and the name with this detail.</summary>
    void CountWith(string name, string? detail)
    {
        IncEventCount(name);
        IncEventCount(CounterOf(name, detail));
    }
}
