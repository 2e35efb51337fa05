namespace Zanth;

/// <summary>What the daily summary is opened with.</summary>
public sealed class DailySummaryVO
{
    public int dayID;
    public string clue = "";
    public GameController? gameController;
    public List<string> wordList = [];
}
