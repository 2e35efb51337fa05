namespace Moxlen.Engine;

/// <summary>
/// Keyframes under a name, and the ways out. It lasts until its last key or event, and then loops, goes on to another
/// state or holds its last pose. Leaving it puts back every value that it changed.
/// </summary>
public sealed partial class AnimatorState(string name)
{
    readonly List<(string State, string Parameter, int Value)> exits = [];

    public string Name => name;

    public float Seconds { get; private set; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    internal bool Loops { get; private set; }

    internal string? Follower { get; private set; }

    internal int ExitCount => exits.Count;

    /// <summary>Makes it last at least this long: a pause after its last key.</summary>
    public AnimatorState Lasting(float seconds)
    {
        Seconds = Math.Max(Seconds, seconds);
        return this;
    }

    public AnimatorState Loop()
    {
        Loops = true;
        return this;
    }

    /// <summary>The state that follows when this one has played to its end.</summary>
    public AnimatorState Then(string state)
    {
        Follower = state;
        return this;
    }

    /// <summary>Leaves at the first update in which the parameter has that value. The first such rule wins.</summary>
    public AnimatorState GoTo(string state, string when, bool equals = true) => GoTo(state, when, equals ? 1 : 0);

    public AnimatorState GoTo(string state, string when, int equals)
    {
        exits.Add((state, when, equals));
        return this;
    }

    /// <summary>Raises the animator's <see cref="Animator.FrameEvent"/> at that time.</summary>
    public AnimatorState Event(float time, string eventName)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, eventName));
        return Lasting(time);
    }

    internal string? NextFor(Animator animator)
    {
        foreach (var (state, parameter, value) in exits)
        {
            if (animator.Get(parameter) == value)
                return state;
        }
        return null;
    }
}
