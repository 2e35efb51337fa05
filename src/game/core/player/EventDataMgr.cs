namespace Zanth;

/// <summary>The player's small saved state: settings, tutorial flags, daily counters and one-off events.</summary>
public sealed partial class EventDataMgr : SingletonSaveLoad<EventDataMgr>
{
    const string Category = RecordKey.RecordFile_Event;

    RecordEventData data = new();

    /// <summary>The privacy dialog chosen for this run. It is not saved.</summary>
    public int PrivacyUIType { get; set; }

    /// <summary>The choice made in the terms dialog in this run. It is not saved.</summary>
    public int PrivacyTermsOption { get; set; }

    public bool IsPremiumUser => IsNoAds;

    /// <summary>Notes that a one-off event has happened, and writes that at once.</summary>
    public static void TriggerEvent(string name) => DataStorage.SetBool(Category, name, true);

    public static bool IsEventTriggered(string name) => DataStorage.GetBool(Category, name);

    public static void TriggerTopLevelRateInApp(int levelID) => TriggerEvent(RateEvent(levelID));

    public static bool IsRateEventTriggered(int levelID) => IsEventTriggered(RateEvent(levelID));

    public static bool IsRateFinished() => Instance.IsRateInAppFinished;

    public static void SetRateFinished() => Instance.IsRateInAppFinished = true;

    public override void LoadRecordData()
    {
        string? text = DataStorage.GetString(Category, RecordKey.RecordKey_Object, null);
        if (text is null or GameConst.EmptyJsonContent)
        {
            ResetEventData();
            return;
        }
        if (Utility.JsonToClass<RecordEventData>(text) is { } stored)
        {
            data = stored;
        }
        else
        {
            DataStorage.SetAside(Category, RecordKey.RecordKey_Object, "the player's flags in it are damaged.");
            data = new RecordEventData();
        }
        Migrate();
    }

    public override void SaveRecordNow() =>
        DataStorage.SetString(Category, RecordKey.RecordKey_Object, Utility.classToJson(data));

    /// <summary>Back to a new player's flags, with nothing to migrate. The one-off events stay.</summary>
    public void ResetEventData() => Change(ref data, new RecordEventData { recordVersion = GameApp.Version });

    /// <summary>Whether today, by the local date, is later than the day of the last call.</summary>
    public bool CheckNewDay()
    {
        var previous = Utility.FromFileTime(data.lastLoginTime);
        Change(ref data.lastLoginTime, Utility.ToFileTime(Clock.Now.Date));
        return GameUtils.IsNowNewerDaySince(previous);
    }

    public bool ShouldRvAdsInGameShow() =>
        data.rvAdsInGameCountToday < DictFeatureMgr.GetInt(FeatureName.rvads_in_game, FeatureProName.count_per_day)
        && LevelDataMgr.Instance.TopLevelID > DictFeatureMgr.GetInt(FeatureName.rvads_in_game, FeatureProName.after_level)
        && AchieveShowRVAdsInSummaryBaseCondition(FeatureName.rvads_in_game);

    public bool AchieveShowRVAdsInSummaryBaseCondition(FeatureName featureName) =>
        !IsPremiumUser && DictFeatureMgr.IsEnabled(featureName);

    static string RateEvent(int levelID) => $"{levelID}_rate_over";
}
