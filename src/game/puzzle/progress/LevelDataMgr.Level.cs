/*
 * Keeps the found words, rewards, play time and hint flags of the level being played, and answers
 * questions about its cells. State goes through TopSlot or Slot; when the replay slot is not in
 * use Slot is null, and found words are dropped. The cell lookups read CurLevelInfo and find
 * nothing until a level is loaded.
 */
namespace Zanth;

// The books on the level now played. Reward cells and play time exist on the top level only.
public sealed partial class LevelDataMgr
{
    public bool IsUsedSuperHintInCurrentLevel { get; set; }

    public bool IsUsedClueInCurrentLevel { get; set; }

    List<ContentInfo> Cells => CurLevelInfo?.Maps ?? [];

    /// <summary>
    /// The count is taken after the add, so the first word reports 1, and a repeated word reports
    /// the same count again.
    /// </summary>
    public void FoundCorrectNewWord(string newWord)
    {
        Slot?.AddFoundWord(newWord);
        if (TopSlot is { } top)
            Report(NewbieSteps.OnFinding(record.topLevel, top.foundWordList.Count));
    }

    /// <summary>
    /// Without a slot this is a new empty list, so nothing added to it is kept.
    /// </summary>
    public List<string> GetAllFoundWord() => Slot?.foundWordList ?? [];

    public void ClearLevelFoundWord() => GetAllFoundWord().Clear();

    public void GenerateLevelReward(int rewardCount)
    {
        if (CurLevelInfo != null)
            GenerateLevelRewardByCellIDList(Utility.getRandomList(Cells, rewardCount).ConvertAll(cell => cell.id));
    }

    /// <summary>
    /// Writes to the top level's record whichever level is played, so call it only on the top
    /// level; otherwise ids from another board replace its rewards.
    /// </summary>
    public void GenerateLevelRewardByCellIDList(List<int> rewardCellIDList) =>
        record.topLevelData.rewardContentList = rewardCellIDList;

    public bool CheckRewardCell(int contentID) => GetLevelRewardContentList()?.Contains(contentID) ?? false;

    public List<int>? GetLevelRewardContentList() => TopSlot?.rewardContentList;

    public int CurrentLevelRewardLeft() => GetLevelRewardContentList()?.Count ?? 0;

    public void ClearLevelRewardLeft() => GetLevelRewardContentList()?.Clear();

    public void RemoveLevelRewardByCellIdList(List<int> cellIdList)
    {
        if (TopSlot is { } top)
            top.RemoveRewards(cellIdList);
        else
            Debugger.LogDError("reward should not exists");
    }

    public void AddToTopLevelDuration(float deltaTime) => TopSlot?.AddDuration(deltaTime);

    public float GetTopLevelDuration() => record.topLevelData.levelDuration;

    public void ClearTopLevelDuration() => record.topLevelData.levelDuration = 0;

    /// <summary>
    /// OnLoadDesignedLevel calls this only until the top level has been entered, so the total runs
    /// on through later restarts.
    /// </summary>
    public void ClearTopLevelDurationBeforePass()
    {
        record.topLevelData.levelDurationBeforePass = 0;
        record.topLevelData.extraWordCount = 0;
    }

    public void UseSuperHint()
    {
        // Set before the slot check, so the hint also counts on a replayed level that keeps no
        // save.
        IsUsedSuperHintInCurrentLevel = true;
        if (Slot is not { } slot)
            return;
        slot.isUsedSuperHint = true;
        SaveRecord();
    }

    public void UseClue()
    {
        if (TopSlot is not { } top)
            return;
        top.isUsedClue = IsUsedClueInCurrentLevel = true;
        SaveRecord();
    }

    public ContentInfo? GetContentInfoInfoByVec2(Vec2 coordinate) =>
        Cells.Find(cell => cell.X == coordinate.x && cell.Y == coordinate.y);

    public ContentInfo? GetContentInfoByID(int cellID) => Cells.Find(cell => cell.id == cellID);

    /// <summary>The position as a swipe names it; null when no cell lies there.</summary>
    public TileInfo? GetContentInfoByVec2(Vec2 coordinate) =>
        GetContentInfoInfoByVec2(coordinate) is { } cell ? new TileInfo(cell.X, cell.Y) : null;

    public char GetCharValueByCoordinate(Vec2 coordinate) => LetterOf(GetContentInfoInfoByVec2(coordinate));

    public char GetCharValueByCellId(int cellID) => LetterOf(GetContentInfoByID(cellID));

    /// <summary>
    /// Only an empty hint result means stuck; null, as with no level loaded, does not.
    /// </summary>
    public bool CheckGameStuck() => CurLevelInfo?.Hint() is [];

    static char LetterOf(ContentInfo? cell) => WordHelp.GetCharByUnitId(cell?.UnitId ?? 0);
}
