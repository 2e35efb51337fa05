namespace Zanth;

/// <summary>The saved state of one unfinished level: the top level, a replayed one or the daily puzzle.</summary>
public sealed class RecordTopLevelData
{
    /// <summary>For the replay slot: it is in use.</summary>
    public bool isAvailable = true;

    /// <summary>The board's save string; empty or "{}" when there is none.</summary>
    public string topLevelContent = "";
    public List<string> foundWordList = [];

    /// <summary>The ids of the cells that still carry a reward.</summary>
    public List<int> rewardContentList = [];

    /// <summary>Seconds played in the present attempt.</summary>
    public float levelDuration;

    /// <summary>Seconds played in all attempts.</summary>
    public float levelDurationBeforePass;
    public int extraWordCount;
    public bool isUsedSuperHint;
    public bool isUsedClue;

    /// <summary>The variant of the level file that the saved board came from.</summary>
    public int hardLevel;

    public bool IsAvailable => isAvailable;

    /// <summary>Forgets everything but the hard level.</summary>
    public void ClearData()
    {
        isAvailable = true;
        topLevelContent = "";
        foundWordList.Clear();
        rewardContentList.Clear();
        levelDuration = levelDurationBeforePass = 0;
        extraWordCount = 0;
        isUsedSuperHint = isUsedClue = false;
    }

    public void AddFoundWord(string word)
    {
        if (!foundWordList.Contains(word))
            foundWordList.Add(word);
    }

    public void RemoveRewards(IEnumerable<int> cellIds) => rewardContentList.RemoveAll(cellIds.ToHashSet().Contains);

    public void AddDuration(float seconds)
    {
        levelDuration += seconds;
        levelDurationBeforePass += seconds;
    }
}
