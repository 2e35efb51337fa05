/*
 * Checks when interstitials, reward videos and banners may appear, asking the ad managers directly
 * and setting the player's level through Playing.Levels. Feature switches, fill and device go in
 * before LoadAds or InitServices, so that the services start with them. Time is moved either by
 * playing or by setting the clock, which lets the cool-downs be tested at their exact edges.
 */
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class AdPlacementTests : IDisposable
{
    /// <summary>
    /// Level 4 still shows nothing, 5 is blocked and 6 is the first that may show. Each cool-down
    /// pair is a starting level and its seconds: 60 s at level 6, 90 s at level 25.
    /// </summary>
    const string InterstitialsOn = """
        {"interstitial_ads": {"focus_pop": true, "after_level": 4, "block_level_array": [5], "pop_cd_array": ["0,60", "20,90"]}}
        """;

    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnInterstitialMindsTheBlockedLevelsAndTheCoolDown()
    {
        app.OverrideFeatures(InterstitialsOn);
        app.LoadAds();
        Assert.False(ShowsOnResume(topLevel: 4));
        Assert.False(ShowsOnResume(topLevel: 5));
        Assert.True(ShowsOnResume(topLevel: 6));
        // Taken before the ad is closed, so the waits of 59.5 s and 60 s count from its showing.
        var shownAt = app.Time.GetUtcNow();
        app.CloseAd();
        app.Play(2);
        Assert.False(AdsManager.IsShowAdJustNow);

        app.Time.SetUtcNow(shownAt.AddSeconds(59.5));
        Assert.False(ShowsOnResume(topLevel: 6));
        app.Time.SetUtcNow(shownAt.AddSeconds(60));
        // Level 25 is refused at 60 s because its wait is 90 s. Level 6 then succeeds at the same
        // instant, so a refusal does not restart the cool-down.
        Assert.False(ShowsOnResume(topLevel: 25));
        Assert.True(ShowsOnResume(topLevel: 6));
    }

    [Fact]
    public void AnAllowedInterstitialThatIsNotLoadedAnswersAtOnceAndStartsTheCoolDown()
    {
        app.OverrideFeatures(InterstitialsOn);
        app.Ads.HasFill = false;
        GameApp.Instance.InitServices();
        app.Play(8);
        Playing.Levels.TopLevelID = 6;

        List<InterstitialStatus> outcomes = [];
        Assert.False(AdsManager.ShowInterstitial(outcomes.Add, nameof(AdTags.Resume)));
        // The cool-down begun by the first call stops this one before its callback, so the list
        // holds a single NotReady.
        Assert.False(AdsManager.ShowInterstitial(outcomes.Add, nameof(AdTags.Resume)));
        Assert.Equal([InterstitialStatus.NotReady], outcomes);
    }

    [Fact]
    public void AFailedLoadIsTriedAgainOnlyAfterTheFetchCoolDown()
    {
        app.Ads.HasFill = false;
        GameApp.Instance.InitServices();
        app.Play(8);
        app.Ads.HasFill = true;
        // The checks fall at 45, 46.1, 61.1 and 62.2 s after fill returns. Only the last finds a
        // video, so the new load ends between 61.1 and 62.2 s.
        foreach (var (wait, isLoaded) in new[] { (45, false), (15, true) })
        {
            app.Play(wait);
            Assert.False(AdsService.IsRewardVideoAvailable());
            app.Play(1.1);
            Assert.Equal(isLoaded, AdsService.IsRewardVideoAvailable());
        }
    }

    [Fact]
    public void TheShippedSwitchesShowNoBannerOrInterstitialAtAnyLevel()
    {
        app.LoadAds();
        for (int level = 1; level <= DictLevelMgr.GetLevelTotalCount(); level++)
        {
            Playing.Levels.TopLevelID = level;
            Assert.False(AdsManager.CheckNeedBanner());
            Assert.All(Enum.GetNames<AdTags>(), tag => Assert.False(AdsManager.ShowInterstitial(null, tag)));
        }
    }

    [Theory]
    [InlineData(440, 150)]
    [InlineData(264, 180)]
    public void WithBannersOnAScreenLeavesRoomForTheStrip(float dpi, float room)
    {
        app.OverrideFeatures("""{"banner_ads": {"is_enable": true}}""");
        app.Runtime.Provide<IDeviceBridge>(new DesktopDevice { Dpi = dpi });
        app.LoadAds();
        Playing.Levels.TopLevelID = 11;
        var content = ScreenBannerAdsArea.Content();
        app.Stage.Attach(content);
        AdsManager.ShowBanner();
        var strip = app.WaitFor(SampleBanner.Name);

        // The height shrinks by the whole room and the position rises by half of it, such as 150
        // and 75, so the space opens at the bottom, where the strip must fit.
        Assert.Equal((-room, room / 2), (content.SizeDelta.Y, content.Y));
        Assert.InRange(strip.ScreenBounds.Max.Y, 100, content.ScreenBounds.Min.Y);
        AdsManager.HideBanner();
        Assert.False(app.Shows(SampleBanner.Name));
    }

    bool ShowsOnResume(int topLevel)
    {
        Playing.Levels.TopLevelID = topLevel;
        // An absence of no length still counts as a resume but adds no time to the cool-down under
        // test.
        app.GoAway(TimeSpan.Zero);
        return app.Shows<SampleAdPanel>();
    }
}
