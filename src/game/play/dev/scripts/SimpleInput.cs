namespace Zanth;

/// <summary>A text field fed by the on-screen keyboard, or key by key by a keyboard of the game's own.</summary>
public sealed class SimpleInput : Component, IPointerClick
{
    const float FirstRepeatSeconds = 0.3f;
    const float RepeatSeconds = 0.1f;

    public Text inputText = null!;
    public bool isHideInput = true;
    public KeyboardType keyBoardType;

    /// <summary>
    /// When set, it decides what becomes of typed text: the field shows only what it puts in <see cref="text"/>.
    /// </summary>
    public Action<string>? onValueChanged;

    [NotCloned] IOpenKeyboard? keyboard;
    string lastFrameInput = "";
    float backspaceInterval = FirstRepeatSeconds;
    double backspaceTime;

    public event Action? onActivate;
    public event Action? onDeactivate;

    public string text
    {
        get;
        set
        {
            if (field == value)
                return;
            inputText.Value = field = value;
            onValueChanged?.Invoke(value);
        }
    } = "";

    public bool isActivate => keyboard != null;

    public void OnPointerClick(Pointer pointer)
    {
        if (!isActivate)
            ActivateInputField();
    }

    public void ActivateInputField()
    {
        keyboard?.Close();
        keyboard = Node.Runtime.Service<IScreenKeyboard>().Open(keyBoardType, isHideInput);
        keyboard.Text = text;
        onActivate?.Invoke();
    }

    public void DeactivateInputField(bool forced = false)
    {
        if (!isActivate && !forced)
            return;
        keyboard?.Close();
        keyboard = null;
        onDeactivate?.Invoke();
    }

    public void InputChar(char character) => Edit(text + character);

    /// <param name="forced">True for the press of the key, false for each frame in which it is held.</param>
    public void InputBackspace(bool forced)
    {
        if (text == "" || (!forced && Clock.Time - backspaceTime <= backspaceInterval))
            return;
        (backspaceTime, backspaceInterval) = (Clock.Time, forced ? FirstRepeatSeconds : RepeatSeconds);
        Edit(text[..^1]);
    }

    protected override void OnLateUpdate()
    {
        // The last letters can come in the same frame as the "done".
        if (keyboard is { Status: KeyboardStatus.Visible or KeyboardStatus.Done })
            TakeTyping(keyboard);
        if (keyboard?.Status != KeyboardStatus.Visible)
            DeactivateInputField();
    }

    protected override void OnDestroyed() => DeactivateInputField();

    void TakeTyping(IOpenKeyboard typed)
    {
        if (typed.Text != lastFrameInput)
        {
            if (onValueChanged != null)
                onValueChanged(typed.Text);
            else
                text = typed.Text;
        }
        lastFrameInput = typed.Text = text;
    }

    void Edit(string changed)
    {
        onValueChanged?.Invoke(changed);
        text = changed;
    }
}
