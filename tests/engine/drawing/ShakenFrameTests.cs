using SkiaSharp;

namespace Zanth.Tests;

/// <summary>
/// Scenes built at random and changed frame after frame, each frame drawn as the window draws it, where it changed, and
/// compared pixel for pixel with one drawn whole, and that with one in which every graphic is drawn in every tile. The
/// same seed makes the same frames, so a failure names its seed and frame, and what the last frames changed.
/// </summary>
public sealed class ShakenFrameTests
{
    /// <summary>The frames told of when one fails: its own and those just before it.</summary>
    const int Told = 3;

    /// <summary>
    /// A seed, the window's size, whether effects that go on by themselves are stepped at the host's slower pace, and
    /// the frames to shake. Most windows are small, which costs less to draw four times a frame, and end in tiles cut short.
    /// </summary>
    public static TheoryData<int, int, int, bool, int> Seeds => new()
    {
        { 1, 270, 480, false, 400 },
        { 2, 288, 512, true, 400 },
        { 3, 240, 427, false, 400 },
        { 4, 300, 533, true, 400 },
        { 5, 256, 455, true, 400 },
        { 6, 540, 960, false, 100 },
    };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_frame_of_a_shaken_scene_looks_as_if_drawn_whole(
        int seed, int width, int height, bool isPaced, int frames)
    {
        using var run = new TestRuntime(seed: seed);
        var shaker = new Shaker(seed, new SKSizeI(width, height));
        using var screen = new PatchedScreen(run.Runtime, width, height);
        using var reach = new ReachCheck(run.Runtime, width, height);
        if (isPaced)
        {
            run.Runtime.AmbientStep = 1 / 30f;
            run.Runtime.AmbientStepOf = (pixelsPerSecond, _) => pixelsPerSecond < 100 ? 1 / 15f : 1 / 30f;
        }

        var story = new Queue<string>();
        int patched = 0;
        for (int frame = 1; frame <= frames; frame++)
        {
            shaker.Shake();
            story.Enqueue($"frame {frame}: {shaker.Said}");
            if (story.Count > Told)
                story.Dequeue();
            run.Step();
            patched += screen.LastShare is > 0 and < 1 ? 1 : 0;
            if ((screen.Mismatch ?? reach.Mismatch) is { } mismatch)
            {
                Assert.Fail($"Seed {seed} at {width} x {height}, shaken frame {frame}, which its row of {nameof(Seeds)} repeats:"
                    + $" {mismatch}\nWhat changed:\n{string.Join('\n', story)}");
            }
        }
        // Many frames drew only part of the window, or the comparison would prove little; in a small window, weather
        // touches every tile of many more.
        Assert.InRange(patched, frames / 4, frames);
    }
}
