/*
 * Plays a month of daily puzzles and checks the coins, the passed days and the magnets. PlayMonth
 * moves the clock to each day it attends through ComeBackOn, then lets PlayDay enter the day, win
 * its board and settle the ledger. On days 10, 20 and 30 MoveMagnet shifts a magnet and restarts
 * the game to see that the places were saved. The days are taken in rising order, so the clock
 * runs forward and a missed day is bought on the next one attended.
 */
using Zanth.Tests.Support;

namespace Zanth.Tools;

// A month of daily puzzles, with its gifts and its magnets.
sealed partial class Playthrough
{
    const int Month = 202701;
    const int Days = 31;

    /// <summary>The player stays away on these, and buys them on coming back.</summary>
    static readonly int[] MissedDays = [6, 17, 18];

    static DailyPuzzleMgr Daily => DailyPuzzleMgr.Instance;

    void PlayMonth()
    {
        foreach (int today in Enumerable.Range(1, Days).Except(MissedDays))
        {
            // The kind must be UTC: a DateTime without a kind would take the machine's own time
            // zone when it becomes a DateTimeOffset, and the day could shift.
            ComeBackOn(new DateTime(Month / 100, Month % 100, today, 9, 0, 0, DateTimeKind.Utc));
            // Goes backwards from today through the missed days just before it: on the 7th it
            // plays 7 and 6, on the 19th it plays 19, 18 and 17, and otherwise today alone.
            for (int day = today; day == today || MissedDays.Contains(day); day--)
                PlayDay(day);
            if (today % 10 == 0)
                MoveMagnet();
        }
    }

    void ComeBackOn(DateTime morning)
    {
        if (OneIn(2))
        {
            Game.Restart(() => Game.Time.SetUtcNow(morning));
            return;
        }
        Game.GoAway(morning - Game.Time.GetUtcNow());
        Game.WaitFor<LaunchScreen>();
    }

    void PlayDay(int day)
    {
        robot.ReachHome();
        EnterDay(day);
        WinBoard(withErrands: true);

        // The crown flies into the month's bar, and brings the milestone that is due.
        Game.WaitFor<DailyPuzzleCalendarDialog>();
        Game.Play(8);
        ledger.CountDaysWon(++Deeds[Deed.DayWon]);
        Expect(Daily.CheckPass(Utility.GetDayID(Month, day)), $"day {day} to be passed");
        robot.ReachHome();
        ledger.Check(Game.Coins);
    }

    /// <summary>From the home screen. A missed day is paid for only the first time.</summary>
    void EnterDay(int day)
    {
        Game.Tap("btn_DailyPuzzle").WaitFor<PlayGround>();
        // The default day opens without the calendar; for another one the robot has to walk to its
        // button there.
        if (Daily.GetDefaultDayID() == Utility.GetDayID(Month, day))
            return;
        WalkToButton($"day {day}");
        Game.Tap($"day {day}").Play(1);
        WalkToButton("btn_Play");
        if (Game.Find<DailyPuzzleCalendarDialog>().PlayButtonState == CalendarPlayButtonState.PlayWithCost)
        {
            ledger.Pay(Ledger.MissedDay, $"day {day}");
            Expect(++Deeds[Deed.MissedDayBought] <= MissedDays.Length, "to pay for a missed day once");
        }
        Game.Tap("btn_Play").Play(1);
    }

    void WalkToButton(string name) => robot.Walk(() => Game.FindOrNone(name) is { } button && Sight.CanTap(button), name);

    void OpenGift(DailyRewardDialog gift)
    {
        Game.Tap($"gift {random.Next(gift.boxes.Length)}").PlayUntil(() => Sight.CanTap(gift.btnClaim.Node), what: "the gift");
        // Read before the video, which pays this same sum once more if it is watched to the end.
        int coins = NumberIn(gift.rewardHelper.items[0].count);
        ledger.Earn(coins, "the gift");
        Deeds[Deed.Gift]++;
        if (gift.btnDouble.Node.Active)
            TryVideo(gift.btnDouble, pays: coins);
    }

    void MoveMagnet()
    {
        var magnet = OpenFridge().items.Last(item => item.Node.Active);
        var from = magnet.Node.ScreenPosition;
        Game.Swipe(from, new(random.Next(Screen.Width), random.Next(Screen.Height)));
        // A swipe can leave the magnet where it was, and only a real move counts as the deed.
        Deeds[Deed.MagnetMoved] += magnet.Node.ScreenPosition == from ? 0 : 1;
        var places = PlacesOfMagnets();

        robot.ReachHome();
        Game.Restart();
        OpenFridge();
        Expect(PlacesOfMagnets().SequenceEqual(places), "the magnets to stay where they were left");
        robot.ReachHome();

        List<Vector2> PlacesOfMagnets() =>
            [.. Game.Find<DailyMagnetsHistoryDialog>().items.Where(item => item.Node.Active)
                .Select(item => item.Node.LocalPosition)];
    }

    DailyMagnetsHistoryDialog OpenFridge()
    {
        robot.ReachHome();
        Game.Tap("btn_MagnetCollection").Play(1);
        if (Game.Shows("teachLayer"))
            Game.Tap("teachLayer");
        return Game.Find<DailyMagnetsHistoryDialog>();
    }

    static void ExpectTheMonthsMagnets()
    {
        for (int i = 0; i < GameConst.MonthlyMagnetCount; i++)
            Expect(MagnetMgr.Instance.CheckExists(DailyPuzzleMgr.GetFridgeMagnetID(Month, i)), $"the month's magnet {i + 1}");
    }
}
