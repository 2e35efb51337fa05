/*
 * Decides whether a banner may show and passes the order to AdsService. A screen sets
 * IsNeedBanner, then ShowBanner checks that flag, the device and IsNoAds. It does not repeat the
 * feature switch and level rule, which count only where CheckNeedBanner is asked.
 */
namespace Zanth;

public sealed partial class AdsManager
{
    const BannerPosition BANNER_POS = BannerPosition.Bottom;

    bool isNeedBanner;
    bool isShowingBanner;

    /// <summary>The current screen has left room for a banner.</summary>
    public static bool IsNeedBanner
    {
        get => Current.isNeedBanner;
        set => Current.isNeedBanner = value;
    }

    public static bool IsShowingBanner => Current.isShowingBanner;

    /// <summary>
    /// The level rule is strict: with after_level at 5, top level 6 is the first to pass.
    /// </summary>
    public static bool CheckNeedBanner() =>
        DictFeatureMgr.IsEnabled(FeatureName.banner_ads)
        && IsDeviceCanShowNativeBanner()
        && IsPastFirstLevels(FeatureName.banner_ads)
        && !EventDataMgr.Instance.IsNoAds;

    /// <summary>
    /// The grade matters only for the native banner; with that off, every device passes.
    /// </summary>
    public static bool IsDeviceCanShowNativeBanner() =>
        !GameConst.AdmobNativeBanner || GameApp.Instance.deviceGrade > DeviceGrade.eBad;

    public static void ShowBanner()
    {
        if (!IsNeedBanner || !IsDeviceCanShowNativeBanner() || EventDataMgr.Instance.IsNoAds)
            return;
        AdsService.ShowBanner(BANNER_POS);
        Current.isShowingBanner = true;
    }

    public static void HideBanner()
    {
        AdsService.HideBanner();
        Current.isShowingBanner = false;
    }

    public static void DestroyBanner()
    {
        AdsService.DestroyAdNativeBanner();
        Current.isShowingBanner = false;
    }

    public static void OnBannerClick(string adUnit)
    {
        Debugger.LogD("OnBannerClick...");
        Current.lastBannerClick.Record(Clock.Now);
    }
}
