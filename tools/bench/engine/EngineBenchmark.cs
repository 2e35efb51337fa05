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

    /// <summary>
    /// The engine's own cost is what it adds to Skia for the same picture, both drawn in one pass. The window draws a
    /// whole frame a tile at a time, so that a tile drawn alone matches it to the pixel, and that costs more again: each
    /// tile is set up, and each graphic that a tile's edge cuts is drawn in every tile that it reaches, which on this
    /// board of small tiles that swing across the edges is most of them.
    /// </summary>
    static IEnumerable<Figure> AgainstTheFloor(SKSurface surface)
    {
        using var bare = new BareBoard(surface);
        using var board = new EngineBoard(surface, BusyBoard.Tiles, withScenery: true) { IsInOnePass = true };
        var (floor, engine) = Samples.MediansInTurns(bare.DrawFrame, () => board.Run.Step());
        yield return new("A busy frame in bare Skia, median", floor, "ms");
        yield return new("The same frame in the engine, in one pass, median", engine, "ms");
        yield return new("The engine against that floor", engine / floor, "times", Limit: 1.25);

        var (onePass, tiled) = Samples.MediansInTurns(() => Step(board, inOnePass: true), () => Step(board, inOnePass: false));
        yield return new("The same frame a tile at a time, as the window draws it whole, median", tiled, "ms");
        yield return new("A tile at a time against one pass", tiled / onePass, "times", Limit: MostForTiles);
        yield return new("Allocated in a steady frame", (double)board.Run.BytesAllocatedIn(Frames) / Frames, "bytes", Limit: 0);
    }

    /// <summary>
    /// Drawing in tiles costs some half as much again on this board; a graphic drawn in tiles that it does not reach,
    /// or a tile drawn twice, costs several times as much.
    /// </summary>
    const double MostForTiles = 1.75;

    static void Step(EngineBoard board, bool inOnePass)
    {
        board.IsInOnePass = inOnePass;
        board.Run.Step();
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
