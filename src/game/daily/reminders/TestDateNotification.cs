namespace Zanth;

/// <summary>A developer's panel for trying the day count that comeback coins depend on.</summary>
public sealed class TestDateNotification : Component
{
    public bool ifShow;
    public DateTime start;
    public DateTime end;

    protected override void OnUpdate()
    {
        if (!ifShow)
            return;
        if (DebugOverlay.Button("ShowTimeDistance"))
            Log.Info($"{GameUtils.DateDiff(start, end)}");
        DebugOverlay.Button("AddNotification");
    }
}
