namespace Moxlen.UI;

public delegate void DialogCloseEvent(int closeDetail);

/// <summary>A modal view. Its button btn_close and the back key close it.</summary>
public class DialogView : UIView
{
    /// <summary>Passed to both events. A derived dialog sets it before it closes.</summary>
    public int closeDetail;

    bool closeCancelled;

    /// <summary>Raised by <see cref="NormalClose"/>; a listener may call <see cref="CancelClose"/>.</summary>
    public event DialogCloseEvent? onBeginClose;

    /// <summary>Raised once after the exit effect, however the close was asked for.</summary>
    public event DialogCloseEvent? onClose;

    public bool closing { get; private set; }

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        Node.ToFull();
        (closeDetail, closeCancelled, closing) = (0, false, false);
    }

    public virtual void NormalClose()
    {
        if (closing)
            return;
        closing = true;
        onBeginClose?.Invoke(closeDetail);
        if (!closeCancelled)
            viewManager.CloseDialogNormalEffect(this);
    }

    /// <summary>Keeps the dialog open. Until its next load, only its owner can close it, through the manager.</summary>
    public void CancelClose() => (closeCancelled, closing) = (true, false);

    public virtual void OnBtnCloseClick() => NormalClose();

    public override void OnAndroidBack() => NormalClose();

    public override void OnExitEnd()
    {
        base.OnExitEnd();
        onClose?.Invoke(closeDetail);
    }
}
