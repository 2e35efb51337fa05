namespace Moxlen.Utils;

/// <summary>
/// The lifecycle hub: it tells services without a view of pause (true), resume (false), a new UTC day and touches.
/// A pause walks the plain list backwards, the FIFO list, then the sorted list backwards; a resume walks sorted, FIFO, plain.
/// </summary>
public sealed class AppHelper : Component
{
    const float DayCheckSeconds = 10;

    readonly AppHelperActions<bool> plain = new();
    readonly AppHelperActions<bool> sorted = new();
    readonly AppHelperActions<bool> fifo = new();
    readonly AppHelperActions<int> dayChanged = new();
    readonly AppHelperActions<bool> touched = new();
    DateTime lastTickTime = Clock.UtcNow;
    bool hasDispatched;
    bool isPaused;

    static AppHelper Hub => Runtime.Current.Single(static () => new Node("AppHelper").KeepAcrossScenes().Add<AppHelper>());

    public static void Init() => _ = Hub;

    /// <summary>Joins the sorted list, which is a stack: the highest order pauses first and resumes last.</summary>
    public static void AddOnSystem(string name, Action<bool>? action, int sortingOrder) =>
        Hub.sorted.Add(name, action, sortingOrder);

    /// <summary>Joins the FIFO list, which keeps its order both ways.</summary>
    public static void AddFIFOOnSystem(string name, Action<bool>? action, int sortingOrder) =>
        Hub.fifo.Add(name, action, sortingOrder);

    /// <summary>Joins the plain list, at most once.</summary>
    public static void AddOnSystem(Action<bool>? action)
    {
        if (!Hub.plain.Contains(action))
            Hub.plain.Add(null, action);
    }

    public static void RemoveOnSystem(string name)
    {
        Hub.sorted.RemoveLast(name);
        Hub.fifo.RemoveLast(name);
    }

    public static void RemoveOnSystem(Action<bool> action) => Hub.plain.Remove(action);

    /// <summary>The callback gets the number of days, which is negative when the clock was set back.</summary>
    public static void AddOnDayChanged(string name, Action<int>? action, int sortingOrder) =>
        Hub.dayChanged.Add(name, action, sortingOrder);

    public static void RemoveOnDayChanged(string name) => Hub.dayChanged.RemoveLast(name);

    /// <summary>The callback runs in every frame that has a finger on the screen.</summary>
    public static void AddOnInputTouch(string name, Action? action) => Hub.touched.Add(name, action == null ? null : _ => action());

    protected override void OnCreated() => TimeUtils.WaitForSeconds(DayCheckSeconds, OnTimeTick, iterations: -1);

    protected override void OnUpdate()
    {
        if (Input.Current.IsDown || Input.Current.WentUp)
            touched.CallAscending("OnInputTouch", true);
    }

    protected override void OnPause(bool isPaused)
    {
        if (AppPlatform.CurrentPlatform == AppPlatformKind.Android)
            OnPauseAction(isPaused);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (AppPlatform.CurrentPlatform == AppPlatformKind.IOS)
            OnPauseAction(!hasFocus);
    }

    // Closing is a pause and then a quit, and the pause walk must run only once.
    protected override void OnQuit()
    {
        if (!isPaused)
            OnPauseAction(true);
    }

    void OnPauseAction(bool paused)
    {
        // A resume that comes first only reports the start.
        bool isStartReport = !hasDispatched && !paused;
        (hasDispatched, isPaused) = (true, paused);
        if (paused)
        {
            plain.CallDescending("OnPause", true);
            fifo.CallAscending("OnPause", true);
            sorted.CallDescending("OnPause", true);
        }
        else if (!isStartReport)
        {
            sorted.CallAscending("OnResume", false);
            fifo.CallAscending("OnResume", false);
            plain.CallAscending("OnResume", false);
        }
    }

    void OnTimeTick()
    {
        var now = Clock.UtcNow;
        if (TimeUtils.DiffDays(now, lastTickTime) is not 0 and var days)
        {
            Log.Info($"[app]:Time to new day {DateOnly.FromDateTime(lastTickTime):O} -> {DateOnly.FromDateTime(now):O}");
            dayChanged.CallAscending("OnDayChanged", days);
        }
        lastTickTime = now;
    }
}
