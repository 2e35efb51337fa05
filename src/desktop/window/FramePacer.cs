using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>Keeps frames on a steady beat. Time already spent waiting for the display counts towards it.</summary>
sealed unsafe class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;
    const ulong NanosecondsPerMillisecond = 1_000_000;

    ulong due;

    /// <summary>
    /// Waits for the next beat. With <paramref name="wakesOnEvents"/> an event ends the wait early, but no sooner than
    /// the beat of <paramref name="fastest"/> frames a second, and starts the beat anew.
    /// </summary>
    public void WaitForNextFrame(int framesPerSecond, bool wakesOnEvents = false, int fastest = 60)
    {
        ulong now = SDL_GetTicksNS();
        ulong soonest = due + NanosecondsPerSecond / (ulong)Math.Max(fastest, 1);

        // A late frame moves the beat; hurrying to catch up would only show as a second jolt.
        due = Math.Max(due + NanosecondsPerSecond / (ulong)Math.Max(framesPerSecond, 1), now);
        if (due <= now)
            return;
        if (!wakesOnEvents)
        {
            SDL_DelayNS(due - now);
            return;
        }
        if (soonest > now)
            SDL_DelayNS(Math.Min(soonest, due) - now);
        now = SDL_GetTicksNS();
        if (due > now
            && SDL_WaitEventTimeout(null, (int)((due - now + NanosecondsPerMillisecond - 1) / NanosecondsPerMillisecond)))
            due = Math.Min(due, SDL_GetTicksNS());
    }
}
