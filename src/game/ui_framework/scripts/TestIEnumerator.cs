namespace Zanth;

/// <summary>Shows what does and what does not stop a timed sequence.</summary>
public sealed class TestIEnumerator : Component
{
    public readonly TestOtherIEnumerator Other = new();
    public bool ifShow;
    public int count;

    public static IEnumerator<Wait> LogLater(string caption, Func<int> takeNumber)
    {
        int number = takeNumber();
        yield return Wait.Seconds(1);
        Log.Info($"this is {caption} : {number}");
    }

    protected override void OnUpdate()
    {
        if (!ifShow)
            return;
        if (DebugOverlay.Button("Start A"))
            Run(Counting());
        if (DebugOverlay.Button("Stop a new A"))
            StopUnstarted(Counting());
        if (DebugOverlay.Button("Stop all"))
            StopRoutines();
        if (DebugOverlay.Button("Start B(2)"))
            Run(Numbered(2));
        if (DebugOverlay.Button("Stop a new B(1)"))
            StopUnstarted(Numbered(1));
        if (DebugOverlay.Button("Stop a new B(2)"))
            StopUnstarted(Numbered(2));
        if (DebugOverlay.Button("Start A, then stop all"))
            RunAndStopAll(Counting());
        if (DebugOverlay.Button("Start Other's C"))
            Run(Other.Counting());
        if (DebugOverlay.Button("Start Other's C, then stop all"))
            RunAndStopAll(Other.Counting());
    }

    static IEnumerator<Wait> Numbered(int number) => LogLater("int IEnumerator", () => number);

    /// <summary>Each call of a sequence's method makes a new one, so ending it leaves those that run alone.</summary>
    static void StopUnstarted(IEnumerator<Wait> steps) => steps.Dispose();

    IEnumerator<Wait> Counting() => LogLater("IEnumerator", () => count++);

    void RunAndStopAll(IEnumerator<Wait> steps)
    {
        Run(steps);
        StopRoutines();
    }
}

/// <summary>A plain object whose sequence is run by a component.</summary>
public sealed class TestOtherIEnumerator
{
    public int count;

    public IEnumerator<Wait> Counting() => TestIEnumerator.LogLater("Other's IEnumerator", () => count++);
}
