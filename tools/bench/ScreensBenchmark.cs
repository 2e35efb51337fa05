using SkiaSharp;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// The real screens left untouched, drawn in software at 540 x 960: what a steady frame allocates, and how many
/// frames were drawn that showed nothing new.
/// </summary>
sealed class ScreensBenchmark : IBenchmark
{
    const int Frames = 300;

    /// <summary>Until the screen's entrance and its first effects are over.</summary>
    const double SettleSeconds = 5;

    public string Name => "screens";

    public IEnumerable<Figure> Measure()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 2, Screen.Height / 2));
        using var game = TestGame.Start(topLevel: 34);
        return
        [
            .. OnScreen(game, surface, "home", () => new Robot(game).ReachHome()),
            .. OnScreen(game, surface, "an untouched board", () => new Robot(game).ReachBoard()),
            .. OnScreen(game, surface, "the level map", () =>
            {
                new Robot(game).ReachHome();
                game.Views.GotoScreenByName(GameViewMgr.LevelSelectView);
                game.PlayUntil(() => game.Views.CurrentScreen is LevelSelectScreen3 { IsFocused: true }, what: "the level map");
            }),
        ];
    }

    static IEnumerable<Figure> OnScreen(TestGame game, SKSurface surface, string screen, Action reach)
    {
        reach();
        var (canvas, viewport) = (surface.Canvas, surface.Canvas.DeviceClipBounds);
        game.Runtime.Present = () => Renderer.Current.Draw(canvas, viewport);
        game.Play(SettleSeconds);
        var (bytes, steady) = AllocatedInSteadyFrames(game);

        // Comparing the pictures allocates, so it comes after.
        var frames = new UnchangedFrames(surface);
        game.Runtime.Present = frames.Draw;
        game.Step(Frames);
        game.Runtime.Present = null;
        yield return new(
            $"Allocated in a steady frame, on {screen} ({steady} of {Frames} frames)", (double)bytes / steady, "bytes", Limit: 0);
        yield return new($"Frames drawn, of {Frames} on {screen}", frames.Drawn, "frames");
        yield return new($"Frames drawn that showed nothing new, on {screen}", frames.Unchanged, "frames", Limit: 0);
    }

    /// <summary>
    /// A frame that begins a tween or a timed sequence, such as a reminder's, makes it, and is left out. One that ends
    /// one as another begins counts as steady, so that nothing is hidden.
    /// </summary>
    static (long Bytes, int Frames) AllocatedInSteadyFrames(TestGame game)
    {
        var (bytes, steady) = (0L, 0);
        for (int i = 0; i < Frames; i++)
        {
            game.Time.Advance(TimeSpan.FromSeconds(TestRuntime.FrameSeconds));
            var (tweens, routines) = (Tween.RunningCount, Routine.RunningCount);
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Runtime.Tick();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (Tween.RunningCount > tweens || Routine.RunningCount > routines)
                continue;
            bytes += allocated;
            steady++;
        }
        return (bytes, steady);
    }

    /// <summary>Draws each frame whole, and counts those that came out exactly as the one before.</summary>
    sealed class UnchangedFrames(SKSurface surface)
    {
        byte[] last = [];

        public int Drawn { get; private set; }

        public int Unchanged { get; private set; }

        public void Draw()
        {
            Drawn++;
            surface.Canvas.Clear(SKColors.Black);
            Renderer.Current.Draw(surface.Canvas, surface.Canvas.DeviceClipBounds);
            using var pixels = surface.PeekPixels();
            var now = pixels.GetPixelSpan();
            if (now.SequenceEqual(last))
                Unchanged++;
            last = now.ToArray();
        }
    }
}
