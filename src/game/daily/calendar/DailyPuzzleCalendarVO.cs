namespace Zanth;

/// <summary>What the daily calendar is opened with.</summary>
public sealed class DailyPuzzleCalendarVO
{
    /// <summary>The day to select first.</summary>
    public int defaultDayID;

    /// <summary>The day just won, or 0.</summary>
    public int passDayID;

    public bool isPassJustNow;

    /// <summary>The controller of the play screen beneath, which starts the chosen day's level.</summary>
    public GameController? gameController;
}
