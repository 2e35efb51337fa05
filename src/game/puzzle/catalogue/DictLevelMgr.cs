/*
 * Answers questions about levels, packs and boards from three tables that LoadDictData fills, so
 * it has to run before the lookups. A level names its pack and a pack its board; the lookups by
 * level follow these ids upwards, while the list methods filter the lower table by its owner's id.
 * Nothing is cached, so each list or dictionary costs a pass over a table.
 */
namespace Zanth;

/// <summary>
/// The catalogue: each level belongs to a pack, each pack to a board. Lists are new and in table order; rows are shared.
/// </summary>
public static class DictLevelMgr
{
    static DictTable<int, DictLevel> Levels => DictTable<int, DictLevel>.Current;

    static DictTable<int, DictPack> Packs => DictTable<int, DictPack>.Current;

    static DictTable<int, DictBoard> Boards => DictTable<int, DictBoard>.Current;

    public static void LoadDictData()
    {
        // The order of the three loads is free, since ids are only followed at lookup time.
        Load(Levels, "dict_level", row => row.id);
        Load(Packs, "dict_pack", row => row.id);
        Load(Boards, "dict_board", row => row.id);
    }

    public static int GetLevelTotalCount() => Levels.Count;

    /// <summary>An id beyond the catalogue, such as the top level of a finished game, gives the first level's row.</summary>
    public static DictLevel? GetDictLeveByID(int p_iLevelID)
    {
        if (Levels.TryGetValue(p_iLevelID, out var level))
            return level;
        string complaint = $"beyong max level in GetDictLevelByID:{p_iLevelID}";
        // Ids of zero or less are treated as errors and give null. A missing positive id only
        // warns and falls through to the first level, so the returned row's id can differ from the
        // one asked for.
        if (p_iLevelID <= 0)
        {
            Debugger.LogDError(complaint);
            return null;
        }
        Debugger.LogDWarning(complaint);
        return Levels.Find(GameConst.LevelID_FirstLevel);
    }

    public static DictPack? GetDictPackByID(int p_iPackID) => Packs.Find(p_iPackID);

    public static DictBoard? GetDictBoardByID(int p_iBoardID) => Boards.Find(p_iBoardID);

    /// <summary>
    /// Inherits the fallback of GetDictLeveByID: an id beyond the catalogue gives the first level's
    /// pack, and null comes back for zero or less.
    /// </summary>
    public static DictPack? GetDictPackByLevelID(int p_iLevelID) =>
        GetDictLeveByID(p_iLevelID) is { } level ? GetDictPackByID(level.packId) : null;

    public static DictBoard? GetDictBoardByLevelID(int p_iLevelID) =>
        GetDictPackByLevelID(p_iLevelID) is { } pack ? GetDictBoardByID(pack.boardId) : null;

    public static List<DictBoard> GetDictBoardList() => [.. Boards.Values];

    public static List<DictPack> GetDictPakcListByBoardID(int p_iBoardID) =>
        [.. Packs.Values.Where(pack => pack.boardId == p_iBoardID)];

    public static List<DictLevel> GetDictLevelListByPackID(int p_iPackID) =>
        [.. Levels.Values.Where(level => level.packId == p_iPackID)];

    /// <summary>
    /// Looks up the pack of each level in turn. A level whose pack is missing compares null with
    /// the board id and is left out.
    /// </summary>
    public static List<DictLevel> GetDictLevelListByBoardID(int p_iBoardID) =>
        [.. Levels.Values.Where(level => GetDictPackByID(level.packId)?.boardId == p_iBoardID)];

    /// <summary>
    /// A board without packs has no key here, so indexing by its id would throw.
    /// </summary>
    public static Dictionary<int, List<DictPack>> GetAllBoardPacksDic() => Grouped(Packs.Values, pack => pack.boardId);

    public static Dictionary<int, List<DictLevel>> GetAllPackLevelsDic() => Grouped(Levels.Values, level => level.packId);

    /// <summary>0 for the first level of a pack.</summary>
    public static int GetLevelIndexInPack(int p_iLevelID) =>
        GetDictLeveByID(p_iLevelID) is { } level ? p_iLevelID - GetDictLevelListByPackID(level.packId).Min(row => row.id) : 0;

    static void Load<T>(DictTable<int, T> table, string name, Func<T, int> idOf) where T : class
    {
        table.Load(name, idOf);
        Debugger.LogD($"{name} rows: {table.Count}");
    }

    /// <summary>
    /// Grouping keeps the table order inside each list.
    /// </summary>
    static Dictionary<int, List<T>> Grouped<T>(IEnumerable<T> rows, Func<T, int> owner) =>
        rows.GroupBy(owner).ToDictionary(group => group.Key, group => group.ToList());
}
