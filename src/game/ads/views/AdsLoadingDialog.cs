namespace Zanth;

/// <summary>
/// Waits a few seconds for a video and plays it. It takes the ad's "tag"; its "result" is a <see cref="RewardVideoStatus"/>.
/// </summary>
public sealed partial class AdsLoadingDialog : BaseDialog
{
    const float CheckInterval = 1;
    const float TimeOutSeconds = 5;

    string AdTag => Args.GetText(TransmitKeyValue.KEY_TAG);

    protected override bool TakesTapsWhileEntering => true;

    public override void RunAnimationOnExit()
    {
        StopRoutines();
        base.RunAnimationOnExit();
    }

    // The first check comes in the next frame, when the tag has arrived and the time-out is there to be cancelled.
    protected override void OnCreated()
    {
        Every(0, CheckInterval, CheckRvd);
        After(TimeOutSeconds, TimeOut);
    }

    void CheckRvd()
    {
        if (!AdsManager.IsRewardVideoAvailable(AdTag))
            return;
        StopRoutines();
        AdsManager.ShowRewardVideo(AdTag, status =>
        {
            if (this.IsAlive())
                CloseWith(status);
        });
    }

    void TimeOut()
    {
        CloseWith(RewardVideoStatus.Failed);
        CommonTipDialog.Show(Tr("loading_timeout"), Tr("btn_common_ok"));
    }

    void OnCloseClick() => CloseWith(RewardVideoStatus.Failed);
}
