namespace Moxlen.UI;

/// <summary>The colours of a button's graphic, and the time that it takes from one to another.</summary>
public sealed record ColorBlock(Color Normal, Color Pressed, Color Disabled, float FadeDuration = 0.1f)
{
    public static ColorBlock Default { get; } = new(Color.White, new(0.78f, 0.78f, 0.78f), new(0.78f, 0.78f, 0.78f, 0.5f));
}

public delegate void ButtonClickedEvent(UIButton button);

/// <summary>The framework's button. It drops a click that follows too soon on another.</summary>
public class UIButton : Control
{
    /// <summary>In real seconds.</summary>
    public float clickMinInterval = 0.3f;
    public ButtonClickedEvent? onClick;

    /// <summary>Shows the button's state in <see cref="colors"/>, if it is set.</summary>
    public Graphic? targetGraphic;
    public ColorBlock colors = ColorBlock.Default;

    [NotCloned] double lastClickTime = double.NegativeInfinity;
    Tween? fade;

    public override bool HasHandler => onClick != null;

    Color StateColor => !Interactable ? colors.Disabled : IsPressed ? colors.Pressed : colors.Normal;

    /// <summary>Raises <see cref="onClick"/> if the button can be used, however recently it was clicked.</summary>
    public void Press() => Submit();

    public override void OnPointerClick(Pointer pointer)
    {
        if (Clock.RealTime - lastClickTime < clickMinInterval)
            return;
        Press();
        lastClickTime = Clock.RealTime;
    }

    /// <summary>A confirmation without the pointer: a press, and a flash of the pressed colour.</summary>
    public void OnSubmit()
    {
        Press();
        if (!IsLive || !IsInteractable)
            return;
        ShowAtOnce(colors.Pressed);
        Run(OnFinishSubmit());
    }

    protected override void Act() => onClick?.Invoke(this);

    protected override void OnCreated() => StateChanged += FadeToState;

    protected override void OnSwitchedOn() => ShowAtOnce(StateColor);

    void ShowAtOnce(Color color)
    {
        fade?.Kill();
        targetGraphic?.Color = color;
    }

    IEnumerator<Wait> OnFinishSubmit()
    {
        yield return Wait.RealSeconds(colors.FadeDuration);
        FadeToState();
    }

    void FadeToState()
    {
        fade?.Kill();
        fade = targetGraphic?.TweenColor(StateColor, colors.FadeDuration).InRealTime();
    }
}
