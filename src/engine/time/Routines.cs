namespace Moxlen.Engine;

/// <summary>All the timed sequences of a runtime, in the order of their starts.</summary>
sealed class Routines
{
    readonly List<Routine> all = [];
    readonly List<Routine> atEndOfFrame = [];

    public int Count => all.Count(routine => routine.IsRunning);

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Node.IsActiveInTree && !owner.IsDestroyed)
        {
            all.Add(routine);
            routine.Advance();
        }
        else
        {
            routine.Stop();
            if (!owner.IsDestroyed)
                Log.Warning($"{owner} is not active, so it cannot start a sequence.");
        }
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in all)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step()
    {
        for (int i = 0; i < all.Count; i++)
            all[i].AdvanceIfDue();
        all.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StepEndOfFrame()
    {
        // Gathered first: a wait for the frame's end that begins at the frame's end means the next one.
        foreach (var routine in all)
        {
            if (routine.WaitsForEndOfFrame)
                atEndOfFrame.Add(routine);
        }
        foreach (var routine in atEndOfFrame)
            routine.Advance();
        atEndOfFrame.Clear();
    }
}
