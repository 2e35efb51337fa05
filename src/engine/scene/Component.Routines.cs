namespace Moxlen.Engine;

public abstract partial class Component
{
    /// <summary>Starts a timed sequence, which runs to its first wait inside this call.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return Node.Runtime.Routines.Start(this, steps);
    }

    /// <summary>Runs <paramref name="action"/> after some game time, and never in this frame.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="first"/> seconds, then on a steady beat.</summary>
    public Routine Every(float first, float interval, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            for (double due = Clock.Time + first; ; due += interval)
            {
                yield return Wait.Seconds((float)(due - Clock.Time));
                action();
            }
        }
    }

    /// <summary>Stops every timed sequence of this component.</summary>
    public void StopRoutines()
    {
        if (hasRoutines)
            Node.Runtime.Routines.StopAllOf(this);
        hasRoutines = false;
    }
}
