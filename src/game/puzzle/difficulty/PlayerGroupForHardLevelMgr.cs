/*
 * Reads the player's group from its record file, or draws and saves one when nothing is stored.
 * MultiHardLevelMgr picks a hard level by it, so LoadRecordData must run first: until then
 * GetGroupID returns GameConst.EmptyValue.
 */
namespace Zanth;

public sealed class PlayGroupForHardLevelRecord(int groupID)
{
    public int groupID = groupID;

    public PlayGroupForHardLevelRecord() : this(GameConst.EmptyValue) { }
}

/// <summary>The player's group, drawn once and kept for good. It helps to choose the variant of the level files.</summary>
public sealed class PlayerGroupForHardLevelMgr : SingletonSaveLoad<PlayerGroupForHardLevelMgr>
{
    public const int FirstGroup = 1;

    PlayGroupForHardLevelRecord record = new();

    public override void LoadRecordData()
    {
        var stored = SaveLoadMgr.GetObjectFromRecordFile<PlayGroupForHardLevelRecord>(RecordKey.RecordFile_PlayGroupForHardLevel);
        if (stored != null)
            record = stored;
        else
            ResetGroup();
    }

    public override void SaveRecordNow() =>
        SaveLoadMgr.SaveObjectToRecordFile(record, RecordKey.RecordFile_PlayGroupForHardLevel);

    public int GetGroupID() => record.groupID;

    public void ResetGroup()
    {
        // Groups count from 1: a draw of 0 gives group 1, which CreateHardLevel sends to the
        // default hard level.
        record.groupID = FirstGroup + Rand.Range(0, GameConst.MULTI_HARD_LEVEL_COUNT);
        SaveRecord();
    }
}
