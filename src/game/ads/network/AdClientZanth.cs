/*
 * Wraps the ad SDK for three formats: banner, interstitial and rewarded video. Each format has a
 * phone unit and a tablet unit read from the app parameters, and the device's screen picks the one
 * that requests use. The constructor starts the SDK with this object as its listener; after that,
 * ads are fetched, checked for availability and shown. What the SDK reports back reaches callers
 * through the stored callbacks and the events.
 */
namespace Moxlen.External;

/// <summary>Adapts the platform's ad SDK, with the ad units of this device's class, to <see cref="IAdClient"/>.</summary>
public sealed partial class AdClientZanth : IAdClient
{
    readonly IAdMediation sdk = Runtime.Current.Service<IAdMediation>();
    /// <summary>
    /// Units that the SDK has reported as loaded and that have not been shown since. Interstitial
    /// availability rests on this set, while video availability is asked of the SDK.
    /// </summary>
    readonly HashSet<string> loadedUnits = [];
    readonly AdUnits banner = AdUnits.Read("ad_mopub_bId");
    readonly AdUnits interstitial = AdUnits.Read("ad_mopub_sId");
    readonly AdUnits video = AdUnits.Read("ad_mopub_rvId");

    // The callbacks of the last ads that were asked for. They are kept after use.
    Action<InterstitialStatus>? Interstitialcallback;
    Action? RewardVideoOpenEvent, RewardVideoCloseEvent, RewardVideoReceivedRewardEvent;

    public AdClientZanth()
    {
        // The object hands itself over as the listener before its constructor ends. This works
        // because the field initializers have already run, so loadedUnits and the ad units exist
        // if the SDK calls back at once. Detailed logs need the ads log tag or a debug build.
        sdk.Initialize(banner.Current, logsDetails: Debugger.GetLogEnable(AdsService.ADS_LOG_TAG) || BuildSettings.IsDebug, this);
        // Both units of the format are passed on, the other device class's too; only Current is
        // used for requests.
        sdk.LoadPlugins(AdFormat.Banner, banner.All);
        sdk.LoadPlugins(AdFormat.Interstitial, interstitial.All);
        sdk.LoadPlugins(AdFormat.RewardedVideo, video.All);
    }

    public string AdProvider => "m";

    public static bool IsPad() => DeviceUtils.HasPadScreen;

    /// <summary>The SDK's consent switch is not used.</summary>
    public void SetPrivacy(bool isProtect) { }

    public void CreateBanner(BannerPosition position) => sdk.RequestBanner(banner.Current, position);

    /// <summary>
    /// The position has no effect here; it is given to the SDK in CreateBanner. The opened event is
    /// raised by this client right after the call, not by the SDK.
    /// </summary>
    public void ShowBanner(BannerPosition position)
    {
        sdk.ShowBanner(banner.Current, isVisible: true);
        OnBannerOpened?.Invoke(banner.Current);
    }

    public void HideBanner()
    {
        sdk.ShowBanner(banner.Current, isVisible: false);
        OnBannerHided?.Invoke(banner.Current);
    }

    public void DestroyBanner() => sdk.DestroyBanner(banner.Current);

    /// <summary>
    /// Returns before the ad is there. The outcome comes later, as a loaded or a load-failed event.
    /// </summary>
    public void FetchInterstitial() => sdk.RequestInterstitial(interstitial.Current);

    public bool IsInterstitialAvailable() => loadedUnits.Contains(interstitial.Current);

    public void ShowInterstitial(Action<InterstitialStatus>? callback)
    {
        Interstitialcallback = callback;
        // Remove tests and uses up the loaded ad in one step, so one load allows one show. A
        // second call without a new load gets NotReady at once, through the same callback.
        if (loadedUnits.Remove(interstitial.Current))
            sdk.ShowInterstitial(interstitial.Current);
        else
            callback?.Invoke(InterstitialStatus.NotReady);
    }

    public void FetchRewardVideo() => sdk.RequestRewardedVideo(video.Current);

    public bool IsRewardVideoAvailable() => sdk.HasRewardedVideo(video.Current);

    /// <summary>
    /// The callbacks are stored before the SDK is asked to show, because its notifications read
    /// them from these fields. They replace those of the video before.
    /// </summary>
    public void ShowRewardVideo(Action? open, Action? close, Action? reward)
    {
        (RewardVideoOpenEvent, RewardVideoCloseEvent, RewardVideoReceivedRewardEvent) = (open, close, reward);
        if (!IsRewardVideoAvailable())
            return;
        sdk.ShowRewardedVideo(video.Current);
        loadedUnits.Remove(video.Current);
    }

    /// <summary>The phone's and the tablet's unit for one format, and which of them is this device's.</summary>
    sealed record AdUnits(string Current, string[] All)
    {
        /// <summary>
        /// The key "ad_mopub_bId" reads "ad_mopub_bId_p" for phones and "ad_mopub_bId_t" for
        /// tablets. A missing parameter becomes an empty unit name, not null.
        /// </summary>
        public static AdUnits Read(string key)
        {
            var (phone, tablet) = (Parameter($"{key}_p"), Parameter($"{key}_t"));
            return new(IsPad() ? tablet : phone, [phone, tablet]);
        }

        static string Parameter(string key) => DataStorage.GetString(AppService.CATEG_APPPARAMS, key) ?? "";
    }
}
