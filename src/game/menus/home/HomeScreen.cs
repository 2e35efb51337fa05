/*
 * Runs the front page from entry to exit and leads on to the play screen. OnFirstShown sets the
 * page up and, after the intro or a short wait, sends the message on which HomeScreenHelper begins
 * its notices. A click on play or on the daily card sets GameApp.Mode first and then calls
 * RunAnimationOnExit. When that transition ends, OnExitAnimationOver reads the mode to settle the
 * level and opens the play screen.
 */
namespace Zanth;

/// <summary>The game's front page. The first one of a run plays the logo's intro before it shows its controls.</summary>
public sealed partial class HomeScreen : BaseView
{
    /// <summary>
    /// These times count from the first showing, not from one another: the falling logo appears at
    /// 1, the still one replaces it at 2.4, and the controls fade in from 3.
    /// </summary>
    const float LogoStart = 1;
    const float LogoEnd = 2.4f;
    const float IntroSeconds = 3;
    const float PlainEntrySeconds = 1;
    const float ControlsFadeSeconds = 0.05f;
    const float MenuMusicFade = 0.7f;
    const float LevelMusicFade = 3;
    const int DemoDailyLevel = 11;

    public Node animLogo = null!;
    public Node staticLogo = null!;
    public Button btnDailyPuzzle = null!;
    public Text dailyDayText = null!;
    public Node dailyCrownLight = null!;
    public Node dailyCrownDark = null!;
    public Group ui = null!;
    public Node birdPos = null!;
    public Node finishWholeGo = null!;
    public Button btnDevTest = null!;
    public Button? btnMagnetHistory;
    public Animator btnMagnetHistoryTween = null!;

    /// <summary>The exit has begun.</summary>
    public bool IsLeaving { get; private set; }

    static LevelDataMgr Levels => LevelDataMgr.Instance;

    static DailyPuzzleMgr Daily => DailyPuzzleMgr.Instance;

    /// <summary>
    /// True if the previous screen's name is empty or contains the launch screen's name. It decides
    /// both the kind of entry transition and whether InitState plays the intro.
    /// </summary>
    static bool IsIntro => GameViewMgr.Instance.PreViewScreenName is var before
        && (before == "" || before.Contains(GameViewMgr.LaunchScreen, StringComparison.Ordinal));

    /// <summary>
    /// Called by HomeScreenHelper once the daily manager knows that the home screen is open. The
    /// level limit is inclusive: in demo mode the card appears with top level 11. The label takes
    /// the last two digits of the day's ID, so an ID ending in 07 shows 7.
    /// </summary>
    public void InitDailyPuzzle()
    {
        int firstLevel = GameConst.ShowDemoToBoss ? DemoDailyLevel : GameConst.LevelID_ForEnableDailyPuzzle;
        btnDailyPuzzle.Node.Active = DictFeatureMgr.IsEnabled(FeatureName.daily_puzzle) && Levels.TopLevelID >= firstLevel;

        int day = Daily.GetDefaultDayID();
        dailyDayText.Value = $"{day % 100}";
        dailyCrownLight.Active = Daily.CheckPass(day);
        dailyCrownDark.Active = !dailyCrownLight.Active;
    }

    public override void RunAnimationOnEnter()
    {
        base.RunAnimationOnEnter();
        // The intro is an entrance of its own, so the entry counts as over at once and no
        // transition covers it.
        if (IsIntro)
            OnEnterAnimationOver();
        else
            ScreenTransitEffect.TransitScreen(false, OnEnterAnimationOver);
    }

    public override void RunAnimationOnExit()
    {
        // Set before the transition starts, so that a message arriving during the exit does not
        // open notices over a screen that is going away.
        IsLeaving = true;
        base.RunAnimationOnExit();
        ScreenTransitEffect.TransitScreen(true, OnExitAnimationOver);
    }

    public override void OnExitAnimationOver()
    {
        base.OnExitAnimationOver();
        // PlayBtnItem makes the same check for its caption, so the button leads to the level it
        // names. In daily mode the main game's current level is left as it is.
        if (GameApp.Mode == CommonGameType.main && !Levels.CheckNeedLoadAndSaveCurrentLevel())
            Levels.CurrentLevelID = Levels.TopLevelID;
        GameViewMgr.Instance.GotoScreenByName(GameViewMgr.PlayGroundView);
        Levels.TopLevelForVKR = Levels.TopLevelID;
        AdsManager.ShowBanner();
    }

    protected override void OnCreated()
    {
        // Before the landscape is first shown, which picks its picture and the accent colour by the mode.
        GameApp.Mode = CommonGameType.main;
    }

    protected override void OnFirstShown()
    {
        InitState();
        UpdateMagnetHistoryBtn();
        if (GameApp.Instance.deviceGrade > DeviceGrade.eBad)
            ParticlesMngr.instance.PlayParticleAt(ParticleType.fx_niao, birdPos, false);
        GameBGMMgr.PlayMusicFadein(GameBGMType.OutGame, true, MenuMusicFade);
        // This depends on the argument passed in, not on IsIntro, so the two can differ.
        if (Args.GetText(TransmitKeyValue.KEY_FROM) == GameViewMgr.LaunchScreen)
            GameApp.Instance.vkrGameData.GameLoadFinishTime = Clock.Now;
    }

    static void PlayLevelMusic() => GameBGMMgr.PlayMusicFadein(GameBGMType.InGame, true, LevelMusicFade);

    void InitState()
    {
        if (IsIntro)
        {
            PlayIntro();
        }
        else
        {
            staticLogo.Active = true;
            After(PlainEntrySeconds, () => MessageEventMgr.Send(GameEventType.Msg_After_Play_Button_Show));
        }
        finishWholeGo.Active = Levels.CheckPassWholeGame();
        btnDevTest.Node.Active = BuildSettings.IsDebug;
    }

    void PlayIntro()
    {
        (ui.Alpha, ui.Interactable) = (0, false);
        After(LogoStart, () => animLogo.Active = true);
        // Both logos change in one step, so there is no moment without one.
        After(LogoEnd, () => (staticLogo.Active, animLogo.Active) = (true, false));
        After(IntroSeconds, () =>
        {
            MessageEventMgr.Send(GameEventType.Msg_On_Play_Button_Show);
            ui.TweenAlpha(1, ControlsFadeSeconds).Then(() => ui.Interactable = true);
        });
    }

    /// <summary>
    /// Runs again when the magnets dialog closes, so that the button and its pulse follow what
    /// changed while it was open.
    /// </summary>
    void UpdateMagnetHistoryBtn()
    {
        if (btnMagnetHistory == null)
            return;
        btnMagnetHistory.Node.Active = MagnetMgr.Instance.GetAllMagnetsData().Count > 0;
        btnMagnetHistoryTween.Set(Pulse.Parameter, !Daily.IsTeachDailyMagnetHistory);
    }

    void On_btn_Play_Click()
    {
        VKRDataMgr.Instance.LogPlayGame();
        GameApp.Mode = CommonGameType.main;
        RunAnimationOnExit();
        PlayLevelMusic();
    }

    void On_btn_DailyPuzzle_Click()
    {
        // Leaving here, before the mode changes, keeps the page in the main mode.
        if (!Daily.CheckDailyTimeAvailable(out _))
            return;
        GameApp.Mode = CommonGameType.daily;
        int day = Daily.GetDefaultDayID();
        // A day already solved sets its month as the context and keeps the menu music, while an
        // unsolved one is entered with the level music. Both go out through the same exit.
        if (Daily.CheckPass(day))
        {
            Daily.SetContext(Utility.getMonthIDByDayID(day));
        }
        else
        {
            Daily.OnEnterDailyPuzzleFromHomeScreen(day);
            PlayLevelMusic();
        }
        RunAnimationOnExit();
    }

    void On_btn_Setting_Click() => GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.SettingDialog);

    void On_btn_MagnetCollection_Click() =>
        GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.DailyMagnetsHistoryDialog, null, _ => UpdateMagnetHistoryBtn());

    void On_btn_DevTest_Click()
    {
        Log.Warning(nameof(On_btn_DevTest_Click));
        GameWordTipDebugInfo.TestDailyPuzzleData();
    }
}
