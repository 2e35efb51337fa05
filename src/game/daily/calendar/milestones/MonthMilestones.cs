namespace Zanth;

/// <summary>
/// The four milestones of a month, reached by passing its days. Three pay coins and the last, for the whole month,
/// a box of items. Each also gives one of the month's magnets.
/// </summary>
public sealed class MonthMilestones(int monthID)
{
    public const int Final = GameConst.MonthlyMagnetCount - 1;

    public int DayCount => Utility.GetDayCountOfMonth(monthID);

    public bool IsComplete => PassedDays >= DayCount;

    static DailyPuzzleMgr Daily => DailyPuzzleMgr.Instance;

    int PassedDays => Daily.GetMonthPassDayCount(monthID);

    public static int CoinsOf(int index) => Table<int>(FeatureProName.month_reward_normal_array).ElementAtOrDefault(index);

    /// <summary>The passed days that a milestone takes.</summary>
    public int Threshold(int index) =>
        index == Final ? DayCount : Table<int>(FeatureProName.month_reward_cost_array).ElementAtOrDefault(index);

    public List<CommonItemData> FinalItems() => ItemDataMgr.GetItemListByString(
        Table<string>(FeatureProName.month_final_reward_array).ElementAtOrDefault(Utility.GetMonthByMonthID(monthID) - 1) ?? "");

    /// <summary>The milestone's magnet while it is news: not yet owned, or won since the last day was entered.</summary>
    public Sprite? NewMagnet(int index)
    {
        int id = DailyPuzzleMgr.GetFridgeMagnetID(monthID, index);
        bool isNew = !Daily.HasOwnMagnetBefore(id) || Daily.context?.magnetStates.GetValueOrDefault(id, true) == false;
        return isNew && MagnetMgr.Instance.IsMagnetAvailable() ? Daily.GetSpriteByFridgeMagnetID(id, isLight: true) : null;
    }

    /// <summary>Grants the first milestone that is reached and not yet granted; in a completed month, all of them.</summary>
    /// <returns>The last grant, or null when nothing was due.</returns>
    public Grant? GrantDue()
    {
        Grant? last = null;
        for (int index = Daily.GetMonthRewardCount(monthID); index <= Final && PassedDays >= Threshold(index); index++)
        {
            last = GetRealMonthlyRewardByRewardIndex(index);
            if (!IsComplete)
                break;
        }
        return last;
    }

    static List<T> Table<T>(FeatureProName name) => DictFeatureMgr.GetValueListByKey<T>(FeatureName.daily_puzzle, name);

    Grant GetRealMonthlyRewardByRewardIndex(int index)
    {
        var items = index == Final ? FinalItems() : [new(ItemType.gold, CoinsOf(index))];
        var grant = new Grant(monthID, index, items, NewMagnet(index));
        Daily.OnGotMonthlyReward(monthID);
        foreach (var item in grant.Items)
            ItemDataMgr.Instance.AddItem(item.Type, item.value, ItemSourceType.FromDailyPuzzle, sendNotification: false);
        if (MagnetMgr.Instance.IsMagnetAvailable())
            MagnetMgr.Instance.AddMagnet(DailyPuzzleMgr.GetFridgeMagnetID(monthID, index), saveNow: true);
        return grant;
    }

    /// <summary>What a milestone has paid, for the views to show.</summary>
    public sealed record Grant(int MonthID, int Index, List<CommonItemData> Items, Sprite? Magnet)
    {
        public bool IsFinal => Index == Final;
    }
}
