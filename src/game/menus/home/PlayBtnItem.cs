namespace Zanth;

/// <summary>Writes the level that the play button leads to: an unfinished one, or else the newest.</summary>
public sealed class PlayBtnItem : MessageListener
{
    public static string Caption(int level) => $"{Tr("level_capital")} {level}";

    public static string GetHomeBtnContent()
    {
        var levels = LevelDataMgr.Instance;
        return Caption(levels.CheckNeedLoadAndSaveCurrentLevel() ? levels.CurrentLevelID : levels.TopLevelID);
    }

    protected override void OnFirstShown()
    {
        // A mail can move the player on while the home screen stays.
        Listen(GameEventType.Msg_ViewRemoveDialog, ShowLevel);
        ShowLevel();
    }

    void ShowLevel() => Node.Get<Text>()?.Value = GetHomeBtnContent();
}
