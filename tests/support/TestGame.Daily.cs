namespace Zanth.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>Marks days of a month passed, without granting anything.</summary>
    public static void PassDays(int monthID, params IEnumerable<int> days)
    {
        foreach (int day in days)
            DailyPuzzleMgr.Instance.OnLevelPass(Utility.GetDayID(monthID, day));
    }

    /// <summary>The one-off tips of the calendar and the fridge count as seen.</summary>
    public static void SkipDailyTips()
    {
        var daily = DailyPuzzleMgr.Instance;
        daily.IsTeachDailyPuzzleCalendar = daily.IsTeachEnterOldDayWithCost = daily.IsTeachDailyMagnetHistory = true;
    }

    /// <summary>From the home screen into the day's puzzle.</summary>
    public Robot EnterDaily()
    {
        Tap("btn_DailyPuzzle").WaitFor<PlayGround>();
        Step();
        return new Robot(this);
    }

    /// <summary>From the home screen to the calendar: by way of the board, unless the day is passed.</summary>
    public DailyPuzzleCalendarDialog OpenCalendar()
    {
        var robot = EnterDaily();
        if (!Shows<DailyPuzzleCalendarDialog>())
        {
            robot.WaitForBoard();
            Tap("btn_DailyPuzzleBack");
        }
        Play(1);
        return Find<DailyPuzzleCalendarDialog>();
    }
}
