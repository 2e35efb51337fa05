using System.Diagnostics;
using SkiaSharp;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// The slowest whole frame of a level played through, with its falls, particles, coins and the change of screen
/// after the win, drawn as the window draws it, against bare Skia drawing the very same: the frame recorded once and
/// played back into memory of the window's size.
/// </summary>
sealed class BusiestFrameBenchmark : IBenchmark
{
    const int Width = 547, Height = 972;

    public string Name => "busiest";

    static double Time(Action draw)
    {
        long start = Stopwatch.GetTimestamp();
        draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public IEnumerable<Figure> Measure()
    {
        using var game = TestGame.Start(topLevel: 12, coins: 500);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var viewport = SKRectI.Create(Width, Height);
        var renderer = Renderer.Current;
        const int Again = 7;
        double slowest = 0, engine = double.NaN, bare = double.NaN;
        void DrawWhole()
        {
            var damage = renderer.FindDamage(viewport, whole: true);
            foreach (var tile in damage.Tiles)
            {
                surface.Canvas.Save();
                surface.Canvas.ClipRect(tile);
                surface.Canvas.Clear(SKColors.Black);
                renderer.DrawDamage(surface.Canvas, tile);
                surface.Canvas.Restore();
            }
        }

        // The slowest frame so far is drawn again at once, by the engine and by Skia alone from a recording of it, in turns.
        game.Runtime.Present = () =>
        {
            double took = Time(DrawWhole);
            if (took <= slowest)
                return;
            slowest = took;
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(Width, Height));
            canvas.Clear(SKColors.Black);
            renderer.Draw(canvas, viewport);
            using var picture = recorder.EndRecording();
            var (engines, bares) = (new List<double>(), new List<double>());
            for (int i = 0; i < Again; i++)
            {
                engines.Add(Time(DrawWhole));
                bares.Add(Time(() => surface.Canvas.DrawPicture(picture)));
            }
            (engine, bare) = (engines.Order().ElementAt(Again / 2), bares.Order().ElementAt(Again / 2));
        };

        game.Tap("btn_Play").WaitFor<PlayGround>();
        var robot = new Robot(game);
        robot.WaitForBoard();
        robot.WinLevel();
        robot.NextLevel();
        game.Play(1);
        game.Runtime.Present = null;

        return
        [
            new("Busiest frame of a level and its change of screen, drawn whole by the engine, median of 7", engine, "ms"),
            new("The same frame drawn by bare Skia, median of 7", bare, "ms"),
            new("The engine's busiest frame against bare Skia's", engine / bare, "times"),
        ];
    }
}
