namespace Zanth;

public sealed partial class AdsManager
{
    string lastInterstitialTag = nameof(AdTags.LevelEnd);
    List<int>? blockedLevels;

    /// <summary>The top levels on which no interstitial shows.</summary>
    public static IReadOnlyList<int> AdsBlockLevelArray => Current.blockedLevels ??=
        DictFeatureMgr.GetValueListByKey<int>(FeatureName.interstitial_ads, FeatureProName.block_level_array);

    static int CoolDownSeconds => DictFeatureMgr.GetInt(FeatureName.interstitial_ads, FeatureProName.cd_in_second);

    /// <summary>
    /// Returns whether an interstitial starts; the callback then gets <c>Close</c> when it is dismissed. A refusal calls no
    /// callback, but an interstitial that is allowed and not loaded calls it at once, and returns false as well.
    /// </summary>
    public static bool ShowInterstitial(Action<InterstitialStatus>? callback, string adTag)
    {
        Current.lastInterstitialTag = adTag;
        if (!AllowsInterstitial(adTag))
            return false;

        Current.lastInterstitial.Record(Clock.Now);
        Debugger.LogDWarning("prepare to show interstitial...");
        if (!AdsService.ShowInterstitial(status => EndInterstitial(status, callback)))
            return false;
        Current.isShowAdJustNow = true;
        MessageEventMgr.Send(GameEventType.Msg_Interstitial_Ads_Begin);
        return true;
    }

    /// <summary>The tag of the last request, whether or not it was allowed.</summary>
    public static string GetLastInterstitialTag() => Current.lastInterstitialTag;

    /// <summary>The seconds left of the cool-down; negative once it is over.</summary>
    public static float GetLeftNextAdTime() => (float)(CoolDownSeconds - Current.lastInterstitial.SecondsSince);

    /// <summary>Despite its name, true while the cool-down still runs.</summary>
    public static bool CanShowAdsNow() => GetLeftNextAdTime() >= 0;

    public static void ClearAdCDNow() => Current.lastInterstitial.Time = Clock.Now.AddSeconds(-CoolDownSeconds);

    static bool AllowsInterstitial(string adTag) =>
        !EventDataMgr.Instance.IsNoAds
        && SwitchFor(adTag) is { } place && DictFeatureMgr.GetBool(FeatureName.interstitial_ads, place)
        && IsPastFirstLevels(FeatureName.interstitial_ads)
        && !AdsBlockLevelArray.Contains(TopLevel)
        && Current.lastInterstitial.SecondsSince >= NetworkingParamDataMgr.GetPopCDByTopLevel(TopLevel);

    static FeatureProName? SwitchFor(string adTag) => adTag switch
    {
        nameof(AdTags.Resume) => FeatureProName.focus_pop,
        nameof(AdTags.LevelEnd) => FeatureProName.pass_level_pop,
        nameof(AdTags.RestartLv) => FeatureProName.restart_pop,
        _ => null,
    };

    static void EndInterstitial(InterstitialStatus status, Action<InterstitialStatus>? callback)
    {
        if (status == InterstitialStatus.Close)
            MessageEventMgr.Send(GameEventType.Msg_Interstitial_Ads_Close);
        callback?.Invoke(status);
        Current.isShowAdJustNow = false;
        Debugger.LogD("InterstitialVideo ad over...");
    }
}
