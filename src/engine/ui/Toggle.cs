namespace Moxlen.Engine;

/// <summary>A control that each click turns on or off.</summary>
public class Toggle : Control
{
    bool isOn;

    /// <summary>Raised by a click, and by setting <see cref="IsOn"/> to the other value.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (SetState(ref isOn, value))
                Changed?.Invoke(value);
        }
    }

    public override bool HasHandler => Changed != null;

    /// <summary>Shows a value without raising <see cref="Changed"/>.</summary>
    public void Show(bool on) => SetState(ref isOn, on);

    protected override void Act() => IsOn = !IsOn;
}
