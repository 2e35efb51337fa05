namespace Zanth;

/// <summary>One tile's move in a shuffle: from its old cell to a new cell with the same letter.</summary>
public sealed class CellShuffleMoveData(int cellIDFrom, int cellIDTo)
{
    public int cellIDFrom = cellIDFrom;
    public int cellIDTo = cellIDTo;
    public Vec2 targetPos = new();
}
