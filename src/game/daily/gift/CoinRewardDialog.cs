namespace Zanth;

/// <summary>A dialog that hands over coins. It refreshes the counters as it leaves, and answers with its own input.</summary>
public abstract class CoinRewardDialog : BaseDialog
{
    protected override bool AnswersAfterRemoval => true;

    public override void RunAnimationOnExit()
    {
        base.RunAnimationOnExit();
        MessageEventMgr.Send(GameEventType.Msg_GoldCoinCountChanged);
    }

    /// <summary>Takes no more taps, and closes once that many coins have flown to the counter.</summary>
    protected void CloseAfterCoins(Node from, int count)
    {
        AddFocusBlock();
        if (count > 0)
            ParticlesMngr.FlyCoins(from, count, Leave);
        else
            Leave();
    }

    void Leave()
    {
        if (this.IsAlive())
            Close(Args);
    }
}
