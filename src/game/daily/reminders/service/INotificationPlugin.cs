namespace Moxlen.Notification;

/// <summary>The platform's local notifications.</summary>
public interface INotificationPlugin
{
    bool AreNotificationsEnabled { get; }

    /// <summary>The source of the reminder through which the player opened the app, or empty.</summary>
    string OpenSource { get; }

    /// <summary>Shows the reminder once, after its delay. It replaces a pending one with the same id.</summary>
    void Schedule(ScheduledNotification notification);

    void Cancel(int id);

    void ClearShown();

    void OpenNotificationSettings();

    void OpenOverlayPermission();
}

public sealed record ScheduledNotification(int Id, long DelayMilliseconds, string Title, string Message)
{
    public Color Accent { get; init; } = Color.Hex(0xFF4444);
    public bool Sound { get; init; } = true;
    public bool Vibrate { get; init; } = true;
    public bool Lights { get; init; } = true;

    /// <summary>The name of a sprite.</summary>
    public string LargeIcon { get; init; } = "app_icon";
    public string Channel { get; init; } = "default";
    public IReadOnlyList<NotificationAction> Actions { get; init; } = [];

    /// <summary>Null for a reminder of text alone.</summary>
    public NotificationImage? Image { get; init; }
}

/// <summary>A button on a reminder. A press is reported to the node named as its handler.</summary>
public sealed record NotificationAction(string Identifier, string Title, string Icon, string HandlerName, bool Foreground = true)
{
    public const string HandlerMethod = "OnAction";
}

/// <summary>The picture of a reminder, and how its text is written over it.</summary>
/// <param name="TextColor">"#RRGGBB"</param>
/// <param name="StrokeColor">"#AARRGGBB"</param>
public sealed record NotificationImage(
    string Path, string Ticker, string TextColor, string StrokeColor, int WidthOffset, string FontName,
    int RepeatSeconds, string Source);
