/*
 * Plays rewarded videos through a whole test app and checks what the caller is told, when, and how
 * often. Show passes outcomes.Add as the callback, so the list holds the answers to its requests
 * in order. A case brings the ads up, shows a video, ends it, and then plays on after the first
 * answer to catch a second one. The remaining cases read what the tracking context and the
 * summary's pacing keep about videos.
 */
using Zanth.Desktop;
using static Moxlen.Ads.RewardVideoStatus;

namespace Zanth.Tests;

public sealed class RewardVideoTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<RewardVideoStatus> outcomes = [];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A delay of 0.4 s pays 0.4 s after the close. With 1.5 s the wait ends at 1 s as Failed; the
    /// reward arriving half a second later falls into the two seconds played afterwards, where it
    /// may only log one "you are late" error and not add an outcome.
    /// </summary>
    [Theory]
    [InlineData(null, Successed, 0)]
    [InlineData(0.4f, Successed, 0.4)]
    [InlineData(1.5f, Failed, 1)]
    public void ARewardCountsUntilASecondAfterTheClose(float? rewardDelay, RewardVideoStatus outcome, double after)
    {
        app.LoadAds();
        app.Ads.RewardDelay = rewardDelay;
        Show();
        app.WatchVideo();
        Assert.Equal(after, app.PlayUntil(() => outcomes.Count > 0), tolerance: 0.06);
        Assert.False(app.Shows<SampleAdPanel>());

        app.Play(2);
        Assert.Equal([outcome], outcomes);
        Assert.Equal(outcome == Failed ? 1 : 0, app.IgnoreErrors("you are late"));
    }

    [Theory]
    [InlineData("no client")]
    [InlineData("no fill")]
    [InlineData("fails to play")]
    public void AVideoThatCannotPlayFailsOnce(string trouble)
    {
        (app.Ads.HasFill, app.Ads.FailsToPlay) = (trouble != "no fill", trouble == "fails to play");
        if (trouble != "no client")
            GameApp.Instance.InitServices();
        // Eight seconds outlast the stepwise start of the ads, so a failure comes from the trouble
        // chosen and not from a client still starting.
        app.Play(8);
        var messages = new MessageLog(GameEventType.Msg_Reward_Ads_Begin, GameEventType.Msg_Reward_Ads_Close);
        Show();
        app.Play(3);

        Assert.Equal([Failed], outcomes);
        // Begin and close come as a pair even when nothing played, so a listener that reacts to
        // the begin also hears the end.
        Assert.Equal(["msg_reward_ads_begin", "msg_reward_ads_close"], messages.Names);
        Assert.False(AdsManager.IsShowAdJustNow);
    }

    [Fact]
    public void AVideoStartedRightAfterAnothersCloseStillPays()
    {
        // Quick loading makes the second video ready within the half second played below, while
        // the first, closed unwatched, is still inside its one-second wait for a reward.
        app.Ads.LoadSeconds = 0.1f;
        app.LoadAds();
        AdsManager.ShowRewardVideo(nameof(AdTags.RVShop), _ => Assert.Fail("A replaced request is never answered."));
        app.CloseAd();
        app.Play(0.5);
        Show();
        app.WatchVideo();
        app.Play(2);
        Assert.Equal([Successed], outcomes);
    }

    [Fact]
    public void TheContextKnowsTheLastVideo()
    {
        app.LoadAds();
        var context = GameApp.Instance.vkrTrackData!;
        Assert.Equal(0, context.GetDuration("rv"));
        Show();
        // Whole seconds are reported, so 42.7 reads as 42.
        app.Time.Advance(TimeSpan.FromSeconds(42.7));
        Assert.Equal((42, 0, "RVClue"), (context.GetDuration("rv"), context.GetDuration("cp"), context.RVButtonName));
    }

    [Fact]
    public void TheSummarysOfferWaitsForBothTimeAndPassedLevels()
    {
        var pacing = RewardAdsDataMgr.Instance;
        Assert.True(pacing.CheckRvAdsInLevelSummary());
        // The offer needs more than 300 seconds and three passed levels together.
        // OnShowRvAdsInLevelSummary starts both counts anew each round; otherwise the third round
        // would profit from the first two.
        foreach (var (seconds, levels, isDue) in new[] { (301, 2, false), (300, 3, false), (301, 3, true) })
        {
            pacing.OnShowRvAdsInLevelSummary();
            app.Time.Advance(TimeSpan.FromSeconds(seconds));
            for (int level = 1; level <= levels; level++)
            {
                Playing.Reach(level);
                Playing.Levels.PassCurrentLevel();
            }
            Assert.Equal(isDue, pacing.CheckRvAdsInLevelSummary());
        }
    }

    void Show() => AdsManager.ShowRewardVideo(nameof(AdTags.RVClue), outcomes.Add);
}
