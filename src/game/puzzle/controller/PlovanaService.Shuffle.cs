namespace Moxlen.Word.Plovana;

// A layout is a solution played backwards: each word is pushed into the stack, so the word laid last is the first to be found.
public sealed partial class PlovanaService
{
    /// <summary>The restarts from an empty board after which the word that failed is given up.</summary>
    const int TryTimes = 50;

    /// <summary>A word is kept only where the board then offers no more placements than this.</summary>
    const int MaxOpenPlacements = 2;

    /// <summary>With more words left than this, the first half of the letters is laid flat where possible, as a base.</summary>
    const int MaxWordsWithoutBase = 2;

    static readonly IAddContentPolicy Horizontal = new InsertHorizontalPolicy();
    static readonly IAddContentPolicy Vertical = new InsertVerticalPolicy();

    public override void CreateMap(
        bool doAnalyze, float shuffleNoKeyRateMin, float shuffleNoKeyRateMax, bool isTemplate, int keyCount)
    {
        LayWords(keyCount > 0 ? [.. Keys.Take(keyCount).Where(key => key.State == KeyState.Unused)] : UnusedKeys, isTemplate);
        if (doAnalyze)
            RetryUntilDeathRateWithin(shuffleNoKeyRateMin, shuffleNoKeyRateMax);
    }

    /// <summary>
    /// Pushes one word into the board at a random start. False, with the board unchanged, when no start will do.
    /// </summary>
    public bool CreateCell(KeyInfo key)
    {
        var map = CurrentMapInfo;
        var starts = GetFirstTile(map, key);
        int[] order = PlovanaTools.GetIndexRandomNum(0, starts.Count, Random);
        var rowsBefore = map.CurrentMapContentList.ConvertAll(cell => cell.Y);
        bool preferFlat = NeedsBase(map) && key.UnitIds.Length <= map.MapX;
        for (int place = 0; place < order.Length; place++)
        {
            if (preferFlat && starts[order[place]].direction == InsertDirection.Vertical)
                PullAheadInsertKeyInfo(starts, order, place);
            var start = starts[order[place]];
            (start.direction == InsertDirection.Vertical ? Vertical : Horizontal).AddContent(map, key, start.startPos);
            if (map.Hint().Count <= MaxOpenPlacements)
            {
                map.MapMergeToCenter(autoCenter: true);
                return true;
            }
            TakeBack(map, rowsBefore);
        }
        return false;
    }

    /// <summary>The word that template mode gives up: of the lowest rank the shortest, and of those the first.</summary>
    public static KeyInfo GetHidden(List<KeyInfo> unusedKeys) =>
        unusedKeys.OrderBy(key => (key.Level, key.UnitIds.Length)).First();

    void LayWords(List<KeyInfo> words, bool isTemplate)
    {
        int failures = 0;
        while (LayFromScratch(words, isTemplate) is { } misfit)
        {
            if (failures++ <= TryTimes)
                continue;
            var hidden = isTemplate ? GetHidden(words) : misfit;
            Log.Info($"over {TryTimes} times remove {hidden.Text}");
            hidden.State = KeyState.Hidden;
            words = UnusedKeys;
            failures = 0;
        }
        CurrentMapInfo.vkrDirty = true;
    }

    /// <returns>The word that could not be laid, or null when all were.</returns>
    KeyInfo? LayFromScratch(List<KeyInfo> words, bool isTemplate)
    {
        CurrentMapInfo.ClearCells();
        foreach (int index in GetReseasonableOrder(words, isTemplate))
        {
            if (!CreateCell(words[index]))
                return words[index];
        }
        return null;
    }

    /// <summary>When the retries run out, the layout closest to the middle of the range stays; of equal ones the later.</summary>
    void RetryUntilDeathRateWithin(float min, float max)
    {
        float Miss(MapAnalyticsResult analysis) => Math.Abs(analysis.DeathRate - (min + max) / 2);

        MapAnalyticsResult? best = null;
        for (int retries = 0; ; retries++)
        {
            var analysis = DoAnalyzeWork(CurrentMapInfo);
            if (analysis.DeathRate >= min && analysis.DeathRate <= max)
                return;
            if (best == null || Miss(analysis) <= Miss(best))
                best = analysis;
            if (retries >= ShuffleCountTotal)
                break;
            LayWords(UnusedKeys, isTemplate: false);
        }
        GoToMap(best.MapCloneInfo);
        CurrentMapInfo.vkrDirty = false;
        mapvkr = best;
    }

    static bool NeedsBase(MapInfo map) => GetKeyCountByState(map, KeyState.Unused) > MaxWordsWithoutBase
        && map.CurrentMapContentList.Count < map.GetKeysContentCount() / 2;

    /// <summary>
    /// Undoes an insertion, which only appends cells and pushes others up. Far cheaper than going back to a copy.
    /// </summary>
    static void TakeBack(MapInfo map, List<int> rowsBefore)
    {
        var cells = map.CurrentMapContentList;
        cells.RemoveRange(rowsBefore.Count, cells.Count - rowsBefore.Count);
        for (int i = 0; i < cells.Count; i++)
            cells[i].Y = rowsBefore[i];
        map.UpdateTilesContent();
    }
}
