/*
 * Reveals one of the two roads and pays its coins. RevealNextLevel or RevealPackReward picks the
 * buttons; a click then leaves, pays and leaves, or plays a video whose outcome handler pays.
 * Payment comes before the TakeWayOut check in LeaveWithCoins, so a video that ends after another
 * way out was taken still pays but starts no second departure. The pack's reward goes through
 * TopUpTo, which keeps the running total in packCoinsPaid.
 */
namespace Zanth;

// The two roads: Next with a video for coins, or the pack's reward with a video that doubles it.
// A video's outcome may come after the dialog has gone, and then only pays.
public sealed partial class LevelSummaryDialog
{
    const string rvDoubleTag = nameof(AdTags.RVChapterFinish);
    const string rvLevelTag = nameof(AdTags.RVLevelFinish);
    const int FlyingCoins = 6;
    const int FlyingDoubledCoins = 5;

    int packReward;
    /// <summary>
    /// Pack coins already given, by either button, so that the plain and the doubled reward share
    /// one total.
    /// </summary>
    int packCoinsPaid;

    static int VideoCoins => DictFeatureMgr.GetInt(FeatureName.rvads_in_levelsummary_normal, FeatureProName.coin);

    /// <summary>
    /// summaryState is left alone on this road: it stays NextLevel unless GoBackIfGameIsOver
    /// changes it.
    /// </summary>
    void RevealNextLevel()
    {
        levelRewardCoinCount.Value = $"+{VideoCoins}";
        bool isVideoOffered = ShouldShowRVCoin();
        if (isVideoOffered)
            RewardAdsDataMgr.Instance.OnShowRvAdsInLevelSummary();
        Reveal(btnNextLevel, btnWatchRVForCoin, isVideoOffered);
    }

    void RevealPackReward()
    {
        packReward = Levels.CurDictPack?.reward ?? 0;
        rewardLayer.Active = true;
        textRewardCoinCount.Value = $"+{packReward}";
        DoubleTextRewardCoinCount.Value = $"+{2 * packReward}";
        Reveal(btnReward, btnWatchRVForDoubleReword, ShouldShowRVDouble());

        bool goesBack = GameConst.BoardWithAnimMagnetAndTranmit
            ? Args.GetBool(TransmitKeyValue.KEY_ISLASTLEVELOFBOARD)
            : Levels.CheckPassWholeGame();
        summaryState = goesBack ? LevelSummaryState.Back : LevelSummaryState.NextLevel;
    }

    // Asking for a video may start a fetch, so the order of these tests matters.
    bool ShouldShowRVCoin() =>
        Levels.TopLevelID > DictFeatureMgr.GetInt(FeatureName.rvads_in_levelsummary_normal, FeatureProName.after_level)
        && !AdsManager.AdsBlockLevelArray.Contains(Levels.TopLevelID)
        && IsTopLevel
        && EventDataMgr.Instance.AchieveShowRVAdsInSummaryBaseCondition(FeatureName.rvads_in_levelsummary_normal)
        && RewardAdsDataMgr.Instance.CheckRvAdsInLevelSummary()
        && AdsManager.IsRewardVideoAvailable(rvLevelTag);

    /// <summary>
    /// Availability is tested first here, so it is asked even when the level is not the top one.
    /// </summary>
    bool ShouldShowRVDouble() =>
        AdsManager.IsRewardVideoAvailable(rvDoubleTag)
        && IsTopLevel
        && EventDataMgr.Instance.AchieveShowRVAdsInSummaryBaseCondition(FeatureName.rvads_in_levelsummary_pack_end);

    void On_ButtonNextLevel_Click()
    {
        if (!TakeWayOut())
            return;
        GoBackIfGameIsOver();
        RateOrShowInterstitial(RunAnimationOnExit);
    }

    void On_ButtonWatchRVForCoin_Click()
    {
        GoBackIfGameIsOver();
        PlayVideo(rvLevelTag, OnCoinVideoOver);
        // This happens whether or not a video started. Next stays usable in the middle, so the
        // player can leave even if no outcome arrives.
        Withdraw(btnWatchRVForCoin, btnNextLevel);
    }

    /// <summary>
    /// A coin video that fails still leaves the summary, by way of an interstitial, whereas a
    /// failed doubling video keeps the dialog open with btnReward.
    /// </summary>
    void OnCoinVideoOver(RewardVideoStatus status)
    {
        if (status == RewardVideoStatus.Successed)
        {
            PayForVideo(VideoCoins, ItemSourceType.FromRVLevelEnd);
            LeaveWithCoins(watchRVForCoinFlyStart, FlyingCoins, () => RateOrShowInterstitial(RunAnimationOnExit));
        }
        else if (TakeWayOut())
        {
            ShowInterstitial(RunAnimationOnExit);
        }
    }

    void On_ButtonReward_Click()
    {
        ItemDataMgr.Instance.AddItem(ItemType.gold, TopUpTo(packReward), ItemSourceType.FromPackReward);
        LeaveWithCoins(btnReward.Node, FlyingCoins, ProcessOnCoinFlyOver);
    }

    void On_ButtonWatchRVForDoubleReword_Click()
    {
        PlayVideo(rvDoubleTag, OnDoublingVideoOver);
        Withdraw(btnWatchRVForDoubleReword, btnReward);
    }

    void OnDoublingVideoOver(RewardVideoStatus status)
    {
        if (status != RewardVideoStatus.Successed)
            return;
        PayForVideo(TopUpTo(2 * packReward), ItemSourceType.FromRVPackEnd);
        textRewardCoinCount.Value = DoubleTextRewardCoinCount.Value;
        LeaveWithCoins(watchRVForDoubleCoinFlyStart, FlyingDoubledCoins, ProcessOnCoinFlyOver);
    }

    /// <summary>Books the pack's reward as paid up to <paramref name="total"/>, and returns the coins still owed.</summary>
    int TopUpTo(int total)
    {
        // With a reward of 50, collecting pays 50, and a doubling video that succeeds later pays
        // 100 - 50 = 50 more. If the video pays its 100 first, a later collect gives max(50 - 100,
        // 0) = 0.
        int owed = Math.Max(total - packCoinsPaid, 0);
        packCoinsPaid += owed;
        return owed;
    }

    void PlayVideo(string tag, Action<RewardVideoStatus> onOver)
    {
        // If the video is no longer available, onOver is not called and no video is noted as
        // shown.
        if (!AdsManager.IsRewardVideoAvailable(tag))
            return;
        isShowRVAds_VKR = true;
        AdsManager.ShowRewardVideo(tag, onOver);
    }

    void PayForVideo(int coins, ItemSourceType source)
    {
        isGotRVAdsReward_VKR = EventDataMgr.Instance.IsRvAdsPlayedOnNextLevel = true;
        ItemDataMgr.Instance.AddItem(ItemType.gold, coins, source);
    }

    /// <summary>
    /// Coins fly only for the caller that takes the way out, and onLanded carries on from there. A
    /// later caller has no flight, so it just announces the new coin count.
    /// </summary>
    void LeaveWithCoins(Node from, int count, Action onLanded)
    {
        if (TakeWayOut())
            ParticlesMngr.FlyCoins(from, count, onLanded);
        else
            MessageEventMgr.Send(GameEventType.Msg_GoldCoinCountChanged);
    }

    /// <summary>
    /// Call it before RunAnimationOnExit packs summaryState into the result. Both tests must hold:
    /// finishing the last level with an earlier one still unpassed keeps the state as it was.
    /// </summary>
    void GoBackIfGameIsOver()
    {
        if (Levels.CurrentLevelID == DictLevelMgr.GetLevelTotalCount() && Levels.CheckPassWholeGame())
            summaryState = LevelSummaryState.Back;
    }
}
