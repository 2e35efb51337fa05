/*
 * Draws a weighted gift in OnFirstShown and pays it through GiveGift before any box is touched, so
 * all three boxes lead to the same numResult. OnSelectGift accepts one pick and runs
 * ConfirmAndClaimGift, which opens that box and brings in the buttons. Claiming only flies coins
 * and closes, while a watched video pays the same sum again first. If nothing can be drawn, the
 * dialog ends at once with its own input as the answer.
 */
namespace Zanth;

/// <summary>The day's gift of coins. It is drawn and paid as the dialog opens; the box picked only shows it.</summary>
public sealed partial class DailyRewardDialog : CoinRewardDialog
{
    const string adTag = nameof(AdTags.RVDaily);
    /// <summary>
    /// Coins drawn in flight, whatever the sum paid. It is above 0, so CloseAfterCoins waits for
    /// them to land before leaving.
    /// </summary>
    const int FlyingCoins = 6;
    const float MoveSeconds = 0.5f;
    const float ChosenScale = 1.5f;

    public Text textDescription = null!;
    public Animator[] boxes = [];
    public Node centrePoint = null!;
    public Node upPoint = null!;
    public Node downPoint = null!;
    public DisplayRewardHelper rewardHelper = null!;
    public Node coinParticle = null!;

    /// <summary>Holds the description at first, and then grows to hold the buttons.</summary>
    public Node foot = null!;
    public Node buttonGroup = null!;
    public SlabButton btnDouble = null!;
    public Text textDouble = null!;
    public SlabButton btnClaim = null!;

    /// <summary>
    /// The coins drawn. Kept after the first payment because a watched video pays them again.
    /// </summary>
    int numResult;
    bool selected;

    /// <summary>The gift table reads "weight,item;weight,item". Entries that do not are passed over.</summary>
    public static (List<int> Weights, List<int> ItemIDs) GetCoinNumWeightInfo()
    {
        (List<int> weights, List<int> itemIDs) = ([], []);
        string table = DictFeatureMgr.GetText(FeatureName.daily_reward, FeatureProName.old_reward);
        foreach (string entry in Utility.splitStringToStringList(table, ";"))
        {
            // Both numbers must parse before either is added, so the lists stay in step:
            // "40,7;x;60,8" gives weights 40, 60 and items 7, 8. Further fields in an entry are
            // ignored.
            if (Utility.splitStringToStringList(entry, ",") is [var first, var second, ..]
                && Utility.TryParseInt(first, out int weight) && Utility.TryParseInt(second, out int itemID))
            {
                weights.Add(weight);
                itemIDs.Add(itemID);
            }
        }
        return (weights, itemIDs);
    }

    public void OnSelectGift(int index)
    {
        if (selected)
            return;
        selected = true;
        Run(ConfirmAndClaimGift(boxes[index]));
        boxes[index].Set(GiftBox.Still, true);
    }

    protected override void OnFirstShown()
    {
        // Only null ends the dialog here; a gift of 0 coins still counts as drawn.
        if (DrawGift() is not { } coins)
        {
            // There is nothing to show, and the opener is waiting to go on.
            Result = Args;
            OnExitAnimationOver();
            return;
        }
        GiveGift(coins);
        foreach (var box in boxes)
            box.Set(GiftBox.Breath, true);
        // Settled before the buttons are shown, as SingleOut reads this flag to size the foot.
        btnDouble.Node.Active = AdsManager.IsRewardVideoAvailable(adTag);
    }

    /// <summary>Null, with an error, when the tables are at fault.</summary>
    static int? DrawGift()
    {
        var (weights, itemIDs) = GetCoinNumWeightInfo();
        int index = Utility.GetRandomIndexByWeights(weights);
        if (index >= 0)
            return DictItemMgr.GetItemByID(itemIDs[index]) is { } item ? (int)Utility.FloatOrZero(item.param) : null;
        Debugger.LogDError($"The weights of the daily gift must total 100: {string.Join(", ", weights)}");
        return null;
    }

    void GiveGift(int coins)
    {
        // Set before Pay, which reads it. For 50 coins the label says +100: the total, of which 50
        // is paid now and 50 after a video.
        numResult = coins;
        textDouble.Value = $"+{2 * coins}";
        Pay();
        EventDataMgr.TriggerEvent(Utility.GetDailyRewardMarkString());
        // Counts each gift, and reports the newbie step on the first one only.
        if (++EventDataMgr.Instance.DailyRewardTimes == 1)
            VKRDataMgr.Instance.OnNewbieProgress(NewbieStep.getFirstDailyReward);
    }

    void Pay() => ItemDataMgr.Instance.AddItem(ItemType.gold, numResult, ItemSourceType.FromDailyReward);

    IEnumerator<Wait> ConfirmAndClaimGift(Animator box)
    {
        // Gives the animator a frame to go from breath to still, the only state that leads to
        // open.
        yield return Wait.Frame;
        SingleOut(box);
        yield return Wait.Seconds(0.3f);
        // Cleared before the box opens, since the open state returns to still while this is set.
        box.Set(GiftBox.Still, false);
        box.Set(GiftBox.Open, true);
        yield return Wait.Seconds(0.4f);
        // GiftBox lifts the lid 0.4 seconds into its open state, and the wait above matches that;
        // change the two together.
        AudioUtils.PlaySound(Audios.s_box_open);
        yield return Wait.Seconds(0.4f);
        rewardHelper.ShowRewards(
            [new(RewardsTemplateName.dr_coin, numResult)],
            centrePoint.WorldPosition, upPoint.WorldPosition, downPoint.WorldPosition);
        yield return Wait.Seconds(0.5f);
        GameUtils.GraduallyHide(box.Node, MoveSeconds, 1, 0);
        coinParticle.Active = true;
        GameUtils.GraduallyShowOrHide(buttonGroup, 0.2f, 0, 1);
    }

    void SingleOut(Animator chosen)
    {
        foreach (var other in boxes.Except([chosen]))
            GameUtils.GraduallyHide(other.Node, MoveSeconds, 1, 0);
        GameUtils.GraduallyHide(textDescription.Node, 0.3f, 1, 0);
        chosen.Node.TweenPosition(centrePoint.Position, MoveSeconds);
        chosen.Node.TweenScale(ChosenScale, MoveSeconds);
        // Room for the second button and the gap above it; without the offer the foot keeps its
        // height.
        if (btnDouble.Node.Active)
            foot.TweenSize(foot.Size + new Vector2(0, Buttons.Height + Gap), MoveSeconds);
    }

    void OnbtnClaimClick()
    {
        btnClaim.Interactable = false;
        CloseAfterCoins(btnClaim.Node, FlyingCoins);
    }

    void ButtonWatchRVForDoubleRewordClick()
    {
        // Asked again because availability may have changed since the dialog opened. The button
        // stays enabled on this path, and the loading dialog's answer continues in
        // LoadingCallBack.
        if (!AdsManager.IsRewardVideoAvailable(adTag))
        {
            var input = new Bag { [TransmitKeyValue.KEY_TAG] = adTag };
            GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.AdsLoadingDialog, input, LoadingCallBack);
            return;
        }
        btnDouble.Interactable = false;
        AdsManager.ShowRewardVideo(adTag, VideoCallBack);
    }

    void LoadingCallBack(Bag? answer)
    {
        // An answer without a status changes nothing, so the player can tap again.
        if (answer.TryGet(TransmitKeyValue.KEY_RESULT, out RewardVideoStatus status))
            VideoCallBack(status);
    }

    void VideoCallBack(RewardVideoStatus status)
    {
        bool isWatched = status == RewardVideoStatus.Successed;
        // Paid before the check for a live dialog, so a watched video counts even if the dialog
        // has gone; only the views need it alive.
        if (isWatched)
            Pay();
        if (!this.IsAlive())
            return;
        // An unwatched video gives the button back for another try.
        btnDouble.Interactable = !isWatched;
        if (isWatched)
            CloseAfterCoins(downPoint, FlyingCoins);
    }
}
