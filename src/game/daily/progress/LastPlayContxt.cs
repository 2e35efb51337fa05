namespace Zanth;

/// <summary>A month as it stood before a day was played. The calendar compares with it to show what was just won.</summary>
public sealed class LastPlayContxt
{
    public int monthID;
    public int passCount;

    /// <summary>For each of the month's four magnets, whether the player owned it.</summary>
    public Dictionary<int, bool> magnetStates = [];
}
