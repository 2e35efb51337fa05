using SkiaSharp;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>The <see cref="BusyBoard"/> as the game would build it, in a runtime of its own.</summary>
sealed class EngineBoard : IDisposable
{
    readonly Mover mover;

    public EngineBoard(SKSurface surface, int tiles, bool withScenery)
    {
        var root = Node.Spawn("Board").Stretched();
        if (withScenery)
            root.Add(new Image { Sprite = Sprite.FromFile("landscape", Resources.Bytes(BusyBoard.Background)!) });
        mover = root.Attach(new Node("Tiles")).Add<Mover>()
            .With(Enumerable.Range(0, tiles)
                .Select(tile => LetterTile.Build(BusyBoard.LetterOf(tile)).Scaled(BusyBoard.TileScale)));
        if (withScenery)
            root.Attach(new Node("Confetti")).Add(Confetti());

        var (canvas, viewport) = (surface.Canvas, surface.Canvas.DeviceClipBounds);
        Run.Runtime.Present = () =>
        {
            Draws++;
            var renderer = Renderer.Current;
            if (IsInOnePass)
            {
                renderer.FindDamage(viewport, whole: true);
                renderer.DrawUntiled(canvas);
            }
            else
                renderer.Draw(canvas, viewport);
        };
    }

    /// <summary>
    /// Whether each frame is drawn in one pass, as bare Skia draws it, rather than a tile at a time, as the window draws
    /// a whole frame.
    /// </summary>
    public bool IsInOnePass { get; set; }

    public TestRuntime Run { get; } = new();

    public int Draws { get; private set; }

    public void Freeze() => mover.Enabled = false;

    public void Dispose() => Run.Dispose();

    static Emitter Confetti() => new()
    {
        Burst = BusyBoard.Particles,
        Life = 1000,
        Area = Screen.Size * 0.9f,
        Size = BusyBoard.ParticleSize,
        Sway = 30,
        Spin = (-300, 300),
        Palette = [Palette.Alert, Palette.Cream],
    };

    sealed class Mover : Component
    {
        protected override void OnUpdate()
        {
            float time = (float)Clock.Time;
            for (int i = 0; i < Node.Children.Count; i++)
                Node.Children[i].Position = BusyBoard.PlaceOf(i, time);
        }
    }
}
