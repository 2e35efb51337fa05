namespace Moxlen.Engine;

/// <summary>
/// How fast, in window pixels a second, an effect that goes on by itself, or a graphic that a pulse changes, crossed the
/// window in a frame. The host follows it, so that a slow one may step less often.
/// </summary>
public readonly record struct Pace(Emitter? Effect, Animator? Pulse, float PixelsPerSecond, int Frame)
{
    /// <summary>
    /// Has the effect or the pulse step at this pace from now on; a pulse over several graphics, at the fastest of them.
    /// </summary>
    public void Follow()
    {
        if (Effect != null)
            Effect.PixelsPerSecondShown = PixelsPerSecond;
        Pulse?.NotePace(PixelsPerSecond, Frame);
    }
}
