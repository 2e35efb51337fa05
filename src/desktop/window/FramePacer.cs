using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>Keeps frames on a steady beat. Time already spent waiting for the display counts towards it.</summary>
sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    ulong due;

    public void WaitForNextFrame(int framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();

        // A late frame moves the beat; hurrying to catch up would only show as a second jolt.
        due = Math.Max(due + NanosecondsPerSecond / (ulong)Math.Max(framesPerSecond, 1), now);
        if (due > now)
            SDL_DelayNS(due - now);
    }
}
