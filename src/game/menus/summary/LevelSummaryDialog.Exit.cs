/*
 * Takes the player out of the summary once a road has been chosen. TakeWayOut lets one caller
 * through; RateOrShowInterstitial then shows a rating prompt or an interstitial, and either one
 * leads to RunAnimationOnExit, which stores the result and closes the dialog. What follows an
 * interstitial waits in interCallbackAction, shared by the ad's callback and the fallback button:
 * whichever comes first uses it up.
 */
using Moxlen.UIPackage;

namespace Zanth;

// The way out: a rating prompt or an interstitial, then the exit.
public sealed partial class LevelSummaryDialog
{
    /// <summary>How long an interstitial may keep silent before the player gets a way past it.</summary>
    const float FallbackSeconds = 3;

    bool isLeaving;
    bool isNeedRVAds_VKR;
    bool isShowRVAds_VKR;
    bool isGotRVAdsReward_VKR;
    Action? interCallbackAction;

    /// <summary>
    /// fallbackBtn is not among them, so TakeWayOut does not disable it and ShowFallback can still
    /// offer it.
    /// </summary>
    Button[] RoadButtons => [btnNextLevel, btnReward, btnWatchRVForCoin, btnWatchRVForDoubleReword];

    public override void RunAnimationOnExit()
    {
        if (IsClosing || !this.IsAlive())
            return;
        anim.DestroyComponent();
        // The result is packed here, so summaryState must have its final value before this call.
        Result = Bag.Result(summaryState);
        base.RunAnimationOnExit();
    }

    public override void OnExitAnimationOver()
    {
        base.OnExitAnimationOver();
        NoteWayBack();
    }

    /// <summary>The first way out wins: true for the first caller only. The buttons then fade away.</summary>
    bool TakeWayOut()
    {
        if (isLeaving || !this.IsAlive())
            return false;
        foreach (var button in RoadButtons)
        {
            button.Interactable = false;
            button.Node.GetOrAdd<Group>().TweenAlpha(0, ContentFadeSeconds);
        }
        return isLeaving = true;
    }

    void ProcessOnCoinFlyOver() => RateOrShowInterstitial(RunAnimationOnPackComplete);

    void RunAnimationOnPackComplete()
    {
        MessageEventMgr.Send(GameEventType.Msg_GoldCoinCountChanged);
        NoteWayBack();
        if (summaryState != LevelSummaryState.NextLevel)
            RemoveFocusBlock();
        RunAnimationOnExit();
    }

    void RateOrShowInterstitial(Action afterInterstitial)
    {
        if (CheckPopRateInApp())
            RateController.ShowRate(GameViewMgr.PlayGroundView, _ => RunAnimationOnExit());
        else
            ShowInterstitial(afterInterstitial);
    }

    // It asks about the newest passed level, even after a replay of an older one.
    static bool CheckPopRateInApp()
    {
        // With level 21 as the top level, the prompt depends on level 20.
        int level = Levels.TopLevelID - 1;
        return RateController.ShowLevelIds.Contains(level)
            && !EventDataMgr.IsRateEventTriggered(level)
            && !EventDataMgr.IsRateFinished();
    }

    void ShowInterstitial(Action continuation)
    {
        // Stored before the ad is requested, because a callback that came during the call would
        // otherwise find nothing to run.
        interCallbackAction = continuation;
        After(FallbackSeconds, ShowFallback);

        bool isShown = AdsManager.ShowInterstitial(_ => TriggerCallBackAction(), nameof(AdTags.LevelEnd));
        if (!isShown)
            TriggerCallBackAction();
        else if (IsTopLevel)
            EventDataMgr.Instance.IsInterstitialAdsPlayedOnNextLevel = true;
        VKRDataMgr.Instance.OnEnterNextLevelOnSummary(isShown, isShown, isNeedRVAds_VKR, isShowRVAds_VKR, isGotRVAdsReward_VKR);
    }

    /// <summary>
    /// Nothing here calls this off when the ad reports. If it has reported, a press on the button
    /// finds no continuation and does nothing.
    /// </summary>
    void ShowFallback()
    {
        foreach (var button in RoadButtons)
            button.Node.Active = false;
        fallbackBtn.Node.Active = true;
    }

    void TriggerCallBackAction()
    {
        var continuation = interCallbackAction;
        // Cleared before the call, so that the ad's callback and a fallback press cannot both run
        // the continuation.
        interCallbackAction = null;
        continuation?.Invoke();
    }

    void NoteWayBack()
    {
        if (summaryState == LevelSummaryState.Back && !EventDataMgr.IsEventTriggered("pack2_played"))
            VKRDataMgr.Instance.OnNewbieProgress(NewbieStep.backToLevelSelectOnPassPack1);
    }
}
