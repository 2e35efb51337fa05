namespace Moxlen.Notification;

/// <summary>The game's say in its reminders: which ones, and when.</summary>
public interface ILocalNotifyDelegate
{
    /// <summary>The switch of a player who has never set it.</summary>
    bool LocalNotifyEnabled { get; }

    /// <summary>The reminders to withdraw when the app opens, those of earlier runs included.</summary>
    int[] AllNotifyId { get; }

    /// <summary>The app goes to the background: the moment to call <see cref="LocalNotifyServices.AddNotification"/>.</summary>
    void AddAllNotifications();

    /// <summary>Called once per run. The source is empty unless a reminder opened the app.</summary>
    void OpenViaNotify(string source, bool isResume);
}
