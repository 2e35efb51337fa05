using System.Globalization;

namespace Zanth;

/// <summary>
/// Sells the shuffle or clue named by "type" for coins or a video. Its "result" is true when it was paid for,
/// and "source" then says how. The opener grants the item.
/// </summary>
public sealed partial class GoldCoinOrAdCostDialog : BaseDialog
{
    public Text textTitle = null!;
    public Text textDescription = null!;
    public Text textCost = null!;
    public Node pictureShuffle = null!;
    public Node pictureClue = null!;
    public SlabButton btnWatchAds = null!;
    public SlabButton btnSpendCoin = null!;

    int coinCountCost;
    string adsTag = nameof(AdTags.RVClue);
    bool awaitsVideo;

    protected override bool AnswersAfterRemoval => true;

    bool CanAfford => ItemDataMgr.Instance.Coin >= coinCountCost;

    public override void RunAnimationOnEnter()
    {
        base.RunAnimationOnEnter();
        Fill();
    }

    public override void OnEnterAnimationOver()
    {
        base.OnEnterAnimationOver();
        Fill();
    }

    void Fill()
    {
        var items = ItemDataMgr.Instance;
        switch (Args.Get<ItemType>(TransmitKeyValue.KEY_TYPE))
        {
            case ItemType.shuffle:
                Offer("game_shuffle_tip", "cost_shuffle_des", pictureShuffle, items.ShuffleCostAfterDiscount(), AdTags.RVShuffle);
                break;
            case ItemType.clue:
                Offer("game_clue_tip", "cost_clue_des", pictureClue, items.ClueCostAfterDiscount(), AdTags.RVClue);
                break;
            default:
                Log.Error(textTitle.Value = "No this type");
                break;
        }

        // Asking starts a fetch, if one is due.
        AdsManager.IsRewardVideoAvailable(adsTag);
    }

    void Offer(string title, string description, Node picture, int cost, AdTags tag)
    {
        (coinCountCost, adsTag) = (cost, tag.ToString());
        textTitle.Value = Tr(title);
        textDescription.Value = Tr(description);
        textCost.Value = cost.ToString(CultureInfo.InvariantCulture);
        picture.Active = true;
        btnSpendCoin.Interactable = CanAfford;
    }

    void On_ButtonAds_Click()
    {
        bool available = AdsManager.IsRewardVideoAvailable(adsTag);
        btnWatchAds.Node.Get<AdsLoadingStateController>()?.SetUIAvailable(available);
        awaitsVideo |= available;
        if (available)
            AdsManager.ShowRewardVideo(adsTag, OnVideoOver);
        else
            ParticlesMngr.instance.ShowUrgentMsg(Tr("ads_loading"));
    }

    void OnVideoOver(RewardVideoStatus status)
    {
        awaitsVideo = false;
        if (status == RewardVideoStatus.Successed && this.IsAlive())
            Close(Bag.Paid(ItemSourceType.FromRewardVideo));
    }

    void On_ButtonCoin_Click()
    {
        if (IsClosing || !CanAfford)
            return;
        ItemDataMgr.Instance.UseItem(ItemType.gold, coinCountCost);
        Close(Bag.Paid(ItemSourceType.FromSpendingCoin));
    }

    // A reward may come up to a second after the video has gone, and a tap on the veil must not throw it away.
    void Dismiss()
    {
        if (!awaitsVideo)
            CloseWith(false);
    }
}
