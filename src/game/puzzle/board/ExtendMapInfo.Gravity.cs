namespace Moxlen.Word;

// Cells fall, and columns close up around the centre column.
public static partial class ExtendMapInfo
{
    const string OffBoardError = "out of mind, fix and remove it";

    public static void MapTrim(this MapInfo map, bool autoCenter)
    {
        map.MapDrop();
        map.MapMergeToCenter(autoCenter);
    }

    public static void MapMergeToCenter(this MapInfo map, bool autoCenter)
    {
        map.MapMoveToCenter();
        if (autoCenter)
            map.MapCenterAdjust();
    }

    public static void MapDrop(this MapInfo map)
    {
        for (int x = 0; x < map.MapX; x++)
            map.DropColumn(x);
        map.UpdateTilesContent();
    }

    /// <summary>Closes the gaps of one column and keeps its order. The tiles are not rebuilt.</summary>
    public static void DropColumn(this MapInfo map, int x)
    {
        var column = map.CurrentMapContentList.FindAll(cell => cell.X == x);
        column.Sort((a, b) => a.Y.CompareTo(b.Y));
        for (int y = 0; y < column.Count; y++)
        {
            column[y].Y = y;
            if (y >= map.MapY)
                Log.Error(OffBoardError);
        }
    }

    /// <summary>
    /// Closes empty columns. This is not centring: the columns up to the centre slide right to end there,
    /// and the others slide left to follow it.
    /// </summary>
    public static void MapMoveToCenter(this MapInfo map)
    {
        int center = map.CenterInX;
        for (int x = center, free = center; x >= 0; x--)
        {
            if (map.CellAt(x, 0) is { } foot)
                map.ContentColumnMove(foot, Direction.Right, free-- - x);
        }
        for (int x = center + 1, free = center + 1; x < map.MapX; x++)
        {
            if (map.CellAt(x, 0) is { } foot)
                map.ContentColumnMove(foot, Direction.Left, x - free++);
        }
    }

    /// <summary>Shifts the whole board so that its middle column (the right one of two) is the centre column.</summary>
    public static void MapCenterAdjust(this MapInfo map)
    {
        if (map.CurrentMapContentList.Count == 0)
            return;
        int[] columns = [.. Enumerable.Range(0, map.MapX).Where(x => map.CellAt(x, 0) != null)];
        if (columns.Length == 0)
        {
            Log.Error(OffBoardError);
            return;
        }
        int shift = map.CenterInX - columns[columns.Length / 2];
        if (shift != 0)
            Move(map, map.CurrentMapContentList, shift > 0 ? Direction.Right : Direction.Left, Math.Abs(shift));
    }

    public static void ContentColumnMove(this MapInfo map, ContentInfo cell, Direction direction, int distance)
    {
        if (distance > 0)
            Move(map, map.FindAllContentColumn(cell), direction, distance);
    }

    static void Move(MapInfo map, List<ContentInfo> cells, Direction direction, int distance)
    {
        foreach (var cell in cells)
            map.MoveContentInfo(cell, direction, distance);
        map.UpdateTilesContent();
    }
}
