using SkiaSharp;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>What the cell transition adds to a frame of the home screen, drawn in software at 540 x 960.</summary>
sealed class TransitionBenchmark : IBenchmark
{
    const int Rounds = 12;

    /// <summary>
    /// The cells are hundreds of rounded squares over the whole screen, and a whole frame is drawn a tile at a time:
    /// drawn only in the tiles that they reach they cost some 1.5 to 1.7 times a plain frame, and drawn in every tile,
    /// over twice.
    /// </summary>
    const double MostAgainstPlain = 2;

    public string Name => "transition";

    public IEnumerable<Figure> Measure()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 2, Screen.Height / 2));
        using var game = TestGame.Start(topLevel: 2);
        game.Play(3);
        game.Runtime.Present = () => Renderer.Current.Draw(surface.Canvas, surface.Canvas.DeviceClipBounds);

        // The three take turns, so that whatever else the machine does slows them alike.
        var (plain, covering, uncovering) = (new Samples(), new Samples(), new Samples());
        for (int round = 0; round < Rounds; round++)
        {
            Period(isPeriod1: true, covering);
            for (int frames = Period(isPeriod1: false, uncovering); frames > 0; frames--)
                plain.Time(DrawnFrame);
        }
        return
        [
            new("A plain frame of the home screen, median", plain.Median, "ms"),
            new("A frame while the cells cover it, against that", covering.Median / plain.Median, "times",
                Limit: MostAgainstPlain),
            new("A frame while they uncover it, against that", uncovering.Median / plain.Median, "times",
                Limit: MostAgainstPlain),
        ];

        int Period(bool isPeriod1, Samples samples)
        {
            ScreenTransitEffect.TransitScreen(isPeriod1);
            int frames = 0;
            for (; ScreenTransitEffect.instance.IsRunning; frames++)
                samples.Time(DrawnFrame);
            return frames;
        }

        void DrawnFrame()
        {
            game.Runtime.NeedsDraw = true;
            game.Step();
        }
    }
}
