namespace Moxlen.Word;

/// <summary>
/// A board: its cells and its words. The cell list is the truth, and its order decides hints and saves;
/// the tiles mirror it, so whatever moves or removes cells ends with <see cref="UpdateTilesContent"/>.
/// </summary>
public sealed class MapInfo
{
    /// <summary>Indexed row first.</summary>
    public readonly TileInfo[,] Tiles;
    public readonly int MapX;
    public readonly int MapY;
    public readonly List<KeyInfo> Keys;
    public List<ContentInfo> CurrentMapContentList;

    /// <summary>The controller's dead-end analysis no longer fits this board.</summary>
    public bool vkrDirty = true;

    /// <summary>Takes over the two lists. The tiles stay empty until the first rebuild.</summary>
    public MapInfo(int mapX, int mapY, List<KeyInfo> keys, List<ContentInfo>? cells)
    {
        (MapX, MapY, Keys, CurrentMapContentList) = (mapX, mapY, keys, cells ?? []);
        Tiles = new TileInfo[mapY, mapX];
        for (int y = 0; y < mapY; y++)
        {
            for (int x = 0; x < mapX; x++)
                Tiles[y, x] = new TileInfo(x, y);
        }
    }

    public int CenterInX => MapX / 2;

    public MapInfo Clone()
    {
        var cells = CurrentMapContentList.ConvertAll(cell => cell.Clone());
        var copy = new MapInfo(MapX, MapY, Keys.ConvertAll(key => key.Clone()), cells);
        copy.UpdateTilesContent();
        return copy;
    }

    public void UpdateTilesContent()
    {
        ClearTilesContent();
        foreach (var cell in CurrentMapContentList)
        {
            if (GetTileInfo(cell) is { } tile)
                tile.content = cell;
            else
                Log.Error("out of min, fix and remove it");
        }
    }

    public void ClearTilesContent()
    {
        foreach (var tile in Tiles)
            tile.content = null;
    }

    /// <summary>Takes every cell off the board. The words keep their states.</summary>
    public void ClearCells()
    {
        CurrentMapContentList = [];
        ClearTilesContent();
    }

    public bool CheckWithinMap(TileInfo tile) => Contains(tile.X, tile.Y);

    public bool CheckTileHasContent(TileInfo tile) => CellAt(tile.X, tile.Y) != null;

    public TileInfo? GetTileInfo(ContentInfo cell) => GetTileInfo(cell.X, cell.Y);

    public TileInfo? GetTileInfo(int x, int y) => Contains(x, y) ? Tiles[y, x] : null;

    public ContentInfo? CellAt(int x, int y) => GetTileInfo(x, y)?.content;

    public TileInfo? GetTileInfoByDirection(TileInfo tile, Direction direction, int distance)
    {
        var (x, y) = Step(tile.X, tile.Y, direction, distance);
        return Contains(x, y) ? new TileInfo(x, y) : null;
    }

    public ContentInfo? GetContentInfo(ContentInfo firstContentInfo, Direction direction, int distance)
    {
        var (x, y) = Step(firstContentInfo.X, firstContentInfo.Y, direction, distance);
        return CellAt(x, y);
    }

    public bool CheckContentInfo(ContentInfo firstContentInfo, int unitId, Direction direction, int distance) =>
        GetContentInfo(firstContentInfo, direction, distance)?.UnitId == unitId;

    public int GetCurrentHighInCol(TileInfo tile) => ColumnHeight(tile.X);

    /// <summary>The number of filled tiles from the floor up to the first empty one.</summary>
    public int ColumnHeight(int x)
    {
        int height = 0;
        while (CellAt(x, height) != null)
            height++;
        return height;
    }

    /// <summary>The letters of all words, found and hidden ones included.</summary>
    public int GetKeysContentCount() => Keys.Sum(key => key.UnitIds.Length);

    public void MoveContentInfo(ContentInfo cell, Direction direction, int distance)
    {
        (cell.X, cell.Y) = Step(cell.X, cell.Y, direction, distance);
        if (!Contains(cell.X, cell.Y))
            Log.Info("error here...");
    }

    bool Contains(int x, int y) => x >= 0 && x < MapX && y >= 0 && y < MapY;

    static (int X, int Y) Step(int x, int y, Direction direction, int distance) => direction switch
    {
        Direction.Up => (x, y + distance),
        Direction.Down => (x, y - distance),
        Direction.Left => (x - distance, y),
        _ => (x + distance, y),
    };
}
