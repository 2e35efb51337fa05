namespace Zanth;

public enum PrivacyUI { None, OnlyAgree, AgreeAndRefuse }

/// <summary>The values that the server can steer, read from the feature switches and the stored app parameters.</summary>
public static class NetworkingParamDataMgr
{
    const int DefaultPopCD = 60;

    static State Current => Runtime.Current.Single<State>();

    public static int GetFestivalType()
    {
        if (Current.IgnoreNetParam)
            return Current.CheatFestivalType;
        int type = DictFeatureMgr.GetInt(FeatureName.festival, FeatureProName.cur_type);
        return DictFeatureMgr.IsFestivalIDSupportInCurVersion(type) ? type : GameConst.Default_NoFestivalTypeValue;
    }

    /// <summary>Drawn anew at every call.</summary>
    public static PrivacyUI GetPrivacyUI() => !Current.IgnoreNetParam
        && Rand.Range(0, GameConst.PercentageFull) < DictFeatureMgr.GetInt(FeatureName.gdpr, FeatureProName.privacy_ui)
            ? PrivacyUI.AgreeAndRefuse
            : PrivacyUI.OnlyAgree;

    /// <summary>The console's override of the festival; 0 ends it.</summary>
    public static void SetCheatFestival(int festivalType) => Current.CheatFestivalType = festivalType;

    public static bool IsPopSharedCDWithRV() =>
        DictFeatureMgr.GetBool(FeatureName.interstitial_ads, FeatureProName.shared_cd_with_rv);

    /// <summary>The seconds between interstitials: those of the highest listed level that the player has reached.</summary>
    public static float GetPopCDByTopLevel(int topLevel)
    {
        var byLevel = Current.PopCDByLevel;
        if (byLevel.Count == 0 && !TryReadPopCDs(byLevel))
            return DefaultPopCD;
        int seconds = byLevel.Where(step => step.Key <= topLevel).Select(step => step.Value).LastOrDefault(DefaultPopCD);
        Debugger.LogD($"GetPopCDByTopLevel topLevel:{topLevel} popCD:{seconds}");
        return seconds;
    }

    public static bool IsInReview() => DictFeatureMgr.IsEnabled(FeatureName.in_review);

    public static string GetABConfigDefault() => AppParam(ParamKeyOfPlatform.ABConfigDefault, GameConst.EmptyJsonContent);

    public static string GetABConfigFromNet() => AppParam(ParamKeyOfPlatform.ABConfigNet, GameConst.EmptyJsonContent);

    // Read as a number, not through its text: the features ask this at every read.
    public static bool IsBGroupInABConfig() =>
        DataStorage.GetJsonNode(AppService.CATEG_APPPARAMS, ParamKeyOfPlatform.ABGroup).Int() != 0;

    // This build runs no house ad: it has no addresses, and a level that nobody reaches.
    public static string GetInppDirectAdsUrlForView() => "";

    public static string GetInappDirectAdsUrlForDownload() => "";

    public static string GetInappDirectAdsUrlForDownloadAppstore() => "";

    public static int GetInappDirectAdsMinLevel() => GameConst.MaxValue;

    static string AppParam(string key, string fallback) => DataStorage.GetString(AppService.CATEG_APPPARAMS, key, fallback);

    static bool TryReadPopCDs(SortedDictionary<int, int> byLevel)
    {
        foreach (string entry in DictFeatureMgr.GetValueListByKey<string>(
            FeatureName.interstitial_ads, FeatureProName.pop_cd_array))
        {
            if (Utility.splitStringToStringList(entry, ",") is not [var first, var second]
                || !Utility.TryParseInt(first, out int level)
                || !Utility.TryParseInt(second, out int seconds))
            {
                Debugger.LogDError("error in GetPopCDByTopLevel");
                return false;
            }
            byLevel[level] = seconds;
        }
        return true;
    }

    sealed class State
    {
        public int CheatFestivalType { get; set; }

        public bool IgnoreNetParam => CheatFestivalType != 0;

        public SortedDictionary<int, int> PopCDByLevel { get; } = [];
    }
}
