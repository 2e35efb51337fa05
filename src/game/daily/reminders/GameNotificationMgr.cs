using System.Globalization;

namespace Zanth;

/// <summary>
/// Plans the reminders of the next thirty days whenever the player leaves, and keeps the plan:
/// on their return, its entry for the number of days away says how many coins welcome them back.
/// </summary>
public sealed partial class GameNotificationMgr : SingletonSaveLoad<GameNotificationMgr>, ILocalNotifyDelegate
{
    const string Category = RecordKey.RecordFile_Notification;
    const string DateFormat = "yyyy-MM-dd";

    NotificationSaveData record = new();
    TimeSpan notifyTime;
    bool inited;

    /// <summary>The next word of the main level in play, which a reminder gives away; empty when there is none.</summary>
    public string NextAnswerTip { get; set; } = "";

    public bool LocalNotifyEnabled => true;

    public int[] AllNotifyId => [.. DefaultRows.Select(row => row.Day).Union([1, 2, 3, 4, 5])];

    public static string GetDateStr(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    public override void InitData()
    {
        base.InitData();
        int hour = DictFeatureMgr.GetInt(FeatureName.notification, FeatureProName.notify_hour);
        int minute = DictFeatureMgr.GetInt(FeatureName.notification, FeatureProName.notify_min);
        notifyTime = new TimeSpan(hour == 0 ? GameConst.DefaultNotifyHour : hour, minute, 0);
        inited = true;
    }

    public override void LoadRecordData()
    {
        string? text = DataStorage.GetString(Category, RecordKey.RecordKey_Object, GameConst.EmptyJsonContent);
        if (text != GameConst.EmptyJsonContent)
        {
            if (RecordJson.Read<NotificationSaveData>(text) is { } stored)
            {
                record = stored;
                return;
            }
            Debugger.LogDError("The plan of reminders cannot be read, so a new one is begun.");
            DataStorage.SetAside(Category, RecordKey.RecordKey_Object, "the plan of reminders in it is damaged.");
        }
        Change(ref record, new NotificationSaveData());
    }

    public override void SaveRecordNow() =>
        DataStorage.SetString(Category, RecordKey.RecordKey_Object, RecordJson.Write(record));

    public void AddAllNotifications()
    {
        if (!inited)
            return;
        var now = Clock.Now;
        var plan = GetAllNotificationData();
        foreach (var entry in plan.Where(entry => entry.type != NotificationType.None))
            AddReminder(entry, delay: now.Date.AddDays(entry.day) + notifyTime - now);

        record._alllastData = plan;
        record.todayComebackRewarded = false;
        record.lastNotificationTime = GetDateStr(now);
        // No frame, and so no autosave, follows the pause before a quit.
        SaveRecord(isNow: true);
    }

    public void OpenViaNotify(string source, bool isResume)
    {
        if (source != "")
            Debugger.LogDWarning("Game Vkr Data upload OpenViaNotify");
    }

    /// <summary>The comeback coins that are due now. Whoever pays them calls <see cref="SetTodayRewarded"/>.</summary>
    public int GetTodayRewardGold()
    {
        bool isDated = DateTime.TryParseExact(
            record.lastNotificationTime, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var planned);
        if (!isDated || record.todayComebackRewarded)
            return 0;
        int daysAway = Math.Min(GameUtils.DateDiff(planned, Clock.Now), PlanDays);
        return daysAway > 0 ? record._alllastData.Find(entry => entry.day == daysAway)?.comebackGold ?? 0 : 0;
    }

    public void SetTodayRewarded()
    {
        record.todayComebackRewarded = true;
        record.getComebackRewardTime++;
        SaveRecord();
    }

    public string GetAnswerWord() => NextAnswerTip;

    public bool IsTodayNotified() => false;

    void AddReminder(NotificationData entry, TimeSpan delay)
    {
        string message = GetNotificationFmt(entry);
        Debugger.LogD($"{entry} -> {message}");
        LocalNotifyServices.AddNotification(
            DictLocalizationMgr.GetText("notification_title"), message,
            DictLocalizationMgr.GetText("notification_android_ticker"),
            iosMessage: message, id: entry.day, delay.Days, delay.Hours, delay.Minutes,
            NotifyRepeatMode.None, source: $"id{entry.day}");
    }

    /// <summary>The field names are the keys of its JSON.</summary>
    public sealed class NotificationSaveData
    {
        public List<NotificationData> _alllastData = [];

        /// <summary>The local date of the last planning.</summary>
        public string lastNotificationTime = GetDateStr(Clock.Now);
        public bool todayComebackRewarded;

        /// <summary>The comeback payments made so far.</summary>
        public int getComebackRewardTime;
    }
}
