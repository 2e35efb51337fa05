namespace Moxlen.Ads;

public enum BannerPosition { Bottom, Top }

public enum InterstitialStatus { Close, Failed, NotReady }

/// <summary>A client of an ad network. Its events carry the ad unit's id and, on a failure, the error.</summary>
public interface IAdClient
{
    event Action? OnSdkInitalized;
    event Action<string>? OnBannerOpened, OnBannerClicked, OnBannerHided;
    event Action<string>? OnInterstitialOpened, OnInterstitialLoaded, OnInterstitialClicked, OnInterstitialClosed;
    event Action<string>? OnRewardVideoOpened, OnRewardVideoLoaded, OnRewardVideoClicked, OnRewardVideoClosed;
    event Action<string>? OnRewardVideoReceivedReward;
    event Action<string, string>? OnInterstitialLoadFailed, OnRewardVideoLoadFailed, OnRewardedVideoFailedToPlay;

    /// <summary>Carries the impression's data.</summary>
    event Action<string>? OnImpressionTracked;

    /// <summary>The network's short name, for the log.</summary>
    string AdProvider { get; }

    void SetPrivacy(bool isProtect);

    void ShowBanner(BannerPosition position);

    void CreateBanner(BannerPosition position);

    void HideBanner();

    void DestroyBanner();

    void FetchInterstitial();

    bool IsInterstitialAvailable();

    void ShowInterstitial(Action<InterstitialStatus>? callback);

    void FetchRewardVideo();

    bool IsRewardVideoAvailable();

    /// <summary>With nothing loaded, none of the callbacks runs.</summary>
    void ShowRewardVideo(Action? open, Action? close, Action? reward);
}
