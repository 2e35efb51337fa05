/*
 * Holds one saved record of counters per level, plus a single record that all daily puzzles share.
 * The game's begin, end, stuck and shuffle calls change the record that fits the mode and then
 * call SaveRecord. Main levels are looked up by the current level's id and their counts add up
 * over time, while the daily record is cleared for a freshly designed puzzle. Modes other than
 * main and daily have no record.
 */
namespace Zanth;

/// <summary>Keeps the analytics counters of each level across runs.</summary>
public sealed class LevelVkrDataMgr : SingletonSaveLoad<LevelVkrDataMgr>
{
    /// <summary>
    /// The id of the shared daily record, which lives outside the level list, so a lookup by this
    /// id does not find it.
    /// </summary>
    public const int DailyPuzzleConstLevelID = 100000;

    public RecordLevelVkrData LevelVkrData { get; private set; } = new();

    public int CurrentLevelID => LevelDataMgr.Instance.CurrentLevelID;

    /// <summary>
    /// Reading this can add a record to the list, since the lookup makes a missing one.
    /// </summary>
    public RecordLevelUnitData CurrentLeveUnitDataInNormalMode => GetRecordLevelUnitDataByID(CurrentLevelID);

    public RecordLevelUnitData CurrentLeveUnitDataInDailyMode => LevelVkrData.dailyPuzzleUnitData;

    List<RecordLevelUnitData> Units => LevelVkrData.recordLevelUnitList;

    public override void LoadRecordData() => LevelVkrData = LoadOrNew<RecordLevelVkrData>(RecordKey.RecordFile_LevelVkr);

    public override void SaveRecordNow() => SaveLoadMgr.SaveObjectToRecordFile(LevelVkrData, RecordKey.RecordFile_LevelVkr);

    /// <summary>The level's counters, made on first use.</summary>
    public RecordLevelUnitData GetRecordLevelUnitDataByID(int levelID)
    {
        var unit = Units.Find(unit => unit.id == levelID);
        if (unit == null)
            Units.Add(unit = new RecordLevelUnitData { id = levelID });
        return unit;
    }

    public RecordLevelUnitData? GetLevelUnitData(CommonGameType gameMode) => gameMode switch
    {
        CommonGameType.main => CurrentLeveUnitDataInNormalMode,
        CommonGameType.daily => CurrentLeveUnitDataInDailyMode,
        _ => null,
    };

    /// <summary>
    /// A main level counts one more begin. The daily record counts no begins; it is emptied only
    /// when the puzzle was loaded as Designed, so other load results keep its counts.
    /// </summary>
    public void OnLevelBegin(LoadLevelResultType loadResultType, CommonGameType gameMode)
    {
        if (gameMode == CommonGameType.main)
            CurrentLeveUnitDataInNormalMode.bT++;
        else if (gameMode == CommonGameType.daily && loadResultType == LoadLevelResultType.Designed)
            CurrentLeveUnitDataInDailyMode.Clear();
        SaveRecord();
    }

    /// <summary>
    /// Every end of a main level raises eT and only a pass also raises pT, so two restarts and a
    /// pass add 3 and 1. Daily ends are not counted.
    /// </summary>
    public void OnLevelEnd(EndLevelType endType, CommonGameType gameMode)
    {
        if (gameMode == CommonGameType.main)
        {
            CurrentLeveUnitDataInNormalMode.eT++;
            if (endType == EndLevelType.Pass)
                CurrentLeveUnitDataInNormalMode.pT++;
        }
        SaveRecord();
    }

    public void OnLevelStuck(CommonGameType gameMode)
    {
        // In a mode without a record the null skips the addition, and the save still runs.
        GetLevelUnitData(gameMode)?.stT += 1;
        SaveRecord();
    }

    public void OnShuffle(CommonGameType gameMode)
    {
        GetLevelUnitData(gameMode)?.sT += 1;
        SaveRecord();
    }

    /// <summary>Grows or shrinks the list to that many levels.</summary>
    public void SetLevelArchive(int topLevel)
    {
        int count = Math.Max(topLevel, 0);
        if (Units.Count > count)
            Units.RemoveRange(count, Units.Count - count);
        // The new id follows from the position: with 3 records and a top level of 5, levels 4 and
        // 5 are added with zero counts. Nothing is saved here.
        while (Units.Count < count)
            Units.Add(new RecordLevelUnitData { id = Units.Count + 1 });
    }

    public void OnEnterNormalTopLevelFirstTime() { }

    public void OnPassNormalTopLevelFirstTime() { }

    public void AddLevelDuration(float deltaTime) { }
}
