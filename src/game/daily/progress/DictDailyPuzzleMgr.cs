using System.Globalization;

namespace Zanth;

/// <summary>The two tables of the daily puzzle: its magnets, and the look and music of each month.</summary>
public static class DictDailyPuzzleMgr
{
    /// <summary>In table order.</summary>
    public static IEnumerable<DictFridgeMagnet> FridgeMagnets => Magnets.Values;

    static DictTable<string, DictFridgeMagnet> Magnets => DictTable<string, DictFridgeMagnet>.Current;

    static DictTable<string, DictPuzzleMonth> Months => DictTable<string, DictPuzzleMonth>.Current;

    public static void LoadDictData()
    {
        Magnets.Load<DictAllFridgeManget>("dict_puzzle_magnet", row => row.id);
        Months.Load<DictAllPuzzleMonth>("dict_puzzle_month", row => row.id);
    }

    public static DictFridgeMagnet? GetFridgeMagnetByID(int magnetID)
    {
        if (!Magnets.TryGetValue(Key(magnetID), out var magnet))
            Log.Error($"error in GetFridgeMagnetByID: {magnetID}");
        return magnet;
    }

    /// <summary>A month without a row gets the default month's; null only when that is missing too.</summary>
    public static DictPuzzleMonth? GetPuzzleMonthByID(int monthID)
    {
        if (Months.TryGetValue(Key(DailyPuzzleMgr.GetDictMonthID(monthID)), out var month))
            return month;
        Log.Error($"error in GetPuzzleMonthByID: {monthID}");
        return Months.Find(Key(GameConst.MonthID_Default));
    }

    static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
