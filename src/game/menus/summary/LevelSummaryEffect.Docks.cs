namespace Zanth;

// Which two rows of the colour table a summary blends.
public sealed partial class LevelSummaryEffect
{
    const string TableName = "dict_color";
    const int LastDock = 10;
    const int DailyDockSlot = 2;

    Dictionary<int, ColorConfig> colorConfigs = [];

    /// <summary>The dock at which each level of a pack of that size ends. Null for a size that has no list.</summary>
    public static int[]? GetPosIndexes(int levelCount) => levelCount switch
    {
        5 => [2, 4, 6, 8, 10],
        6 => [1, 2, 4, 6, 8, 10],
        7 => [1, 2, 4, 6, 8, 9, 10],
        8 => [1, 2, 3, 4, 5, 6, 8, 9, 10],
        9 => [1, 2, 3, 4, 5, 6, 7, 8, 10],
        10 or 20 or 40 => [1, 2, 3, 4, 5, 6, 7, 8, 9, 10],
        _ => null,
    };

    public static int GetDockIndex(int index) => index % LastDock;

    /// <summary>Rows that cannot be read are left out. Of a repeated id the last row stays.</summary>
    public void LoadDictData()
    {
        colorConfigs = [];
        foreach (var row in Utility.JsonToClass<DictAll<DictColor>>(Utility.loadText(TableName))?.dataList ?? [])
        {
            if (Utility.TryParseInt(row.id, out int id) && row.GetColorInfo() is { } colors)
                colorConfigs[id] = colors;
            else
                Debugger.LogDError($"The row \"{row.id}\" of \"{TableName}\" cannot be read.");
        }
    }

    public IReadOnlyDictionary<int, ColorConfig> GetColorConfigs()
    {
        LoadDictData();
        return colorConfigs;
    }

    (int From, int To) GetDockPoints()
    {
        var levels = LevelDataMgr.Instance;
        var pack = DictLevelMgr.GetDictLevelListByPackID(levels.CurDictLevel?.packId ?? 0)
            .Select(level => level.id).Order().ToList();
        int slot = isDailySummary ? DailyDockSlot : GetDockIndex(pack.IndexOf(levels.CurrentLevelID));
        if (slot < 0 || GetPosIndexes(pack.Count) is not { } docks)
            return (-1, -1);

        int festival = Math.Max(NetworkingParamDataMgr.GetFestivalType(), 0) * GameConst.FestivalIDFactor;
        return (festival + (slot > 0 ? docks[slot - 1] : 0), festival + docks[slot]);
    }
}
