namespace Moxlen.Word;

/// <summary>The rules of the board. This file reads, adds and removes cells.</summary>
public static partial class ExtendMapInfo
{
    /// <summary>The cells on the tiles, in the tiles' order. Empty tiles and tiles off the board are skipped.</summary>
    public static ContentInfo[] GetContentInMap(this MapInfo map, TileInfo[] tiles) =>
        [.. tiles.Select(tile => map.CellAt(tile.X, tile.Y)).OfType<ContentInfo>()];

    public static int[] GetUnitIdArray(this MapInfo map, TileInfo[] tiles) =>
        PlovanaTools.GetUnitIdArray(map.GetContentInMap(tiles));

    /// <summary>The swipe that runs over a placement.</summary>
    public static TileInfo[] ToTiles(this ContentInfo[] placement) =>
        Array.ConvertAll(placement, cell => new TileInfo(cell.X, cell.Y));

    /// <summary>The cells of <paramref name="cell"/>'s column, from the floor up.</summary>
    public static List<ContentInfo> FindAllContentColumn(this MapInfo map, ContentInfo cell) =>
        [.. Enumerable.Range(0, map.MapY).Select(y => map.CellAt(cell.X, y)).OfType<ContentInfo>()];

    /// <summary>The highest row that holds a cell, by column; 0 for an empty column too.</summary>
    public static Dictionary<int, int> GetColumnHeightInfo(this MapInfo map) => Enumerable.Range(0, map.MapX)
        .ToDictionary(x => x, x => Enumerable.Range(0, map.MapY).LastOrDefault(y => map.CellAt(x, y) != null));

    /// <summary>Appends the cell to the list if the tile is free. The tiles are not rebuilt.</summary>
    public static void AddContentToTileInfo(this MapInfo map, TileInfo tile, ContentInfo cell)
    {
        if (map.CheckTileHasContent(tile))
            Log.Error($"wrong data tile {tile.X}_{tile.Y},Unit ID {cell.UnitId}");
        else
            map.CurrentMapContentList.Add(cell);
    }

    /// <summary>
    /// Finds every word that the placement spells, removes the cells at its positions and lets the board settle.
    /// The board is not re-centred: the tutorial's fixed swipes rely on that.
    /// </summary>
    public static void RemoveWord(this MapInfo map, ContentInfo[] placement)
    {
        foreach (var key in map.Keys)
        {
            if (Spells(placement, key))
                key.State = KeyState.Used;
        }
        foreach (var place in placement)
        {
            if (map.CellAt(place.X, place.Y) is { } cell)
                map.CurrentMapContentList.Remove(cell);
        }
        map.MapTrim(autoCenter: false);
        map.vkrDirty = true;
    }

    internal static bool Spells(ContentInfo[] placement, KeyInfo key)
    {
        if (placement.Length != key.UnitIds.Length)
            return false;
        for (int i = 0; i < placement.Length; i++)
        {
            if (placement[i].UnitId != key.UnitIds[i])
                return false;
        }
        return true;
    }
}
