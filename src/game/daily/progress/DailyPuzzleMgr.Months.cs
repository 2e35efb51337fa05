using System.Runtime.CompilerServices;

namespace Zanth;

// The months of the record, with their counts, milestones and magnets.
public sealed partial class DailyPuzzleMgr
{
    /// <summary>A month has the same four magnets in every year. Index 3 belongs to the final milestone.</summary>
    public static int GetFridgeMagnetID(int monthlyID, int index) =>
        Utility.GetDayID(Utility.GetMonthID(GameConst.YearID_ForMagnetSprite, Utility.GetMonthByMonthID(monthlyID)), index + 1);

    /// <summary>The month's entry. Merely asking adds it to the record.</summary>
    public DailyPuzzleMonthlyData? GetMonthlyData(int monthID)
    {
        if (monthID <= 0)
        {
            Debugger.LogDError($"error in GetMonthlyData: {monthID}");
            return null;
        }
        var month = record.monthlyData.Find(month => month.monthID == monthID);
        if (month == null)
            record.monthlyData.Add(month = new DailyPuzzleMonthlyData { monthID = monthID });
        if (month.globalEnterOrderList is not { Length: GameConst.MaxDayCountInMonth })
            Array.Resize(ref month.globalEnterOrderList, GameConst.MaxDayCountInMonth);
        return month;
    }

    public DailyPuzzleMonthlyData CurrentMonthlyData() => Month(ThisMonthID);

    /// <summary>The landscape, weather and music of this month.</summary>
    public DictPuzzleMonth? CurrentMonthRow => DictDailyPuzzleMgr.GetPuzzleMonthByID(CurrentMonthlyData().monthID);

    public DailyPuzzleMonthlyData GetDefaultMonthlyData() => MonthOfDay(GetDefaultDayID());

    public int GetDefaultMonthFullCount() => Utility.GetDayCountOfMonth(Utility.getMonthIDByDayID(GetDefaultDayID()));

    public int GetMonthPassDayCount(int monthID) => DayCount(Month(monthID).dayPassStatus);

    public int GetMonthEnterDayCount(int monthID) => DayCount(Month(monthID).dayEnterStatus);

    public int GetTotalPassDayCount() => record.monthlyData.Sum(month => DayCount(month.dayPassStatus));

    public int GetTotalEnterDayCount() => record.monthlyData.Sum(month => DayCount(month.dayEnterStatus));

    /// <summary>The day's place in the order of all days ever entered, from 1; 0 if it was never entered.</summary>
    public int GetGlobalEnterOrder(int dayID)
    {
        if (!IsDay(dayID))
            return 0;
        int order = MonthOfDay(dayID).globalEnterOrderList.ElementAtOrDefault(DayIndex(dayID));
        if (order == 0)
            Debugger.LogDError($"out of min in GetGlobalEnterOrder dayID<{dayID}>, dayIndexInMonth<{DayIndex(dayID)}>");
        return order;
    }

    public int GetMonthRewardCount(int monthID) => Month(monthID).rewardCount;

    public void OnGotMonthlyReward(int monthID) =>
        Change(ref Month(monthID).rewardCount, Math.Min(GetMonthRewardCount(monthID) + 1, GameConst.MonthlyMagnetCount));

    public int GetEarliestMonthIDOfCalendar() => record.firstMonthIDUpgradeToCalenderMode;

    public int GetCurMonth() => Utility.GetMonthByMonthID(record.currentMonthlyID);

    public int GetCurrentMonthFridgeMagnetID(int index) => GetFridgeMagnetID(record.currentMonthlyID, index);

    public Sprite? GetSpriteByFridgeMagnetID(int spriteId, bool isLight) =>
        MagnetMgr.Instance.GetSpriteByFridgeMagnetID(spriteId, isLight);

    public bool HasOwnMagnetBefore(int magnetId) => MagnetMgr.Instance.CheckExists(magnetId);

    /// <summary>For each of the current month's four magnets, whether the player owns it.</summary>
    public bool[] GetMagnetStatus() => [.. MagnetIDsOf(record.currentMonthlyID).Select(HasOwnMagnetBefore)];

    public bool SetMagnetPosByMagnetID(int magnetID, Vector2 localPos)
    {
        var magnet = MagnetMgr.Instance.GetAllMagnetsData().Find(magnet => magnet.id == magnetID);
        magnet?.localPos = localPos;
        return magnet != null;
    }

    /// <summary>For a bad id, which is logged, an entry outside the record.</summary>
    DailyPuzzleMonthlyData Month(int monthID) => GetMonthlyData(monthID) ?? new();

    DailyPuzzleMonthlyData MonthOfDay(int dayID) => Month(Utility.getMonthIDByDayID(dayID));

    static IEnumerable<int> MagnetIDsOf(int monthID) =>
        Enumerable.Range(0, GameConst.MonthlyMagnetCount).Select(index => GetFridgeMagnetID(monthID, index));

    static bool IsDay(int dayID, [CallerMemberName] string caller = "")
    {
        if (dayID <= 0)
            Debugger.LogDError($"error in {caller}: {dayID}");
        return dayID > 0;
    }

    static int DayIndex(int dayID) => Utility.GetDayByDayID(dayID) - 1;

    static int DayBit(int dayID) => 1 << DayIndex(dayID);

    static int DayCount(int mask) => Utility.GetNoneZeroBitCountByAInteger(mask);
}
