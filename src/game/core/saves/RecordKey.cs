namespace Zanth;

/// <summary>The names of the saved records. Each lives in the file of that name with ".jsn" appended.</summary>
public static class RecordKey
{
    public const string RecordFile_Level = "level_data";
    public const string RecordFile_LevelVkr = "level_vkr_data";
    public const string RecordFile_Item = "item_data";
    public const string RecordFile_ExtraWord = "item_extra_word";
    public const string RecordFile_DailyPuzzle = "daily_puzzle_data";
    public const string RecordFile_MagnetFile = "magnet_data";
    public const string RecordFile_PlayGroupForHardLevel = "playergroup_hardlevel";

    // These two are storage categories, which hold their record's JSON as a text under RecordKey_Object.
    public const string RecordFile_Event = "event_data";
    public const string RecordFile_Notification = "notification_data";
    public const string RecordKey_Object = "data";
}
