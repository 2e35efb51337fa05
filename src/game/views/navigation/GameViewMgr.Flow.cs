namespace Zanth;

public enum ExitFromGameLevelType { None, ClickMore, ClickHome, ClickCalendar }

// The way into the game, and out of a level.
public sealed partial class GameViewMgr
{
    /// <summary>The navigator with its layers, for the main scene.</summary>
    public static Node Build()
    {
        var navigator = Layer(nameof(GameViewMgr)).Add<GameViewMgr>();
        return navigator.With(
            navigator.screenParent = Layer("Screens"),
            navigator.dialogParent = Layer("Dialogs"),
            navigator.particleParent = Layer("Particles")).Node;
    }

    public void PrewarmAssets()
    {
        var templates = TemplateMgr.Instance;
        templates.loadScreenTemplate(HomeScreenView, needAddToPool: true);
        templates.loadScreenTemplate(PlayGroundView, needAddToPool: true);
        templates.loadDialogTemplate(LevelSummaryDialog, needAddToPool: true);
        templates.loadDialogTemplate(SettingDialog, needAddToPool: true);
    }

    /// <summary>The end of the loading screen. Until the first level is passed, every run begins in it.</summary>
    public void EnterGame()
    {
        var levels = LevelDataMgr.Instance;
        if (levels.TopLevelID != GameConst.LevelID_FirstLevel)
        {
            GotoScreenByName(HomeScreenView, new Bag { [TransmitKeyValue.KEY_FROM] = LaunchScreen });
            return;
        }
        AudioUtils.PlayMusic(nameof(Audios.bgm_pg), loop: true);
        VKRDataMgr.Instance.LogFirstLogin();
        levels.CurrentLevelID = levels.TopLevelID;
        GotoScreenByName(PlayGroundView);
    }

    /// <summary>The player leaves a level that is still running.</summary>
    public void OnExitFromGameLevel(ExitFromGameLevelType exitType, CommonGameType gameMode)
    {
        var (analytics, daily) = (VKRDataMgr.Instance, DailyPuzzleMgr.Instance);
        if (gameMode == CommonGameType.main)
        {
            analytics.OnQuillmereLevelEnd(EndLevelType.QuitFromLevel);
            analytics.OnLevelEnd(EndLevelType.QuitFromLevel, gameMode);
        }
        else if (gameMode == CommonGameType.daily)
        {
            if (!daily.CheckPass(daily.DailyPuzzleDataRecord.currentDayID))
                analytics.OnLevelEnd(EndLevelType.QuitFromLevel, gameMode);
            analytics.OnQuillmereLevelEnd(EndLevelType.QuitFromLevel);
        }
        MessageEventMgr.Send(GameEventType.Msg_OnLeaveFromGameLevel);
    }

    // The loading screen shows the landscape from its first frame, so its decoding starts with the scene.
    protected override void OnCreated()
    {
        GameApp.Instance.InitData();
        SpriteMgr.Instance.ReadGameBgAhead(GameBg.GetBgSpriteName(GameBgType.Top));
    }

    protected override void OnFirstShown() => After(GameConst.TimeDuration_Tiny, ShowLoadingScreen);

    void ShowLoadingScreen()
    {
        if (CurrentScreen == null && TemplateMgr.Instance.loadScreenTemplate(LaunchScreen) is { } template)
            CurrentScreen = Place(template, screenParent);
    }
}
