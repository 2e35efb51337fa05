namespace Zanth;

/// <summary>The custom fields that each support issue carries.</summary>
public static class IssuFields
{
    public const string SUPPORT_GROUP_ID = "support_group", MAX_LEVEL = "max_level", GAME_PROGRESS = "game_progress";
    public const string PLAY_DAY = "play_day", INSTALL_DATE = "install_date", INSTALL_DURATION = "install_duration",
        GDPR = "gdpr";
}

/// <summary>The tags that the support desk gives a player's issues by itself.</summary>
public static class AutoTags
{
    public const string IS_TESTER = "test";
}
