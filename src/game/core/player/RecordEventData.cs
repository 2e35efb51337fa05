/*
 * Holds plain state without logic: nothing here checks a value, resets a counter or marks the
 * record as changed, so the code that writes a field has to do that. Renaming a field renames its
 * JSON key, and a value saved under the old key then no longer reaches it.
 */
namespace Zanth;

/// <summary>The saved flags, settings and counters. The field names are the JSON keys.</summary>
public sealed class RecordEventData
{
    public bool isFirstLaunch;
    public bool isTeachFinished;
    public bool isFBConnected;
    public bool isTopLevelNeedSynced;
    public bool isHintActived;
    public bool isShuffleActived;
    public bool isClueActived;
    public bool isSuperhintActived;
    public bool isTeachTriggeredForceClue;
    public bool isTeachTriggeredClueSwitch;
    public bool isTeachTriggeredHintAndShuffle;
    public bool isTeachTriggeredSuperhint;
    public bool isTeachTriggeredLevelGridReward;
    public bool isTriggerAds;
    public bool isTeachTriggerNoAds;
    public bool isTeachTriggeredRateUs;
    public bool feedBackFinished;
    public bool isRateInAppFinished;
    public bool isTeachWatchRVInGame;
    /// <summary>
    /// This switch and the next three start as true in a new record; a flag without an initializer
    /// starts as false.
    /// </summary>
    public bool isBgmOn = true;
    public bool isSfxOn = true;
    public bool isNotifyOn = true;
    public bool isShowClue = true;
    public bool isNoAds;
    public int language;
    public int passLevelCountToday;
    public int rvAdsInGameCountToday;
    public int dailyRewardTimes;
    public int coinSpendCount;
    public int useItemTimesWhenDiscount;
    public int dailyRewardTimesByTurnTable;
    public int dailyRewardJackPotTargetDayIndex;
    public long lastLoginTime;
    public int loginDaysCount;
    public bool isInterstitialAdsPlayedOnNextLevel;
    public bool isRvAdsPlayedOnNextLevel;
    public bool isTriggerPrivacyOption;
    /// <summary>
    /// Starts as empty text, not null, in a new record.
    /// </summary>
    public string recordVersion = "";
    public int dictionaryOpenTimes;
}
