/*
 * Turns a delay, a number of frames or the end of a frame into a sequence that then runs a
 * callback. The void methods start their sequence at once and drop its handle; a caller that must
 * stop a wait takes the enumerator form and gives it to SequenceRunner itself.
 */
namespace Moxlen.Utils;

// Waits on the sequence host. With 0 iterations or fewer, a wait repeats for ever.
public static partial class TimeUtils
{
    public static void WaitForSeconds(float delay, Action callback, int iterations = 1) =>
        SequenceRunner.StartSequence(WaitForSecondsEnumerator(delay, callback, iterations));

    public static void WaitForSecondsRealtime(float delay, Action callback, int iterations = 1) =>
        SequenceRunner.StartSequence(WaitForSecondsRealtimeEnumerator(delay, callback, iterations));

    /// <summary>With 0 frames or fewer, the callback runs inside this call.</summary>
    public static void WaitForFrames(int frames, Action? callback) =>
        SequenceRunner.StartSequence(WaitForFramesEnumerator(frames, callback));

    public static void WaitForEndOfFrame(Action? callback) => SequenceRunner.StartSequence(WaitForEndOfFrameEnumerator(callback));

    public static IEnumerator<Wait> WaitForSecondsEnumerator(float delay, Action callback, int iterations = 1) =>
        Repeat(Wait.Seconds(delay), callback, iterations);

    public static IEnumerator<Wait> WaitForSecondsRealtimeEnumerator(float delay, Action callback, int iterations = 1) =>
        Repeat(Wait.RealSeconds(delay), callback, iterations);

    public static IEnumerator<Wait> WaitForFramesEnumerator(int frames, Action? callback)
    {
        // Without this test a count of 0 would still yield once, and the callback would not run
        // inside the starting call.
        if (frames > 0)
            yield return Wait.Frames(frames);
        callback?.Invoke();
    }

    public static IEnumerator<Wait> WaitForEndOfFrameEnumerator(Action? callback) => Repeat(Wait.EndOfFrame, callback, 1);

    static IEnumerator<Wait> Repeat(Wait wait, Action? callback, int iterations)
    {
        // The wait comes before each call, so 3 iterations of 2 seconds call at about 2, 4 and 6
        // seconds. A callback that throws ends the repetition.
        for (int done = 0; iterations <= 0 || done < iterations; done++)
        {
            yield return wait;
            callback?.Invoke();
        }
    }
}
