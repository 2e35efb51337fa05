namespace Zanth;

/// <summary>
/// The player's progress in the daily puzzle: which day it is, which days were entered and passed, and the board in play.
/// A day id reads yyyymmdd and a month id yyyymm, by the local clock.
/// </summary>
public sealed partial class DailyPuzzleMgr : SingletonSaveLoad<DailyPuzzleMgr>, ILevelProgress
{
    DailyPuzzleData record = new();

    public DailyPuzzleData DailyPuzzleDataRecord => record;

    /// <summary>The month last entered or shown; null until there is one.</summary>
    public LastPlayContxt? context { get; private set; }

    static int ThisMonthID => Utility.GetMonthID(Clock.Now);

    /// <summary>Two years of levels serve all years, the odd and the even in turn.</summary>
    public static int GetDailyPuzzleLevelIDByDayID(int dayID) =>
        Utility.GetDayID(GetDictMonthID(Utility.getMonthIDByDayID(dayID)), Utility.GetDayByDayID(dayID));

    /// <summary>The same month in the year that the tables and levels know it by.</summary>
    public static int GetDictMonthID(int monthID)
    {
        bool isOdd = int.IsOddInteger(Utility.GetYearIDByMonthID(monthID));
        int year = isOdd ? GameConst.YearID_ForLevelData_Odd : GameConst.YearID_ForLevelData_Even;
        return Utility.GetMonthID(year, Utility.GetMonthByMonthID(monthID));
    }

    public override void InitData()
    {
        Debugger.LogD("DailyMgr InitData...");
        base.InitData();
    }

    public override void LoadRecordData()
    {
        var stored = SaveLoadMgr.GetObjectFromRecordFile<DailyPuzzleData>(RecordKey.RecordFile_DailyPuzzle);
        record = stored ?? new DailyPuzzleData { firstMonthIDUpgradeToCalenderMode = ThisMonthID };
        if (stored == null)
            SaveRecord();
    }

    public override void SaveRecordNow() => SaveLoadMgr.SaveObjectToRecordFile(record, RecordKey.RecordFile_DailyPuzzle);

    /// <summary>Rolls over to a new day and month. A clock that was set back changes nothing.</summary>
    public void OnEnterHomeScreen()
    {
        var now = Clock.Now;
        if (Utility.GetDayID(now) > record.currentDayID)
            EnterNewDay(Utility.GetDayID(now));
        if (Utility.GetMonthID(now) > record.currentMonthlyID)
        {
            Log.Info("enter new month");
            record.currentMonthlyID = Utility.GetMonthID(now);
            GetMonthlyData(record.currentMonthlyID);
        }
        SaveRecord();
    }

    public void OnEnterDailyPuzzleFromHomeScreen(int dayID)
    {
        if (record.firstEnterDayID == 0)
            record.firstEnterDayID = record.currentDayID;
        record.isEntered = true;
        SetContext(Utility.getMonthIDByDayID(dayID));
        SaveRecord();
    }

    public void SetContext(int monthID)
    {
        context ??= new LastPlayContxt();
        context.monthID = monthID;
        context.passCount = GetMonthPassDayCount(monthID);
        context.magnetStates = MagnetIDsOf(monthID).ToDictionary(id => id, HasOwnMagnetBefore);
    }

    /// <summary>A day is about to be played. Entering any other day drops a paid one, without refund.</summary>
    public void OnLevelEnter(int dayID, bool withCost)
    {
        SetContext(Utility.getMonthIDByDayID(dayID));
        if (dayID != GetDefaultDayID())
            ClearUseClueRecord();
        record.paidDayID = withCost || dayID == record.paidDayID ? dayID : 0;

        var month = MonthOfDay(dayID);
        month.dayEnterStatus |= DayBit(dayID);
        if (month.globalEnterOrderList[DayIndex(dayID)] == 0)
            month.globalEnterOrderList[DayIndex(dayID)] = GetTotalEnterDayCount();
        SaveRecord();
    }

    public void OnLevelPass(int dayID)
    {
        if (dayID == record.paidDayID)
            record.paidDayID = 0;
        MonthOfDay(dayID).dayPassStatus |= DayBit(dayID);
        SaveRecord();
    }

    /// <summary>The daily level was won.</summary>
    public void OnPassDailyPuzzle(int dayID)
    {
        CurrentMonthlyData().starCount += record.startCountToday;
        record.startCountToday = 0;
        OnLevelPass(dayID);
    }

    public bool CheckPass(int dayID) => IsDay(dayID) && (MonthOfDay(dayID).dayPassStatus & DayBit(dayID)) != 0;

    public bool CheckFree(int dayID) => dayID == record.currentDayID || dayID == record.paidDayID;

    /// <summary>The day that every road into the daily puzzle plays: the paid day if there is one, else today.</summary>
    public int GetDefaultDayID() => record.paidDayID > 0 ? record.paidDayID : record.currentDayID;

    public bool isFirstDailyPuzzleDay() => record.currentDayID == record.firstEnterDayID;

    /// <summary>The puzzle is open at every hour, so there is never a warning to show.</summary>
    public bool CheckDailyTimeAvailable(out string warningKey)
    {
        warningKey = "";
        return true;
    }

    public int GetRealLevelID(int dayID) =>
        IsIntroduction(dayID) ? GameConst.DailyPuzzleLevelID_ForTeach : GetDailyPuzzleLevelIDByDayID(dayID);

    public int GetCurrentLevelIDForVkr() =>
        IsIntroduction(GetDefaultDayID()) ? GameConst.DailyPuzzleLevelID_ForTeach : GetDefaultDayID();

    public bool IsDailyAndInGame() => GameApp.Mode == CommonGameType.daily && VKRDataMgr.Instance.IsLevelStart;

    public string GetLevelTitle() => DictLocalizationMgr.GetText("dp_title");

    /// <summary>A player's very first daily puzzle is an easy one of its own.</summary>
    bool IsIntroduction(int dayID) => isFirstDailyPuzzleDay() && dayID == record.currentDayID && !CheckPass(dayID);

    void EnterNewDay(int today)
    {
        Log.Info("enter new day");
        record.currentDayID = today;
        record.startCountToday = 0;
        record.isEntered = false;
        // A paid day stays the one to play, so it keeps its board.
        if (record.paidDayID != 0)
            return;
        record.isCurLevelUsedClue = false;
        record.curLevelData = new RecordTopLevelData();
    }
}
