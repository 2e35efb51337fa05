namespace Zanth.Tests.Support;

/// <summary>The notifications of a headless run: it keeps what is scheduled and shows nothing.</summary>
public sealed class RecordedNotifications : INotificationPlugin
{
    public static RecordedNotifications Current => (RecordedNotifications)Runtime.Current.Service<INotificationPlugin>();

    /// <summary>In the order of scheduling.</summary>
    public List<ScheduledNotification> Pending { get; } = [];

    public bool AreNotificationsEnabled { get; set; } = true;

    public string OpenSource { get; set; } = "";

    public void Schedule(ScheduledNotification notification)
    {
        Cancel(notification.Id);
        Pending.Add(notification);
    }

    public void Cancel(int id) => Pending.RemoveAll(notification => notification.Id == id);

    public void ClearShown() { }

    public void OpenNotificationSettings() { }

    public void OpenOverlayPermission() { }
}
