/*
 * Builds the plan that AddAllNotifications schedules and stores when the player leaves. Each day
 * gets its coins from DefaultRows and its kind from GetNotificationType, which falls back to
 * another kind when the wanted one is unavailable. Texts are made only on scheduling, but the
 * coins stay in the saved plan, where GetTodayRewardGold later looks them up by days away.
 */
using System.Globalization;

namespace Zanth;

// What each day of an absence holds: a kind of reminder or none, its text, and the coins for coming back.
public sealed partial class GameNotificationMgr
{
    /// <summary>
    /// Also the cap on days away in GetTodayRewardGold: a return after 45 days reads the entry for
    /// day 30.
    /// </summary>
    const int PlanDays = 30;
    const int MaxComebackPayments = 4;
    const int TextsPerType = 3;

    /// <summary>A row's reminder is for its day alone; its coins hold until the next row.</summary>
    static readonly IReadOnlyList<(int Day, int Coins, NotificationType Type)> DefaultRows =
    [
        (1, 0, NotificationType.Normal),
        (2, 0, NotificationType.Answer),
        (3, 0, NotificationType.DailyPuzzle),
        (4, 200, NotificationType.Comeback),
        (10, 200, NotificationType.Comeback),
        (15, 200, NotificationType.Comeback),
        (30, 200, NotificationType.Comeback),
    ];

    /// <summary>
    /// None must keep the value zero, since a day without a row gets its type from a default tuple.
    /// </summary>
    public enum NotificationType { None, Normal, Answer, DailyPuzzle, Comeback }

    /// <summary>
    /// Day 7 has no row, so it wants None, which counts as available and means no reminder. Day 2
    /// wants Answer; without a word it tries DailyPuzzle, then Normal, which is always available,
    /// so First cannot fail.
    /// </summary>
    public NotificationType GetNotificationType(int day)
    {
        var wanted = DefaultRows.FirstOrDefault(row => row.Day == day).Type;
        NotificationType[] choices = [wanted, NotificationType.Answer, NotificationType.DailyPuzzle, NotificationType.Normal];
        return choices.First(IsTypeAvailable);
    }

    public bool IsTypeAvailable(NotificationType type) => type switch
    {
        NotificationType.Answer => IsAnswerAvailable(),
        NotificationType.DailyPuzzle => IsDailyPuzzleAvailable(),
        NotificationType.Comeback => IsComebackAvailable(),
        _ => true,
    };

    public bool IsAnswerAvailable() => !string.IsNullOrEmpty(NextAnswerTip);

    public bool IsDailyPuzzleAvailable() => LevelDataMgr.Instance.TopLevelID >= GameConst.LevelID_ForEnableDailyPuzzle
        && DailyPuzzleMgr.Instance.CheckDailyTimeAvailable(out _);

    /// <summary>
    /// After the fourth payment counted by SetTodayRewarded, comeback days fall back to other kinds
    /// and the whole plan carries 0 coins.
    /// </summary>
    public bool IsComebackAvailable() => record.getComebackRewardTime < MaxComebackPayments;

    /// <summary>
    /// Last relies on rows in ascending order and on a row for day 1. Day 7 takes the 200 coins of
    /// row 4 though it has no reminder; days 1 to 3 take 0.
    /// </summary>
    List<NotificationData> GetAllNotificationData() =>
    [
        .. Enumerable.Range(1, PlanDays).Select(day => new NotificationData
        {
            day = day,
            comebackGold = IsComebackAvailable() ? DefaultRows.Last(row => row.Day <= day).Coins : 0,
            type = GetNotificationType(day),
        }),
    ];

    string GetNotificationFmt(NotificationData entry) => entry.type switch
    {
        NotificationType.Answer => AnyText("answer").Replace("{0}", NextAnswerTip),
        NotificationType.DailyPuzzle => AnyText("dp"),
        NotificationType.Comeback =>
            AnyText("comeback").Replace("{0}", entry.comebackGold.ToString(CultureInfo.InvariantCulture)),
        _ => AnyText("normal"),
    };

    /// <summary>
    /// Forms keys such as notification_dp_content_2, drawing the number afresh on each call.
    /// </summary>
    static string AnyText(string kind) =>
        DictLocalizationMgr.GetText($"notification_{kind}_content_{Rand.Range(1, TextsPerType + 1)}");

    /// <summary>One day of the plan, counted from the day of leaving.</summary>
    public sealed class NotificationData
    {
        /// <summary>
        /// Doubles as the notification's id in AddReminder, so it must be unique within a plan.
        /// </summary>
        public int day;

        /// <summary>Paid to a player who returns on that day.</summary>
        public int comebackGold;
        public NotificationType type;

        public override string ToString() => $"day:{day} comebackGold:{comebackGold} type:{type}-{(int)type}";
    }
}
