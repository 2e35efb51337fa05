/*
 * Keeps the settings dialog in step with the player's saved flags and carries out its buttons.
 * When first shown, it sends the saved flags through the same handlers that the switches call,
 * with initToggle set so that nothing is logged. Each of those handlers saves its flag, applies it
 * to the audio or notification service and ends in ShowAndLog. The ad banner is hidden on first
 * showing and comes back when the exit animation starts. A screen named under KEY_TO is opened
 * only once that animation is over.
 */
namespace Zanth;

/// <summary>The settings: three switches that mirror the player's flags, and the ways to help, the map and home.</summary>
public sealed partial class GameSettingController : BaseDialog
{
    const string MuteCategory = "game";
    const string PrivacyHostSetting = "privacy_host";
    const string PrivacyPath = "/word/Privacy_Policy.html";

    public Button faceBookConnectBtn = null!;
    public Button feedBackBtn = null!;
    public Button rateUsBtn = null!;
    public Button helpBtn = null!;
    public SettingRow sound = null!;
    public SettingRow music = null!;
    public SettingRow notification = null!;
    public Node btnSelectlevel = null!;
    public Node btnHome = null!;
    public Node faceBookConnneted = null!;
    public Text version = null!;

    /// <summary>
    /// True only while InitStates runs; ShowAndLog reads it to tell restored values from changes
    /// made by the player.
    /// </summary>
    bool initToggle;

    protected override bool TakesTapsWhileEntering => true;

    static EventDataMgr Flags => EventDataMgr.Instance;

    /// <summary>
    /// A debug build shows the button whatever the opener asks; otherwise the opener has to pass
    /// the flag.
    /// </summary>
    public bool ShouldShowLevelSelectBtn() => BuildSettings.IsDebug || Args.GetBool(TransmitKeyValue.KEY_SHOW_BTN_SELECTSCREEN);

    public override void RunAnimationOnExit()
    {
        // Pairs with HideBanner in OnFirstShown; without it the banner would stay hidden after the
        // dialog.
        base.RunAnimationOnExit();
        AdsManager.ShowBanner();
    }

    // The opener gets no answer: its callback goes on to the next screen.
    public override void OnExitAnimationOver()
    {
        // Taken and cleared before the base call, so that the base finds no callback to answer.
        // The local copy is handed on with the change of screen, which happens only if Args holds
        // KEY_TO.
        var callBack = TransmitData?.callBack;
        TransmitData?.callBack = null;
        base.OnExitAnimationOver();
        if (Args.TryGet(TransmitKeyValue.KEY_TO, out string? screen))
            ScreenTransitEffect.TransitScreen(true, () => GameViewMgr.Instance.GotoScreenByName(screen, null, callBack));
    }

    protected override void OnCreated()
    {
        // InitStates reads the connection just once, so this swaps the button for the tick if the
        // player connects while the dialog exists.
        Listen(GameEventType.Msg_FacebookConnected, () =>
            (faceBookConnneted.Active, faceBookConnectBtn.Node.Active) = (true, false));
    }

    protected override void OnFirstShown()
    {
        initToggle = true;
        InitStates();
        initToggle = false;
        version.Value = $"v{DataStorage.GetString(AppService.CATEG_APPCFG, "ver_string")}";
        AdsManager.HideBanner();
    }

    /// <summary>
    /// Looks for the name anywhere in the current screen's name, so a longer name that contains it
    /// matches too.
    /// </summary>
    static bool IsOver(string screen) => GameViewMgr.Instance.CurrentScreenName.Contains(screen, StringComparison.Ordinal);

    void InitStates()
    {
        // Calling the handlers, rather than only drawing the rows, also brings the mutes and the
        // notification service into line with the flags. Each flag is written back with its own
        // value.
        OnChangeSound(Flags.IsSfxOn);
        OnChangeMusic(Flags.IsBgmOn);
        OnChangeNotify(Flags.IsNotifyOn);
        faceBookConnneted.Active = Flags.IsFBConnect;
        helpBtn.Node.Active = DictFeatureMgr.IsEnabled(FeatureName.how_to_play);
        btnHome.Active = !IsOver(GameViewMgr.HomeScreenView);
        btnSelectlevel.Active = ShouldShowLevelSelectBtn();
    }

    void OnChangeSound(bool isOn)
    {
        Flags.IsSfxOn = isOn;
        // The service takes the opposite sense: a switch that is on passes false for mute.
        AudioUtils.SetSoundMute(!isOn, MuteCategory);
        ShowAndLog(sound, "sound", isOn);
    }

    void OnChangeMusic(bool isOn)
    {
        Flags.IsBgmOn = isOn;
        AudioUtils.SetMusicMute(!isOn, MuteCategory);
        ShowAndLog(music, "music", isOn);
    }

    void OnChangeNotify(bool isOn)
    {
        Flags.IsNotifyOn = isOn;
        LocalNotifyServices.SetEnable(isOn);
        ShowAndLog(notification, "notification", isOn);
    }

    void ShowAndLog(SettingRow row, string name, bool isOn)
    {
        row.Show(isOn);
        if (!initToggle)
            GameApp.Instance.vkrService?.LogSetting(name, isOn ? 1 : 0);
    }

    void OnbtnCloseClick() => Close();

    void OnbtnHelpClick()
    {
        Close();
        GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.HelpDialog);
    }

    void OnFeedbackClick()
    {
        Close();
        GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.InAppRateDialog);
    }

    void OnRateUsClick()
    {
        // Until the feedback flag is set, a tap does nothing and the dialog stays open.
        if (!Flags.IsFeedBackFinished)
            return;
        Close();
        rateUsBtn.Node.GetOrAdd<YomSDKRateButton>().OnButtonClick();
    }

    void OnSelectLevelclick()
    {
        Close();
        // Over a running level the request goes out as a message instead of a direct change of
        // screen, which leaves the reaction to whoever listens.
        if (IsOver(GameViewMgr.PlayGroundView))
            MessageEventMgr.Send(GameEventType.Msg_Click_More_In_Settings);
        else
            GameViewMgr.Instance.GotoScreenByName(GameViewMgr.LevelSelectView);
    }

    void OBtnHomeClick()
    {
        // Read before LeaveFor, so that a change of screen cannot alter the answer used after it.
        // From a screen that is neither the level nor the level selection the tap is ignored.
        bool isInLevel = IsOver(GameViewMgr.PlayGroundView);
        if (!isInLevel && !IsOver(GameViewMgr.LevelSelectView))
            return;
        LeaveFor(GameViewMgr.HomeScreenView);
        // Only leaving a running level is reported; coming from the level selection ends no level.
        if (isInLevel)
            GameViewMgr.Instance.OnExitFromGameLevel(ExitFromGameLevelType.ClickHome, GameApp.Mode);
    }

    /// <summary>The configured host's page, or while none is set the game's own, in the system's browser.</summary>
    static void OnBtnPrivacy()
    {
        Log.Info(nameof(OnBtnPrivacy));
        string host = Settings.Get(PrivacyHostSetting);
        // PrivacyPath begins with a slash, so slashes at the end of the host are trimmed to leave
        // exactly one at the join.
        string page = host == "" ? GamePages.Address(GamePages.Privacy) : host.TrimEnd('/') + PrivacyPath;
        // Open answers false when the page could not be opened, and the player is then told so.
        if (!Runtime.Current.Service<IAddressOpener>().Open(page))
            ParticlesMngr.instance.ShowUrgentMsg(Tr("page_no_browser"));
    }

    static void OnBtnManage()
    {
        Log.Info(nameof(OnBtnManage));
        GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.OPTOUTSTEPSDialog);
    }
}
