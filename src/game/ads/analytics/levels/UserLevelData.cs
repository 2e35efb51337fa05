namespace Moxlen.Analytics.VKR;

/// <summary>How often each level was begun, ended and passed.</summary>
public sealed class UserLevelData
{
    public List<SingleLevelData> levelDatas = [];

    /// <summary>A level that is not listed yet is added.</summary>
    public SingleLevelData GetLevelData(int levelId)
    {
        var level = levelDatas.Find(level => level.levelId == levelId);
        if (level == null)
            levelDatas.Add(level = new SingleLevelData { levelId = levelId });
        return level;
    }
}

public sealed class SingleLevelData
{
    public int levelId;
    public int beginCount;
    public int endCount;
    public int passCount;
    public int stuckCount;
    public int shuffleCount;
    public int shuffleActiveCount;
    public int shufflePassiveCount;
}
