namespace Moxlen.Analytics;

/// <summary>The events of ads. An ad type is "b", "s" or "rv"; a provider is the network that filled the ad.</summary>
public interface IAdsTrack
{
    // Loading
    void LogAdFetch(string adType, string? adProvider);
    void LogAdLoaded(string adType, string? adProvider);
    void LogAdLoadTime(string adType, string? adProvider, string? spanTime);
    void LogAdLoadFailed(string adType, string? adProvider, bool isNativeBanner);
    void LogAdMiss(string adType, string? adsSort);

    // Showing
    void LogAdWillView(string adType);
    void LogAdShown(string adType, string? adProvider, bool isNativeBanner);
    void LogAdShownView(string adType, string? adProvider, string? view);
    void LogAdAdapterView(string adType, string? network);
    void LogImpressionTracked(string? impressionData);
    void LogAdClicked(string adType, string? adProvider, bool isNativeBanner);
    void LogAdRewardVideoReceived(string adType, string? adProvider);
    void LogAdClosed(string adType, string? adProvider, bool rewardArrived);

    // Coming back to the game
    void LogAdBack();
    void LogAdViewBack();

    // House ads
    void LogCPAdView(string? adProvider, string? adType);
    void LogCPAdClick(string? adProvider, string? adType, string? viewFrom, string? targetAid);
}
