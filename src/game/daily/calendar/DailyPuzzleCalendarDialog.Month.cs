/*
 * Shows one month at a time: title, sheet height, day items, selection ring, milestone progress,
 * play button and arrows. InitCallendar draws the first month and TurnTo the others, both through
 * RefreshByMonthID, which sets CurrentMonthID for the later steps to read. SelectDayID is separate
 * from the month shown, so turning the page leaves the selection, and the day that the play button
 * acts on, unchanged.
 */
namespace Zanth;

// The month that is shown, and the day that is selected.
public sealed partial class DailyPuzzleCalendarDialog
{
    const float CalendarDayItemInterval_X = 132;
    const float CalendarDayItemInterval_Y = 132;
    const int DaysInWeek = 7;
    const int UsualRows = 5;
    const float BackgroundTrim = 20;

    public Text textTitle = null!;
    public Node btnLastMonth = null!;
    public Node btnNextMonth = null!;
    public Node calendarBg = null!;
    public Node calendarLayer = null!;
    public Node topLeftPoint = null!;
    public Node selectItem = null!;

    readonly List<CalendarDayItem> dayItems = [];
    /// <summary>
    /// The sheet's height as built, read once before the first resize; measuring it again later
    /// would add one month's change to the next.
    /// </summary>
    float fiveRowHeight;
    /// <summary>
    /// Set by the first tap on a day; from then on a passed day reads Complete, even after a win.
    /// </summary>
    bool isSelectByManual;
    int buttonsMonthID;

    public int CurrentMonthID { get; private set; }

    public int SelectDayID { get; private set; }

    static int ThisMonthID => Utility.GetMonthID(Clock.Now);

    /// <summary>The column of the month's first day. Sunday is 0.</summary>
    int FirstColumn => Utility.GetDayOfWeekOfMonthFirstDay(CurrentMonthID);

    int DayCount => Utility.GetDayCountOfMonth(CurrentMonthID);

    /// <summary>
    /// The month id comes first because FirstColumn and DayCount derive from it, and the items come
    /// before the ring, which looks for its day among them.
    /// </summary>
    public void RefreshByMonthID(int monthID, bool isJustWin)
    {
        CurrentMonthID = monthID;
        UpdateTitle();
        UpdateCalendarBg();
        ReCreateAllDayItem();
        UpdateSelectItem();
        UpdateRewardProgress(isJustWin);
        UpdatePlayButton(isJustWin);
        SetButtonState();
        // After a win the due milestone is left to GetRealReward, so the catch-up must not take it
        // here first.
        if (!isJustWin)
            CatchUpOnCompletedMonth();
    }

    public void SetButtonState()
    {
        buttonsMonthID = ThisMonthID;
        btnNextMonth.Active = CurrentMonthID < buttonsMonthID;
        btnLastMonth.Active = CurrentMonthID > Daily.GetEarliestMonthIDOfCalendar();
    }

    /// <summary>The next month is offered while the month shown is before the device's; a clock set back takes it away.</summary>
    protected override void OnUpdate()
    {
        if (buttonsMonthID != ThisMonthID)
            SetButtonState();
    }

    public void OnCalendarDayItemClick(int dayID)
    {
        Debugger.LogD($"passDayID: {dayID}");
        (SelectDayID, isSelectByManual) = (dayID, true);
        UpdateSelectItem();
        UpdatePlayButton(isJustWin: false);
    }

    void InitCallendar()
    {
        SelectDayID = data.defaultDayID;
        fiveRowHeight = calendarBg.Height;
        // After a win the month of the day won opens, though the selected day may lie in another;
        // the ring is then hidden.
        RefreshByMonthID(Utility.getMonthIDByDayID(data.isPassJustNow ? data.passDayID : SelectDayID), data.isPassJustNow);
    }

    void UpdateTitle()
    {
        // Some languages write their months in lower case, but not at the head of a page.
        string month = Tr($"dp_month_full_{Utility.GetMonthByMonthID(CurrentMonthID)}");
        textTitle.Value = $"{char.ToUpperInvariant(month[0])}{month[1..]} {Utility.GetYearIDByMonthID(CurrentMonthID)}";
    }

    void UpdateCalendarBg()
    {
        // The last day's cell index gives the row count: a 31-day month starting in column 6 ends
        // at index 36, so 36 / 7 + 1 = 6 rows, one interval more than the usual five.
        int rows = (FirstColumn + DayCount - 1) / DaysInWeek + 1;
        calendarBg.Height = fiveRowHeight + (rows - UsualRows) * CalendarDayItemInterval_Y - BackgroundTrim;
    }

    void UpdateRewardProgress(bool isJustWin) =>
        progressLayer.UpdateByMonthID(CurrentMonthID, Daily.GetMonthPassDayCount(CurrentMonthID), isJustWin);

    void ReCreateAllDayItem()
    {
        ClearAllDayItem();
        if (TemplateMgr.Instance.loadItemTemplate(CalendarDayItem.TemplateName) is not { } template)
            return;

        for (int i = 0; i < DayCount; i++)
        {
            // With a first column of 3, the fifth day (i = 4) is cell 7, so row 1, column 0; rows
            // go down, hence the negative y.
            var (row, column) = Math.DivRem(FirstColumn + i, DaysInWeek);
            var item = template.Instantiate(calendarLayer).Named($"day {i + 1}").Require<CalendarDayItem>();
            item.Node.LocalPosition =
                topLeftPoint.LocalPosition + new Vector2(column * CalendarDayItemInterval_X, -row * CalendarDayItemInterval_Y);

            // The record's today, not the clock's: the day that is marked must be the day that is free.
            item.SetData(new(Utility.GetDayID(CurrentMonthID, i + 1), CurrentMonthID, Daily.DailyPuzzleDataRecord.currentDayID));
            item.onClick = OnCalendarDayItemClick;
            dayItems.Add(item);
        }
    }

    void ClearAllDayItem()
    {
        dayItems.ForEach(item => item.Node.DestroyNow());
        dayItems.Clear();
    }

    void UpdateSelectItem()
    {
        var selected = dayItems.Find(item => item.DayID == SelectDayID);
        selectItem.Active = selected != null;
        if (selected != null)
            selectItem.WorldPosition = selected.Node.WorldPosition;
    }

    void On_btn_LastMonth_Click() => TurnTo(Utility.GetLastMonthID(CurrentMonthID),
        CurrentMonthID > Daily.GetEarliestMonthIDOfCalendar(), nameof(On_btn_LastMonth_Click));

    void On_btn_NextMonth_Click() =>
        TurnTo(Utility.GetNextMonthID(CurrentMonthID), CurrentMonthID < ThisMonthID, nameof(On_btn_NextMonth_Click));

    /// <summary>
    /// The arrows are hidden at the ends, but the limits are checked again at the tap; a refused
    /// turn leaves the month as it is.
    /// </summary>
    void TurnTo(int monthID, bool isAllowed, string handler)
    {
        if (!isAllowed)
        {
            Debugger.LogDError($"error in {handler}");
            return;
        }
        Daily.SetContext(monthID);
        RefreshByMonthID(monthID, isJustWin: false);
    }
}
