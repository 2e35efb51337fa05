/*
 * Splits the ad SDK into calls that go out, IAdMediation, and news that comes back,
 * IAdMediationListener, matched by the ad unit's id. Initialize hands over the listener, so it has
 * to come before the requests. Since no answer arrives inside a call, a caller can finish setting
 * its own state after it.
 */
namespace Moxlen.Ads;

public enum AdFormat { Banner, Interstitial, RewardedVideo }

/// <summary>The platform's ad SDK. It answers through its listener, on the main thread and never inside the call.</summary>
public interface IAdMediation
{
    void Initialize(string unit, bool logsDetails, IAdMediationListener listener);

    void LoadPlugins(AdFormat format, IReadOnlyList<string> units);

    void RequestBanner(string unit, BannerPosition position);

    void ShowBanner(string unit, bool isVisible);

    void DestroyBanner(string unit);

    void RequestInterstitial(string unit);

    void ShowInterstitial(string unit);

    void RequestRewardedVideo(string unit);

    /// <summary>
    /// Interstitials have no such query, so a user of this interface must keep their state from
    /// InterstitialLoaded and InterstitialDismissed.
    /// </summary>
    bool HasRewardedVideo(string unit);

    void ShowRewardedVideo(string unit);
}

public interface IAdMediationListener
{
    void Initialized();

    void BannerClicked(string unit);

    void InterstitialLoaded(string unit);

    void InterstitialFailedToLoad(string unit, string error);

    void InterstitialShown(string unit);

    void InterstitialClicked(string unit);

    void InterstitialDismissed(string unit);

    void VideoLoaded(string unit);

    void VideoFailedToLoad(string unit, string error);

    void VideoShown(string unit);

    void VideoClicked(string unit);

    void VideoRewarded(string unit);

    void VideoClosed(string unit);

    void VideoFailedToPlay(string unit, string error);

    void ImpressionTracked(string unit, string json);
}
