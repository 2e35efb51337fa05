/*
 * Moves the children of two grids to cells of the first grid, to check Grid2D by eye. While ifShow
 * is set, OnUpdate draws three debug buttons that size the grids or send the children off. The
 * grids need their sizes from CreateGrid2D or elsewhere before sorting, as the cell positions come
 * from them.
 */
namespace Zanth;

/// <summary>Tries out <see cref="Grid2D"/> by sending two grids' children to their cells.</summary>
public sealed class TestGrid2D : Component
{
    const float MoveSeconds = 1;

    public bool ifShow;
    public Grid2D grid1 = null!;
    public Grid2D grid2 = null!;
    public int max_x = 5;
    public int max_y = 5;
    public int center_anchor_x = 1;
    public int center_anchor_y = 1;

    List<Node> children1 = [];
    List<Node> children2 = [];

    /// <summary>
    /// The lists are taken once, so children added later are not moved.
    /// </summary>
    protected override void OnFirstShown() => (children1, children2) = ([.. grid1.Node.Children], [.. grid2.Node.Children]);

    protected override void OnUpdate()
    {
        if (!ifShow)
            return;
        if (DebugOverlay.Button(nameof(CreateGrid2D)))
            CreateGrid2D();
        if (DebugOverlay.Button(nameof(SortChildren1)))
            SortChildren1();
        if (DebugOverlay.Button(nameof(SortChildren2)))
            SortChildren2();
    }

    void CreateGrid2D()
    {
        grid1.SetGrid2D(Anchor.Centre, new(500), max_x, max_y);
        grid2.SetGrid2D(Anchor.Centre, new(600), max_x, max_y);
    }

    void SortChildren1()
    {
        // Fills row by row: with 5 columns, child 7 goes to column 2, row 1. Children beyond the
        // number of cells stay where they are, and a grid without cells takes none, so nothing is
        // divided by zero.
        foreach (var (index, child) in children1.Take(grid1.XCount * grid1.YCount).Index())
            SendToCell(child, index % grid1.XCount, index / grid1.XCount);
    }

    void SortChildren2()
    {
        Grid2D.CellOverlap(grid1, grid2, center_anchor_x, center_anchor_y);
        // The children form one column around the anchor: with the anchor at 1, 1 the first goes
        // to row -1 and the third to the anchor itself.
        foreach (var (index, child) in children2.Index())
            SendToCell(child, center_anchor_x, center_anchor_y + index - 2);
    }

    void SendToCell(Node child, int x, int y)
    {
        // A second press in mid-flight would otherwise leave two tweens pulling at the same child.
        child.KillTweens();
        child.TweenWorldPosition(grid1.GetCellPositionSimply(new Vec2(x, y)), MoveSeconds);
    }
}
