namespace Zanth;

/// <summary>
/// Thanks the player for connecting. The coins are paid as it opens; the button only flies them to the counter.
/// </summary>
public sealed partial class FaceBookConnectedDialog : BaseDialog
{
    const int FlyingCoins = 6;

    public Text description = null!;
    public Text giftNum = null!;
    public Node claimBtn = null!;

    bool isClaimed;

    public override void RunAnimationOnExit()
    {
        MessageEventMgr.Send(GameEventType.Msg_GoldCoinCountChanged);
        base.RunAnimationOnExit();
    }

    protected override void OnCreated()
    {
        int coins = DictFeatureMgr.GetInt(FeatureName.common, FeatureProName.first_fb_connect);
        (description.Value, giftNum.Value) = (Tr("facebook_connected"), $"{coins}");
        ItemDataMgr.Instance.AddItem(ItemType.gold, coins, ItemSourceType.FromConnectFB);
        GameApp.Instance.syncDataMgr?.SyncData();
    }

    protected override void SwitchControls(bool isOn)
    {
        base.SwitchControls(isOn);
        focusGroup?.TakesPointer = isOn;
    }

    // The flight blocks the dialog only from the next frame on.
    void OnClaim()
    {
        if (isClaimed)
            return;
        isClaimed = true;
        ParticlesMngr.FlyCoins(claimBtn, FlyingCoins, () =>
        {
            if (!IsDestroyed)
                Close();
        });
    }
}
