/*
 * Keeps the state of the daily board in play inside the saved record: its content, found words,
 * reward cells, duration and used hints. Loading a designed level clears what the former board
 * left, while OnLoadAllLevel copies the saved hint flags to LevelDataMgr. Stars gathered meanwhile
 * wait in startCountToday until OnPassDailyPuzzle adds them to the month.
 */
namespace Zanth;

// The books on the daily level now played. Its reward cells held stars once; a fresh board has none.
public sealed partial class DailyPuzzleMgr
{
    /// <summary>
    /// Looked up on each use because EnterNewDay and LoadRecordData can replace the board object; a
    /// kept reference would then write to a discarded one.
    /// </summary>
    RecordTopLevelData Level => record.curLevelData;

    public void OnLoadDesignedLevel(LoadLevelType loadType)
    {
        ClearLevelFoundWord();
        ClearLevelRewardLeft();
        ClearTopLevelDuration();
        ExtraWordMgr.Instance.ClearExtraWordList(CommonGameType.daily);
    }

    public void OnLoadSavedLevel() { }

    public void OnLoadAllLevel()
    {
        ExtraWordMgr.Instance.IsExtraWordBlock = false;
        LevelDataMgr.Instance.IsUsedSuperHintInCurrentLevel = Level.isUsedSuperHint;
        LevelDataMgr.Instance.IsUsedClueInCurrentLevel = record.isCurLevelUsedClue;
    }

    /// <summary>
    /// With no current level the stored content stays as it was. When saveNow is false the new text
    /// reaches only the record in memory, and this method requests no save.
    /// </summary>
    public void SaveLevelContent(bool saveNow)
    {
        if (LevelDataMgr.Instance.CurLevelInfo is not { } level)
            return;
        Level.topLevelContent = level.GetDataString(withThemeAndSizeInfo: true);
        if (saveNow)
            SaveRecord();
    }

    public void ResetCurrentLevelContent() => Change(ref Level.topLevelContent, GameConst.EmptyJsonContent);

    public void FoundCorrectNewWord(string newWord) => Level.AddFoundWord(newWord);

    public List<string> GetAllFoundWord() => Level.foundWordList;

    public void ClearLevelFoundWord() => Level.foundWordList.Clear();

    public void GenerateLevelReward(int rewardCount) => Level.rewardContentList.Clear();

    /// <summary>
    /// Keeps the caller's own list, not a copy, so a later clear empties that list too.
    /// </summary>
    public void GenerateLevelRewardByCellIDList(List<int> rewardCellIDList) => Level.rewardContentList = rewardCellIDList;

    public bool CheckRewardCell(int contentID) => Level.rewardContentList.Contains(contentID);

    public List<int> GetLevelRewardContentList() => Level.rewardContentList;

    public int CurrentLevelRewardLeft() => Level.rewardContentList.Count;

    public void RemoveLevelRewardByCellIdList(List<int> cellIdList) => Level.RemoveRewards(cellIdList);

    /// <summary>
    /// Also drops today's stars that are not yet added to the month, so call it only once they are
    /// banked or forfeited.
    /// </summary>
    public void ClearLevelRewardLeft()
    {
        Level.rewardContentList.Clear();
        record.startCountToday = 0;
    }

    public void AddToTopLevelDuration(float deltaTime) => Level.AddDuration(deltaTime);

    public float GetLevelDuration() => Level.levelDuration;

    public void ClearTopLevelDuration() => Level.levelDuration = Level.levelDurationBeforePass = 0;

    /// <summary>
    /// The flag is set twice: the record's copy lets OnLoadAllLevel restore it after a reload, and
    /// LevelDataMgr's serves the current level.
    /// </summary>
    public void UseClue()
    {
        Change(ref record.isCurLevelUsedClue, true);
        LevelDataMgr.Instance.IsUsedClueInCurrentLevel = true;
    }

    public void UseSuperHint()
    {
        Change(ref Level.isUsedSuperHint, true);
        LevelDataMgr.Instance.IsUsedSuperHintInCurrentLevel = true;
    }

    public void ClearUseClueRecord() => Change(ref record.isCurLevelUsedClue, false);

    public void ReEnterLevel() => ClearUseClueRecord();

    public void AddTopLevelShuffleCountByAuto(int count) { }

    public void OnPassBoard() { }
}
