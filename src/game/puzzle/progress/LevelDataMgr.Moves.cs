namespace Zanth;

// Answers and shuffles: they change the board, and tell the play screen how its tiles must move.
// A shuffle searches on a copy, so until it has succeeded the loaded level is whole and unchanged.
public sealed partial class LevelDataMgr
{
    const float MaxDeathRate = 0.2f;

    /// <summary>Some boards have only one layout, so a shuffle cannot insist that something moves.</summary>
    const int MaxSearches = 10;

    /// <summary>Lays out a level anew, with or without the dead-end analysis. It runs on a worker thread.</summary>
    public Action<LevelInfo, bool> LayoutSearch { get; set; } =
        static (level, isAnalyze) => level.Shuffle(isAnalyze, 0, MaxDeathRate, shuffleCount: isAnalyze ? 2 : 1);

    LevelInfo Level => CurLevelInfo ?? throw new InvalidOperationException("No level is loaded.");

    /// <summary>Removes an accepted word, and lists how the other tiles first fall and then slide.</summary>
    public void UseKey(TileInfo[] key, List<Vec2Path> verticalList, List<Vec2Path> horizonList)
    {
        var before = Level.Maps.ConvertAll(cell => cell.Clone());
        Level.UseKey(key);
        TileMoves.AfterAnswer(before, Level.Maps, verticalList, horizonList);
        LogBoard("currentLeveldata: ", Level);
    }

    /// <summary>Shuffles so that each tile keeps its letter and its reward. If the task fails, nothing has changed.</summary>
    public async Task ShuffleWithMoveByPureLetter(
        List<CellShuffleMoveData> movePathList, List<int> willRemoveList, OffsetByInt wordOffset)
    {
        var (level, draft) = BeginShuffle(wordOffset);
        for (int search = 0; search < MaxSearches; search++)
        {
            bool simple = SimpleShuffleMgr.CheckSimpleCalucation(draft);
            GameApp.ShowTimeStamp($"shuffle begin simple calculate: {simple}");
            await Search(draft, isAnalyze: !simple);
            if (TileMoves.MatchByLetter(level.Maps, draft.Maps, movePathList, willRemoveList))
                break;
        }
        if (FinishShuffle(level, draft, wordOffset) is { } progress)
        {
            progress.GenerateLevelRewardByCellIDList(
                [.. movePathList.Where(move => progress.CheckRewardCell(move.cellIDFrom)).Select(move => move.cellIDTo)]);
        }
    }

    /// <summary>
    /// Shuffles so that each tile keeps its cell id, and draws the rewards anew. If the task fails, nothing has changed.
    /// </summary>
    public async Task Shuffle(
        List<Vec2Path> movePathList, List<int> willRemoveList, List<int> willCreateList, OffsetByInt wordOffset)
    {
        var (level, draft) = BeginShuffle(wordOffset);
        GameApp.ShowTimeStamp("shuffle begin");
        await Search(draft, isAnalyze: true);
        TileMoves.MatchById(level.Maps, draft.Maps, movePathList, willRemoveList, willCreateList);
        if (FinishShuffle(level, draft, wordOffset) is { } progress)
            progress.GenerateLevelReward(progress.CurrentLevelRewardLeft());
        if (BuildSettings.IsDebug)
            CheckErrorAfterShuffle();
    }

    /// <summary>Lays the board anew and nothing more: no moves are listed and no rewards follow.</summary>
    public async Task UseShuffleAsync(bool isAnalyze)
    {
        var (level, draft) = (Level, Level.Clone());
        await Search(draft, isAnalyze);
        level.gameController = draft.gameController;
    }

    public async Task GetSuperHint(List<ContentInfo[]> hintList) =>
        hintList.AddRange(await Runtime.Current.MainThread.RunWorker(Level.SuperHint));

    public void CheckErrorAfterShuffle()
    {
        var seen = new HashSet<int>();
        foreach (var cell in Cells.Where(cell => !seen.Add(cell.id)))
            Debugger.LogDError($"ContentInfo has already appears {cell.id}");
    }

    (LevelInfo Level, LevelInfo Draft) BeginShuffle(OffsetByInt wordOffset)
    {
        wordOffset.valueFrom = Level.UnusedKeys.Count;
        LogBoard("levelContentBefore : ", Level);
        return (Level, Level.Clone());
    }

    async Task Search(LevelInfo draft, bool isAnalyze)
    {
        var search = LayoutSearch;
        await Runtime.Current.MainThread.RunWorker(() =>
        {
            search(draft, isAnalyze);
            return draft;
        });
        GameApp.ShowTimeStamp("shuffle end");
        LogBoard("levelContentAfter : ", draft);
    }

    /// <returns>Whose reward cells must be placed again; null if the level has none, or another was loaded meanwhile.</returns>
    ILevelProgress? FinishShuffle(LevelInfo level, LevelInfo draft, OffsetByInt wordOffset)
    {
        level.gameController = draft.gameController;
        wordOffset.valueTo = level.UnusedKeys.Count;
        var progress = ProgressOf(GameApp.Mode);
        return level == CurLevelInfo && progress?.GetLevelRewardContentList() != null ? progress : null;
    }

    static void LogBoard(string caption, LevelInfo level)
    {
        if (BuildSettings.IsDebug)
            Debugger.LogD(caption + level.GetDataString(withThemeAndSizeInfo: true));
    }
}
