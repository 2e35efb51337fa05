namespace Moxlen.Engine;

/// <summary>Something that can be pressed. It needs a graphic that takes the pointer, on its node or below.</summary>
public abstract class Control : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit, IPointerClick
{
    [NotCloned] bool isHeld;

    /// <summary>Raised when the control should look different: pressed, released, switched on or off.</summary>
    public event Action? StateChanged;

    /// <summary>The control's own switch.</summary>
    public bool Interactable { get; set => SetState(ref field, value); } = true;

    /// <summary>Its own switch is on, and so are those of all the groups above it.</summary>
    public bool IsInteractable => Interactable && Group.Allows(Node);

    /// <summary>Held down, with the pointer still on it.</summary>
    [field: NotCloned]
    public bool IsPressed { get; private set => SetState(ref field, value); }

    /// <summary>Whether anything listens to this control.</summary>
    public abstract bool HasHandler { get; }

    public virtual void OnPointerDown(Pointer pointer) => IsPressed = isHeld = IsInteractable;

    public virtual void OnPointerUp(Pointer pointer) => IsPressed = isHeld = false;

    public virtual void OnPointerEnter(Pointer pointer) => IsPressed = isHeld;

    public virtual void OnPointerExit(Pointer pointer) => IsPressed = false;

    public virtual void OnPointerClick(Pointer pointer) => Submit();

    /// <summary>Acts as a click does, if the control can be used.</summary>
    public void Submit()
    {
        if (IsLive && IsInteractable)
            Act();
    }

    protected abstract void Act();

    protected override void OnSwitchedOff() => IsPressed = isHeld = false;

    protected bool SetState(ref bool field, bool value)
    {
        if (field == value)
            return false;
        field = value;
        StateChanged?.Invoke();
        return true;
    }
}
