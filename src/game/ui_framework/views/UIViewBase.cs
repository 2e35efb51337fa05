namespace Moxlen.UI;

public delegate void ViewUpdatedEvent(UIViewBase view);

/// <summary>The base of the framework's views and of their manager: loading, small timers and interactability.</summary>
public class UIViewBase : Component
{
    public bool ignoreParentInteractable;

    Routine? autoEnableSequence;

    /// <summary>Raised at the end of the frame of each <see cref="OnLoad"/>.</summary>
    public event ViewUpdatedEvent? onLoadEndOfFrame;

    public ViewManager viewManager { get; private set; } = null!;

    /// <summary>The instance name: the template's name and a number, such as "Shop_1".</summary>
    public string viewName { get; private set; } = "";
    public string templateName { get; private set; } = "";

    public Node rectTransform => Node;
    public Group canvasGroup => field ??= WithInteractable(Node.GetAddCanvasGroup(), interactable);
    public float alpha { get => canvasGroup.Alpha; set => canvasGroup.Alpha = value; }

    /// <summary>The view's own switch. While it is off the pointer falls through the view.</summary>
    public virtual bool interactable
    {
        get;
        set => WithInteractable(canvasGroup, field = value);
    } = true;

    public void SetViewManager(ViewManager mgr) => viewManager = mgr;

    public void SetViewName(string value) => viewName = value;

    public void SetTemplateName(string value) => templateName = value;

    /// <summary>Runs at each opening, with whatever the opener passed. A pooled view is loaded many times.</summary>
    public virtual void OnLoad(object? args)
    {
        Node.Scale = Vector2.One;
        After(Wait.EndOfFrame, () => onLoadEndOfFrame?.Invoke(this));
    }

    public virtual void OnUnload() => StopRoutines();

    /// <summary>The view's own switch is on, and so are those of the groups above it.</summary>
    public virtual bool IsInteractable() => interactable && Group.Allows(Node);

    public virtual void SetEnable()
    {
        interactable = true;
        autoEnableSequence?.Stop();
    }

    public virtual void SetDisable() => SetDisable(0);

    /// <summary>With a delay above 0, the view enables itself again after that much game time.</summary>
    public void SetDisable(float autoEnableDelay)
    {
        interactable = false;
        autoEnableSequence?.Stop();
        if (autoEnableDelay > 0)
            autoEnableSequence = After(autoEnableDelay, SetEnable);
    }

    public void SetIgnoreParentInteractable(bool value) => canvasGroup.IgnoresParents = ignoreParentInteractable = value;

    /// <summary>A count of 0 or less calls at once.</summary>
    public void WaitForFramesDo(int frameCount = 1, Action? fuc = null)
    {
        if (frameCount > 0)
            After(Wait.Frames(frameCount), () => fuc?.Invoke());
        else
            fuc?.Invoke();
    }

    public void WaitForSecondsDo(float seconds = 1, Action? fuc = null) => After(seconds, () => fuc?.Invoke());

    protected override void OnCreated()
    {
        Node.Scale = Vector2.One;
        canvasGroup.IgnoresParents = ignoreParentInteractable;
    }

    static Group WithInteractable(Group group, bool value)
    {
        group.Interactable = group.TakesPointer = value;
        return group;
    }
}
