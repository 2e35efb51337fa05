/*
 * Subscribes the service to its ad client, so that each event it follows becomes a log line and
 * some also start a load. The constructor calls FollowClient once. The fetches run through the
 * static methods of AdsService, which look up the current service, so they do nothing until Init
 * has stored it.
 */
namespace Moxlen.Ads;

// The client's events: all are logged, and an ad that was closed is replaced at once.
public sealed partial class AdsService
{
    void FollowClient()
    {
        adClient.OnSdkInitalized += OnSdkInitalized;

        adClient.OnBannerOpened += Logged("OnBannerOpened");
        adClient.OnBannerClicked += Logged("OnBannerClicked");
        adClient.OnBannerHided += Logged("OnBannerHided");

        adClient.OnInterstitialLoaded += Logged("OnInterstitialLoaded");
        // A failed load is not retried here; IsInterstitialAvailable asks again once the cool-down
        // has run out.
        adClient.OnInterstitialLoadFailed += LoggedFailure("OnInterstitialLoadFailed");
        adClient.OnInterstitialOpened += _ => Note($"OnInterstitialOpened provider:{adClient.AdProvider}");
        adClient.OnInterstitialClicked += Logged("OnInterstitialClicked");
        // Handlers run in the order they are added, so the next fetch is logged before the close
        // that caused it.
        adClient.OnInterstitialClosed += _ => FetchInterstitial();
        adClient.OnInterstitialClosed += Logged("OnInterstitialClosed");

        adClient.OnRewardVideoLoaded += Logged("OnRewardVideoLoaded");
        adClient.OnRewardVideoLoadFailed += LoggedFailure("OnRewardVideoLoadFailed");
        adClient.OnRewardVideoOpened += Logged("OnRewardVideoOpened");
        adClient.OnRewardVideoClicked += Logged("OnRewardVideoClicked");
        adClient.OnRewardVideoClosed += _ => FetchRewardVideo();
        adClient.OnRewardVideoClosed += Logged("OnRewardVideoClosed");
        adClient.OnRewardVideoReceivedReward += Logged("OnRewardVideoReceivedReward");
        adClient.OnRewardedVideoFailedToPlay += LoggedFailure("OnRewardedVideoFailedToPlay");
    }

    void OnSdkInitalized()
    {
        FetchInterstitial();
        FetchRewardVideo();
        Note($"AdClient_OnSdkInitalized : provider:{adClient.AdProvider}");
        Log.Info("---- passing the privacy choice to the ad network");
        adClient.SetPrivacy(AppService.IsPrivacyProtected());
        Log.Info("---- privacy choice passed");
    }

    /// <summary>
    /// The name is bound at subscription, but Line reads AdProvider when the event comes.
    /// </summary>
    Action<string> Logged(string name) => unit => Note(Line(name, unit));

    Action<string, string> LoggedFailure(string name) => (unit, error) => Note($"{Line(name, unit)} error:{error}");

    string Line(string name, string unit) => $"{name} : provider:{adClient.AdProvider} adUnitID:{unit}";
}
