namespace Moxlen.Engine;

/// <summary>
/// Behaviour or looks attached to a node. Hooks of a subtree run children first, so a view finds its parts ready.
/// An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract partial class Component : IElement
{
    [NotCloned] bool isCreated;
    [NotCloned] bool hasRoutines;

    /// <summary>The frame's hook lists that hold this component, a bit for each.</summary>
    [NotCloned] internal byte Hooks;

    /// <summary>Raised after <see cref="OnDestroyed"/>, for cleaning up that a subclass must not be able to skip.</summary>
    public event Action? Destroyed;

    [field: NotCloned]
    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Switching it off does not stop its timed sequences.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                SyncWithNode();
        }
    } = true;

    /// <summary>Switched on, on a node that is active in the tree.</summary>
    [field: NotCloned]
    public bool IsLive { get; private set; }

    [field: NotCloned]
    public bool IsDestroyed { get; private set; }

    [field: NotCloned]
    internal bool IsShown { get; set; }

    /// <summary>Runs once, inside the call that first makes the node active in the tree.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Follows <see cref="OnCreated"/> at once, and runs on each later activation.</summary>
    protected virtual void OnSwitchedOn() { }

    /// <summary>Runs once, later: before the first update and before the component is first drawn.</summary>
    protected internal virtual void OnFirstShown() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnSwitchedOff() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The size of the node's rectangle changed while this component was live.</summary>
    protected internal virtual void OnResized() { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Destroys this component alone, at the frame's end. <c>Node.Destroy</c> takes the whole view.</summary>
    public void DestroyComponent() => Node.Runtime.Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Stores a value that shows in the picture, and says whether it changed.</summary>
    protected bool SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Node?.Redraw();
        return true;
    }

    internal void SyncWithNode()
    {
        if (IsDestroyed)
            return;
        if (Node.IsActiveInTree && !isCreated)
        {
            isCreated = true;
            Guarded(static component => component.OnCreated());
        }
        if (!Node.IsActiveInTree)
            StopRoutines();
        SetLive(Enabled && Node.IsActiveInTree && !IsDestroyed);
    }

    internal void DestroyComponentNow()
    {
        if (IsDestroyed)
            return;
        SetLive(false);
        IsDestroyed = true;
        StopRoutines();
        if (isCreated)
            Guarded(static component => component.OnDestroyed());
        Guarded(static component => component.Destroyed?.Invoke());
    }

    internal void Guarded(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void SetLive(bool isLive)
    {
        if (IsLive == isLive)
            return;
        IsLive = isLive;
        Node.Runtime.NeedsDraw = true;
        if (isLive)
        {
            Node.Runtime.Lifecycle.Enlist(this);
            Guarded(static component => component.OnSwitchedOn());
        }
        else
        {
            Guarded(static component => component.OnSwitchedOff());
        }
    }
}
