namespace Moxlen.Engine;

/// <summary>
/// A change over time. It starts by itself in the frame's next tween step, runs whether or not its target is active,
/// and dies silently when its target is destroyed. Its options are in <see cref="TweenOptions"/>.
/// </summary>
[NotCloned]
public abstract partial class Tween
{
    internal const int Endless = int.MaxValue;

    readonly object? target;
    double elapsed;
    int pass;
    bool isKilled;
    bool isOver;
    bool isCompleting;

    private protected Tween(object? target)
    {
        this.target = target;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>How many tweens are running. A sequence counts as one.</summary>
    public static int RunningCount => Runtime.Current.Tweens.Count;

    /// <summary>True from its making, through its delay, until it ends or is killed.</summary>
    public bool IsRunning =>
        !isKilled && !isOver && target is not (Node { IsDestroyed: true } or Component { IsDestroyed: true });

    /// <summary>Seconds from start to end, with the delay and every pass.</summary>
    public float Duration => Passes == Endless ? float.PositiveInfinity : StartDelay + PassSeconds * Passes;

    internal float StartDelay { get; set; }

    internal int Passes { get; set; } = 1;

    /// <summary>Set for a tween that follows the real clock.</summary>
    internal double? RealStart { get; set; }

    internal bool IsInSequence { get; set; }

    internal Action? Stepped { get; set; }

    internal Action? Completed { get; set; }

    private protected float PassSeconds { get; set; }

    /// <summary>Ends it where it stands, or with <paramref name="complete"/> at its end and with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            if (isCompleting)
                return;
            isCompleting = true;
            if (Passes == Endless)
                Passes = pass + 1;
            Seek(double.PositiveInfinity);
        }
        isKilled = true;
        KillParts();
    }

    internal virtual void KillIfOn(object wanted, bool complete)
    {
        if (target == wanted)
            Kill(complete);
    }

    internal void Step(FrameClock clock)
    {
        elapsed = RealStart is { } start ? clock.RealTime - start : elapsed + clock.Delta;
        Seek(elapsed);
    }

    /// <summary>Moves forward to a time counted from the start, delay included.</summary>
    internal void Seek(double time)
    {
        time -= StartDelay;
        if (!IsRunning || time < -FrameClock.Slack)
            return;
        bool ends = time >= (double)PassSeconds * Passes - FrameClock.Slack;
        int lastPass = ends ? Passes - 1 : (int)(time / PassSeconds);
        while (pass < lastPass && PassSeconds > 0 && IsRunning)
        {
            Show(PassSeconds, pass++);
            BeginNextPass();
        }
        if (IsRunning)
            Show(ends ? PassSeconds : (float)(time - (double)pass * PassSeconds), pass);
        if (IsRunning)
            Call(Stepped);
        if (ends && IsRunning)
        {
            isOver = true;
            Call(Completed);
        }
    }

    /// <summary>Readies a part of a looping sequence for the sequence's next pass.</summary>
    internal void Rearm()
    {
        (isOver, pass) = (false, 0);
        BeginNextPass();
    }

    private protected abstract void Show(float secondsIntoPass, int pass);

    private protected virtual void BeginNextPass() { }

    private protected virtual void KillParts() { }

    static void Call(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
