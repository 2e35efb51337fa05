namespace Zanth;

/// <summary>
/// What has passed since the level summary last offered coins for a video. A run starts as if that was long ago.
/// </summary>
public sealed class RvAdsInLevelSummary
{
    public int levelCountSinceLast = 1_000_000_000;
    public DateTime timeStampOfLast = Clock.UtcNow.AddHours(-1);
}

/// <summary>Paces the level summary's offer of coins for a video.</summary>
public sealed class RewardAdsDataMgr : Singleton<RewardAdsDataMgr>
{
    public RvAdsInLevelSummary RvAdsDataInLevelSummary { get; } = new();

    /// <summary>Whether both enough time and enough levels have passed.</summary>
    public bool CheckRvAdsInLevelSummary()
    {
        int levels = RvAdsDataInLevelSummary.levelCountSinceLast;
        double seconds = (Clock.UtcNow - RvAdsDataInLevelSummary.timeStampOfLast).TotalSeconds;
        Debugger.LogDFormat("RvAdsDataInLevelSummary.levelCountSinceLast:{0}; intervalInSecond:{1}", levels, seconds);
        return seconds > Pace(FeatureProName.cd_in_second) && levels >= Pace(FeatureProName.cd_in_level);
    }

    public void OnShowRvAdsInLevelSummary()
    {
        RvAdsDataInLevelSummary.timeStampOfLast = Clock.UtcNow;
        RvAdsDataInLevelSummary.levelCountSinceLast = 0;
    }

    public void OnPassLevel() => RvAdsDataInLevelSummary.levelCountSinceLast++;

    static int Pace(FeatureProName property) => DictFeatureMgr.GetInt(FeatureName.rvads_in_levelsummary_normal, property);
}
