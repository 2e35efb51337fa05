using Moxlen.Notification;

namespace Zanth.Tools;

/// <summary>
/// A scene that prints one line for everything that reaches it; positions are in screen pixels.
/// Enter starts and stops an animation with music, and Home gives the scene the keyboard until the next Enter.
/// With a reminder delay, each pause asks the platform for a reminder, and each return withdraws it as the game does.
/// </summary>
sealed class Probe : Component, IPointerDown, IPointerUp, IPointerClick, IDraggable, IWheelHandler, IKeyboardHandler
{
    const float DegreesPerSecond = 90;

    const int ReminderId = 1;

    Text caption = null!;
    Shape marker = null!;
    bool isAnimating;
    Zanth.Desktop.Window window = null!;

    public TimeSpan? ReminderDelay { get; set; }

    /// <summary>End prints how many pictures the frames gave the window, which is none while no one can see it.</summary>
    public static Node Build(Zanth.Desktop.Window window)
    {
        var root = new Node("Probe") { Size = Screen.Size };
        var landscape = Sprite.FromFile("landscape", Resources.Bytes("Streaming/GameBg/game_bg_1")!);
        root.Add(new Image { Sprite = landscape, TakesPointer = true });

        var probe = root.Add<Probe>();
        probe.window = window;
        probe.marker = root.Attach(new Node("Marker") { Size = new(160) }).Add(new Shape { CornerRadius = 32 });
        probe.caption = root.Attach(new Node("Caption") { Y = 700 }).Add(new Text { Size = 72, Color = Color.Black });
        return root;
    }

    public void OnPointerDown(Pointer pointer) => Say("press", pointer.Position);

    public void OnPointerUp(Pointer pointer) => Say("release", pointer.Position);

    public void OnPointerClick(Pointer pointer) => Say("click", pointer.Position);

    public void OnDragBegin(Pointer pointer) { }

    public void OnDrag(Pointer pointer) => Say("drag", pointer.Position);

    public void OnDragEnd(Pointer pointer) { }

    public void OnWheel(Vector2 notches) => Say(notches.Y > 0 ? "wheel-up" : "wheel-down", Input.Current.Position);

    public void OnText(string text) => Say($"text {text}");

    public void OnKey(Key key)
    {
        Say($"edit {key}");
        if (key == Key.Enter)
            Input.Current.KeyboardFocus = null;
    }

    protected override void OnFirstShown()
    {
        After(Wait.Frames(2), () => Say(BuildSettings.IsDebug ? "ready debug" : "ready release"));
    }

    protected override void OnUpdate()
    {
        var input = Input.Current;
        if (input.KeyWentDown(Key.Escape))
            Say("back");
        if (input.KeyWentDown(Key.Enter))
            ToggleAnimation();
        if (input.KeyWentDown(Key.Home))
            TakeKeyboard();
        if (input.KeyWentDown(Key.End))
            Console.WriteLine($"frames {Clock.Frame} drawn {window.Pictures}");
        if (isAnimating)
            marker.Node.Rotation += DegreesPerSecond * Clock.Delta;
    }

    protected override void OnPause(bool isPaused)
    {
        Say(isPaused ? "pause" : "resume");
        if (ReminderDelay is not { } delay)
            return;
        var notifications = Node.Runtime.Service<INotificationPlugin>();
        if (isPaused)
        {
            notifications.Schedule(new(ReminderId, (long)delay.TotalMilliseconds, "Zanth", "The probe is still here."));
            return;
        }
        notifications.Cancel(ReminderId);
        notifications.ClearShown();
    }

    protected override void OnQuit() => Say("quit");

    void TakeKeyboard()
    {
        Input.Current.KeyboardFocus = this;
        After(Wait.Frame, () => Say("typing"));
    }

    void ToggleAnimation()
    {
        isAnimating = !isAnimating;
        Say(isAnimating ? "animating" : "still");
        var music = Mixer.Current.Music;
        music.Clip = isAnimating ? AudioClip.Load("Audios/bgm_pg") : null;
        music.Play();
    }

    void Say(string what, Vector2 position)
    {
        marker.Node.ScreenPosition = position;
        Say(FormattableString.Invariant($"{what} {position.X:0} {position.Y:0}"));
    }

    void Say(string line) => Console.WriteLine(caption.Value = line);
}
