namespace Moxlen.App.Back;

/// <summary>Hands the back key to the foremost <see cref="BackListener"/>, unless that is the one most recently closed.</summary>
public sealed class BackService : Component
{
    readonly Stack<BackListener> uiStack = [];
    BackListener? CurrentListener;
    BackListener? lastbackListener;

    static BackService Instance =>
        Runtime.Current.Single(static () => new Node("BackService").KeepAcrossScenes().Add<BackService>());

    public static void WindowOpen(bool isRoot, bool canBack, BackListener listener)
    {
        var service = Instance;
        if (isRoot)
            service.uiStack.Clear();
        if (canBack)
            service.uiStack.Push(listener);
        else
            service.CurrentListener = listener;
    }

    /// <summary>Closes the top of the stack or the listener that stands before it, whichever window asks.</summary>
    public static void WindowClose(bool canBack)
    {
        var service = Instance;
        if (!canBack)
            service.CurrentListener = service.lastbackListener = null;
        else if (service.uiStack.TryPop(out var closed))
            service.lastbackListener = closed;
    }

    protected override void OnUpdate()
    {
        if (!Input.Current.KeyWentDown(Key.Escape) && !Input.Current.KeyWentDown(Key.A))
            return;
        var foremost = CurrentListener ?? uiStack.FirstOrDefault();
        if (foremost != lastbackListener)
            foremost?.OnBack?.Invoke();
    }
}
