/*
 * Times the scrolling of a grid of 100 items against one of 100,000, first in three columns and
 * then in one. Compare keeps both grids alive, lets Samples time their frames in alternation, and
 * yields the short grid's median, the ratio and the difference in views. ScrollOneFrame is what
 * fills MostViews, so that is read only after the timing.
 */
using Moxlen.UI;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>Scrolling a long grid against a short one. Nothing is drawn, since that fixed cost would flatter the ratio.</summary>
sealed class GridBenchmark : IBenchmark
{
    public string Name => "grid";

    public IEnumerable<Figure> Measure() => [.. Compare("grid", columns: 3), .. Compare("list", columns: 1)];

    static IEnumerable<Figure> Compare(string kind, int columns)
    {
        using var few = new ScrollingGrid(100, columns);
        using var many = new ScrollingGrid(100_000, columns);
        var (small, large) = Samples.MediansInTurns(few.ScrollOneFrame, many.ScrollOneFrame);

        yield return new($"A scrolling frame of a {kind} of 100, median", small, "ms");
        yield return new($"A {kind} of 100,000 against that", large / small, "times", Limit: 1.2);
        yield return new($"Item views that the long {kind} holds beyond the short one's {few.MostViews}",
            many.MostViews - few.MostViews, "views", Limit: 0);
    }

    /// <summary>Goes to and fro in the middle of its items, a row a frame, so that every frame replaces views.</summary>
    sealed class ScrollingGrid : IDisposable
    {
        const int Sweep = 10;
        const float ItemSide = 100, Pitch = 110;

        readonly TestRuntime run = new();
        readonly UIGridView grid;
        readonly Node content;
        int frame;

        public ScrollingGrid(int items, int columns)
        {
            grid = run.Stage.Attach(Box().Sized(320, 500))
                .Add(new UIGridView { m_LayoutHorizontal = columns, m_ItemSize = new(ItemSide) });
            grid.Init();
            for (int i = 0; i < items; i++)
                grid.AddItem($"{i % 100}");
            run.Step();
            content = grid.Node.Require<ScrollView>().Content;
            // The divisions are whole: 100 items in 3 columns give 33, then 16, so Y starts at
            // 16.25 rows, or 1787.5.
            content.Y = (items / columns / 2 + 0.25f) * Pitch;
        }

        public int MostViews { get; private set; }

        public void ScrollOneFrame()
        {
            // Both grids take turns and each has its own runtime, so the frame must first switch
            // to this one.
            run.Runtime.MakeCurrent();
            // Frames 0 to 9 add a row each and frames 10 to 19 take them back, so frame 20 starts
            // from the first position again.
            content.Y += frame++ / Sweep % 2 == 0 ? Pitch : -Pitch;
            run.Step();
            MostViews = Math.Max(MostViews, grid.ItemToView(grid.inViewItems[0])!.Node.Parent!.Children.Count);
        }

        public void Dispose() => run.Dispose();
    }
}
