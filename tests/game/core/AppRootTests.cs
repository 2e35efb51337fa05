/*
 * Checks the decisions the game's root object makes for the whole app: the device grade, the extra
 * screen scale, the stepwise start of the services, and what happens on return from the
 * background. Each test starts its own TestApp and asks GameApp.Instance or the scenes for the
 * result. Where messages matter, a MessageLog is made after the setup, so that it hears only what
 * the tested action sends.
 */
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class AppRootTests
{
    /// <summary>
    /// Both limits belong to the lower grade: 600 MB is still eBad and 1600 MB still eMedium, so
    /// each pair of rows stands on either side of one limit.
    /// </summary>
    [Theory]
    [InlineData(600, DeviceGrade.eBad)]
    [InlineData(601, DeviceGrade.eMedium)]
    [InlineData(1600, DeviceGrade.eMedium)]
    [InlineData(1601, DeviceGrade.eExcellent)]
    public void TheDeviceIsGradedByItsMemory(int megabytes, DeviceGrade grade)
    {
        using var app = new TestApp(arrange: runtime =>
            runtime.Provide<IDeviceBridge>(new DesktopDevice { MemoryMegabytes = megabytes }));
        Assert.Equal(grade, GameApp.Instance.deviceGrade);
    }

    /// <summary>
    /// The scales are measured against a 1080 by 1920 screen. A 1080 by 2340 one is taller by
    /// (2340/1080) / (1920/1080) = 1.21875, while 1440 by 1920 is wider by 0.75 / 0.5625 = 1.33333;
    /// the other direction stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1, 1)]
    [InlineData(1080, 2340, 1, 1.21875)]
    [InlineData(1440, 1920, 1.33333, 1)]
    public void AnotherShapeOfScreenNeedsAnExtraScale(float width, float height, double inWidth, double inHeight)
    {
        using var app = new TestApp();
        GameApp.Instance.ScreenAspect = width / height;
        Assert.Equal(inWidth, GameApp.Instance.ExtraScaleInWidth(), 0.0001);
        Assert.Equal(inHeight, GameApp.Instance.ExtraScaleInHeight(), 0.0001);
    }

    /// <summary>
    /// Exactly 1800 seconds away still counts as short; one more restarts the game. At top level 1
    /// neither a restart nor an ad follows, however long the absence.
    /// </summary>
    [Theory]
    [InlineData(2, 1800, false, true)]
    [InlineData(2, 1801, true, false)]
    [InlineData(1, 1800, false, false)]
    [InlineData(1, 1801, false, false)]
    public void ALongAbsenceRestartsThroughTheLogoAndAShortOneMayShowAnAd(
        int topLevel, int secondsAway, bool restarts, bool showsAd)
    {
        using var app = new TestApp();
        // Level 0 as the threshold and a cool-down of 0 keep those two conditions from holding the
        // ad back, so the absence and the top level decide the outcome.
        app.OverrideFeatures("""
            {"interstitial_ads":{"focus_pop":true,"after_level":0,"block_level_array":[0],"pop_cd_array":["0,0"]}}
            """);
        app.LoadAds();
        (LevelDataMgr.Instance.TopLevelID, ItemDataMgr.Instance.Coin) = (topLevel, 7);
        AdsManager.IsNeedBanner = true;
        AdsManager.ShowBanner();
        var heard = new MessageLog(GameEventType.Msg_Game_Restart, GameEventType.Msg_Interstitial_Ads_Begin);

        app.GoAway(TimeSpan.FromSeconds(secondsAway));
        Assert.Equal(showsAd, app.Shows<SampleAdPanel>());
        app.Play(1.5);

        string[] messages = restarts ? [GameEventType.Msg_Game_Restart]
            : showsAd ? [GameEventType.Msg_Interstitial_Ads_Begin]
            : [];
        Assert.Equal(messages, heard.Names);
        // A restart ends in the Launch scene with the banner gone; otherwise the scene and the
        // banner stay as they were. The coins must survive both ways.
        Assert.Equal((restarts ? "Launch" : "MainNew", !restarts), (Scenes.Current.ActiveName, AdsManager.IsShowingBanner));
        Assert.Equal(7, ItemDataMgr.Instance.Coin);
    }

    [Fact]
    public void TheServicesStartTheAdsInStepsOfTwoSecondsAndMarkTheFirstRun()
    {
        using var app = new TestApp();
        Assert.False(EventDataMgr.Instance.IsTriggerPrivacyOption);
        GameApp.Instance.InitServices();
        Assert.True(EventDataMgr.Instance.IsTriggerPrivacyOption);

        // The sample network takes a second to load what it is asked for.
        var steps = new List<(bool HasClient, bool HasAds)>();
        // The samples fall at 1.9, 2.1, 6.9 and 7.1 seconds, just before and after two moments:
        // the client appears at 2 s, and the last load, asked for at 6 s, is done at 7 s.
        foreach (double seconds in new[] { 1.9, 0.2, 4.8, 0.2 })
        {
            app.Play(seconds);
            bool hasAds = AdsService.IsInterstitialAvailable() && AdsService.IsRewardVideoAvailable();
            steps.Add((GameApp.Instance.adsMgr != null, hasAds));
        }
        Assert.Equal([(false, false), (true, false), (true, false), (true, true)], steps);
    }

    [Fact]
    public void TheTimeAwayCountsFromTheStartOfAnAd()
    {
        using var app = new TestApp();
        var heard = new MessageLog(GameEventType.Msg_Game_Restart);
        LevelDataMgr.Instance.TopLevelID = 2;

        // An hour away is well over the limit for a restart. The begin message, sent while still
        // paused, moves the start of the absence to that moment, so the resume sees almost no time
        // away.
        app.Runtime.Pause();
        app.Time.Advance(TimeSpan.FromHours(1));
        MessageEventMgr.Send(GameEventType.Msg_Reward_Ads_Begin);
        app.Runtime.Resume();

        Assert.Empty(heard.Messages);
    }

    [Theory]
    [InlineData("MainNew", 1)]
    [InlineData("Launch", 0)]
    public void TheBackKeyIsAMessageInTheMainScene(string scene, int messages)
    {
        using var app = new TestApp();
        var heard = new MessageLog(GameEventType.Msg_Android_BackKeyUp);
        Scenes.Current.Load(scene);

        Input.Current.KeyDown(Key.Escape);
        app.Step(3);

        Assert.Equal(messages, heard.Messages.Count);
    }
}
