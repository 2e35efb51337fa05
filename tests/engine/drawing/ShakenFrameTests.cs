using SkiaSharp;
using Zanth.Desktop;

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
    /// A seed, the window's size, whether effects that go on by themselves are stepped at the host's slower pace, the
    /// frames to shake, and whether the window grows by a few pixels halfway, which moves the screen in it and keeps its
    /// size. Most windows are small, which costs less to draw four times a frame, and end in tiles cut short; two are
    /// of another shape than the screen, which lies in their middle, and one tile a pixel across ends the screen's width
    /// or its height.
    /// </summary>
    public static TheoryData<int, int, int, bool, int, bool> Seeds => new()
    {
        { 1, 270, 480, false, 400, false },
        { 2, 288, 512, true, 400, false },
        { 3, 240, 427, false, 400, false },
        { 4, 300, 533, true, 400, false },
        { 5, 256, 455, true, 400, false },
        { 6, 540, 960, false, 100, false },
        { 7, 420, 641, true, 300, true },
        { 8, 385, 760, false, 300, true },
    };

    /// <summary>In window pixels, along the side that the screen leaves room beside.</summary>
    const int Growth = 10;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_frame_of_a_shaken_scene_looks_as_if_drawn_whole(
        int seed, int width, int height, bool isPaced, int frames, bool grows)
    {
        using var run = new TestRuntime(seed: seed);
        var viewport = Viewport.In(new SKSizeI(width, height));
        var shaker = new Shaker(seed, viewport.Size);
        using var screen = new PatchedScreen(run.Runtime, width, height);
        using var reach = new ReachCheck(run.Runtime, screen);
        if (isPaced)
        {
            run.Runtime.AmbientStep = 1 / 30f;
            run.Runtime.AmbientStepOf = (pixelsPerSecond, _) => pixelsPerSecond < 100 ? 1 / 15f : 1 / 30f;
        }

        var story = new Queue<string>();
        int patched = 0;
        for (int frame = 1; frame <= frames; frame++)
        {
            if (grows && frame == frames / 2)
                Grow(screen, new SKSizeI(width, height), viewport);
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

    /// <summary>
    /// Widens a window wider than the screen, or lengthens one taller: the screen moves in it, as large as it was.
    /// </summary>
    static void Grow(PatchedScreen screen, SKSizeI window, SKRectI viewport)
    {
        var grown = viewport.Width < window.Width ? new SKSizeI(window.Width + Growth, window.Height)
            : new SKSizeI(window.Width, window.Height + Growth);
        Assert.Equal(viewport.Size, Viewport.In(grown).Size);
        screen.Resize(grown.Width, grown.Height);
    }
}
