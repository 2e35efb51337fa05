namespace Zanth;

/// <summary>The saved progress of the daily puzzle. The field names are the keys of its file.</summary>
public sealed class DailyPuzzleData
{
    /// <summary>"Today" for the game. It moves only forward, and only on the home screen.</summary>
    public int currentDayID;

    /// <summary>A missed day that was paid for and is not yet passed, or 0.</summary>
    public int paidDayID;

    /// <summary>Today's puzzle was entered from the home screen.</summary>
    public bool isEntered;
    public bool isCurLevelUsedClue;
    public bool isTeachDailyMagnetHistory;
    public bool isTeachDailySummary;
    public bool isTeachDailyPuzzleCalendar;
    public bool isTeachDailyPuzzleGame;
    public bool isTeachEnterOldDayWithCost;
    public bool isShowUpgradeTip_ExchangeDailyStar;
    public int currentMonthlyID;
    public int firstEnterDayID;

    /// <summary>The earliest month that the calendar shows.</summary>
    public int firstMonthIDUpgradeToCalenderMode = GameConst.MonthID_Default;

    /// <summary>The one daily board that is kept, whichever day it belongs to.</summary>
    public RecordTopLevelData curLevelData = new();
    public int starCountTotal;
    public int startCountToday;
    public List<DailyPuzzleMonthlyData> monthlyData = [];
}
