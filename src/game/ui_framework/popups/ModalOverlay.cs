namespace Moxlen.UI;

/// <summary>Dims or blurs, and blocks, everything below the top dialog. It destroys itself at the end of its exit.</summary>
public abstract class ModalOverlay : Component
{
    public float m_EnterDuration = 0.3f;
    public float m_ExitDuration = 0.3f;

    Action<ModalOverlay>? exitCallback;

    protected ViewManager viewManager { get; private set; } = null!;

    public void SetViewManager(ViewManager viewMgr) => viewManager = viewMgr;

    /// <summary>May be called again while the overlay is shown.</summary>
    public virtual void Enter(Action<ModalOverlay>? callback = null) => PlayEnter().Then(() => callback?.Invoke(this));

    public virtual void Exit(Action<ModalOverlay>? callback = null)
    {
        exitCallback = callback;
        PlayExit().Then(ExitNow);
    }

    /// <summary>The end of an exit, at once.</summary>
    public virtual void ExitNow()
    {
        exitCallback?.Invoke(this);
        exitCallback = null;
        Node.Destroy();
    }

    protected abstract Tween PlayEnter();

    protected abstract Tween PlayExit();

    protected override void OnFirstShown() => Node.ToFull().Scale = Vector2.One;
}
