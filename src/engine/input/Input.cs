namespace Moxlen.Engine;

/// <summary>
/// The pointer and the keys. The host queues events at any time; they are delivered at the start of the next frame.
/// </summary>
public sealed class Input
{
    readonly Queue<Event> queue = [];
    readonly PointerRouter router = new();
    readonly HashSet<Key> keysDown = [];
    readonly HashSet<Key> keysUp = [];
    readonly HashSet<Key> keysTaken = [];

    enum Kind { Press, Move, Release, Cancel, Wheel, KeyDown, KeyUp, Text }

    public static Input Current => Runtime.Current.Input;

    /// <summary>In screen pixels. It may lie outside the screen while the pointer is down.</summary>
    public Vector2 Position => router.Pointer.Position;

    public bool IsDown => router.Pointer.IsDown;

    /// <summary>The pointer went down in this frame. It may have come up again too.</summary>
    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>The pointer came up in this frame because the system took it away, not because the player let go.</summary>
    public bool WasCancelled { get; private set; }

    /// <summary>While a live component holds this, keys and typed text go to it alone.</summary>
    public IKeyboardHandler? KeyboardFocus { get => field is Component { IsLive: false } ? null : field; set; }

    public bool KeyWentDown(Key key) => keysDown.Contains(key);

    public bool KeyWentUp(Key key) => keysUp.Contains(key);

    /// <summary>The front node that takes the pointer at a screen position.</summary>
    public Node? NodeAt(Vector2 position) => router.NodeAt(position);

    public void Press(Vector2 position) => queue.Enqueue(new(Kind.Press, position));

    public void Move(Vector2 position) => queue.Enqueue(new(Kind.Move, position));

    public void Release(Vector2 position) => queue.Enqueue(new(Kind.Release, position));

    /// <summary>Ends a press without a click, as when the app is sent to the background.</summary>
    public void Cancel() => queue.Enqueue(new(Kind.Cancel));

    public void Wheel(Vector2 notches) => queue.Enqueue(new(Kind.Wheel, notches));

    public void KeyDown(Key key) => queue.Enqueue(new(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => queue.Enqueue(new(Kind.KeyUp, Key: key));

    public void Type(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    internal void Deliver()
    {
        WentDown = WentUp = WasCancelled = false;
        keysDown.Clear();
        keysUp.Clear();

        // A new press waits for the next frame, so that updates see each release where it happened.
        while (queue.TryPeek(out var next) && !(WentUp && next.Kind is Kind.Press or Kind.Move))
            Deliver(queue.Dequeue());
    }

    void Deliver(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Press when !IsDown:
                WentDown = true;
                router.Press(next.Point);
                break;
            case Kind.Move:
                router.Move(next.Point);
                break;
            case Kind.Release or Kind.Cancel when IsDown:
                (WentUp, WasCancelled) = (true, next.Kind == Kind.Cancel);
                router.Move(next.Kind == Kind.Release ? next.Point : Position);
                router.Release(mayClick: next.Kind == Kind.Release);
                break;
            case Kind.Wheel:
                router.Wheel(next.Point);
                break;
            case Kind.KeyDown when KeyboardFocus is Component focus:
                keysTaken.Add(next.Key);
                TellFocus(focus, next);
                break;
            case Kind.KeyDown:
                keysDown.Add(next.Key);
                break;
            case Kind.KeyUp when !keysTaken.Remove(next.Key):
                keysUp.Add(next.Key);
                break;
            case Kind.Text when KeyboardFocus is Component focus:
                TellFocus(focus, next);
                break;
        }
    }

    static void TellFocus(Component focus, Event next) => focus.Guarded(_ =>
    {
        if (next.Text != null)
            ((IKeyboardHandler)focus).OnText(next.Text);
        else
            ((IKeyboardHandler)focus).OnKey(next.Key);
    });

    readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = default, string? Text = null);
}
