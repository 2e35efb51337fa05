namespace Moxlen.Engine;

/// <summary>
/// Tweens on one time line: <c>node.TweenSequence().Add(grow).With(fade).Rest(1).Call(chime).Add(shrink).Then(close)</c>.
/// A part whose own target is destroyed, or has its tweens killed, drops out and the rest goes on.
/// </summary>
public sealed class TweenSequence(object? target = null) : Tween(target)
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float latestStart;

    /// <summary>Appends a tween after everything so far.</summary>
    public TweenSequence Add(Tween tween) => At(PassSeconds, tween);

    /// <summary>Starts a tween together with the one added last.</summary>
    public TweenSequence With(Tween tween) => At(latestStart, tween);

    /// <summary>Starts a tween that many seconds into the sequence.</summary>
    public TweenSequence At(float seconds, Tween tween)
    {
        if (tween.Passes == Endless || tween.IsInSequence)
            throw new ArgumentException("A part of a sequence must end, and can belong to only one.", nameof(tween));
        tween.IsInSequence = true;
        latestStart = seconds;
        PassSeconds = Math.Max(PassSeconds, seconds + tween.Duration);

        // Kept in the order of their beginnings, so that each part reads the value that the earlier ones left.
        int earlier = parts.FindLastIndex(part => part.Start + part.Tween.StartDelay <= seconds + tween.StartDelay);
        parts.Insert(earlier + 1, (seconds, tween));
        return this;
    }

    /// <summary>Appends an interval in which nothing happens.</summary>
    public TweenSequence Rest(float seconds)
    {
        latestStart = PassSeconds;
        PassSeconds += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Appends a callback.</summary>
    public TweenSequence Call(Action action) => At(PassSeconds, action);

    public TweenSequence At(float seconds, Action action) => At(seconds, new TweenSequence().Then(action));

    internal override void KillIfOn(object wanted, bool complete)
    {
        base.KillIfOn(wanted, complete);
        for (int i = 0; i < parts.Count; i++)
            parts[i].Tween.KillIfOn(wanted, complete);
    }

    private protected override void Show(float secondsIntoPass, int pass)
    {
        // At the end every part must complete, whatever rounding did to the sum of their lengths.
        double time = secondsIntoPass >= PassSeconds ? double.PositiveInfinity : secondsIntoPass;
        for (int i = 0; i < parts.Count && IsRunning; i++)
            parts[i].Tween.Seek(time - parts[i].Start);
    }

    private protected override void BeginNextPass()
    {
        foreach (var part in parts)
            part.Tween.Rearm();
    }

    private protected override void KillParts()
    {
        foreach (var part in parts)
            part.Tween.Kill();
    }
}
