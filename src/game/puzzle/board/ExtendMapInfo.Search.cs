namespace Moxlen.Word;

// The search for placements. Shuffles and the dead-end analysis run it thousands of times, so it allocates only what it finds.
public static partial class ExtendMapInfo
{
    /// <summary>Every placement of every word still to find, the one to hint first.</summary>
    public static List<ContentInfo[]> Hint(this MapInfo map)
    {
        List<ContentInfo[]> found = [];
        foreach (var key in map.Keys)
        {
            if (key.State == KeyState.Unused)
                AddPlacements(map, key.UnitIds, found);
        }
        if (found.Count > 1)
            MakeResonableHintOrder(found);
        return found;
    }

    /// <summary>Every placement of one word.</summary>
    public static List<ContentInfo[]> GetContentInMap(this MapInfo map, int[] unitIdList)
    {
        List<ContentInfo[]> found = [];
        AddPlacements(map, unitIdList, found);
        return found;
    }

    public static List<ContentInfo[]>? GetContentInMapByFirstChar(
        this MapInfo map, ContentInfo? firstCharContent, int[] unitIdList)
    {
        if (firstCharContent == null)
            return null;
        List<ContentInfo[]> found = [];
        AddPlacementsFrom(map, firstCharContent, unitIdList, found);
        return found;
    }

    /// <summary>The placement of the letters that starts on a cell and runs in one direction, if there is one.</summary>
    public static ContentInfo[]? CheckUnitIdEqual(
        this MapInfo mapInfo, ContentInfo firstCharContent, int[] unitIdList, Direction direction)
    {
        ContentInfo[]? placement = null;

        // From the far end, where nearly every run fails at once.
        for (int distance = unitIdList.Length - 1; distance >= 0; distance--)
        {
            if (mapInfo.GetContentInfo(firstCharContent, direction, distance) is not { } cell
                || cell.UnitId != unitIdList[distance])
                return null;
            placement ??= new ContentInfo[unitIdList.Length];
            placement[distance] = cell;
        }
        return placement;
    }

    /// <summary>Swaps the first vertical placement to the front or, without one, the placement that starts highest.</summary>
    public static void MakeResonableHintOrder(List<ContentInfo[]> originList)
    {
        int best = originList.FindIndex(CheckVerticalKey);
        if (best < 0)
            best = originList.Index().MaxBy(entry => entry.Item[0].Y).Index;
        (originList[0], originList[best]) = (originList[best], originList[0]);
    }

    public static bool CheckVerticalKey(ContentInfo[] key) => key is [var first, var second, ..] && first.X == second.X;

    /// <summary>The letters of each word still to find that the placement spells; null on a board without words.</summary>
    public static List<int[]>? GetKeyInUnusedKeys(this MapInfo map, ContentInfo[] contentKey) => map.Keys.Count == 0
        ? null
        : [.. map.Keys.Where(key => key.State == KeyState.Unused && Spells(contentKey, key)).Select(key => key.UnitIds)];

    static void AddPlacements(MapInfo map, int[] letters, List<ContentInfo[]> found)
    {
        if (letters is not [int first, ..])
            return;
        foreach (var cell in map.CurrentMapContentList)
        {
            if (cell.UnitId == first)
                AddPlacementsFrom(map, cell, letters, found);
        }
    }

    static void AddPlacementsFrom(MapInfo map, ContentInfo start, int[] letters, List<ContentInfo[]> found)
    {
        for (var direction = Direction.Up; direction <= Direction.Right; direction++)
        {
            if (map.CheckUnitIdEqual(start, letters, direction) is { } placement)
                found.Add(placement);
        }
    }
}
