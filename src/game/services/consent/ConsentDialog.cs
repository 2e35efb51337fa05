namespace Zanth;

/// <summary>
/// What the two privacy dialogs share. The opener is answered as the exit starts, and the player's choice,
/// if one was made, goes out on the bus when it has ended.
/// </summary>
public abstract class ConsentDialog : BaseDialog
{
    protected int operateID;

    PrivacyState? result;

    protected override bool TakesTapsWhileEntering => true;

    public override void RunAnimationOnExit()
    {
        var callBack = TransmitData?.callBack;
        TransmitData?.callBack = null;
        base.RunAnimationOnExit();
        callBack?.Invoke(Bag.Result(operateID));
    }

    protected override void BeforeRemoval()
    {
        if (result is { } choice)
            MessageEventMgr.Send(GameEventType.Msg_GDPR_ManualSelectResult, choice);
    }

    protected void Choose(PrivacyState choice)
    {
        result = choice;
        Close();
    }
}
