namespace Zanth;

// Saves from before the calendar, when months were measured in stars, and the console's ways to pass days unplayed.
public sealed partial class DailyPuzzleMgr
{
    const int StarsPerWord = 2;

    /// <summary>The days of a month passed in order after which the first three milestones count as granted.</summary>
    static ReadOnlySpan<int> MilestoneDays => [2, 10, 20];

    /// <summary>The stars beyond the last star milestone that they reach.</summary>
    public static int GetRealDailyPuzzleLeftCount(int startCountOfMonth) =>
        startCountOfMonth - DictFeatureMgr.GetValueListByKey<int>(FeatureName.daily_puzzle, FeatureProName.magnet_cost_array)
            .Take(GameConst.MonthlyMagnetCount).LastOrDefault(cost => cost <= startCountOfMonth);

    public int GetCurrentMonthlyStar() => CurrentMonthlyData().starCount;

    public void AddPuzzleStar(int starCount, bool isOnExtraWord, ItemSourceType sourceType)
    {
        int stars = isOnExtraWord ? starCount : starCount * StarsPerWord;
        record.starCountTotal += stars;
        record.startCountToday += stars;
        if (stars > 0)
            VKRDataMgr.Instance.OnGotItem(ItemType.dailyStar, stars, sourceType);
        SaveRecord();
    }

    public void ProcessExchangeDailyPuzzleStar(int realFlowerLeftCount)
    {
        if (realFlowerLeftCount <= 0)
            return;
        int coins = realFlowerLeftCount * DictFeatureMgr.GetInt(FeatureName.daily_puzzle, FeatureProName.flower_to_gold);
        ItemDataMgr.Instance.AddItem(ItemType.gold, coins, ItemSourceType.FromFlowerExchange, sendNotification: true);
        Change(ref CurrentMonthlyData().starCount, 0);
    }

    public void UpgradeToVer225OrNewer() => Change(ref record.firstMonthIDUpgradeToCalenderMode, ThisMonthID);

    /// <summary>Marks the month's days before today passed, and their milestones granted, without paying anything.</summary>
    public void ProcessUpgradeMarkPassSinceStarOfMonth() => PassDays(ThisMonthID, Clock.Now.Day - 1, enter: false);

    public void BD_PassByMonth(int monthID) => PassDays(monthID, GameConst.MaxDayCountInMonth, enter: true);

    public void BD_ClearByMonth(int monthID)
    {
        var month = Month(monthID);
        month.dayPassStatus = month.rewardCount = 0;
        SaveRecord();
    }

    public void BD_PassUtilDay(int dayID)
    {
        int monthID = Utility.getMonthIDByDayID(dayID);
        BD_ClearByMonth(monthID);
        PassDays(monthID, Utility.GetDayByDayID(dayID), enter: true);
    }

    void PassDays(int monthID, int lastDay, bool enter)
    {
        int length = Utility.GetDayCountOfMonth(monthID);
        for (int day = 1; day <= Math.Min(lastDay, length); day++)
        {
            int dayID = Utility.GetDayID(monthID, day);
            if (enter)
                OnLevelEnter(dayID, withCost: false);
            OnLevelPass(dayID);
            int milestones = day == length ? GameConst.MonthlyMagnetCount : MilestoneDays.IndexOf(day) + 1;
            if (milestones > 0)
                Month(monthID).rewardCount = milestones;
        }
        SaveRecord();
    }
}
