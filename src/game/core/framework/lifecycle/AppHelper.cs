namespace Moxlen.Utils;

/// <summary>
/// The lifecycle hub: it tells services without a view of pause (true), resume (false), a new UTC day and touches.
/// A pause walks the plain list backwards, the FIFO list, then the sorted list backwards; a resume walks sorted, FIFO, plain.
/// </summary>
public sealed class AppHelper : Component
{
    const float DayCheckSeconds = 10;

    // The plain list holds bare callbacks; the sorted and FIFO lists named ones.
    readonly AppHelperActions<bool> OnSystemActionList = new();
    readonly AppHelperActions<bool> OnSystemActionSortedList = new();
    readonly AppHelperActions<bool> OnSystemActionFIFOSortedList = new();
    readonly AppHelperActions<int> OnDayActionSortedList = new();
    readonly AppHelperActions<bool> OnInputTouchList = new();
    int OnSystemActionCallCount;
    DateTime lastTickTime = Clock.UtcNow;
    bool isPaused;

    static AppHelper Hub => Runtime.Current.Single(static () => new Node("AppHelper").KeepAcrossScenes().Add<AppHelper>());

    public static void Init() => _ = Hub;

    /// <summary>Joins the sorted list, which is a stack: the highest order pauses first and resumes last.</summary>
    public static void AddOnSystem(string name, Action<bool>? action, int sortingOrder) =>
        Hub.OnSystemActionSortedList.Add(name, action, sortingOrder);

    /// <summary>Joins the FIFO list, which keeps its order both ways.</summary>
    public static void AddFIFOOnSystem(string name, Action<bool>? action, int sortingOrder) =>
        Hub.OnSystemActionFIFOSortedList.Add(name, action, sortingOrder);

    /// <summary>Joins the plain list, at most once.</summary>
    public static void AddOnSystem(Action<bool>? action)
    {
        if (!Hub.OnSystemActionList.Contains(action))
            Hub.OnSystemActionList.Add(null, action);
    }

    public static void RemoveOnSystem(string name)
    {
        Hub.OnSystemActionSortedList.RemoveLast(name);
        Hub.OnSystemActionFIFOSortedList.RemoveLast(name);
    }

    public static void RemoveOnSystem(Action<bool> action) => Hub.OnSystemActionList.Remove(action);

    /// <summary>The callback gets the number of days, which is negative when the clock was set back.</summary>
    public static void AddOnDayChanged(string name, Action<int>? action, int sortingOrder) =>
        Hub.OnDayActionSortedList.Add(name, action, sortingOrder);

    public static void RemoveOnDayChanged(string name) => Hub.OnDayActionSortedList.RemoveLast(name);

    /// <summary>The callback runs in every frame that has a finger on the screen.</summary>
    public static void AddOnInputTouch(string name, Action? action) =>
        Hub.OnInputTouchList.Add(name, action == null ? null : _ => action());

    protected override void OnCreated() => TimeUtils.WaitForSeconds(DayCheckSeconds, OnTimeTick, iterations: -1);

    protected override void OnUpdate()
    {
        if (Input.Current.IsDown || Input.Current.WentUp)
            OnInputTouchList.CallAscending("OnInputTouch", true);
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
        bool isStartReport = ++OnSystemActionCallCount == 1 && !paused;
        isPaused = paused;
        if (paused)
        {
            OnSystemActionList.CallDescending("OnPause", true);
            OnSystemActionFIFOSortedList.CallAscending("OnPause", true);
            OnSystemActionSortedList.CallDescending("OnPause", true);
        }
        else if (!isStartReport)
        {
            OnSystemActionSortedList.CallAscending("OnResume", false);
            OnSystemActionFIFOSortedList.CallAscending("OnResume", false);
            OnSystemActionList.CallAscending("OnResume", false);
        }
    }

    void OnTimeTick()
    {
        var now = Clock.UtcNow;
        if (TimeUtils.DiffDays(now, lastTickTime) is not 0 and var days)
        {
            Log.Info($"[app]:Time to new day {DateOnly.FromDateTime(lastTickTime):O} -> {DateOnly.FromDateTime(now):O}");
            OnDayActionSortedList.CallAscending("OnDayChanged", days);
        }
        lastTickTime = now;
    }
}
