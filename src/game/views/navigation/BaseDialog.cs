namespace Zanth;

/// <summary>
/// The usual life of a dialog: <see cref="Close(Bag)"/> plays the exit, gives the result to the opener and removes
/// the dialog. It exits and answers once, however often it is asked to.
/// </summary>
public abstract class BaseDialog : BaseView
{
    [NotCloned] bool hasAnswered;
    [NotCloned] bool hasEntered;

    /// <summary>The exit has begun.</summary>
    [field: NotCloned]
    public bool IsClosing { get; private set; }

    /// <summary>What the opener's callback will get.</summary>
    [field: NotCloned]
    protected Bag? Result { get; set; }

    /// <summary>When true, the opener has the focus back by the time that its callback runs.</summary>
    protected virtual bool AnswersAfterRemoval => false;

    /// <summary>When true, the enter ends at once, though its animation still plays.</summary>
    protected virtual bool TakesTapsWhileEntering => false;

    IDialogAnim? Anim => Node.Get<IDialogAnim>();

    /// <summary>The first call decides the result.</summary>
    public void Close(Bag? result = null)
    {
        if (IsClosing)
            return;
        Result = result;
        RunAnimationOnExit();
    }

    /// <summary>Closes with a value under "result", such as <see cref="TransmitKeyValue.VALUE_CANCEL"/>.</summary>
    public void CloseWith(object result) => Close(Bag.Result(result));

    public override void RunAnimationOnEnter()
    {
        base.RunAnimationOnEnter();
        if (TakesTapsWhileEntering || Anim == null)
            OnEnterAnimationOver();
    }

    // The enter ends once: a dialog that takes taps at once hears of it again from its animation, by which time
    // the block may be one that a dialog above it has put. A dialog that is closing by then must stay blocked too.
    public override void OnEnterAnimationOver()
    {
        if (hasEntered || IsClosing)
            return;
        hasEntered = true;
        base.OnEnterAnimationOver();
    }

    public override void RunAnimationOnExit()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        base.RunAnimationOnExit();
        if (Anim is { } anim)
            anim.Exit();
        else
            OnExitAnimationOver();
    }

    public override void OnExitAnimationOver()
    {
        if (hasAnswered)
            return;
        hasAnswered = true;
        base.OnExitAnimationOver();
        if (AnswersAfterRemoval)
        {
            GameViewMgr.Instance.RemoveDialog(this);
            TransmitData?.callBack?.Invoke(Result);
            return;
        }
        try
        {
            TransmitData?.callBack?.Invoke(Result);
            BeforeRemoval();
        }
        finally
        {
            // A failing callback must not leave the dialog over the game for good.
            GameViewMgr.Instance.RemoveDialog(this);
        }
    }

    /// <summary>Runs between the opener's callback and the removal, unless the dialog answers after its removal.</summary>
    protected virtual void BeforeRemoval() { }
}
