namespace Moxlen.Notification;

/// <summary>One phone system's way with reminders.</summary>
public interface ILocalNotify
{
    void SendNotification(LocalNotifyData data);

    void SendNotificationWithImage(LocalNotifyData data);

    void SendNotificationWithText(LocalNotifyData data);

    /// <summary>Asks for the permission to notify. The callback gets 1 when it is granted.</summary>
    void RegisterLocal(Action<int>? callback);

    bool IsRegisteredForLocalNotifications();

    /// <summary>Withdraws a reminder that is not yet due.</summary>
    void CancelNotification(int id);

    void CancelAllNotification();

    /// <summary>Takes away the reminders that are on show.</summary>
    void ClearAllNotification();

    string GetOpenSource();

    void OpenNotificationSettings();

    void OpenOverlayPermission();
}
