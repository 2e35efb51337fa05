namespace Moxlen.Engine;

// When particles are born. Switching the emitter off clears it; it can then be played, stepped and read by hand.
public sealed partial class Emitter
{
    const float PrewarmStep = 1 / 15f;
    const float ShortestRound = 0.01f;

    [NotCloned] bool isFresh;
    [NotCloned] float roundTime;

    /// <summary>The part of a particle that the rate has earned and not yet spent.</summary>
    [NotCloned] float owed;

    /// <summary>Time that passed since a looping emitter last stepped.</summary>
    [NotCloned] float unstepped;

    [field: NotCloned]
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => IsEmitting || count > 0;

    /// <summary>Emits from the beginning, at the next step, so the node can still be placed. Live particles stay.</summary>
    public void Play() => (IsEmitting, isFresh, roundTime, owed) = (true, true, -StartDelay, 0);

    /// <summary>Stops emitting and lets the live particles live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        if (count > 0)
            Node.AskForFrame();
        (count, isLaid) = (0, false);
    }

    /// <summary>Lets time pass. A live emitter does this by itself in each frame, after everything has moved.</summary>
    public void Step(float seconds)
    {
        if (!IsPlaying || isLaid)
            return;
        var pose = InWorldSpace ? Node.ToCanvas : Matrix3x2.Identity;
        if (isFresh)
        {
            (isFresh, lastOrigin) = (false, pose.Translation);
            for (float left = Prewarms ? Life.Max + StartDelay : 0; left > 0; left -= PrewarmStep)
                Simulate(PrewarmStep, pose);
        }
        Simulate(seconds, pose);
    }

    protected override void OnSwitchedOn()
    {
        if (PlaysByItself)
            Play();
    }

    // An emitter that is off, as a pooled effect is while it waits, keeps no room for particles: it makes that room
    // again in the frame that it plays.
    protected override void OnSwitchedOff()
    {
        Stop();
        Clear();
        unstepped = 0;
        pool = [];
        (cells, poses, colors) = ([], [], []);
    }

    protected internal override void OnLateUpdate()
    {
        unstepped += Clock.Delta;
        if (!IsDue())
            return;
        Step(unstepped);
        unstepped = 0;
    }

    /// <summary>
    /// A looping effect that only drifts, such as weather, steps at the host's ambient pace while other things animate
    /// faster, so that their frames do not draw it anew too; a trail that spins behind a flight keeps to every frame.
    /// One that changes pictures steps at least twice a picture, so that each shows for as long as the next.
    /// </summary>
    bool IsDue() => !Loops || isFresh || !OnlyDrifts
        || Node.Runtime.IsAmbientStepDue(PixelsPerSecondShown, LongestStep);

    void Simulate(float seconds, Matrix3x2 pose)
    {
        int before = count;
        AgeAll(seconds);
        if (IsEmitting)
            EmitDue(seconds, pose);
        lastOrigin = pose.Translation;
        if (before + count > 0)
            Node.AskForFrame();
    }

    void EmitDue(float seconds, Matrix3x2 pose)
    {
        float round = Math.Max(Duration, ShortestRound);
        float from = roundTime;
        roundTime += seconds;
        EmitSteadily(Math.Min(roundTime, Loops ? float.MaxValue : round) - Math.Max(from, 0), seconds, pose);
        EmitBursts(from, pose);
        while (roundTime >= round && IsEmitting)
        {
            (from, roundTime, IsEmitting) = (0, roundTime - round, Loops);
            if (IsEmitting)
                EmitBursts(from, pose);
        }
    }

    // Births are spread over the frame's time and the node's way, or a fast trail would come in clumps.
    void EmitSteadily(float emittingSeconds, float seconds, Matrix3x2 pose)
    {
        owed += Rate * Math.Max(emittingSeconds, 0);
        for (; owed >= 1; owed--)
        {
            float age = Math.Min((owed - 1) / Rate, seconds);
            Spawn(pose with { Translation = Vector2.Lerp(pose.Translation, lastOrigin, age / seconds) }, age);
        }
    }

    void EmitBursts(float from, Matrix3x2 pose)
    {
        int due = from <= 0 && roundTime > 0 ? Burst : 0;
        foreach (var burst in LaterBursts)
            due += from <= burst.Time && roundTime > burst.Time ? burst.Count : 0;
        for (; due > 0; due--)
            Spawn(pose, age: 0);
    }
}
