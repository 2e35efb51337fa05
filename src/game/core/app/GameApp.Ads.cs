namespace Zanth;

// The ads and the analytics.
public sealed partial class GameApp
{
    /// <summary>Spreads the ad network's start over the first seconds, so that no one frame bears it.</summary>
    const float AdStartStepSeconds = 2;

    public VKRWordGameData vkrGameData { get; } = new();

    /// <summary>Null until the services start.</summary>
    public GameTrackData? vkrTrackData { get; private set; }

    /// <summary>Null until the services start. It is only made, never started, so it drops what it is told.</summary>
    public VKRService? vkrService { get; private set; }

    /// <summary>Null until two seconds after the services start.</summary>
    public AdClientZanth? adsMgr { get; private set; }

    IEnumerator<Wait> StartAdsService()
    {
        yield return Wait.Seconds(AdStartStepSeconds);
        var client = adsMgr = new AdClientZanth();
        Debugger.LogD("startAdsService.................1");

        yield return Wait.Seconds(AdStartStepSeconds);
        AdsService.Init(client);

        yield return Wait.Seconds(AdStartStepSeconds);
        AdsService.FetchInterstitial();
        AdsService.FetchRewardVideo();
        client.SetPrivacy(AppService.IsPrivacyProtected());
        Debugger.LogD("startAdsService.................2");
    }

    void CreateAnalytics() => (vkrService, vkrTrackData) = (new VKRService(), new GameTrackData());
}
