using System.Diagnostics;
using SkiaSharp;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// The slowest whole frame of a level played through, with its falls, particles, coins and the change of screen
/// after the win, drawn as the window draws it, a tile at a time, against bare Skia drawing the same picture: the
/// frame recorded once in one pass, unclipped, and played back into memory of the window's size.
/// </summary>
sealed class BusiestFrameBenchmark : IBenchmark
{
    const int Width = 547, Height = 972;
    const int Again = 7;

    static readonly Action<SKCanvas> Black = canvas => canvas.Clear(SKColors.Black);

    /// <summary>As much as the falling board's frame may cost against its own floor.</summary>
    const double MostAgainstBare = 1.5;

    public string Name => "busiest";

    static double Time(Action draw)
    {
        long start = Stopwatch.GetTimestamp();
        draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    public IEnumerable<Figure> Measure()
    {
        using var game = TestGame.Start(topLevel: 12, coins: 500);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var viewport = SKRectI.Create(Width, Height);
        var renderer = Renderer.Current;
        double slowest = 0, engine = double.NaN, bare = double.NaN;
        void DrawWhole()
        {
            renderer.Paint(surface.Canvas, pixels: null, viewport, holdsLast: false, Black);
        }

        // A frame that first shows a picture also scales it to the window, once; it counts by what it costs drawn again.
        // A frame that seems the slowest so far is drawn again at once, by the engine and by Skia alone from a recording of
        // it, in turns.
        game.Runtime.Present = () =>
        {
            DrawWhole();
            double took = Time(DrawWhole);
            if (took <= slowest)
                return;
            using var picture = RecordInOnePass(renderer, viewport);
            var (engines, bares) = (new List<double>(), new List<double>());
            for (int i = 0; i < Again; i++)
            {
                engines.Add(Time(DrawWhole));
                bares.Add(Time(() => surface.Canvas.DrawPicture(picture)));
            }

            // A light frame that the machine happened to slow is no busier for it: the frame is judged by its median.
            if (Median(engines) <= slowest)
                return;
            (slowest, engine, bare) = (Median(engines), Median(engines), Median(bares));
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
            new($"Busiest frame of a level and its change of screen, drawn whole by the engine, median of {Again}", engine, "ms"),
            new($"The same picture drawn by bare Skia in one pass, median of {Again}", bare, "ms"),
            new("The engine's busiest frame against bare Skia's", engine / bare, "times", Limit: MostAgainstBare),
        ];
    }

    /// <summary>
    /// The frame that the engine has just drawn, as the Skia calls of a single pass over the whole window: the one tile
    /// that is the window clips nothing, so none of the cost of drawing in tiles is in it.
    /// </summary>
    static SKPicture RecordInOnePass(Renderer renderer, SKRectI viewport)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(viewport);
        canvas.Clear(SKColors.Black);
        renderer.DrawUntiled(canvas);
        return recorder.EndRecording();
    }
}
