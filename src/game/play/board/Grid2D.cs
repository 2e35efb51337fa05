namespace Zanth;

/// <summary>
/// Turns board cells into places and back. The board's cells are squares whose side comes from the width alone;
/// row 0 stands on the bottom edge.
/// </summary>
public sealed class Grid2D : Component
{
    public const float GridSizeMax = LetterTile.Pitch;
    public const float TriggerSizeMax = 141;
    public const int MIN_GRID_COUNT_HORIZON = 7;
    public const int MAX_GRID_COUNT_HORIZON = 11;

    /// <summary>The most rows a board has; the scale follows the columns alone.</summary>
    public const int MAX_GRID_COUNT_VERTICAL = 12;

    static readonly float[] ScaleArrayByXCount = [1, 1, 1, 1, 1, 1, 1, 1, 0.875f, 0.77f, 0.7f, 0.636f];

    /// <summary>
    /// The point, as a share of the size, from which <see cref="GetCellPositon"/> and the corners are measured.
    /// </summary>
    public Vector2 CenterAnchor { get; set; } = Anchor.Centre;

    public Vector2 Size { get; set; }

    /// <summary>The node through which a place in the grid becomes a place in the world: the grid's own.</summary>
    public Node HelperTransform => Node;
    public int XCount { get; set; } = 1;
    public int YCount { get; set; } = 1;

    public float XIntervalAnchor => 1f / XCount;
    public float YIntervalAnchor => 1f / YCount;

    /// <summary>What makes a tile fit its cell.</summary>
    public Vector2 GridScale => new(ScaleArrayByXCount[Math.Clamp(XCount, MIN_GRID_COUNT_HORIZON, MAX_GRID_COUNT_HORIZON)]);

    public Vector2 TriggerGridSize => TriggerSizeMax * GridScale;
    public Vector2 cellSize => Size / new Vector2(XCount, YCount);

    public Vector2 downleft => GetCornerPosition(Position2D.DownLeft);
    public Vector2 downright => GetCornerPosition(Position2D.DownRight);
    public Vector2 upleft => GetCornerPosition(Position2D.UpLeft);
    public Vector2 upright => GetCornerPosition(Position2D.UpRight);

    float Side => Size.X / XCount;

    /// <summary>Moves the second grid so that its cell lies on the same cell of the first.</summary>
    public static void CellOverlap(Grid2D fixedGrid, Grid2D relocatingGrid, int x, int y) =>
        relocatingGrid.Node.Position =
            fixedGrid.Node.Position + fixedGrid.GetCellPositon(x, y) - relocatingGrid.GetCellPositon(x, y);

    public void SetGrid2D(int x, int y) => (XCount, YCount) = (x, y);

    public void SetGrid2D(Vector2 centerAnchor, Vector2 size, int x, int y) =>
        (CenterAnchor, Size, XCount, YCount) = (centerAnchor, size, x, y);

    /// <summary>The centre of a square cell, in the world or in the grid's own space.</summary>
    public Vector2 GetCellPositionSimply(Vec2 coordinate, bool local = false) =>
        Place(new Vector2(coordinate.x + 0.5f, coordinate.y + 0.5f) * Side - Size / 2, local);

    /// <inheritdoc cref="GetCellPositionSimply"/>
    public Vector2 GetCell3DPositon(Vec2 coordinate, bool local = false) => GetCellPositionSimply(coordinate, local);

    /// <summary>The square cell under a screen point. It may lie outside the board.</summary>
    public Vec2 GetCoorinateByScreenPos(Vector2 screenPos)
    {
        if (Node.ToCanvas.GetDeterminant() == 0)
            return new(-1, -1);
        var cell = (Node.ScreenToLocal(screenPos) - Node.Rect.Centre + Size / 2) / Side;
        return new((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    // The rest stretches the cells over the whole size, so they need not be square.

    public Vector2 GetCellAnchor(int xID, int yID) => new((xID + 0.5f) / XCount, (yID + 0.5f) / YCount);

    public Vector2 GetCellPositon(int xID, int yID) => MathUtils2D.AnchorConvert(Size, CenterAnchor, GetCellAnchor(xID, yID));

    public Vector2 GetCell3DPositon(int xID, int yID, bool local = false) => Place(GetCellPositon(xID, yID), local);

    public Vector2 GetCornerPosition(Position2D target) => MathUtils2D.AnchorConvert(Size, CenterAnchor, target);

    Vector2 Place(Vector2 fromCentre, bool local) =>
        local ? Node.Rect.Centre + fromCentre : HelperTransform.LocalToWorld(Node.Rect.Centre + fromCentre);
}
