namespace Zanth;

/// <summary>The loading screen: a bar fills while the start-up's three stages run, then the game is entered.</summary>
public sealed partial class LaunchScreen : BaseView
{
    const float StdLoadingTime = 0.5f;

    /// <summary>The most that one frame counts for, so that a slow stage cannot make the bar skip the next.</summary>
    const float MaxDeltaTime = 0.05f;

    static readonly float[] StagePercent = [0.1f, 0.3f, 0.8f];

    public Bar loadingProgressBarImage = null!;

    float consumedTime;
    bool running;
    bool gdprDealed;

    /// <summary>The next stage to run.</summary>
    public int CurrentStage { get; private set; }

    static bool CanPreload => GameApp.Instance.deviceGrade > DeviceGrade.eBad;

    /// <summary>Starts the bar from empty and settles the consent question, which this start-up never asks.</summary>
    public void StartLaunchFlow()
    {
        (running, consumedTime, CurrentStage, loadingProgressBarImage.Amount) = (true, 0, 0, 0);
        Debugger.LogDWarning("...StartLoadingProgress: ");
        GameApp.Instance.InitUpdateApp();
        gdprDealed = true;
        Debugger.LogDWarning($"Have setted privacy state before: {AppService.GetPrivacyState()}");
    }

    public void InitState() => StartLaunchFlow();

    public void Pause() => running = false;

    /// <summary>Asks for the player's consent. The services, and with them the bar, wait for the answer.</summary>
    public void PopGDPRView()
    {
        gdprDealed = false;
        var variant = NetworkingParamDataMgr.GetPrivacyUI();
        EventDataMgr.Instance.PrivacyUIType = (int)variant;
        GameViewMgr.Instance.PopupDialogByDef(
            variant == PrivacyUI.AgreeAndRefuse ? GameViewMgr.GDPRUIBDialog : GameViewMgr.GDPRUIADialog);
    }

    // The scene fade is still black, so nobody sees this frame take longer; a missing landscape they would see.
    protected override void OnCreated() => SpriteMgr.Instance.LoadGameBgNow(GameBg.GetBgSpriteName(GameBgType.Top));

    protected override void OnFirstShown()
    {
        Listen(GameEventType.Msg_GDPR_ManualSelectResult, message => GdprUserSelectResult(message.BodyAs<PrivacyState>()));
        StartLaunchFlow();
    }

    protected override void OnUpdate()
    {
        if (!running)
            return;
        consumedTime += Math.Min(MaxDeltaTime, Clock.Delta);
        float percent = loadingProgressBarImage.Amount = consumedTime / StdLoadingTime;
        if (CurrentStage < StagePercent.Length && percent >= StagePercent[CurrentStage])
            RunStage();
        if (percent < 1 || !running)
            return;
        running = false;

        // What the stages read and parsed is garbage now, and the screen changes anyway.
        Node.Runtime.Options.ReleaseMemory?.Invoke();
        GameViewMgr.Instance.EnterGame();
    }

    static void LoadLevels()
    {
        var (levels, hardLevels) = (LevelDataMgr.Instance, MultiHardLevelMgr.Instance);
        if (levels.TopLevelID > 0 && levels.TopLevelHardLevel > 0)
            hardLevels.SetHardLevel(levels.TopLevelID, levels.TopLevelHardLevel);
        if (levels.CurrentLevelID > 0 && levels.CurrentLevelHardLevel > 0 && levels.CheckNeedLoadAndSaveCurrentLevel())
            hardLevels.SetHardLevel(levels.CurrentLevelID, levels.CurrentLevelHardLevel);
        if (!CanPreload)
            return;
        levels.LoadNormalLevelsData(hardLevels.GetHardLevelByLevelID(levels.TopLevelID), levels.TopLevelID);
        Debugger.LogD("load level files");
    }

    static void PrewarmViews()
    {
        if (!CanPreload)
            return;
        GameViewMgr.Instance.PrewarmAssets();
        Debugger.LogD("prewarm assets");
    }

    static void StartServices()
    {
        if (GameApp.Instance.HasInitService)
            return;
        GameApp.Instance.HasInitService = true;
        GameApp.Instance.InitServices();
        Debugger.LogD("init services");
    }

    // The stage counts as done before it runs, so that one that fails is logged once and the game still opens.
    void RunStage()
    {
        Action[] stages = [LoadLevels, PrewarmViews, StartServices];
        if (stages[CurrentStage] == StartServices && !gdprDealed)
            Pause();
        else
            stages[CurrentStage++]();
    }

    public void GdprUserSelectResult(PrivacyState state)
    {
        gdprDealed = running = true;
        AppService.SetPrivacyState(state);
        AppService.SetPrivacyOpen(1);
        Debugger.LogDWarning($"Privacy:YomSDK:user set PrivacyState is：{state}");
    }
}
