namespace Moxlen.Word;

public static class SimpleShuffleMgr
{
    public const int UnusedKeyCountForLeaveQuickMode = 10;
    public const bool IsQuickModeEnabled = true;
    public const int MapWidthForLeaveQuickMode = 9;
    public const bool TestDailyPuzzleLevelData = false;

    /// <summary>Whether so many words are left that shuffles and hints must do without the dead-end analysis.</summary>
    public static bool CheckSimpleCalucation(LevelInfo levelInfo) => levelInfo.UnusedKeys.Count > UnusedKeyCountForLeaveQuickMode;
}
