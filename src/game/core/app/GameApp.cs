namespace Zanth;

/// <summary>The app root. It outlives every scene, so it owns the start-up, the frame tick and all delayed actions.</summary>
public sealed partial class GameApp : MessageListener
{
    const int TargetFPS = 60;
    const float TargetFPSDelay = 5;

    /// <summary>The console's automatic play.</summary>
    public bool autoRun;

    public static GameApp Instance => SceneInstance<GameApp>.Find() ?? Create();

    public static CommonGameType Mode
    {
        get => Runtime.Current.Single<ModeSlot>().Mode;
        set => Runtime.Current.Single<ModeSlot>().Mode = value;
    }

    /// <summary>Such as "2.2.5". Saves are migrated by it, so it keeps three numbers and never goes down.</summary>
    public static string Version { get; } = typeof(GameApp).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>The loading screen sets this once it has called <see cref="InitServices"/>, so a restart skips that.</summary>
    public bool HasInitService { get; set; }

    /// <summary>In a debug build, logs when a step was reached.</summary>
    public static void ShowTimeStamp(string tag)
    {
        if (BuildSettings.IsDebug)
            Log.Warning(FormattableString.Invariant($"{tag} : {Clock.Now:T} : {Clock.RealTime:0.000}"));
    }

    protected override void OnCreated()
    {
        GradeDevice();
        Debugger.SetLogEnable(GameConst.LogTag_Default, BuildSettings.IsDebug);
        After(TargetFPSDelay, () => Node.Runtime.TargetFrameRate = TargetFPS);
        vkrGameData.GameLoadStartTime = Clock.Now;
        SaveOnPause();
        StampBackgroundTime();
        Listen(GameEventType.Msg_FacebookConnected, OnLogOver);
        Listen(GameEventType.Msg_Reward_Ads_Begin, StampBackgroundTime);
        Listen(GameEventType.Msg_Interstitial_Ads_Begin, StampBackgroundTime);
    }

    [Template(TemplateMgr.Items + GameViewMgr.GameAppTemplateItem)]
    static Node Build() => new Node().Add<GameApp>().Node;

    static GameApp Create()
    {
        var root = TemplateMgr.Instance.loadItemTemplate(GameViewMgr.GameAppTemplateItem)?.Instantiate() ?? Build();
        root.Name = GameViewMgr.GameAppTemplateItem;
        return root.KeepAcrossScenes().Require<GameApp>();
    }

    sealed class ModeSlot
    {
        public CommonGameType Mode { get; set; }
    }
}
