namespace Zanth;

/// <summary>The saved inventory. The field names are the JSON keys, and the card times are file times.</summary>
public sealed class RecordItemData
{
    public int goldCoin;
    public int hint;
    public int shuffle;
    public int clue;
    public int superHint;
    public int discountPercentageForHint;
    public long disCountPeriodTimeForHint;
    public int discountPercentageForShuffle;
    public long disCountPeriodTimeForShuffle;
    public int discountPercentageForClue;
    public long disCountPeriodTimeForClue;
    public int discountPercentageForSuperHint;
    public long disCountPeriodTimeForSuperHint;
    public bool initCoinGiven;
}
