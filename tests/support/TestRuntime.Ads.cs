using Moxlen.Ads;
using Zanth.Desktop;

namespace Zanth.Tests.Support;

public partial class TestRuntime
{
    /// <summary>The ad network of this run, to be scripted.</summary>
    public SampleAdNetwork Ads => (SampleAdNetwork)Runtime.Service<IAdMediation>();

    /// <summary>
    /// Starts the services, unless the loading screen has, and waits until a video and an interstitial are loaded.
    /// </summary>
    public void LoadAds()
    {
        if (!GameApp.Instance.HasInitService)
            GameApp.Instance.InitServices();
        GameApp.Instance.HasInitService = true;
        PlayUntil(() => AdsService.IsRewardVideoAvailable() && AdsService.IsInterstitialAvailable(), what: "the ads to load");
    }

    /// <summary>Sits through the video and claims its reward.</summary>
    public void WatchVideo() => Tap(SampleAdPanel.ClaimButton).Step();

    /// <summary>Closes an interstitial, or abandons a video.</summary>
    public void CloseAd() => Tap(SampleAdPanel.CloseButton).Step();
}
