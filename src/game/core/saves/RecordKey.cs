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

    // Names that no record or flag uses today.
    public const string RecordFile_MiniGame = "mini_game_data";
    public const string FirstRun = "FirstRun";
    public const string FirstGame = "FirstGame";
    public const string FirstGameOverPopup = "FirstGameOverPopup";
    public const string ReverseNotify = "ReverseNotify";
    public const string HaveClickRate = "HaveClickRate";
    public const string HaveClickEmailWithRate = "HaveClickEmailWithRate";
    public const string RateBPopTime = "RateBPopTime";
    public const string FBShareOnce = "FBShare";
    public const string TwitterShareOnce = "TwitterShare";
    public const string ShareStage = "ShareIndex";
}
