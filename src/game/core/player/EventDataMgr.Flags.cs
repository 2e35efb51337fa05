/*
 * Exposes the fields of the saved record as properties, so that writes pass through the change
 * tracking instead of touching the record directly. Loading and resetting replace the whole record
 * object, and the properties follow because they go through the data field on each access and hold
 * no copy. Plain settings and counters use Change, some flags use ChangeIfNew, and the tutorial
 * flags go through Teach, which also reports the lesson to VKRDataMgr.
 */
namespace Zanth;

// The record, field by field. Every setter marks it for the next autosave.
public sealed partial class EventDataMgr
{
    public bool IsFirstLaunch { get => data.isFirstLaunch; set => Change(ref data.isFirstLaunch, value); }

    public bool IsTeachFinished { get => data.isTeachFinished; set => Change(ref data.isTeachFinished, value); }

    public bool IsFBConnect { get => data.isFBConnected; set => Change(ref data.isFBConnected, value); }

    public bool IsTopLevelNeedSynced { get => data.isTopLevelNeedSynced; set => Change(ref data.isTopLevelNeedSynced, value); }

    /// <summary>
    /// ItemDataMgr.MarkReceived assigns this with |= on each positive grant of a counted item, so
    /// it is often given the value it already has. A grant of another item leaves it as it was and
    /// never clears it.
    /// </summary>
    public bool IsHintActived { get => data.isHintActived; set => ChangeIfNew(ref data.isHintActived, value); }

    public bool IsShuffleActived { get => data.isShuffleActived; set => ChangeIfNew(ref data.isShuffleActived, value); }

    public bool IsClueActived { get => data.isClueActived; set => ChangeIfNew(ref data.isClueActived, value); }

    public bool IsSuperhintActived { get => data.isSuperhintActived; set => ChangeIfNew(ref data.isSuperhintActived, value); }

    public bool IsTeachTriggeredForceClue
    {
        get => data.isTeachTriggeredForceClue;
        set => Teach(ref data.isTeachTriggeredForceClue, value, TeachStepID.clue, NewbieStep.showTeachClue);
    }

    public bool IsTeachTriggeredClueSwitch
    {
        get => data.isTeachTriggeredClueSwitch;
        set => Teach(ref data.isTeachTriggeredClueSwitch, value, TeachStepID.clueSwitch, NewbieStep.showTeachClueSwitch);
    }

    public bool IsTeachTriggeredHintAndShuffle
    {
        get => data.isTeachTriggeredHintAndShuffle;
        set =>
            Teach(ref data.isTeachTriggeredHintAndShuffle, value, TeachStepID.hintAndShuffle, NewbieStep.showTeachHintAndShuffle);
    }

    public bool IsTeachTriggeredSuperhint
    {
        get => data.isTeachTriggeredSuperhint;
        set => Teach(ref data.isTeachTriggeredSuperhint, value, TeachStepID.superhint, NewbieStep.showTeachSuperhint);
    }

    public bool IsTeachTriggeredLevelGridReward
    {
        get => data.isTeachTriggeredLevelGridReward;
        // The lesson and the step have other names than the property: coinword and
        // showTeachSubscript belong to the level grid reward. Keep the three together, or progress
        // is reported for the wrong lesson.
        set => Teach(ref data.isTeachTriggeredLevelGridReward, value, TeachStepID.coinword, NewbieStep.showTeachSubscript);
    }

    public bool IsTriggerAds { get => data.isTriggerAds; set => ChangeIfNew(ref data.isTriggerAds, value); }

    public bool IsTeachTriggerNoAds
    {
        get => data.isTeachTriggerNoAds;
        // There is no newbie step for this lesson, so only the finished lesson is reported.
        set => Teach(ref data.isTeachTriggerNoAds, value, TeachStepID.noad);
    }

    public bool IsFeedBackFinished { get => data.feedBackFinished; set => Change(ref data.feedBackFinished, value); }

    public bool IsRateInAppFinished { get => data.isRateInAppFinished; set => Change(ref data.isRateInAppFinished, value); }

    public bool IsTeachWatchRVInGame
    {
        get => data.isTeachWatchRVInGame;
        set => Teach(ref data.isTeachWatchRVInGame, value, TeachStepID.rewardVideo);
    }

    public bool IsBgmOn { get => data.isBgmOn; set => Change(ref data.isBgmOn, value); }

    public bool IsSfxOn { get => data.isSfxOn; set => Change(ref data.isSfxOn, value); }

    public bool IsNotifyOn { get => data.isNotifyOn; set => Change(ref data.isNotifyOn, value); }

    public bool IsShowClue { get => data.isShowClue; set => Change(ref data.isShowClue, value); }

    /// <summary>
    /// Also decides IsPremiumUser, so setting it turns off the reward video offers that depend on
    /// AchieveShowRVAdsInSummaryBaseCondition.
    /// </summary>
    public bool IsNoAds { get => data.isNoAds; set => Change(ref data.isNoAds, value); }

    public int Language { get => data.language; set => Change(ref data.language, value); }

    public int PassLevelCountToday { get => data.passLevelCountToday; set => Change(ref data.passLevelCountToday, value); }

    /// <summary>
    /// ShouldRvAdsInGameShow wants this strictly below the daily limit: with a limit of 3, counts 0
    /// to 2 pass and 3 does not. CheckNewDay reports a new day but does not reset the count.
    /// </summary>
    public int RvAdsInGameCountToday { get => data.rvAdsInGameCountToday; set => Change(ref data.rvAdsInGameCountToday, value); }

    public int DailyRewardTimes { get => data.dailyRewardTimes; set => Change(ref data.dailyRewardTimes, value); }

    /// <summary>
    /// ItemDataMgr.UseItem adds the full amount asked for, even if the purse stops at zero:
    /// spending 30 with 10 coins adds 30 here.
    /// </summary>
    public int CoinSpendCount { get => data.coinSpendCount; set => Change(ref data.coinSpendCount, value); }

    public int UseItemTimesWhenDiscount
    {
        get => data.useItemTimesWhenDiscount;
        set => Change(ref data.useItemTimesWhenDiscount, value);
    }

    public int LoginDaysCount { get => data.loginDaysCount; set => Change(ref data.loginDaysCount, value); }

    public bool IsInterstitialAdsPlayedOnNextLevel
    {
        get => data.isInterstitialAdsPlayedOnNextLevel;
        set => Change(ref data.isInterstitialAdsPlayedOnNextLevel, value);
    }

    public bool IsRvAdsPlayedOnNextLevel
    {
        get => data.isRvAdsPlayedOnNextLevel;
        set => Change(ref data.isRvAdsPlayedOnNextLevel, value);
    }

    public bool IsTriggerPrivacyOption
    {
        get => data.isTriggerPrivacyOption;
        set => Change(ref data.isTriggerPrivacyOption, value);
    }

    /// <summary>
    /// Migrate compares this with the running version on load and picks the upgrade steps from it.
    /// It writes the new version last, so an upgrade that throws is tried again at the next load.
    /// </summary>
    public string RecordVersion { get => data.recordVersion; set => Change(ref data.recordVersion, value); }

    public int DictionaryOpenTimes { get => data.dictionaryOpenTimes; set => Change(ref data.dictionaryOpenTimes, value); }

    /// <summary>
    /// The reports do not depend on the value or on the flag's present state. Each assignment to a
    /// tutorial property sends them, even one that sets false or repeats true.
    /// </summary>
    void Teach(ref bool flag, bool value, TeachStepID lesson, NewbieStep? step = null)
    {
        // Reported before the flag changes, so code reached from here still reads the old flag,
        // and an exception leaves it unset.
        VKRDataMgr.Instance.OnFinishedTeach(lesson);
        if (step != null)
            VKRDataMgr.Instance.OnNewbieProgress(step.Value);
        Change(ref flag, value);
    }
}
