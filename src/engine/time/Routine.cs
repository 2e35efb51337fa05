/*
 * Drives a stack of nested iterators that yield waits. Routines calls Advance at the start and at
 * the frame's end, and AdvanceIfDue on each step. Either way the top iterator runs until it yields
 * a wait that holds, which Begin records for IsDue to test later.
 */
namespace Moxlen.Engine;

/// <summary>A running timed sequence. It dies when its owner is destroyed or leaves the active tree.</summary>
[NotCloned]
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> steps = [];
    readonly FrameClock clock;
    List<Routine>? waiters;
    Wait wait;
    long waitFrame;
    double due;
    bool isAdvancing;

    internal Routine(Component owner, IEnumerator<Wait> firstSteps)
    {
        Owner = owner;
        clock = owner.Node.Runtime.Time;
        steps.Push(firstSteps);
    }

    public static int RunningCount => Runtime.Current.Routines.Count;

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame => IsRunning && wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => IsRunning = false;

    internal void AdvanceIfDue()
    {
        // A wait begun in this frame is not tested until the next, so even a zero wait takes a
        // frame.
        if (IsRunning && clock.Frame > waitFrame && IsDue())
            Advance();
    }

    /// <summary>Runs to the next wait. An exception is logged and ends only this sequence.</summary>
    internal void Advance()
    {
        if (isAdvancing || !IsRunning)
            return;
        isAdvancing = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
        isAdvancing = false;

        // Waiters go on in the same frame when the sequence ends here. After a Stop from
        // elsewhere, their own IsDue notices it on a later step.
        if (!IsRunning)
            waiters?.ForEach(waiter => waiter.Advance());
    }

    void RunToNextWait()
    {
        while (IsRunning)
        {
            var top = steps.Peek();
            if (!top.MoveNext())
            {
                steps.Pop().Dispose();
                // With a plain assignment, a Stop made during the inner iterator's last step would
                // be undone while outer ones remain.
                IsRunning &= steps.Count > 0;
            }
            else if (top.Current.Subject is IEnumerator<Wait> inner)
            {
                steps.Push(inner);
            }
            else if (top.Current.Subject is not Routine { IsRunning: false })
            {
                // A wait for a routine that has already ended does not get here; the loop runs
                // straight on.
                Begin(top.Current);
                return;
            }
        }
    }

    void Begin(Wait next)
    {
        wait = next;
        waitFrame = clock.Frame;
        // A wait of 0.5 begun at game time 2 is due at 2.49999.
        due = next.Amount - FrameClock.Slack + (next.Kind == WaitKind.RealTime ? clock.RealTime : clock.GameTime);
        if (next.Subject is Routine other)
            (other.waiters ??= []).Add(this);
    }

    /// <summary>
    /// EndOfFrame falls to the last case, since only StepEndOfFrame may resume it.
    /// </summary>
    bool IsDue() => wait.Kind switch
    {
        WaitKind.Frames => clock.Frame >= waitFrame + wait.Amount,
        WaitKind.GameTime => clock.GameTime >= due,
        WaitKind.RealTime => clock.RealTime >= due,
        WaitKind.Routine => wait.Subject is Routine { IsRunning: false },
        WaitKind.Condition => Holds((Func<bool>)wait.Subject!),
        _ => false,
    };

    bool Holds(Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
            return false;
        }
    }
}
