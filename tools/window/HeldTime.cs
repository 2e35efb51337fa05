namespace Zanth.Tools;

/// <summary>
/// The wall clock's pace from a chosen moment, standing still while held, so that the game does not see the time that a
/// check holds it for.
/// </summary>
sealed class HeldTime(DateTimeOffset start) : TimeProvider
{
    readonly Lock gate = new();
    readonly long origin = System.GetTimestamp();
    long heldFor, heldSince;

    public void Hold()
    {
        lock (gate)
            heldSince = System.GetTimestamp();
    }

    public void Go()
    {
        lock (gate)
            (heldFor, heldSince) = (heldFor + System.GetTimestamp() - heldSince, 0);
    }

    public override long GetTimestamp()
    {
        lock (gate)
            return (heldSince != 0 ? heldSince : System.GetTimestamp()) - heldFor;
    }

    public override DateTimeOffset GetUtcNow() => start + GetElapsedTime(origin, GetTimestamp());
}
