namespace Zanth;

/// <summary>The saved bonus words. The field names are the keys of its file.</summary>
public sealed class RecordExtraWordData
{
    public int collectCountTotal;

    /// <summary>The words not yet paid for.</summary>
    public int collectButNoRewardCount;

    /// <summary>The payments made so far.</summary>
    public int getRewardTime;

    /// <summary>Older saves kept every word ever found here. It is emptied on loading.</summary>
    public List<string> extraWordList = [];
    public List<string> normalTopLevelExtraWordList = [];
    public List<string> dailyExtraWordList = [];
}
