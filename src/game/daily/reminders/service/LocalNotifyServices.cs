/*
 * Init connects the game's delegate and the phone, then handles the start as a first opening. From
 * then on OnSystem drives the cycle: a pause lets the delegate fill the pending plan and sends it,
 * a return empties the plan and cancels what was scheduled. The static methods work on one
 * instance per Runtime. Where the platform offers no plugin, phone stays null and calls to it do
 * nothing.
 */
namespace Moxlen.Notification;

/// <summary>
/// The gateway to the phone's reminders. It hands over the delegate's plan when the app goes to the background,
/// withdraws it when the app comes back, and keeps the player's switch.
/// </summary>
public sealed partial class LocalNotifyServices
{
    internal const string LogTag = "notify";
    const string FileName = "notify_user_data";

    /// <summary>
    /// Keyed by reminder id and sent in the order of planning; planning an id again replaces its
    /// entry in the same position.
    /// </summary>
    readonly OrderedDictionary<int, LocalNotifyData> pending = [];
    NotifyUserData? userData;
    ILocalNotifyDelegate? planner;
    ILocalNotify? phone;
    bool hasReportedOpening;

    static LocalNotifyServices Current => Runtime.Current.Single<LocalNotifyServices>();

    static ILocalNotify? Phone => Current.phone;

    /// <summary>
    /// Loads on first use; the load itself stores the record, so later reads take it from memory.
    /// </summary>
    static NotifyUserData UserData => Current.userData ?? LoadNotifyUserData();

    public static void Init(ILocalNotifyDelegate notifyDelegate)
    {
        // The planner has to be set before the load, which asks it for the default switch, and the
        // phone before OnAppOpen, which clears reminders through it.
        Current.planner = notifyDelegate;
        LoadNotifyUserData();
        if (Runtime.Current.FindService<INotificationPlugin>() is { } plugin)
            Current.phone = new LocalNotifyAndroid(plugin);
        OnAppOpen(isResume: false);
        AppHelper.AddOnSystem(OnSystem);
    }

    /// <summary>
    /// Reads the file anew and replaces the record in memory, unsaved changes included. Without a
    /// file the switch starts at 0 if the planner says disabled, and at 1 otherwise, also when
    /// there is no planner.
    /// </summary>
    public static NotifyUserData LoadNotifyUserData() => Current.userData = FileIO.LoadRecord<NotifyUserData>(FileName)
        ?? new() { localNotifyenabled = Current.planner is { LocalNotifyEnabled: false } ? 0 : 1 };

    public static void SaveNotifyUserData()
    {
        if (Current.userData is { } userData)
            FileIO.SaveRecord(FileName, userData);
    }

    public static int GetEnabled() => UserData.localNotifyenabled;

    public static void SetEnable(bool enabled)
    {
        int value = enabled ? 1 : 0;
        // An unchanged value writes no file, so a default taken from the planner can remain
        // unsaved.
        if (UserData.localNotifyenabled == value)
            return;
        UserData.localNotifyenabled = value;
        SaveNotifyUserData();
    }

    /// <summary>Plans a reminder, in place of any with the same id. The days, hours and minutes are its delay.</summary>
    public static void AddNotification(
        string? title, string? message, string? ticker, string? iosMessage,
        int id, int afterDays, int hour, int minute, NotifyRepeatMode repeatMode, string source) =>
        Current.pending[id] = new LocalNotifyData(id, afterDays, hour, minute, repeatMode, source)
        {
            androidTitle = title ?? "",
            androidMessage = message ?? "",
            androidTicker = ticker ?? "",
            iosMessage = iosMessage ?? "",
        };

    public static void SendAllNotification()
    {
        Debugger.Log(LogTag, $"SendAllNotification localNotifyenabled: {GetEnabled()}");
        // With the switch off, the plan stays in pending unsent until the next clear.
        if (GetEnabled() < 1)
            return;
        foreach (var reminder in Current.pending.Values)
            Phone?.SendNotification(reminder);
    }

    public static void OnSystem(bool pause)
    {
        if (pause)
        {
            // The planner fills pending first, because the send goes through whatever is there at
            // that moment.
            Current.planner?.AddAllNotifications();
            SendAllNotification();
        }
        else
        {
            OnAppOpen(isResume: true);
        }
    }

    public static void OnAppOpen(bool isResume)
    {
        // Clearing comes first because it makes the phone pick up the current open source, which
        // the log and the planner's call then read.
        NotificationClear();
        Debugger.Log(LogTag, $"OnAppOpen: {GetOpenSource()},{isResume}");
        // The flag limits the report to the first opening of a run; later returns still clear the
        // reminders.
        if (Current.hasReportedOpening)
            return;
        Current.planner?.OpenViaNotify(GetOpenSource(), isResume);
        Current.hasReportedOpening = true;
    }

    /// <summary>Withdraws every reminder: planned, shown or scheduled.</summary>
    public static void NotificationClear()
    {
        Current.pending.Clear();
        ClearAllNotification();
        CancelAllNotification();
    }

    public static void ClearAllNotification() => Phone?.ClearAllNotification();

    public static void CancelAllNotification()
    {
        // Reminders scheduled by an earlier run are not in pending, so the ids come from the
        // planner. An id missing from its list stays scheduled on Android, where cancelling all
        // does nothing.
        foreach (int id in Current.planner?.AllNotifyId ?? [])
            Phone?.CancelNotification(id);
        Phone?.CancelAllNotification();
    }

    /// <summary>Asks for the permission to notify, and remembers having asked.</summary>
    public static void RegisterLocal(Action<int>? callback = null)
    {
        // Saved before the request, so the flag says that the question was put, not how it was
        // answered. Without a phone the callback is not invoked.
        UserData.registerLocalRequestShown = true;
        SaveNotifyUserData();
        Phone?.RegisterLocal(callback);
    }

    public static bool IsRegisterLocalRequestShown() =>
        AppPlatform.CurrentPlatform == AppPlatformKind.IOS || UserData.registerLocalRequestShown;

    public static bool IsLocalRegistered() => Phone?.IsRegisteredForLocalNotifications() ?? false;

    public static string GetOpenSource() => Phone?.GetOpenSource() ?? "";

    public static void OpenNotificationSettings() => Phone?.OpenNotificationSettings();

    public static void OpenOverlayPermission() => Phone?.OpenOverlayPermission();
}
