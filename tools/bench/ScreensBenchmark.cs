using SkiaSharp;
using Zanth.Desktop;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// The real screens left untouched, drawn in software at 540 x 960 as the window draws them: the damage of each frame
/// found, and only its tiles drawn, over what the last frame left. What a steady frame allocates, and how many frames
/// drew something that showed nothing new.
/// </summary>
sealed class ScreensBenchmark : IBenchmark
{
    const int Frames = 300;

    /// <summary>Its board has snow; the other's has beams of sunshine, large particles that stand still as they fade.</summary>
    const int SnowyLevel = 34, SunnyLevel = 21;

    /// <summary>Forty seconds, in which the effects that come now and then, such as a reminder's, come round.</summary>
    const int SteadyFrames = 2400;

    /// <summary>Until the screen's entrance and its first effects are over.</summary>
    const double SettleSeconds = 5;

    public string Name => "screens";

    public IEnumerable<Figure> Measure()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 2, Screen.Height / 2));
        using var game = TestGame.Start(topLevel: SnowyLevel);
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

            // Last, since it takes the player back to that level.
            .. OnScreen(game, surface, "an untouched board in the sunshine", () => game.OpenLevel(SunnyLevel).WaitForBoard()),
        ];
    }

    static IEnumerable<Figure> OnScreen(TestGame game, SKSurface surface, string screen, Action reach)
    {
        reach();
        var window = new WindowPath(surface, game.Runtime);
        game.Runtime.Present = () => window.Draw();
        game.Play(SettleSeconds);
        var (bytes, steady, allocating) = AllocatedInSteadyFrames(game);

        // Comparing the pictures allocates, so it comes after.
        var frames = new UnchangedFrames(window);
        game.Runtime.Present = frames.Draw;
        game.Step(Frames);
        game.Runtime.Present = null;
        yield return new($"Allocated in a steady frame, on {screen} (in {allocating} of {steady} steady frames)",
            (double)bytes / steady, "bytes", Limit: 0);
        yield return new($"Frames that drew, of {Frames} on {screen}", frames.Drawn, "frames");
        yield return new($"Frames that drew and showed nothing new, on {screen}", frames.Unchanged, "frames", Limit: 0);
    }

    /// <summary>
    /// A frame that begins a tween or a timed sequence, such as a reminder's, makes it, and is left out. One that ends
    /// one as another begins counts as steady, so that nothing is hidden. How many frames allocated tells a cost of
    /// every frame from one that came once; either fails.
    /// </summary>
    static (long Bytes, int Frames, int Allocating) AllocatedInSteadyFrames(TestGame game)
    {
        var (bytes, steady, allocating) = (0L, 0, 0);
        for (int i = 0; i < SteadyFrames; i++)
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
            allocating += allocated > 0 ? 1 : 0;
        }
        return (bytes, steady, allocating);
    }

    /// <summary>
    /// What the window in memory does with a frame: the first drawn whole, each later one only where it changed, over
    /// what lies under the weather where that still holds.
    /// </summary>
    sealed class WindowPath(SKSurface surface, Runtime runtime)
    {
        readonly SKPixmap pixels = surface.PeekPixels();
        readonly FramePainter painter = new(runtime);
        bool isFresh = true;

        public SKSurface Surface => surface;

        /// <summary>Whether anything was drawn.</summary>
        public bool Draw()
        {
            var damage = painter.Paint(surface.Canvas, pixels, pixels.Info.Size, isFresh);
            isFresh = false;
            return !damage.Tiles.IsEmpty;
        }
    }

    /// <summary>Counts the frames that drew something, and those of them that came out exactly as the one before.</summary>
    sealed class UnchangedFrames(WindowPath window)
    {
        byte[] last = [];

        public int Drawn { get; private set; }

        public int Unchanged { get; private set; }

        public void Draw()
        {
            if (!window.Draw())
                return;
            Drawn++;
            using var pixels = window.Surface.PeekPixels();
            var now = pixels.GetPixelSpan();
            if (now.SequenceEqual(last))
                Unchanged++;
            last = now.ToArray();
        }
    }
}
