/*
 * Carries out the reminder calls of LocalNotifyServices on the platform's notification plugin. A
 * LocalNotifyData becomes a ScheduledNotification with a relative delay, and a picture is attached
 * as a separate NotificationImage. The one piece of state is the source through which the app was
 * opened, which ClearAllNotification refreshes and GetOpenSource hands out.
 */
using SkiaSharp;

namespace Moxlen.Notification;

public sealed class LocalNotifyAndroid(INotificationPlugin plugin) : ILocalNotify
{
    const int Granted = 1;

    string openSource = "";

    public static string BundleIdentifier => DataStorage.GetString("appcfg", "target_package_id") ?? "";

    /// <summary>
    /// An SKColor casts to 0xAARRGGBB and the mask drops the alpha, so opaque red 0xFFFF0000 gives
    /// 0xFF0000.
    /// </summary>
    public static int ColorToInt(Color color) => (int)((uint)(SKColor)color & 0xFFFFFF);

    public void SendNotification(LocalNotifyData data) => SendNotificationWithText(data);

    /// <summary>The repeat mode is only logged: such a reminder fires once.</summary>
    public void SendNotificationWithText(LocalNotifyData data)
    {
        LogSending("SetNotificationAndorid", data, data.RepeatSeconds);
        plugin.Schedule(ToScheduled(data));
    }

    public void SendNotificationWithImage(LocalNotifyData data)
    {
        LogSending("SetNotificationWithImageAndorid", data, data.notifyRepeatMode);
        var style = data.notifyParams ?? new();
        var image = new NotificationImage(
            data.andoridImagePath, data.androidTicker,
            TextColor: $"#{ColorToInt(style.notifyTextColor):X6}",
            StrokeColor: $"#{(uint)(SKColor)style.notifyTextStrokeColor:X8}",
            style.notifyTextWidthOffset, style.notifyTextFontName, data.RepeatSeconds, data.notificationSource);
        plugin.Schedule(ToScheduled(data) with { Image = image });
    }

    /// <summary>Android asks the player for no permission.</summary>
    public void RegisterLocal(Action<int>? callback) => callback?.Invoke(Granted);

    public bool IsRegisteredForLocalNotifications() => plugin.AreNotificationsEnabled;

    public void CancelNotification(int id) => plugin.Cancel(id);

    /// <summary>Android cancels by id only.</summary>
    public void CancelAllNotification() { }

    public void ClearAllNotification()
    {
        // GetOpenSource answers from this copy, so it is empty until the first clear and
        // afterwards as old as the latest one.
        openSource = plugin.OpenSource;
        plugin.ClearShown();
    }

    public string GetOpenSource() => openSource;

    public void OpenNotificationSettings() => plugin.OpenNotificationSettings();

    public void OpenOverlayPermission() => plugin.OpenOverlayPermission();

    /// <summary>
    /// One day, 2 hours and 30 minutes give 95,400,000 ms. The cast is to long because 25 days,
    /// 2,160,000,000 ms, already exceed an int.
    /// </summary>
    static ScheduledNotification ToScheduled(LocalNotifyData data) =>
        new(data.notificationId, (long)data.Delay.TotalMilliseconds, data.androidTitle, data.androidMessage);

    static void LogSending(string caption, LocalNotifyData data, object repeat) => Debugger.Log(
        LocalNotifyServices.LogTag,
        $"{caption}: id:{data.notificationId} afterDays:{data.afterDays} hour:{data.hour} minute:{data.minute} "
        + $"repeateTime:{repeat}");
}
