namespace Zanth;

public sealed partial class AdsManager
{
    /// <summary>How long after a video's close its reward is still accepted.</summary>
    const float RewardGraceSeconds = 1;

    /// <summary>How long the end of a video holds back an interstitial that is due.</summary>
    const int BreatherSeconds = 2;

    RvAdsResultData? pendingVideo;

    /// <summary>It may start a fetch. Every place shares the one loaded video.</summary>
    public static bool IsRewardVideoAvailable(string adTag) => AdsService.IsRewardVideoAvailable();

    /// <summary>
    /// Calls back once, on a later frame: <c>Successed</c> at the reward, or else <c>Failed</c>.
    /// A second request replaces one that is still waiting, whose callback then never runs.
    /// </summary>
    public static void ShowRewardVideo(string adTag, Action<RewardVideoStatus>? callback)
    {
        var request = Current.pendingVideo = new RvAdsResultData(callback);
        Current.isShowAdJustNow = true;
        NoteVideoStart(adTag);

        bool isPlaying = AdsService.ShowRewardVideo(() => Debugger.LogD("OnRewardVideoOpen"), OnVideoClosed, OnVideoRewarded);
        MessageEventMgr.Send(GameEventType.Msg_Reward_Ads_Begin);
        if (!isPlaying)
            FailAfter(0, request);
    }

    static void NoteVideoStart(string adTag)
    {
        if (NetworkingParamDataMgr.IsPopSharedCDWithRV())
            Current.lastInterstitial.Record(Clock.Now);
        Current.lastRewardVideo.Record(Clock.Now);
        if (GameApp.Instance.vkrTrackData is { } context)
            (context.TempRVAdsButtonName, context.TempRVAdsViewName) = (adTag, context.ViewFrom);
    }

    static void OnVideoRewarded()
    {
        Debugger.LogD("OnRewardVideoReceivedReward");
        if (Current.pendingVideo is not { } request)
        {
            Debugger.LogDError("OnRewardVideoReceivedReward error s_rvAdsResult has been set null, you are late!");
            return;
        }
        Debugger.LogD("s_rvAdsResultData != null");
        OnRewardVideoComplete(request, RewardVideoStatus.Successed);
    }

    static void OnVideoClosed()
    {
        Debugger.LogD("OnRewardVideoClose");
        if (Current.pendingVideo is { } request)
            FailAfter(RewardGraceSeconds, request);
    }

    static void FailAfter(float seconds, RvAdsResultData request) => GameUtils.WaitForSecondsDo(seconds, () =>
    {
        if (Current.pendingVideo == request)
            OnRewardVideoComplete(request, RewardVideoStatus.Failed);
    });

    static void OnRewardVideoComplete(RvAdsResultData request, RewardVideoStatus status)
    {
        // Cleared first: the callback may ask for the next video.
        Current.pendingVideo = null;
        if (request.Callback is { } callback)
        {
            MessageEventMgr.Send(GameEventType.Msg_Reward_Ads_Close);
            callback(status);
        }
        Current.isShowAdJustNow = Current.pendingVideo != null;

        if (Current.lastInterstitial.SecondsSince >= CoolDownSeconds)
            Current.lastInterstitial.Record(Clock.Now.AddSeconds(BreatherSeconds - CoolDownSeconds));
        Debugger.LogD("RewardVideo ad over...");
    }

    sealed class RvAdsResultData(Action<RewardVideoStatus>? callback)
    {
        public Action<RewardVideoStatus>? Callback => callback;
    }
}
