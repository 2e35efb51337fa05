namespace Zanth;

/// <summary>One month of the daily record. In the two masks, bit 0 stands for the first day.</summary>
public sealed class DailyPuzzleMonthlyData
{
    public int monthID;
    public int starCount;

    /// <summary>The milestones granted so far, 0 to 4.</summary>
    public int rewardCount;
    public int dayPassStatus;
    public int dayEnterStatus;

    /// <summary>For each day, its place in the order of all days ever entered, from 1; 0 if it was never entered.</summary>
    public int[] globalEnterOrderList = new int[GameConst.MaxDayCountInMonth];

    /// <summary>Where older saves kept their magnets. Only the migration reads it.</summary>
    public List<MagnetPosData> magnetList = [];
}
