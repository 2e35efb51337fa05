/*
 * Offers static calls to the game and passes them to the AdsService instance kept in Clients,
 * which Init creates around a client. Interstitial and video calls enter through Begin, which
 * yields null without a client; banner calls skip it. An availability check also starts a fetch
 * when nothing is loaded and the type's FetchCoolDown has run out. Native banners have their own
 * slot in Clients and need no AdsService.
 */
namespace Moxlen.Ads;

/// <summary>
/// Drives the one ad client: keeps ads loaded and shows them. When one may be shown is up to <c>AdsManager</c>.
/// </summary>
public sealed partial class AdsService
{
    public const string ADS_LOG_TAG = "ads";
    /// <summary>
    /// Part of a parameter key too: FetchCoolDown reads b_fetchcd for this tag, so a changed value
    /// would read another setting.
    /// </summary>
    public const string AD_BANNER_TAG = "b";
    public const string AD_INTERSTITIAL_TAG = "s";
    public const string AD_REWARDVIDEO_TAG = "rv";
    public const string AD_ADMOB_NATIVEBANNER_TAG = "nb";

    /// <summary>
    /// Floors in seconds: a parameter of 90 still gives banners 120, while 300 gives 300.
    /// </summary>
    const int LeastBannerCoolDown = 120;
    const int LeastFullScreenCoolDown = 60;

    readonly IAdClient adClient;
    /// <summary>
    /// Each clock starts with the service, not with the first fetch, and its length is read once,
    /// here.
    /// </summary>
    readonly FetchCoolDown bannerFetch = new(AD_BANNER_TAG, LeastBannerCoolDown);
    readonly FetchCoolDown interstitialFetch = new(AD_INTERSTITIAL_TAG, LeastFullScreenCoolDown);
    readonly FetchCoolDown videoFetch = new(AD_REWARDVIDEO_TAG, LeastFullScreenCoolDown);
    bool bannerShow;

    AdsService(IAdClient client)
    {
        adClient = client;
        FollowClient();
    }

    static Clients Current => Runtime.Current.Single<Clients>();

    /// <summary>
    /// Null removes the service; ShowInterstitial then reports Failed and the availability checks
    /// return false.
    /// </summary>
    public static void Init(IAdClient? client) => Current.Service = client == null ? null : new AdsService(client);

    /// <summary>
    /// Does not look at the cool-down, only restarts it, so a caller that polls must check IsOver
    /// first.
    /// </summary>
    public static void FetchInterstitial()
    {
        if (Begin(nameof(FetchInterstitial)) is not { } service)
            return;
        service.adClient.FetchInterstitial();
        service.interstitialFetch.Restart();
    }

    public static void FetchRewardVideo()
    {
        if (Begin(nameof(FetchRewardVideo)) is not { } service)
            return;
        service.adClient.FetchRewardVideo();
        service.videoFetch.Restart();
    }

    /// <summary>With none loaded it also fetches one, once the cool-down is over.</summary>
    public static bool IsInterstitialAvailable()
    {
        if (Begin(nameof(IsInterstitialAvailable), " ") is not { } service)
            return false;
        if (!service.adClient.IsInterstitialAvailable() && service.interstitialFetch.IsOver)
            FetchInterstitial();
        // Asked anew, since a fetch may have begun just above; while that is loading this is
        // false, and a later call finds the ad.
        return service.adClient.IsInterstitialAvailable();
    }

    /// <inheritdoc cref="IsInterstitialAvailable"/>
    public static bool IsRewardVideoAvailable()
    {
        if (Begin(nameof(IsRewardVideoAvailable)) is not { } service)
            return false;
        if (service.adClient.IsRewardVideoAvailable())
            return true;

        var fetch = service.videoFetch;
        Debugger.LogFormat(
            ADS_LOG_TAG, "No video {0:0.0} s after the last fetch; the cool-down is {1} s", fetch.Elapsed, fetch.Seconds);
        // IsOver needs more than the full time: with 60 s, a call at 60.0 fetches nothing and one
        // at 60.1 does.
        if (fetch.IsOver)
            FetchRewardVideo();
        return service.adClient.IsRewardVideoAvailable();
    }

    /// <summary>When this returns false, the callback has already been told why.</summary>
    public static bool ShowInterstitial(Action<InterstitialStatus>? callback)
    {
        var service = Begin(nameof(ShowInterstitial), " ");
        if (service == null || !IsInterstitialAvailable())
        {
            callback?.Invoke(service == null ? InterstitialStatus.Failed : InterstitialStatus.NotReady);
            return false;
        }
        service.adClient.ShowInterstitial(callback);
        return true;
    }

    /// <summary>When this returns false there is no video, and none of the callbacks will run.</summary>
    public static bool ShowRewardVideo(Action? open, Action? close, Action? reward)
    {
        if (Begin(nameof(ShowRewardVideo)) is not { } service)
            return false;
        bool isLoaded = IsRewardVideoAvailable();
        // Called even with nothing loaded, as the client then runs no callback; isLoaded was read
        // first, before playing could change the answer.
        service.adClient.ShowRewardVideo(open, close, reward);
        return isLoaded;
    }

    public static void ShowBanner(BannerPosition position)
    {
        if (Current.Service is not { } service)
            return;
        // The first call creates a banner whatever the clock says. With a cool-down of 120 s,
        // calls at 0, 50 and 130 s create, only show, and create again.
        if (!service.bannerShow || service.bannerFetch.IsOver)
        {
            service.bannerShow = true;
            service.adClient.CreateBanner(position);
            service.bannerFetch.Restart();
        }
        service.adClient.ShowBanner(position);
    }

    public static void HideBanner() => Current.Service?.adClient.HideBanner();

    public static void DestroyBanner() => Current.Service?.adClient.DestroyBanner();

    /// <summary>
    /// Unlike in Init, null keeps the client that is already there.
    /// </summary>
    public static void InitNativeAd(IAdNative? native) => Current.Native = native ?? Current.Native;

    public static void FetchAdNativeBanner() => Current.Native?.FetchAdNativeBanner();

    public static void HideAdNativeBanner() => Current.Native?.HideAdNativeBanner();

    public static void DestroyAdNativeBanner() => Current.Native?.DestroyAdNativeBanner();

    /// <summary>Logs the start of an operation. Null until there is a client.</summary>
    static AdsService? Begin(string operation, string lineEnd = "")
    {
        var service = Current.Service;
        Note(service == null ? $"{operation} ad client is null" : $"{operation} provider:{service.adClient.AdProvider}{lineEnd}");
        return service;
    }

    static void Note(string line) => Debugger.Log(ADS_LOG_TAG, line);

    sealed class Clients
    {
        public AdsService? Service { get; set; }

        public IAdNative? Native { get; set; }
    }
}
