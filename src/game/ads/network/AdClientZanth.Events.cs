/*
 * Receives the ad SDK's notifications and relays them two ways: to the client's public events, and
 * to the callbacks stored by the last ShowInterstitial or ShowRewardVideo. A loaded notice also
 * records the unit in loadedUnits, from which ShowInterstitial later takes it. A video ends
 * through EndVideo whether it was closed or failed to play, so both paths tell the same listeners.
 */
namespace Moxlen.External;

// What the SDK reports, passed on as the client's events and to the callbacks of the ad that is showing.
public sealed partial class AdClientZanth : IAdMediationListener
{
    public event Action? OnSdkInitalized;
    public event Action<string>? OnBannerOpened, OnBannerClicked, OnBannerHided;
    public event Action<string>? OnInterstitialOpened, OnInterstitialLoaded, OnInterstitialClicked, OnInterstitialClosed;
    public event Action<string>? OnRewardVideoOpened, OnRewardVideoLoaded, OnRewardVideoClicked, OnRewardVideoClosed;
    public event Action<string>? OnRewardVideoReceivedReward;
    public event Action<string, string>? OnInterstitialLoadFailed, OnRewardVideoLoadFailed, OnRewardedVideoFailedToPlay;

    /// <summary>Never raised: impressions only go to the log.</summary>
    public event Action<string>? OnImpressionTracked { add { } remove { } }

    void IAdMediationListener.Initialized() => OnSdkInitalized?.Invoke();

    void IAdMediationListener.BannerClicked(string unit) => OnBannerClicked?.Invoke(unit);

    void IAdMediationListener.InterstitialLoaded(string unit)
    {
        // Recorded before the event goes out, so a listener that asks IsInterstitialAvailable for
        // this device's unit already gets true.
        loadedUnits.Add(unit);
        OnInterstitialLoaded?.Invoke(unit);
    }

    void IAdMediationListener.InterstitialFailedToLoad(string unit, string error) =>
        OnInterstitialLoadFailed?.Invoke(unit, error);

    void IAdMediationListener.InterstitialShown(string unit) => Raise(OnInterstitialOpened, unit, "OnInterstitialShownEvent");

    void IAdMediationListener.InterstitialClicked(string unit) =>
        Raise(OnInterstitialClicked, unit, "OnInterstitialClickedEvent");

    void IAdMediationListener.InterstitialDismissed(string unit)
    {
        // The one who asked for the ad hears of the close before the general listeners do. The
        // event then names this device's unit, not the one the SDK passed.
        Interstitialcallback?.Invoke(InterstitialStatus.Close);
        Raise(OnInterstitialClosed, interstitial.Current, "OnInterstitialClosed");
    }

    void IAdMediationListener.VideoLoaded(string unit)
    {
        loadedUnits.Add(unit);
        OnRewardVideoLoaded?.Invoke(unit);
    }

    void IAdMediationListener.VideoFailedToLoad(string unit, string error) => OnRewardVideoLoadFailed?.Invoke(unit, error);

    /// <summary>
    /// General listeners come first here and the caller's open callback second, the reverse of the
    /// order for a reward.
    /// </summary>
    void IAdMediationListener.VideoShown(string unit)
    {
        Raise(OnRewardVideoOpened, unit, "OnRewardedVideoShownEvent");
        RewardVideoOpenEvent?.Invoke();
    }

    void IAdMediationListener.VideoClicked(string unit) => Raise(OnRewardVideoClicked, unit, "OnRewardedVideoClickedEvent");

    /// <summary>
    /// Only grants the reward; the close callback waits for EndVideo. A caller that needs both
    /// facts has to remember the reward until the close arrives.
    /// </summary>
    void IAdMediationListener.VideoRewarded(string unit)
    {
        RewardVideoReceivedRewardEvent?.Invoke();
        OnRewardVideoReceivedReward?.Invoke(video.Current);
    }

    void IAdMediationListener.VideoClosed(string unit) => EndVideo(unit);

    // The SDK sends no close after this, and somebody is waiting for one.
    void IAdMediationListener.VideoFailedToPlay(string unit, string error)
    {
        // Listeners get the error first and then an ordinary close, so a close alone does not mean
        // that the video was watched.
        OnRewardedVideoFailedToPlay?.Invoke(unit, error);
        EndVideo(unit);
    }

    void IAdMediationListener.ImpressionTracked(string unit, string json) => Log.Error($"Test impression: {json}");

    /// <summary>
    /// With no listeners it returns before the log line, so a missing line can mean that nobody
    /// subscribed, not that the SDK was silent.
    /// </summary>
    static void Raise(Action<string>? listeners, string unit, string logName)
    {
        if (listeners == null)
            return;
        Debugger.Log("vkr", $"============{logName}");
        listeners(unit);
    }

    /// <summary>
    /// Shared by a normal close and a failed playback. The callback is not cleared afterwards, so a
    /// second call would run it again.
    /// </summary>
    void EndVideo(string unit)
    {
        OnRewardVideoClosed?.Invoke(unit);
        RewardVideoCloseEvent?.Invoke();
    }
}
