namespace Moxlen.Word.Plovana;

/// <summary>Pushes a word into a board. The cells in its way move up.</summary>
public interface IAddContentPolicy
{
    void AddContent(MapInfo mapInfo, KeyInfo key, TileInfo firstTile);
}

/// <summary>The word reads left to right, or right to left when reversed.</summary>
public sealed class InsertHorizontalPolicy : IAddContentPolicy
{
    public void AddContent(MapInfo mapInfo, KeyInfo key, TileInfo firstTile) =>
        WordInsertion.Insert(mapInfo, key, firstTile, Direction.Right, lastLetterFirst: key.IsReverse);
}

/// <summary>The word reads top to bottom, or bottom to top when reversed.</summary>
public sealed class InsertVerticalPolicy : IAddContentPolicy
{
    public void AddContent(MapInfo mapInfo, KeyInfo key, TileInfo firstTile) =>
        WordInsertion.Insert(mapInfo, key, firstTile, Direction.Up, lastLetterFirst: !key.IsReverse);
}

file static class WordInsertion
{
    public static void Insert(MapInfo map, KeyInfo key, TileInfo firstTile, Direction direction, bool lastLetterFirst)
    {
        int length = key.UnitIds.Length;
        for (int step = 0; step < length; step++)
        {
            if (map.GetTileInfoByDirection(firstTile, direction, step) is not { } target)
                continue;
            foreach (var cell in map.CurrentMapContentList)
            {
                if (cell.X == target.X && cell.Y >= target.Y)
                    cell.Y++;
            }
            int letter = lastLetterFirst ? length - 1 - step : step;
            int id = PlovanaTools.GetContentId(key.Index, letter);
            map.CurrentMapContentList.Add(new ContentInfo { id = id, X = target.X, Y = target.Y, UnitId = key.UnitIds[letter] });
        }
        map.UpdateTilesContent();
    }
}
