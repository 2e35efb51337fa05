using SkiaSharp;

namespace Zanth.Tools;

/// <summary>What a frame costs, drawn in software at 540 x 960.</summary>
sealed class EngineBenchmark : IBenchmark
{
    const int Frames = 300;

    public string Name => "engine";

    public IEnumerable<Figure> Measure()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 2, Screen.Height / 2));
        return [.. AgainstTheFloor(surface), .. Growth(surface)];
    }

    static IEnumerable<Figure> AgainstTheFloor(SKSurface surface)
    {
        using var bare = new BareBoard(surface);
        using var board = new EngineBoard(surface, BusyBoard.Tiles, withScenery: true);
        var (floor, engine) = Samples.MediansInTurns(bare.DrawFrame, () => board.Run.Step());
        yield return new("A busy frame in bare Skia, median", floor, "ms");
        yield return new("The same frame in the engine, median", engine, "ms");
        yield return new("The engine against that floor", engine / floor, "times", Limit: 1.25);
        yield return new("Allocated in a steady frame", (double)board.Run.BytesAllocatedIn(Frames) / Frames, "bytes", Limit: 0);
    }

    // Without the scenery, whose fixed cost would flatter the ratio.
    static IEnumerable<Figure> Growth(SKSurface surface)
    {
        using var few = new EngineBoard(surface, BusyBoard.Tiles, withScenery: false);
        using var many = new EngineBoard(surface, 10 * BusyBoard.Tiles, withScenery: false);
        var (small, large) = Samples.MediansInTurns(() => few.Run.Step(), () => many.Run.Step());
        yield return new("Ten times as many nodes", large / small, "times", Limit: 12);

        many.Freeze();
        many.Run.Step();
        int before = many.Draws;
        many.Run.Step(Frames);
        yield return new("Unchanged frames that were drawn", many.Draws - before, "frames", Limit: 0);
    }
}
