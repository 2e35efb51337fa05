namespace Zanth;

/// <summary>
/// The month calendar of the daily puzzle. It stands in for the play screen's board and controls, so every way out of it
/// starts a level or goes home. Its "data" is a <see cref="DailyPuzzleCalendarVO"/>.
/// </summary>
public sealed partial class DailyPuzzleCalendarDialog : BaseDialog
{
    const float HidePlayScreenDelay = 0.015f;

    public Node btnHelp = null!;
    public Node btnMagnetHistory = null!;
    public Animator magnetHistoryPulse = null!;
    public Node magnetAnimLayer = null!;

    /// <summary>Room for a lesson over the sheet. It is never shown: the tips are dialogs of their own.</summary>
    public Node teachLayer = null!;

    DailyPuzzleCalendarVO data = null!;

    static DailyPuzzleMgr Daily => DailyPuzzleMgr.Instance;

    static GameViewMgr Views => GameViewMgr.Instance;

    public void ShowDailyPuzzleTutorView()
    {
        if (Daily.IsTeachDailyPuzzleCalendar)
            return;
        Daily.IsTeachDailyPuzzleCalendar = true;
        CommonTipDialog.Show(Tr("teach_dailypuzzle_calendar"), Tr("teach_btn_got_it"));
        VKRDataMgr.Instance.OnFinishedTeach(TeachStepID.firstShowDailySelect);
    }

    protected override void OnFirstShown()
    {
        data = Args.Get<DailyPuzzleCalendarVO>(TransmitKeyValue.KEY_DATA)
            ?? throw new InvalidOperationException("The calendar was opened without its data.");
        Listen(GameEventType.Msg_DailyPuzzle_MagnetIcon_Get, HandleMagnetIconAnim);
        Listen(GameEventType.Msg_CalendarReward_BigReward, GiveBigReward);
        if (!data.isPassJustNow)
            ShowDailyPuzzleTutorView();

        InitPlayButton();
        InitCallendar();
        InitBtn();
        Run(StartAnim());
        MessageEventMgr.Send(GameEventType.Msg_CalendarDialog_Show);
    }

    // The sheet is up by now, so the board and controls behind it can go.
    static IEnumerator<Wait> StartAnim()
    {
        yield return Wait.Seconds(HidePlayScreenDelay);
        MessageEventMgr.Send(GameEventType.Msg_HideAllGameEles);
    }

    void InitBtn()
    {
        btnHelp.Active = DictFeatureMgr.IsEnabled(FeatureName.how_to_play);
        UpdateMagnetHistoryBtn();
    }

    void UpdateMagnetHistoryBtn()
    {
        btnMagnetHistory.Active = MagnetMgr.Instance.GetAllMagnetsData().Count > 0;
        magnetHistoryPulse.Set(Pulse.Parameter, !Daily.IsTeachDailyMagnetHistory);
    }

    /// <summary>Back to the board that the player left for the calendar or, when there is none to go on with, home.</summary>
    void On_btn_Back_Click()
    {
        if (data.isPassJustNow || Daily.CheckPass(data.defaultDayID))
            On_btn_Home_Click();
        else
            PlayForFree(data.defaultDayID);
    }

    void On_btn_Home_Click()
    {
        ScreenTransitEffect.TransitScreen(isPeriod1: true, () => Views.GotoScreenByName(GameViewMgr.HomeScreenView));
        Close();
    }

    void On_btn_Setting_Click() => Views.PopupDialogByDef(GameViewMgr.SettingDialog);

    void On_ButtonHelp_Click() => Views.PopupDialogByDef(
        GameViewMgr.HowToPlayDailyDialog, new Bag { [TransmitKeyValue.KEY_FROM] = GameViewMgr.DailySummaryDialog });

    void On_btn_MagnetCollection_Click() =>
        Views.PopupDialogByDef(GameViewMgr.DailyMagnetsHistoryDialog, callBack: _ => UpdateMagnetHistoryBtn());

    void OnTeachLayerClick() => GameUtils.GraduallyHide(teachLayer, 0.3f, 1, 0, () => teachLayer.Active = false);
}
