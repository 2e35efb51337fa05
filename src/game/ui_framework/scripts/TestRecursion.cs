namespace Zanth;

/// <summary>Counts the steps that fit into some real time. It spins within one frame, so it needs a clock that moves.</summary>
public sealed class TestRecursion : Component
{
    const int Stride = 40_000;

    public bool if_show;
    public float re_time = 10;
    public double start_time;
    public int count;
    public int next;

    protected override void OnUpdate()
    {
        if (!if_show || !DebugOverlay.Button("Test Max Recursion Count"))
            return;
        start_time = Clock.RealTime;
        while (Clock.RealTime - start_time <= re_time)
        {
            if (next < ++count)
                next += Stride;
        }
    }
}
