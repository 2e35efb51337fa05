namespace Zanth;

/// <summary>
/// What a game mode keeps about the level being played. Words, rewards and play time do not mark the record changed:
/// they reach the file together with the board, through <see cref="SaveLevelContent"/>.
/// </summary>
public interface ILevelProgress
{
    /// <summary>The keeper for the mode now played.</summary>
    static ILevelProgress Current => GameApp.Mode == CommonGameType.daily ? DailyPuzzleMgr.Instance : LevelDataMgr.Instance;

    void OnLoadDesignedLevel(LoadLevelType loadType);

    void OnLoadSavedLevel();

    /// <summary>Follows either of the two other load hooks.</summary>
    void OnLoadAllLevel();

    /// <summary>Stores the board. Without <paramref name="saveNow"/> it waits for the record's next write.</summary>
    void SaveLevelContent(bool saveNow);

    void FoundCorrectNewWord(string newWord);

    /// <summary>The live list, in the order found.</summary>
    List<string> GetAllFoundWord();

    void ClearLevelFoundWord();

    void GenerateLevelReward(int rewardCount);

    /// <summary>Takes over the list as the reward cells.</summary>
    void GenerateLevelRewardByCellIDList(List<int> rewardCellIDList);

    bool CheckRewardCell(int contentID);

    /// <summary>The live list of the reward cells' ids; null on a level that cannot have any.</summary>
    List<int>? GetLevelRewardContentList();

    int CurrentLevelRewardLeft();

    void ClearLevelRewardLeft();

    void RemoveLevelRewardByCellIdList(List<int> cellIdList);

    void AddToTopLevelDuration(float deltaTime);

    void UseSuperHint();

    void UseClue();
}
