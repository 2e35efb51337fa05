/*
 * Decides when the free-coin button is on show and pays the coins once its video has been watched.
 * CheckVideo is the way in: it runs when a level loads, when the lesson closes, when a video ends
 * and when a tap finds no video. ShowWatRVForBtn then switches the button, its reminder and the
 * poll together. StartCheck and StopCheck share videoPoll, where null means that no poll runs.
 */
namespace Zanth;

// The button that gives coins for a video. While it is hidden, a poll looks for a video to offer.
public sealed partial class GameUI
{
    const string AdsTag = nameof(AdTags.RVFreeCoin);
    const string VideoAttentionState = "fx_game_video_Loop_Ani";
    const float FirstPollSeconds = 1;
    const float PollSeconds = 5;

    static readonly IntervalTriggerData VideoReminder =
        new(IntervalTriggerType.SimpleRepeat_AAA, 20, 20, 20, isOnlyPlayGroundTop: true);

    public SlabButton btnWatchRVForCoin = null!;
    public Animator watchRvdCoinAnim = null!;

    Routine? videoPoll;

    static int VideoCoins => DictFeatureMgr.GetInt(FeatureName.rvads_in_game, FeatureProName.coin);

    void CheckVideo()
    {
        if (!Flags.ShouldRvAdsInGameShow())
        {
            btnWatchRVForCoin.Node.Active = false;
            return;
        }
        CheckVideoState();
        // Starts a poll even if the button has just been shown and the old poll stopped. Its first
        // tick, a second later, looks again and ends the poll if the video is still there.
        StartCheck();
    }

    void CheckVideoState() => ShowWatRVForBtn(Flags.ShouldRvAdsInGameShow() && AdsManager.IsRewardVideoAvailable(AdsTag));

    /// <summary>
    /// A running poll is kept, so repeated calls neither stack polls nor restart the delay. This
    /// relies on StopCheck setting the field back to null.
    /// </summary>
    void StartCheck() => videoPoll ??= Every(FirstPollSeconds, PollSeconds, CheckVideoState);

    void StopCheck()
    {
        videoPoll?.Stop();
        videoPoll = null;
    }

    void ShowWatRVForBtn(bool isShown)
    {
        btnWatchRVForCoin.Node.Active = isShown;
        IntervalTriggerMgr.Instance.SetEnable(btnWatchRVForCoin, isShown, needReset: true);
        if (isShown)
            StopCheck();
        else
            StartCheck();
    }

    void On_btn_WatchRVForCoin_Click()
    {
        if (blockButtonEvent)
            return;
        // Hidden before any branch, so a second tap cannot land while the dialog or the video
        // opens.
        btnWatchRVForCoin.Node.Active = false;
        if (!AdsManager.IsRewardVideoAvailable(AdsTag))
            CheckVideo();
        else if (Flags.IsTeachWatchRVInGame)
            PlayRVInGame();
        else
            TeachVideo();
    }

    void TeachVideo()
    {
        // Set before the dialog opens, so the lesson is given once, however it ends.
        Flags.IsTeachWatchRVInGame = true;
        var offer = new Bag
        {
            [TransmitKeyValue.KEY_TAG] = AdTags.RVFreeCoin,
            [TransmitKeyValue.KEY_OBJ] = btnWatchRVForCoin.Node,
            [TransmitKeyValue.KEY_CLOSE_ON_SUCC] = true,
            [TransmitKeyValue.KEY_COUNT] = VideoCoins,
            [TransmitKeyValue.KEY_SOURCE] = ItemSourceType.FromRVInGame,
        };
        Views.PopupDialogByDef(GameViewMgr.TeachWatchRVInGameDialog, offer, _ => CheckVideo());
    }

    void PlayRVInGame()
    {
        ShowWatRVForBtn(false);
        AdsManager.ShowRewardVideo(AdsTag, OnVideoOver);
    }

    // The outcome can come after the screen has gone. The coins are earned all the same.
    void OnVideoOver(RewardVideoStatus status)
    {
        if (this.IsAlive())
            CheckVideo();
        if (status != RewardVideoStatus.Successed)
            return;
        Flags.RvAdsInGameCountToday++;
        // A watched video counts towards today's number even when the configured reward is zero.
        if (VideoCoins <= 0)
            return;
        Items.AddItem(ItemType.gold, VideoCoins, ItemSourceType.FromRVInGame);
        if (this.IsAlive())
            ParticlesMngr.FlyCoins(btnWatchRVForCoin.Node, 5);
    }
}
