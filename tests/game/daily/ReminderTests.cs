/*
 * Checks the daily reminders and the comeback coins through a simulated app whose clock, pauses,
 * quits and kills the tests drive. The constructor initialises the services for each test case,
 * and Dispose ends that app afterwards. Pausing or quitting lets the planner fill the recorded
 * list that Scheduled reads, while the coin tests move the clock and restart to see what the
 * stored plan still grants. A restart after a kill offers no pause or quit to save in, so whatever
 * must survive one has to be stored beforehand.
 */
using SkiaSharp;
using static Zanth.GameNotificationMgr.NotificationType;

namespace Zanth.Tests;

public sealed class ReminderTests : IDisposable
{
    readonly TestApp app = new();

    public ReminderTests() => GameApp.Instance.InitServices();

    static GameNotificationMgr Planner => GameNotificationMgr.Instance;

    /// <summary>
    /// Looked up on each use, so it follows whichever recorder is current, also after a restart
    /// within a test.
    /// </summary>
    static List<ScheduledNotification> Scheduled => RecordedNotifications.Current.Pending;

    public void Dispose() => app.Dispose();

    [Fact]
    public void LeavingSchedulesAMonthOfRemindersAndReturningWithdrawsThem()
    {
        Planner.NextAnswerTip = "LEMON";
        app.Runtime.Pause();

        Assert.Equal([1, 2, 3, 4, 10, 15, 30], Scheduled.Select(reminder => reminder.Id));
        // 111,600,000 ms are 31 hours and 2,617,200,000 ms are 727 hours: 1 day and 30 days, each
        // plus 7 hours.
        Assert.Equal((111_600_000, 2_617_200_000), (Scheduled[0].DelayMilliseconds, Scheduled[^1].DelayMilliseconds));
        Assert.Contains("LEMON", Scheduled[1].Message);
        Assert.Contains("200", Scheduled[3].Message);

        app.Runtime.Resume();
        Assert.Empty(Scheduled);
    }

    [Fact]
    public void AReminderWithAPictureCarriesItsFileAndItsColours()
    {
        using var picture = SKImage.Create(new SKImageInfo(2, 2));
        var style = new NotifyParams(Color.Hex(0x102030), Color.Hex(0x405060).WithAlpha(0.2f));
        string path = LocalNotifyServices.SaveImage(picture, 7);
        var reminder =
            new LocalNotifyData(7, 1, 2, 3, NotifyRepeatMode.Daily, "id7") { andoridImagePath = path, notifyParams = style };
        new LocalNotifyAndroid(RecordedNotifications.Current).SendNotificationWithImage(reminder);

        var image = Assert.Single(Scheduled).Image!;
        // An alpha of 0.2 is 51 of 255, hex 33, and is written before the colour; the opaque text
        // colour has no alpha digits. Daily repetition becomes 86400 seconds.
        Assert.Equal(("#102030", "#33405060", 86400), (image.TextColor, image.StrokeColor, image.RepeatSeconds));
        Assert.Equal(2, SKBitmap.DecodeBounds(image.Path).Width);
    }

    [Theory]
    [InlineData(15, "", Normal, Normal)]
    [InlineData(16, "", DailyPuzzle, DailyPuzzle)]
    [InlineData(15, "FIG", Answer, Answer)]
    [InlineData(16, "FIG", Answer, DailyPuzzle)]
    public void AReminderWithNothingToOfferFallsBack(
        int topLevel, string tip, GameNotificationMgr.NotificationType second, GameNotificationMgr.NotificationType third)
    {
        LevelDataMgr.Instance.TopLevelID = topLevel;
        Planner.NextAnswerTip = tip;
        // Only days 2 and 3 vary. With a tip at level 16 they differ, Answer then DailyPuzzle; if
        // just one of the two is available it fills both days, and with neither both are Normal.
        Assert.Equal([Normal, second, third, Comeback, None], Enumerable.Range(1, 5).Select(Planner.GetNotificationType));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 200)]
    [InlineData(7, 200)]
    [InlineData(400, 200)]
    public void ComebackCoinsDependOnTheDaysAwayAndArePaidOnce(int days, int coins)
    {
        // No pause, frame or quit follows, so nothing but the planning itself can have written the plan.
        Planner.AddAllNotifications();
        // Taking 11 hours off shows that full 24-hour spans are not what counts: 4 days become 85
        // hours, only 3 whole spans, and still pay 200, while 3 days become 61 hours and pay
        // nothing.
        app.Time.Advance(TimeSpan.FromDays(days) - TimeSpan.FromHours(days > 0 ? 11 : 0));
        app.RestartAfterKill();
        Assert.Equal(coins, Planner.GetTodayRewardGold());

        Planner.SetTodayRewarded();
        // The kill below saves nothing itself, so the mark of payment has to reach storage here.
        app.Autosave();
        app.RestartAfterKill();
        Assert.Equal(0, Planner.GetTodayRewardGold());
    }

    [Fact]
    public void ComebackCoinsEndWithTheFourthPayment()
    {
        for (int payment = 0; payment < 4; payment++)
        {
            app.GoAway(TimeSpan.FromDays(5));
            Assert.Equal(200, Planner.GetTodayRewardGold());
            Planner.SetTodayRewarded();
        }
        app.GoAway(TimeSpan.FromDays(5));
        // After four payments day 4 turns from Comeback into Normal, so no reminder promises coins
        // that would not be paid.
        Assert.Equal((0, Normal), (Planner.GetTodayRewardGold(), Planner.GetNotificationType(4)));
    }

    [Fact]
    public void WithTheSwitchOffNothingIsScheduledButTheCoinsStillWait()
    {
        LocalNotifyServices.SetEnable(false);
        app.RestartAfterKill();
        // The constructor's call served the run that has just been killed. This run starts with
        // the switch already off, and its quit must schedule nothing.
        GameApp.Instance.InitServices();
        app.Runtime.Quit();
        Assert.Empty(Scheduled);

        app.Time.Advance(TimeSpan.FromDays(4));
        app.RestartAfterKill();
        Assert.Equal(200, Planner.GetTodayRewardGold());
    }

    [Fact]
    public void AGarbledPlanIsLoggedAndReplaced()
    {
        // The JSON breaks off inside its first entry, so it cannot be parsed.
        app.Restart(() => DataStorage.SetString("notification_data", "data", """{"_alllastData":[{"day":4,"""));
        app.ExpectError("plan of reminders");
        Assert.Equal(0, Planner.GetTodayRewardGold());
    }
}
