namespace Zanth;

/// <summary>The ad policy that every screen calls: whether an ad may show here and now, and how it ended.</summary>
public sealed partial class AdsManager
{
    readonly AdStamp lastInterstitial = new("lastShowIntersTime");
    readonly AdStamp lastRewardVideo = new("lastShowRewardVideoTime");
    readonly AdStamp lastBannerClick = new("lastClickBannerTime");
    bool isShowAdJustNow;

    /// <summary>True from the start of an interstitial or a rewarded video until its outcome has been delivered.</summary>
    public static bool IsShowAdJustNow => Current.isShowAdJustNow;

    static AdsManager Current => Runtime.Current.Single<AdsManager>();

    static int TopLevel => LevelDataMgr.Instance.TopLevelID;

    /// <summary>The earliest date for an ad type that was never met, and now for an unknown type.</summary>
    public static DateTime GetLastAdsTimeStamp(string adType) => adType switch
    {
        AdsService.AD_INTERSTITIAL_TAG => Current.lastInterstitial.Recall(),
        AdsService.AD_REWARDVIDEO_TAG => Current.lastRewardVideo.Recall(),
        AdsService.AD_ADMOB_NATIVEBANNER_TAG => Current.lastBannerClick.Recall(),
        _ => Clock.Now,
    };

    static bool IsPastFirstLevels(FeatureName feature) => TopLevel > DictFeatureMgr.GetInt(feature, FeatureProName.after_level);
}
