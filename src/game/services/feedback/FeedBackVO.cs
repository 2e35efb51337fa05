namespace Zanth;

public enum FeedBackEntranceType { ePlayground, eLevelSummary }

/// <summary>The answers of one feedback. Its lists keep the order in which the player chose.</summary>
public sealed class FeedBackVO(List<string> words, int levelID, string theme, FeedBackEntranceType entranceType)
{
    public List<string> words = words;
    public int levelID = levelID;
    public string theme = theme;
    public FeedBackEntranceType entranceType = entranceType;
    public List<string> badWords = [];

    /// <summary>The aliases of the chosen problems.</summary>
    public List<string> problems = [];

    public string missingWord = "";

    public void ResetData(IEnumerable<string> words, int levelID, string theme, FeedBackEntranceType entranceType)
    {
        (this.words, this.levelID, this.theme, this.entranceType) = ([.. words], levelID, theme, entranceType);
        (badWords, problems, missingWord) = ([], [], "");
    }

    public FeedBackVO Clone() => new([.. words], levelID, theme, entranceType)
    {
        badWords = [.. badWords],
        problems = [.. problems],
        missingWord = missingWord,
    };
}
