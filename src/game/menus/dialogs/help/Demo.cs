namespace Zanth;

/// <summary>
/// The looping film on a help page. A lesson puts things on the stage and says what happens to them, one step after
/// the other; that becomes the keyframes of one animator state.
/// </summary>
public sealed partial class Demo
{
    public const float Width = Dialog.ContentWidth;
    public const float Height = 640;
    const float Brief = 0.2f;
    const float Instant = 0.01f;

    enum Channel { X, Y, Scale, Alpha }

    readonly Dictionary<(Node Part, Channel Channel), List<(float Time, float Value)>> tracks = [];
    readonly Node stage = Layer("stage");
    float now;

    Demo() => Pause(0.4f);

    public static Node Build(string stateName, Action<Demo> lesson)
    {
        var demo = new Demo();
        lesson(demo);
        demo.Rewind();
        return Box("demo").Sized(Width, Height)
            .With(Backdrop(), demo.stage.With(demo.hand))
            .Having(new Mask { CornerRadius = 40 }, new Animator { States = [demo.Record(stateName)] });
    }

    public T Add<T>(T thing) where T : IElement
    {
        stage.With(thing);
        return thing;
    }

    /// <summary>Only this lets time pass: motions that follow each other without it play together.</summary>
    public void Pause(float seconds) => now += seconds;

    public void Move(IElement thing, Vector2 to, float seconds)
    {
        Key(thing.Node, Channel.X, to.X, seconds);
        Key(thing.Node, Channel.Y, to.Y, seconds);
    }

    public void Scale(IElement thing, float to, float seconds = Brief) => Key(thing.Node, Channel.Scale, to, seconds);

    public void Fade(IElement thing, float to, float seconds = Brief) => Key(thing.Node, Channel.Alpha, to, seconds);

    /// <summary>Grows a little beyond its size, and settles.</summary>
    public void Pop(IElement thing)
    {
        Scale(thing, 1.15f);
        Key(thing.Node, Channel.Scale, 1, Brief, delay: Brief);
    }

    static Node Backdrop() => Layer("backdrop").With(
        Layer("sky").Add(new Gradient
        {
            Stops = [Color.Lerp(Accent.Main, Color.White, 0.35f), Color.Lerp(Accent.Main, Palette.Cream, 0.8f)],
        }),
        Picture("help/hills").Coloured(Accent.Deep).Pinned(Anchor.Bottom));

    /// <summary>Where a channel stands after all that has been said so far.</summary>
    float Latest(Node part, Channel channel) => tracks.GetValueOrDefault((part, channel))?[^1].Value ?? channel switch
    {
        Channel.X => part.X,
        Channel.Y => part.Y,
        Channel.Scale => part.Scale.X,
        _ => part.GetOrAdd<Group>().Alpha,
    };

    void Key(Node part, Channel channel, float to, float seconds, float delay = 0)
    {
        float from = Latest(part, channel);
        if (!tracks.TryGetValue((part, channel), out var keys))
            tracks[(part, channel)] = keys = [(0, from)];
        if (now + delay > keys[^1].Time)
            keys.Add((now + delay, from));
        keys.Add((keys[^1].Time + seconds, to));
    }

    /// <summary>Puts everything back behind a short fade, so that the loop has no seam.</summary>
    void Rewind()
    {
        Pause(1.4f);
        var moved = tracks.ToList();
        Fade(stage, 0);
        Pause(Brief);
        foreach (var ((part, channel), keys) in moved)
            Key(part, channel, keys[0].Value, Instant);
        Pause(Instant);
        Fade(stage, 1);
    }

    AnimatorState Record(string name)
    {
        // An animator finds its parts by name.
        foreach (var (index, part) in tracks.Keys.Select(track => track.Part).Distinct().Index())
            part.Name += $" {index}";

        var state = new AnimatorState(name).Loop();
        foreach (var ((part, channel), keys) in tracks)
        {
            _ = channel switch
            {
                Channel.X => state.X(part.Name, [.. keys]),
                Channel.Y => state.Y(part.Name, [.. keys]),
                Channel.Scale => state.Scale(part.Name, [.. keys]),
                _ => state.Alpha(part.Name, [.. keys]),
            };
        }
        return state;
    }
}
