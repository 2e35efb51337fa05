namespace Moxlen.Word.Plovana;

// What a shuffle tries, and in which order: the words, and the starts of each word.
public sealed partial class PlovanaService
{
    /// <summary>From this many words on the board gets crowded, so the two longest go in while there is room.</summary>
    const int CrowdedWordCount = 8;

    /// <summary>Sorts the words longest first, and gives the order in which to lay them as indices into that list.</summary>
    public int[] GetReseasonableOrder(List<KeyInfo> target, bool isTemplate)
    {
        target.Sort((a, b) => (b.UnitIds.Length, a.Index).CompareTo((a.UnitIds.Length, b.Index)));
        int[] order =
            isTemplate ? [.. Enumerable.Range(0, target.Count)] : PlovanaTools.GetIndexRandomNum(0, target.Count, Random);
        if (target.Count < CrowdedWordCount)
            return order;

        int width = CurrentMapInfo.MapX;
        Put(word: 0, place: 0);
        Put(word: 1, place: 1);
        ReplaceByShortWord(place: 0, ifLength: width + 1, firstCandidate: 2);
        ReplaceByShortWord(place: 1, ifLength: width + 1, firstCandidate: 2);
        ReplaceByShortWord(place: 2, ifLength: width, firstCandidate: 3);
        return order;

        void Put(int word, int place) => Swap(order, place, Array.IndexOf(order, word));

        // A word that spans the board, laid this early, would block most starts of the others.
        void ReplaceByShortWord(int place, int ifLength, int firstCandidate)
        {
            int shortWord = target.FindIndex(firstCandidate, key => key.UnitIds.Length <= width - 2);
            if (target[order[place]].UnitIds.Length == ifLength && shortWord >= 0)
                Put(shortWord, place);
        }
    }

    /// <summary>
    /// Every start at which the word rests on the floor or on cells, with room for the cells that it pushes up.
    /// </summary>
    public static List<InsertKeyInfo> GetFirstTile(MapInfo mapInfo, KeyInfo key)
    {
        int length = key.UnitIds.Length;
        int[] heights = [.. Enumerable.Range(0, mapInfo.MapX).Select(mapInfo.ColumnHeight)];
        List<InsertKeyInfo> starts = [];
        foreach (var tile in mapInfo.Tiles)
        {
            if (FitsFlat(tile.X, tile.Y))
                starts.Add(new(tile, InsertDirection.Horizonal));
            if (heights[tile.X] + length <= mapInfo.MapY && IsSupported(tile.X, tile.Y))
                starts.Add(new(tile, InsertDirection.Vertical));
        }
        return starts;

        bool IsSupported(int x, int y) => y == 0 || mapInfo.CellAt(x, y - 1) != null;

        bool FitsFlat(int left, int y)
        {
            for (int x = left; x < left + length; x++)
            {
                if (x >= mapInfo.MapX || heights[x] >= mapInfo.MapY || !IsSupported(x, y))
                    return false;
            }
            return true;
        }
    }

    /// <summary>
    /// Swaps the next horizontal start of the order, if there is one, to the place <paramref name="startPos"/>.
    /// </summary>
    public static void PullAheadInsertKeyInfo(List<InsertKeyInfo> target, int[] indexList, int startPos)
    {
        int next = Array.FindIndex(indexList, startPos + 1, index => target[index].direction == InsertDirection.Horizonal);
        if (next >= 0)
            Swap(indexList, startPos, next);
    }

    static void Swap(int[] order, int a, int b) => (order[a], order[b]) = (order[b], order[a]);
}
