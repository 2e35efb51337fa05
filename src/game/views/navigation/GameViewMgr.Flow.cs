namespace Zanth;

public enum ExitFromGameLevelType { None, ClickMore, ClickHome, ClickCalendar }

// The way into the game, and out of a level.
public sealed partial class GameViewMgr
{
    /// <summary>The navigator with its layers, for the main scene.</summary>
    public static Node Build()
    {
        var root = Layer(nameof(GameViewMgr));
        var navigator = root.Add<GameViewMgr>();
        navigator.screenParent = root.Attach(Layer("Screens"));
        navigator.dialogParent = root.Attach(Layer("Dialogs"));
        navigator.particleParent = root.Attach(Layer("Particles"));
        return root;

        static Node Layer(string name) => new(name) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
    }

    public void PrewarmAssets()
    {
        var templates = TemplateMgr.Instance;
        templates.loadScreenTemplate(HomeScreenView, needAddToPool: true);
        templates.loadScreenTemplate(PlayGroundView, needAddToPool: true);
        templates.loadDialogTemplate(LevelSummaryDialog, needAddToPool: true);
        templates.loadDialogTemplate(SettingDialog, needAddToPool: true);
    }

    /// <summary>The player leaves a level that is still running.</summary>
    public void OnExitFromGameLevel(ExitFromGameLevelType exitType, CommonGameType gameMode)
    {
        MessageEventMgr.Send(GameEventType.Msg_OnLeaveFromGameLevel);
    }

    protected override void OnCreated() => GameApp.Instance.InitData();

    protected override void OnFirstShown() => After(GameConst.TimeDuration_Tiny, ShowLoadingScreen);

    void ShowLoadingScreen()
    {
        if (CurrentScreen == null && TemplateMgr.Instance.loadScreenTemplate(LaunchScreen) is { } template)
            CurrentScreen = Place(template, screenParent);
    }
}
