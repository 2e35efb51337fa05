namespace Moxlen.Engine;

/// <summary>What a timed sequence yields to say when it goes on.</summary>
public readonly record struct Wait
{
    Wait(WaitKind kind, double amount = 0, object? subject = null) => (Kind, Amount, Subject) = (kind, amount, subject);

    internal WaitKind Kind { get; }

    internal double Amount { get; }

    internal object? Subject { get; }

    public static Wait Frame => Frames(1);

    /// <summary>The end of this frame, after the drawing.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>The end of a sequence that runs by itself.</summary>
    public static Wait For(Routine other) => new(WaitKind.Routine, subject: other);

    /// <summary>The frame after a tween has ended or died.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);

    /// <summary>Runs <paramref name="steps"/> as a part of this sequence.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>The first later frame in which <paramref name="condition"/> holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}

enum WaitKind { Frames, EndOfFrame, GameTime, RealTime, Routine, Steps, Condition }
