namespace Zanth;

public sealed class TestTime : Component
{
    /// <summary>Whole calendar days from one date to the other; the time of day does not count.</summary>
    public static int DateDiff(DateTime dateStart, DateTime dateEnd) => (dateEnd.Date - dateStart.Date).Days;

    protected override void OnUpdate()
    {
        if (DebugOverlay.Button("ShowTime"))
            Log.Info(FormattableString.Invariant($"{DateDiff(new(2015, 10, 22), new(2015, 8, 22))}"));
    }
}
