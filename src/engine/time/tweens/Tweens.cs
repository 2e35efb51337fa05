namespace Moxlen.Engine;

/// <summary>All the tweens of a runtime, in the order of their making: of two on one value, the later wins.</summary>
sealed class Tweens
{
    readonly List<Tween> all = [];

    public int Count => all.Count(RunsByItself);

    public bool IsAnyRunning
    {
        get
        {
            foreach (var tween in all)
            {
                if (RunsByItself(tween))
                    return true;
            }
            return false;
        }
    }

    public void Add(Tween tween) => all.Add(tween);

    // In both loops, a tween that a callback makes is left for the next time.
    public void KillAllOn(object target, bool complete)
    {
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (RunsByItself(all[i]))
                all[i].KillIfOn(target, complete);
        }
    }

    public void Step(FrameClock clock)
    {
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (RunsByItself(all[i]))
                all[i].Step(clock);
        }
        foreach (var tween in all)
        {
            // A sequence that died with its target takes its parts along.
            if (!tween.IsRunning && !tween.IsInSequence)
                tween.Kill();
        }
        all.RemoveAll(static tween => !RunsByItself(tween));
    }

    static bool RunsByItself(Tween tween) => tween.IsRunning && !tween.IsInSequence;
}
