/*
 * Logs events through the analytics service and compares them with what reaches the loopback
 * server. Start brings up the service, the Log calls add events, and PostedEvents plays until the
 * next post and gives each event as its name and leading values, without install and open. The
 * expected strings therefore pin the order of the slots as well as their contents. Two tests look
 * at a service that is not fully started, where only counters and log lines can be checked.
 */
using Moxlen.Analytics.VKR;
using Moxlen.UIPackage;

namespace Zanth.Tests;

public sealed class AnalyticsEventTests : AnalyticsTest
{
    [Fact]
    public void LevelEventsCountAcrossRunsAndKeepTheFirstStampOfTheMode()
    {
        var service = Start();
        // With posting off these two events still move the counters, but they do not turn up in
        // the post of the second run.
        service.PostEnabled = false;
        service.LogLevelBegin(12, 1, "", "", null, 0, "");
        service.LogLevelEnd(2, "9", null, 0, "");
        // The hour between the runs lets v9 tell the first stamp of the mode from a later one.
        app.Restart(() => app.Time.Advance(TimeSpan.FromHours(1)));

        service = Start();
        // A save made before anything is read must not wipe the counters of the first run; v2=2 in
        // both expected events depends on them.
        GameTrackCache.SaveGameTrackData("saved_before_any_read", "1");
        service.LogLevelBegin(12, 2, "no", "yes", [new("a", "1"), new("b", "2")], 0, "sign");
        service.LogLevelEnd(1, "40", null, 0, "sign");
        // The level has already ended, so this repeat adds no second level_end.
        service.LogLevelEnd(1, "40", null, 0, "sign");
        Assert.Equal(
            [
                $"level_begin v1=2 v2=2 v3=0 v4={DictLevelMgr.GetLevelTotalCount()} v6=main "
                    + "v9=2026-12-26 12:00:00 v10=yes v11=no v12=sign vt=a:1;b:2;",
                "level_end v1=1 v2=2 v3=1 v4=2 v6=main v7=40 v9=2026-12-26 12:00:00 v12=sign vt=",
            ],
            PostedEvents());
    }

    [Fact]
    public void AClickedAdReportsItsCloseAndTheReturnOnce()
    {
        var service = Start();
        app.Play(1);
        service.LogAdWillView("s");
        service.LogAdShown("s", "Net", false);
        // The click and the close name another network, yet their events carry Net, the one given
        // when the ad was shown.
        service.LogAdClicked("s", "other", false);
        service.LogAdClosed("s", "other", false);
        app.Play(1);
        // A resume after a click yields both ad_back and ad_viewback.
        service.LogAppOpen(isResume: true);
        service.LogAdShown("b", "Net", true);
        // An empty placement leaves the event name without a suffix, so it is ad_loadtime.
        service.LogAdLoadTime("", "Net", "2");
        Assert.Equal(
            [
                "ad_will_view_s v1= v2=levelend v3=0 v4=0",
                "ad_view_s v1=Net v2=levelend v3=1 v4=1 v7=1 v8=1",
                "ad_click_s v1=Net v2=levelend v3=1 v4=1 v7=1 v8=1",
                "ad_close_s v1=Net v2=levelend v3=1 v4=1 v5=0 v10=0",
                "ad_back_s v1=Net v2=levelend v3=1 v4=1 v7=1 v8=1 v10=0",
                "ad_viewback_s v1=Net v2=levelend v3=1 v4=1 v7=1 v8=1 v10=0",
                "ad_view_b v1=Net v2= v3=1 v4=1 v7=1 v8=1 v9=nb",
                "ad_loadtime v1=Net v2= v3=1 v4=1 v5=2 v7=1 v8=1",
            ],
            PostedEvents());
    }

    [Fact]
    public void EventsWithGapsOrCountersPutEachValueInItsSlot()
    {
        var service = Start();
        // The null keeps its slot as an empty v4, so the values after it do not move up.
        service.LogItemUsed("hint", 1, 4, null, "OWL", "3", "Hint", 25);
        service.LogAppOpenByNotify("7", "daily", null);
        // v3 counts both notifications and reaches 2, while v4 starts again at 1 for this one.
        service.LogAppOpenByNotify("8", "gift", "1");
        service.LogAdLoadFailed("rv", "Net", false);
        service.LogAdRewardVideoReceived("rv", "Net");
        service.LogAdAdapterView("s", "Net");
        service.LogAdMiss("s", "sorted");
        service.LogCPAdClick("us", "icon", "Home", "app2");
        service.LogSupportViewExitEvent(null, isSendMessage: true);
        service.LogFirstPlayGame();
        // Only the first call is reported, so the expected list ends with a single entry.
        service.LogFirstPlayGame();
        Assert.Equal(
            [
                "item_use v1=hint v2=1 v3=4 v4= v5=25 v7=OWL v8=3 v9=Hint",
                "open_by_notify v1=7 v2=daily v3=1 v4=1 v5=",
                "open_by_notify v1=8 v2=gift v3=2 v4=1 v5=1",
                "ad_loadfailed_rv v1=Net v2= v3=1 v4=1 v7=1 v8=1 v9=",
                "ad_reward_rv v1=Net v2= v3=1 v4=1 v9=",
                "ad_adapter_view_s v1=Net v2=levelend v3=0 v4=0 v7=0 v8=0",
                "ad_miss_s v1=mads v2=levelend",
                "ad_click_cp v1=us v2= v3=1 v4=1 v5=Home v6=app2 v12=icon",
                "support_close v1=Launch v2= v3=1",
                "3th_first_playgame",
            ],
            PostedEvents());
    }

    [Fact]
    public void APrivacyChoiceIsReportedOnceAndANewDayClosesAndOpens()
    {
        AppService.SetPrivacyOpen(1);
        Start();
        // Passing midnight closes the old day within the first post, with day_change in v7, and
        // the open of the new day goes out in the second.
        app.Time.Advance(TimeSpan.FromDays(1));
        AwaitPost();
        var events = EventsOf(server.Requests[0]);
        Assert.Equal(["install", "open", "privacy", "close"], NamesIn(server.Requests[0]));
        Assert.Equal(("day_change", 0), (events[3]["v7"].Text(), AppService.GetPrivacyOpen()));
        AwaitPost();
        Assert.Equal(["open"], NamesIn(server.Requests[1]));
    }

    [Fact]
    public void ASlowLoadWarnsOnceADay()
    {
        Start();
        var times = new VKRWordGameData();
        // 7.9 s is under the limit and 8.5 s warns. 9 s an hour later is silent because that day
        // has had its warning, and exactly 8 s warns again a day later.
        foreach (var (loadSeconds, hoursLater) in new[] { (7.9, 0), (8.5, 0), (9, 1), (8, 24) })
        {
            app.Time.Advance(TimeSpan.FromHours(hoursLater));
            times.GameLoadStartTime = Clock.Now.AddSeconds(-loadSeconds);
            times.GameLoadFinishTime = Clock.Now;
        }
        // The change of day adds events of its own, so only the first two are compared.
        Assert.Equal(["health_warning v1=8.5 v2=0", "health_warning v1=8 v2=0"], PostedEvents().Take(2));
    }

    [Fact]
    public void CountersMoveWhileTheGateIsShut()
    {
        // Built by hand because Start would open the gate. The event gets no number and no place
        // in the cache, but its named counter still rises.
        var service = new VKRService { Enabled = true };
        service.Init(DeviceFactory.DeviceService, new GameTrackData());
        service.LogFbConnectBegin("home");
        Assert.Equal((0, 0, 1), (service.EventNumber, VKRDataUploader.CachedCount, service.GetEventCount("fb_conn_begin.home")));
    }

    [Fact]
    public void TheRateTrackerReportsStarsAndSurvivesAnUnstartedService()
    {
        app.LoadAds();
        // With no tracker set up yet, this call only logs an error.
        VKRController.GotoRate();
        app.ExpectError("Rate VKR not init!");

        // The app's own service has not been started here, so the rating shows up as a log line
        // and an error instead of a post.
        VKRController.Init(new RateView("Home", GameApp.Instance.vkrService));
        VKRController.ShowRateView();
        VKRController.VKRRateAboutShow();
        VKRController.CloseRate(2);
        app.ExpectError("not been started");
        Assert.Contains("rate_star:v1:Home   v2:2   v3:1   v5:   v6:close", app.LogLines);

        VKRController.Init(new RateView("Home", Start()));
        VKRController.Rate(5);
        VKRController.GotoRate();
        // Rate and GotoRate together make one event.
        Assert.Equal(["rate_star v1=Launch v2=5 v3=1 v4=rate v5= v6=rate"], PostedEvents());
    }

    sealed record RateView(string ViewFrom, VKRService? VKRService) : IGameCtrl;
}
