/*
 * Counts opens, launches, days and seconds of play in the app record. StartSessions opens the
 * first session and registers the handlers; from then on a pause closes the session, a resume
 * opens the next, and a change of day does both in turn. Play time is measured twice: by the wall
 * clock, as the time since the session began, and by a coroutine that adds up real seconds. The
 * flag appIsPaused decides whether the open session still has to be added to the stored totals.
 */
namespace Moxlen.App;

// A session runs from a start or a return to the next pause or change of day.
public sealed partial class AppService
{
    /// <summary>A start sooner than this after the last session is no new launch.</summary>
    const int LaunchGapSeconds = 30;

    /// <summary>A player who was away for more days than this has "returned".</summary>
    const int ReturnAfterDays = 6;

    const int CloseTagOrder = 11;

    /// <summary>
    /// Starts as true, so nothing counts as running before the first session opens.
    /// </summary>
    bool appIsPaused = true;
    bool checkViewVisible = true;
    string lastCloseTag = "";
    float sessionPurePlaySeconds;
    Routine? playSecondsTimer;

    public static int AppOpenCount => Record.openCount;

    public static int TodayOpenCount => Record.todayOpenCount;

    public static int LocalTodayOpenCount => Record.localTodayOpenCount;

    public static int AppLaunchCount => Record.launchCount;

    public static int PlayDay => Record.playday;

    public static int LastOpenTime => Record.sessnBegUtcTime;

    /// <summary>
    /// The time away before the current session, or 0 if no session has ended yet. Read it while a
    /// session is open: after a close the end is the newer of the two times.
    /// </summary>
    public static int LastInactiveSeconds => Record.sessnEndUtcTime == 0 ? 0 : Record.sessnBegUtcTime - Record.sessnEndUtcTime;

    /// <summary>Never negative, even when the clock was set back.</summary>
    public static int SessionPlaySeconds => Math.Max(TimeUtils.GetUtcDtSec() - Record.sessnBegUtcTime, 0);

    public static int TotalPlaySeconds => Record.totalPlaySec + RunningSeconds;

    public static int TodayPlaySeconds => Record.todayPlaySec + RunningSeconds;

    public static int PureSessionPlaySeconds => (int)GetSessionPurePlaySeconds();

    public static int TotalPurePlaySec => (int)Record.totalPurePlaySec;

    /// <summary>1 or 0.</summary>
    public static int IsUserReturn =>
        Flag(Record.sessnEndUtcTime > 0 && DaysSince(Record.sessnEndUtcTime, Clock.UtcNow) > ReturnAfterDays);

    /// <summary>What last sent the app to the background, such as "fb" or "rate".</summary>
    public static string LastCloseTag
    {
        get => Current.lastCloseTag;
        set => Current.lastCloseTag = value;
    }

    /// <summary>Nothing can cover the game on this platform.</summary>
    public static bool IsViewVisible => true;

    /// <summary>
    /// Drops to 0 on a pause because CloseSession has by then added the session to the totals, and
    /// it would count twice.
    /// </summary>
    static int RunningSeconds => Current.appIsPaused ? 0 : SessionPlaySeconds;

    public static float GetSessionPurePlaySeconds() => Current.sessionPurePlaySeconds;

    public static int GetUserReturnStatus() => IsUserReturn;

    /// <summary>Whether play seconds count only while <see cref="IsViewVisible"/>.</summary>
    public static void SetCheckViewVisible(bool check) => Current.checkViewVisible = check;

    static int DaysSince(int seconds, DateTime now) => TimeUtils.DiffDays(now, TimeUtils.SecToDateTime(seconds));

    /// <summary>
    /// A time of 0 means "never", so the first open of a new record begins a new day.
    /// </summary>
    static bool IsToday(int seconds, DateTime now) => seconds > 0 && DaysSince(seconds, now) == 0;

    void StartSessions()
    {
        playSecondsTimer = SequenceRunner.StartSequence(CheckPlaySeconds(isStart: true));
        AppHelper.AddOnSystem("app_onsystem_pureseconds", OnSystemPurePlaySeconds, 0);
        // Opens the first session directly, as the handler is registered only on the next line.
        OnAppPauseOrResume(false);
        AppHelper.AddFIFOOnSystem("app", OnAppPauseOrResume, 0);
        AppHelper.AddFIFOOnSystem("app_close_tag", ForgetRateTag, CloseTagOrder);
        AppHelper.AddOnDayChanged("app", OnDayChanged, 0);
        // OpenSession leaves the previous session's end untouched, so the gap to the last run can
        // still be measured here. A counted launch also saves the open just counted.
        IncLaunchCount();
    }

    void OnAppPauseOrResume(bool isPause)
    {
        if (isPause)
            CloseSession();
        else
            OpenSession();
        // Set last, because CloseSession needs the old value: a second pause in a row then adds no
        // seconds.
        appIsPaused = isPause;
        Debugger.Log(LogTag, $"application {(isPause ? "paused." : "open or resumed.")}.");
    }

    /// <summary>
    /// Splits the session, so that the seconds so far are stored before IncOpenCount clears the
    /// daily values. The reopening counts as an open.
    /// </summary>
    void OnDayChanged(int days)
    {
        OnAppPauseOrResume(true);
        OnAppPauseOrResume(false);
    }

    void OpenSession()
    {
        // Must precede IncOpenCount, which copies this time as the first open of the day.
        record.sessnBegUtcTime = TimeUtils.GetUtcDtSec();
        IncOpenCount();
    }

    void IncOpenCount()
    {
        // The UTC day and the local day turn separately. At UTC+8, opens at 07:00 and 09:00 fall
        // on two UTC days but one local day, so only the UTC values start afresh.
        if (!IsToday(record.dlyOpenUtcTime, Clock.UtcNow))
        {
            (record.dlyOpenUtcTime, record.todayOpenCount, record.todayPlaySec) = (record.sessnBegUtcTime, 0, 0);
            record.playday++;
        }
        if (!IsToday(record.dlyOpenLocalTime, Clock.Now))
            (record.dlyOpenLocalTime, record.localTodayOpenCount) = (TimeUtils.GetLocalDtSec(), 0);

        record.todayOpenCount++;
        record.localTodayOpenCount++;
        record.openCount++;
    }

    void CloseSession()
    {
        if (!appIsPaused)
        {
            int length = SessionPlaySeconds;
            record.sessnEndUtcTime = TimeUtils.GetUtcDtSec();
            record.totalPlaySec += length;
            record.todayPlaySec += length;
        }
        // Outside the check, so that changed settings are saved even when no session was open.
        WritePersistentData();
    }

    void IncLaunchCount()
    {
        // A start 20 seconds after the last session's end is the same launch, one after 45 seconds
        // is new. With no ended session the end is 0, so a first start counts.
        if (TimeUtils.GetUtcDtSec() - record.sessnEndUtcTime < LaunchGapSeconds)
            return;
        record.launchCount++;
        WritePersistentData();
    }

    void ForgetRateTag(bool isPause)
    {
        // Only "rate" is cleared on a return; another tag, such as "fb", stays until it is
        // overwritten.
        if (!isPause && lastCloseTag == "rate")
            lastCloseTag = "";
    }

    // Real time runs on in the background, so a return starts the timer afresh.
    void OnSystemPurePlaySeconds(bool isPause)
    {
        if (!isPause)
            ResetPurePlaySeconds();
    }

    void ResetPurePlaySeconds()
    {
        // The old timer must stop first, or two would add to the same totals. Its unfinished
        // second is dropped.
        SequenceRunner.StopSequence(playSecondsTimer);
        playSecondsTimer = SequenceRunner.StartSequence(CheckPlaySeconds(isStart: false));
    }

    IEnumerator<Wait> CheckPlaySeconds(bool isStart)
    {
        // After a return the reset waits a frame, and until then the seconds of the last session
        // can still be read.
        if (!isStart)
            yield return Wait.Frame;
        sessionPurePlaySeconds = 0;
        while (true)
        {
            double lastCheckTime = Clock.RealTime;
            yield return Wait.RealSeconds(1);
            // Adds the measured time, not a fixed second, since a wait can overrun: 1.02 seconds
            // count as 1.02.
            float elapsed = !checkViewVisible || IsViewVisible ? (float)(Clock.RealTime - lastCheckTime) : 0;
            sessionPurePlaySeconds += elapsed;
            record.totalPurePlaySec += elapsed;
        }
    }
}
