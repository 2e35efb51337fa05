namespace Zanth.Tests.Support;

// What a player can do and see. Everything goes through pointer events at screen positions.
public partial class TestRuntime
{
    /// <summary>The active node of that name or path ("SettingDialog/btn_Close") that stands last in the tree.</summary>
    public Node Find(string name) => FindOrNone(name) ?? throw new TestFailure($"\"{name}\" is not on the screen.{Unexpected()}");

    public Node? FindOrNone(string name) => name.Split('/')
        .Aggregate((Node?)Stage, (above, step) => above?.Subtree().LastOrDefault(node => node.Name == step));

    public T Find<T>() where T : class =>
        FindOrNone<T>() ?? throw new TestFailure($"No {typeof(T).Name} is on the screen.{Unexpected()}");

    public T? FindOrNone<T>() where T : class => Stage.AllBelow<T>().LastOrDefault();

    public bool Shows(string name) => FindOrNone(name) != null;

    public bool Shows<T>() where T : class => FindOrNone<T>() != null;

    /// <summary>The words of every active text that is not wholly transparent.</summary>
    public List<string> Texts() =>
        [.. Stage.AllBelow<Text>().Where(text => Sight.OpacityOf(text) > 0).Select(text => text.Value)];

    public T WaitFor<T>(double limit = 30) where T : class
    {
        PlayUntil(Shows<T>, limit, $"a {typeof(T).Name}");
        return Find<T>();
    }

    public Node WaitFor(string name, double limit = 30)
    {
        PlayUntil(() => Shows(name), limit, $"\"{name}\"");
        return Find(name);
    }

    public void WaitUntilGone<T>(double limit = 30) where T : class =>
        PlayUntil(() => !Shows<T>(), limit, $"the {typeof(T).Name} to go");

    /// <summary>
    /// Waits, as a player would, until the named node can be tapped, and taps it. One that stays covered or dead fails the test.
    /// </summary>
    public TestRuntime Tap(string name, double limit = 10)
    {
        PlayUntil(
            () => FindOrNone(name) is { } node && Sight.CanTap(node), limit, $"\"{name}\" to be there, uncovered and enabled");
        return TapAt(Find(name).ScreenBounds.Centre);
    }

    /// <inheritdoc cref="Tap(string, double)"/>
    public TestRuntime Tap(IElement element, double limit = 10)
    {
        PlayUntil(() => Sight.CanTap(element.Node), limit, $"{element.Node} to be uncovered and enabled");
        return TapAt(element.Node.ScreenBounds.Centre);
    }

    /// <summary>Taps the named node, and the same spot again straight away, whatever is there by then.</summary>
    public TestRuntime DoubleTap(string name) => Tap(name).TapAt(Input.Current.Position);

    /// <summary>A press in one frame and a release in the next, whatever is there.</summary>
    public TestRuntime TapAt(Vector2 position) => Press(position).Release();

    public TestRuntime Press(Vector2 position) => Send(input => input.Press(position));

    public TestRuntime MoveTo(Vector2 position) => Send(input => input.Move(position));

    public TestRuntime Release() => Send(input => input.Release(input.Position));

    /// <summary>Presses and moves in a straight line, a step each frame, and keeps holding.</summary>
    public TestRuntime Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        return this;
    }

    public TestRuntime Swipe(Vector2 from, Vector2 to, int frames = 6) => Drag(from, to, frames).Release();

    public TestRuntime Wheel(Vector2 position, float notches) => MoveTo(position).Send(input => input.Wheel(new(0, notches)));

    public TestRuntime PressKey(Key key) => Send(input => input.KeyDown(key)).Send(input => input.KeyUp(key));

    public TestRuntime Type(string text) => Send(input => input.Type(text));

    /// <summary>Writes the screen to a PNG file, to be looked at.</summary>
    public void SaveScreenshot(string path, int width = Screen.Width / 2)
    {
        using var picture = Renderer.Current.Screenshot(width, width * Screen.Height / Screen.Width);
        using var png = picture.Encode();
        RawFile.WriteAllBytes(path, png.ToArray());
    }

    TestRuntime Send(Action<Input> queue)
    {
        Runtime.MakeCurrent();
        queue(Input.Current);
        Step();
        return this;
    }
}
