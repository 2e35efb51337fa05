namespace Moxlen.Engine;

/// <summary>
/// A box to type in. A click gives it the keyboard; Enter, Escape or a press elsewhere takes it away and leaves the text.
/// The label slides to keep the caret in view, so its parent should carry a <see cref="Mask"/>.
/// </summary>
public sealed partial class TextField : Control, IKeyboardHandler
{
    const float BlinkSeconds = 0.5f;
    const float CaretWidth = 4;

    string value = "";
    Image? caretMark;
    Vector2 slide;
    [NotCloned] double lastEdit;

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Escape.</summary>
    public event Action? Cancelled;

    public Text Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Above 0, the most characters that it holds.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Setting it puts the caret at the end, and raises no event.</summary>
    public string Value
    {
        get => value;
        set
        {
            this.value = Fitted(value, room: CharacterLimit);
            caret = this.value.Length;
            if (IsLive)
                Show();
        }
    }

    public bool HasFocus => Node.Runtime.Input.KeyboardFocus == this;

    /// <summary>A field is read when its form is sent, so it needs no listener.</summary>
    public override bool HasHandler => true;

    public void Focus()
    {
        Node.Runtime.Input.KeyboardFocus = this;
        Show();
    }

    public void DropFocus()
    {
        if (HasFocus)
            Node.Runtime.Input.KeyboardFocus = null;
    }

    public override void OnPointerClick(Pointer pointer)
    {
        var point = Label.Node.ScreenToLocal(pointer.Position);
        caret = CaretStops().MinBy(stop => Math.Abs(CaretPoint(stop).X - point.X));
        base.OnPointerClick(pointer);
    }

    protected override void Act() => Focus();

    protected override void OnSwitchedOn()
    {
        // The input forgets nothing by itself: a field that was hidden while focused would have the keyboard again.
        DropFocus();
        Show();
    }

    protected internal override void OnUpdate()
    {
        var input = Node.Runtime.Input;
        if (HasFocus && (!IsInteractable || input.WentDown && !Node.ContainsScreenPoint(input.Position)))
            DropFocus();
        caretMark?.Enabled = HasFocus && (int)((Clock.Time - lastEdit) / BlinkSeconds) % 2 == 0;
    }

    Vector2 CaretPoint(int index) => Label.CaretAt(value[..index].EnumerateRunes().Count());

    void Show()
    {
        (Label.Value, Label.Rich, Label.Wrap) = (value, false, false);
        Placeholder?.Enabled = value == "";
        if (HasFocus)
            ShowCaret();
    }

    void ShowCaret()
    {
        lastEdit = Clock.Time;
        caretMark ??= Label.Node.Attach(new Node("caret")).Add<Image>();
        caretMark.Color = Label.Color;
        caretMark.Node.Size = new(CaretWidth, Label.Size);
        var point = caretMark.Node.LocalPosition = CaretPoint(caret);

        var room = Vector2.Max(Label.Node.Size - new Vector2(0, Label.Size), default) / 2;
        var needed = Vector2.Clamp(point, Label.Node.Rect.Centre - room, Label.Node.Rect.Centre + room) - point;
        Label.Node.Position += needed - slide;
        slide = needed;
    }
}
