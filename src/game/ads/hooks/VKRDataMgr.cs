/*
 * Tracks the level being played: a running flag, counters that the game raises, and the play time
 * that ticks add to the top level. OnQuillmereLevelBegin zeroes the counters and sets the flag,
 * and OnQuillmereLevelEnd clears only the flag. The counters therefore stay readable after the
 * end, until the next begin. Two methods print them as compact text.
 */
namespace Zanth;

/// <summary>The game's side of analytics: whether a level is running, its counters, and its play time.</summary>
public sealed partial class VKRDataMgr : Singleton<VKRDataMgr>
{
    /// <summary>A tick this long holds a stall or a return from the background, not play.</summary>
    const float LongestPlayTick = 3;

    public bool IsLevelStart { get; private set; }

    /// <summary>Names the design of the loaded level.</summary>
    public string LevelDataMd5CodeTail8 { get; private set; } = "";

    /// <summary>
    /// Raised only through OnGameStuck, which keeps it in step with the saved count; the counters
    /// below are set by the game directly.
    /// </summary>
    public int GameStuckCount { get; private set; }
    public int ExtraWordCount { get; set; }
    public int CellRewardCount { get; set; }
    public int ComboCount { get; set; }
    public int ComboMaxLength { get; set; }
    public int WordRemoveTimesOnShuffle { get; set; }
    public int HintCount { get; set; }
    public int ClueCountByCoin { get; set; }
    public int ClueCountByAds { get; set; }
    public int ShuffleCountByCoin { get; set; }
    public int ShuffleCountByAds { get; set; }

    public void OnQuillmereLevelBegin(LoadLevelResultType loadResultType)
    {
        // Every load result starts from zero, so the counters cover one run of a level and not its
        // whole history.
        HintCount = ClueCountByCoin = ClueCountByAds = ShuffleCountByCoin = ShuffleCountByAds = 0;
        GameStuckCount = ExtraWordCount = CellRewardCount = ComboCount = ComboMaxLength = WordRemoveTimesOnShuffle = 0;
        IsLevelStart = true;
    }

    public void OnQuillmereLevelEnd(EndLevelType endType) => IsLevelStart = false;

    /// <summary>
    /// Counts twice: here for the current run, and in the level's saved record, which outlives it.
    /// </summary>
    public void OnGameStuck(CommonGameType gameMode)
    {
        GameStuckCount++;
        LevelVkrDataMgr.Instance.OnLevelStuck(gameMode);
    }

    /// <summary>
    /// Keeps the code at full length. Null or blank text becomes empty, so a level without a code
    /// does not keep the one before it.
    /// </summary>
    public void LoadLevelWithMd5Code(string? md5Code) =>
        LevelDataMd5CodeTail8 = string.IsNullOrWhiteSpace(md5Code) ? "" : md5Code;

    /// <summary>
    /// Time counts only while a level runs and outside mini_1. A tick of 2.9 is added in full; one
    /// of 3 or more is dropped whole, not shortened.
    /// </summary>
    public void TimeTick(float tickTime)
    {
        if (IsLevelStart && tickTime < LongestPlayTick && GameApp.Mode != CommonGameType.mini_1)
            ILevelProgress.Current.AddToTopLevelDuration(tickTime);
    }

    /// <summary>
    /// Lower-cases first, so the prefix is found in any casing: a value named FromX gives "x", and
    /// a name without the prefix is returned whole in lower case.
    /// </summary>
    public static string GetItemSourceTypeMapping(ItemSourceType sourceType)
    {
        const string Prefix = "from";
        string name = sourceType.ToString().ToLowerInvariant();
        return name.StartsWith(Prefix, StringComparison.Ordinal) ? name[Prefix.Length..] : name;
    }

    /// <summary>
    /// Pairs of name and count, each closed by a semicolon, the last one too:
    /// "hint:2;clueByCoin:0;" and so on.
    /// </summary>
    public string _getUsedItemInfo() =>
        $"hint:{HintCount};clueByCoin:{ClueCountByCoin};clueByAds:{ClueCountByAds};"
        + $"shuffleByCoin:{ShuffleCountByCoin};shuffleByAds:{ShuffleCountByAds};";

    public string _getExtrWordAndCellRewardAndComboInfo()
    {
        // The two figures from ExtraWordMgr are its own totals and are not reset when a level
        // begins, unlike the other numbers in this text.
        var bonus = ExtraWordMgr.Instance;
        return $"extraWord:{ExtraWordCount};extraWordT:{bonus.CollectCountTotal};extraWordNR:{bonus.CollectButNoRewardCount};"
            + $"cellReward:{CellRewardCount};combo:{ComboCount};comboMaxLength:{ComboMaxLength};"
            + $"wordROS:{WordRemoveTimesOnShuffle};";
    }
}
