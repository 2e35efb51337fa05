namespace Moxlen.Notification;

public enum NotifyRepeatMode { None, Daily, Weekly, Monthly }

/// <summary>The style of the text on a reminder with a picture.</summary>
public sealed record NotifyParams(
    Color notifyTextColor = default, Color notifyTextStrokeColor = default,
    int notifyTextWidthOffset = 0, string notifyTextFontName = "");

/// <summary>One reminder. The days, hours and minutes are its delay from now, not a time of day.</summary>
/// <param name="notificationSource">Handed back to the game when the player opens it through this reminder.</param>
public sealed record LocalNotifyData(
    int notificationId, int afterDays, int hour, int minute, NotifyRepeatMode notifyRepeatMode, string notificationSource)
{
    public string androidTitle { get; init; } = "";
    public string androidMessage { get; init; } = "";
    public string androidTicker { get; init; } = "";
    public string andoridImagePath { get; init; } = "";
    public NotifyParams? notifyParams { get; init; }
    public string iosTitle { get; init; } = "";
    public string iosSubTitle { get; init; } = "";
    public string iosMessage { get; init; } = "";
    public string iosAttachmentPath { get; init; } = "";
    public DateTime generateDate { get; } = Clock.Now;

    public TimeSpan Delay => new(afterDays, hour, minute, 0);

    /// <summary>0 for no repeat, which is what a weekly reminder gets too.</summary>
    public int RepeatSeconds => (int)TimeSpan.SecondsPerDay * notifyRepeatMode switch
    {
        NotifyRepeatMode.Daily => 1,
        NotifyRepeatMode.Monthly => 30,
        _ => 0,
    };

    public override string ToString() =>
        $"[LocalNotifyData: notificationId={notificationId}, androidTitle={androidTitle}, androidMessage={androidMessage}, "
        + $"androidTicker={androidTicker}, andoridImagePath={andoridImagePath}, notifyParams={notifyParams}, "
        + $"iosTitle={iosTitle}, iosSubTitle={iosSubTitle}, iosMessage={iosMessage}, iosAttachmentPath={iosAttachmentPath}, "
        + $"afterDays={afterDays}, hour={hour}, minute={minute}, notifyRepeatMode={notifyRepeatMode}, "
        + $"notificationSource={notificationSource}, generateDate={generateDate:s}]";
}
