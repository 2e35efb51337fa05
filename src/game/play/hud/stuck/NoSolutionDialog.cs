/*
 * Lets the player pay for a shuffle from stock, with coins or by watching a video, or else
 * restart. UpdateDialogInfo sets the price and the buttons; stock and coins then go through Pay,
 * while a video closes the dialog from OnVideoOver with nothing deducted. The opener learns the
 * choice only from the Bag given to Close.
 */
namespace Zanth;

/// <summary>
/// Offers a way on when no word can be formed. A "result" of true asks the opener for a shuffle, which is paid
/// already, from the "source"; false asks for a restart.
/// </summary>
public sealed partial class NoSolutionDialog : BaseDialog
{
    const string AdsTag = nameof(AdTags.RVGameStuck);

    public Text textTip = null!;
    public Text textShuffleCost = null!;
    public Text textShuffleLeftCount = null!;
    public SlabButton btnWatchAds = null!;
    public SlabButton btnSpendCoin = null!;
    public SlabButton btnShuffleLeft = null!;

    /// <summary>
    /// The price as last displayed. The coin handler charges this value and does not ask for the
    /// discount again, so the player pays what the button says.
    /// </summary>
    int shuffleCost;

    static ItemDataMgr Items => ItemDataMgr.Instance;

    public override bool IsResponseToBackKey() => false;

    protected override void OnFirstShown() => UpdateDialogInfo();

    void UpdateDialogInfo()
    {
        shuffleCost = Items.ShuffleCostAfterDiscount();
        textShuffleCost.Value = $"{shuffleCost}";
        textTip.Value = Tr("game_no_solution_des", shuffleCost);
        textShuffleLeftCount.Value = $"{Items.Shuffle}";
        // Stock goes before coins: exactly one of these two buttons is active. With no stock, a
        // cost of 100 and 80 coins, the coin button is visible but disabled.
        btnShuffleLeft.Node.Active = Items.Shuffle > 0;
        btnSpendCoin.Node.Active = Items.Shuffle <= 0;
        btnSpendCoin.Interactable = Items.Coin >= shuffleCost;
        btnWatchAds.Node.Active = DictFeatureMgr.GetBool(FeatureName.shuffle, FeatureProName.by_rvads);
    }

    void On_ButtonShuffleLeft_Click()
    {
        if (Items.Shuffle > 0)
            Pay(ItemType.shuffle, 1, ItemSourceType.FromStorage);
        else
            UpdateDialogInfo();
    }

    void On_ButtonSpendCoin_Click()
    {
        if (Items.Coin >= shuffleCost)
            Pay(ItemType.gold, shuffleCost, ItemSourceType.FromSpendingCoin);
    }

    void On_ButtonWatchAds_Click()
    {
        bool isAvailable = AdsManager.IsRewardVideoAvailable(AdsTag);
        btnWatchAds.Node.Get<AdsLoadingStateController>()?.SetUIAvailable(isAvailable);
        if (isAvailable)
            AdsManager.ShowRewardVideo(AdsTag, OnVideoOver);
        else
            ParticlesMngr.instance.ShowUrgentMsg(Tr("ads_loading"), true);
    }

    void On_ButtonRestart_Click()
    {
        AdsManager.ShowInterstitial(null, nameof(AdTags.RestartLv));
        Close(new Bag { [TransmitKeyValue.KEY_RESULT] = false, ["is_restart"] = true });
    }

    void OnVideoOver(RewardVideoStatus status)
    {
        // An unfinished video leaves the dialog open for another choice.
        if (status == RewardVideoStatus.Successed && this.IsAlive())
            Close(Bag.Paid(ItemSourceType.FromRewardVideo));
    }

    void Pay(ItemType item, int count, ItemSourceType source)
    {
        // A second tap during closing would otherwise take payment twice for one shuffle.
        if (IsClosing)
            return;
        Items.UseItem(item, count);
        Close(Bag.Paid(source));
    }
}
