namespace Zanth;

/// <summary>
/// Explains the video button, plays the video with the ad's "tag" and pays its "count" coins from the "source".
/// They fly from the node "obj"; with "close_on_succ" the dialog then closes.
/// </summary>
public sealed partial class TeachWatchRVInGameDialog : BaseDialog
{
    public Text descText = null!;
    public Text txtRewardCount = null!;
    public Node defaultFlyStart = null!;

    string AdsTag => Args.Get<object>(TransmitKeyValue.KEY_TAG)?.ToString() ?? nameof(AdTags.RVFreeCoin);

    int Reward => Args.GetInt(TransmitKeyValue.KEY_COUNT);

    protected override void OnFirstShown()
    {
        descText.Value = Tr("teach_rvads_in_game", Reward);
        txtRewardCount.Value = $"+{Reward}";
    }

    void On_ButtonOK_Click()
    {
        if (AdsManager.IsRewardVideoAvailable(AdsTag))
        {
            AdsManager.ShowRewardVideo(AdsTag, OnVideoOver);
            return;
        }
        var request = new Bag { [TransmitKeyValue.KEY_TAG] = AdsTag };
        GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.AdsLoadingDialog, request, answer =>
        {
            if (answer.TryGet(TransmitKeyValue.KEY_RESULT, out RewardVideoStatus status))
                OnVideoOver(status);
        });
    }

    void On_ButtonCancel_Click() => Close();

    void OnVideoOver(RewardVideoStatus status)
    {
        if (status != RewardVideoStatus.Successed || Reward <= 0)
            return;
        ItemDataMgr.Instance.AddItem(ItemType.gold, Reward, Args.Get(TransmitKeyValue.KEY_SOURCE, ItemSourceType.FromRVInGame));
        if (this.IsAlive() && Args.GetBool(TransmitKeyValue.KEY_CLOSE_ON_SUCC))
            Close();

        // The outcome can come after the dialog, or even the screen, has gone.
        if (Args.Get(TransmitKeyValue.KEY_OBJ, defaultFlyStart) is { IsDestroyed: false } start)
            ParticlesMngr.FlyCoins(start, 5);
    }
}
