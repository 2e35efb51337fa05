namespace Zanth.Desktop;

/// <summary>
/// Reminders on the desktop. Its notification service can show but not schedule, so they wait in this process,
/// on a timer that runs while the window is minimised. A closed game delivers nothing.
/// </summary>
public sealed class DesktopNotifications : INotificationPlugin, IDisposable
{
    /// <summary>A timer stands still while the computer sleeps, so the wall clock is read again at least this often.</summary>
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    readonly Lock gate = new();
    readonly Dictionary<int, (DateTimeOffset Due, ScheduledNotification Reminder)> pending = [];
    readonly RuntimeOptions options;
    readonly NotificationBus bus;
    readonly ITimer timer;

    /// <param name="busAddress">The session bus; null when there is none.</param>
    public DesktopNotifications(RuntimeOptions options, string? busAddress)
    {
        this.options = options;
        bus = new NotificationBus(busAddress, warning => options.Log(LogLevel.Warning, warning));
        timer = options.Time.CreateTimer(_ => PostDue(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public bool AreNotificationsEnabled => bus.IsAvailable;

    /// <summary>A desktop notification does not start the game.</summary>
    public string OpenSource => "";

    /// <summary>Ends when the service has answered everything sent to it so far.</summary>
    public Task Idle => bus.Idle;

    public void Schedule(ScheduledNotification notification)
    {
        lock (gate)
        {
            pending[notification.Id] = (options.Time.GetUtcNow().AddMilliseconds(notification.DelayMilliseconds), notification);
            PostDue();
        }
    }

    public void Cancel(int id)
    {
        lock (gate)
            pending.Remove(id);
    }

    public void ClearShown() => bus.CloseShown();

    public void OpenNotificationSettings() => Log.Info("The desktop has no notification settings page for the game.");

    public void OpenOverlayPermission() => Log.Info("The desktop has no overlay permission page.");

    public void Dispose()
    {
        lock (gate)
        {
            pending.Clear();
            timer.Dispose();
            bus.Dispose();
        }
    }

    void PostDue()
    {
        lock (gate)
        {
            var now = options.Time.GetUtcNow();
            foreach (var (_, reminder) in pending.Values.Where(entry => entry.Due <= now).OrderBy(entry => entry.Due).ToList())
            {
                pending.Remove(reminder.Id);
                string icon = Path.Join(options.DataFolder, "Sprites", $"{reminder.LargeIcon}.png");
                bus.Show(reminder.Title, reminder.Message, icon, reminder.Image?.Path);
            }
            if (pending.Count > 0)
                timer.Change(pending.Values.Select(entry => entry.Due - now).Append(LongestWait).Min(), Timeout.InfiniteTimeSpan);
        }
    }
}
