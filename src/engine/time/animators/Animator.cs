namespace Moxlen.Engine;

/// <summary>
/// Plays one of its named states at a time, beginning with the first. Switching it off holds it where it is;
/// deactivating its node ends the state and clears the parameters.
/// </summary>
/// <example><code>
/// new Animator
/// {
///     States =
///     [
///         new AnimatorState("idle").GoTo("remind", when: "remind"),
///         new AnimatorState("remind").Scale("icon", (0, 1), (0.2f, 1.2f), (0.5f, 1)).Then("idle"),
///     ],
/// }
/// </code></example>
public sealed class Animator : Component
{
    readonly Dictionary<string, int> parameters = [];
    readonly List<(Track Track, Node Part, float Before)> driven = [];
    [NotCloned] AnimatorState? state;
    [NotCloned] double time;
    [NotCloned] int nextEvent;
    [NotCloned] int plays;
    [NotCloned] bool isHolding;
    [NotCloned] float unstepped;
    [NotCloned] Dictionary<string, Node>? parts;

    /// <summary>A frame event was reached; the argument is its name.</summary>
    public event Action<string>? FrameEvent;

    /// <summary>A state was left; the argument is its name.</summary>
    public event Action<string>? StateExited;

    public AnimatorState[] States { get; set; } = [];

    /// <summary>The name of the current state.</summary>
    public string? State => state?.Name;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Set(string parameter, int value) => parameters[parameter] = value;

    /// <summary>A state that loops in this time or less is a pulse, a hover or a glow, and no film of moves.</summary>
    const float LongestPulse = 3;

    /// <summary>Whether it plays a short state that loops, such as a pulse, which goes on by itself as weather does.</summary>
    internal bool IsPulsing => state is { Loops: true, Seconds: > 0 and <= LongestPulse } && !isHolding;

    [NotCloned] long paceFrame;

    /// <summary>The seconds by which it last stepped.</summary>
    internal float LastStep { get; private set; }

    /// <summary>How fast what its pulse moves crossed the window, in window pixels a second, as the host follows it.</summary>
    [field: NotCloned]
    internal float PixelsPerSecondShown { get; private set; } = float.PositiveInfinity;

    /// <summary>A parameter that was never set is 0, and true is 1.</summary>
    public int Get(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>Plays a state from its start, and shows its first pose at once.</summary>
    public void Play(string stateName)
    {
        foreach (var candidate in States)
        {
            if (candidate.Name == stateName)
            {
                Switch(candidate);
                return;
            }
        }
        throw new ArgumentException($"{this} has no state \"{stateName}\".", nameof(stateName));
    }

    protected override void OnSwitchedOn()
    {
        if (state == null && States is [var first, ..])
            Switch(first);
    }

    protected override void OnSwitchedOff()
    {
        if (Node.IsActiveInTree)
            return;
        Switch(null);
        parameters.Clear();
    }

    protected internal override void OnUpdate()
    {
        if (state?.NextFor(this) is { } called)
            Play(called);
        if (state == null || isHolding)
            return;

        // A pulse steps at the host's ambient pace, as weather does, while other things animate faster.
        unstepped += Clock.Delta;
        if (IsPulsing && !Node.Runtime.IsAmbientStepDue(PixelsPerSecondShown))
            return;
        Advance(state, unstepped);
        (LastStep, unstepped) = (unstepped, 0);
    }

    /// <summary>Notes how fast one of the graphics that its pulse moves crossed the window in the frame.</summary>
    internal void NotePace(float pixelsPerSecond, long frame)
    {
        PixelsPerSecondShown = frame == paceFrame ? MathF.Max(PixelsPerSecondShown, pixelsPerSecond) : pixelsPerSecond;
        paceFrame = frame;
    }

    void Advance(AnimatorState current, float seconds)
    {
        int play = plays;
        double reached = time + seconds;
        bool wraps = current.Loops && current.Seconds > 0;
        time = wraps ? reached % current.Seconds : Math.Min(reached, current.Seconds);
        ShowPose();
        while (play == plays && nextEvent < current.Events.Count && current.Events[nextEvent].Time <= reached)
        {
            string name = current.Events[nextEvent++].Name;
            FrameEvent?.Invoke(name);
        }

        // A handler may have played another state, or this one anew.
        if (play != plays || reached < current.Seconds)
            return;
        if (wraps)
            nextEvent = 0;
        else if (current.Follower is { } follower)
            Play(follower);
        else
            isHolding = true;
    }

    void Switch(AnimatorState? next)
    {
        if (parts == null && next != null)
            FindParts();
        var left = state;
        foreach (var (track, part, before) in driven)
            track.Write(part, before);
        driven.Clear();
        (state, time, nextEvent, isHolding, unstepped) = (next, 0, 0, false, 0);
        plays++;

        if (next != null)
        {
            foreach (var track in next.Tracks)
            {
                var part = PartOf(track);
                driven.Add((track, part, track.Read(part)));
            }
        }
        ShowPose();
        if (left != null)
            StateExited?.Invoke(left.Name);
    }

    void FindParts()
    {
        parts = [];
        foreach (var each in States)
        {
            foreach (var track in each.Tracks)
            {
                if (track.Part != "" && Node.Find(track.Part) is { } found)
                    parts.TryAdd(track.Part, found);
            }
        }
        driven.EnsureCapacity(States.Length == 0 ? 0 : States.Max(each => each.Tracks.Count));
        parameters.EnsureCapacity(States.Sum(each => each.ExitCount));
    }

    // Searching the subtree by name makes garbage, and a reminder that plays every few seconds would make it each time.
    // The parts of every state are found at the first switch, so that a state played later, such as a reminder on a
    // screen left untouched, allocates nothing even the first time.
    Node PartOf(Track track)
    {
        if (track.Part == "")
            return Node;
        parts ??= [];
        if (parts.TryGetValue(track.Part, out var part) && !part.IsDestroyed && part.Name == track.Part && part.IsWithin(Node))
            return part;
        part = Node.Find(track.Part) ?? throw new InvalidOperationException($"{this} has no part \"{track.Part}\".");
        parts[track.Part] = part;
        return part;
    }

    void ShowPose()
    {
        for (int i = 0; i < driven.Count; i++)
            driven[i].Track.Write(driven[i].Part, driven[i].Track.At((float)time));
    }
}
