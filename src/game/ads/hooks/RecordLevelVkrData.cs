namespace Zanth;

/// <summary>The saved counters of every level. The field names are the keys of its file.</summary>
public sealed class RecordLevelVkrData
{
    public List<RecordLevelUnitData> recordLevelUnitList = [];

    /// <summary>Shared by all daily puzzles.</summary>
    public RecordLevelUnitData dailyPuzzleUnitData = new() { id = LevelVkrDataMgr.DailyPuzzleConstLevelID };
}

/// <summary>How often a level was begun (bT), ended (eT), passed (pT), shuffled (sT) and stuck (stT).</summary>
public sealed class RecordLevelUnitData
{
    public int id;
    public int bT;
    public int eT;
    public int pT;
    public int sT;
    public int stT;

    public void Clear() => bT = eT = pT = sT = stT = 0;
}
