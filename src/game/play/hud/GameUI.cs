/*
 * Ties the play screen to the level's messages: it subscribes once in OnFirstShown, and from then
 * on each message refreshes the title, the buttons or the visibility of the screen. OnLevelLoad is
 * the main refresh and also restarts the search for a video, which OnSwitchedOff ends. The top bar
 * has two layouts, chosen by IsDaily. Focus and fading are separate: SetFocus decides whether the
 * display takes input, while FadeAll changes only how visible the answers, the board and the
 * display are.
 */
namespace Zanth;

/// <summary>The heads-up display of the play screen: the top bar, the item buttons, and their lessons.</summary>
public sealed partial class GameUI : MessageListener, IIntervalTrigger
{
    const float HideSeconds = 0.2f;
    const float FadeSeconds = 0.3f;

    public GameController gameController = null!;
    public AnswerArea answerArea = null!;
    public GameCombo gameCombo = null!;
    public Group cgGameUI = null!;
    public Text textTitle = null!;
    public SlabButton btnSetting = null!;
    public SlabButton btnMore = null!;
    public SlabButton btnDailyPuzzleBack = null!;
    public CalendarMonthDayItem calendarMonthDayItem = null!;

    /// <summary>Carries flying letters and the super-hint marker.</summary>
    public Node effectLayer = null!;

    /// <summary>Set while a teaching dialog has borrowed buttons.</summary>
    bool blockButtonEvent;

    public int WordsTotalCountInThisLevel { get; set; }

    static LevelDataMgr Levels => LevelDataMgr.Instance;

    static ItemDataMgr Items => ItemDataMgr.Instance;

    static EventDataMgr Flags => EventDataMgr.Instance;

    static GameViewMgr Views => GameViewMgr.Instance;

    static bool IsDaily => GameApp.Mode == CommonGameType.daily;

    /// <summary>
    /// Hands out the answer area's live list, not a copy: it grows with each found word and is
    /// emptied on the next level load.
    /// </summary>
    public List<string> GetFoundedWords() => answerArea.FoundedWords;

    public void LoseFocus() => SetFocus(false, GameEventType.Msg_PlayGroudUI_LostFocus);

    public void GetFocus() => SetFocus(true, GameEventType.Msg_PlayGroudUI_GotFocus);

    public void FadeAllExceptBg(bool isShown) => FadeAll(isShown ? 1 : 0, FadeSeconds);

    /// <summary>
    /// One listener serves two reminders, told apart by the button each was registered with.
    /// Whatever is not the hint button is taken for the video button, so a third trigger would need
    /// its own branch here.
    /// </summary>
    void IIntervalTrigger.TriggerByInterval(object key)
    {
        if (ReferenceEquals(key, btnHint))
            RemindOfHint();
        else
            watchRvdCoinAnim.Play(VideoAttentionState);
    }

    protected override void OnFirstShown()
    {
        ListenToLevel();
        ListenToOtherViews();
        ListenToBonusWords();
        ListenToTeachings();
        ButtonMsgMark.RegisterButtonEvent4View(this);
        IntervalTriggerMgr.Instance.RegisterTrigger(this, btnHint, HintReminder, isEnabled: false);
        // Registered disabled; ShowWatRVForBtn enables it only while the button is on show, so a
        // hidden button is not animated.
        IntervalTriggerMgr.Instance.RegisterTrigger(this, btnWatchRVForCoin, VideoReminder, isEnabled: false);

        // OnLevelLoad repeats this and the title update. Doing them here as well makes the bar
        // right before the first load message arrives.
        UpdateTopButtonState();
        InitGameButtonState();
        UpdateTitleInfo();
        bigClueMessagePos = bigClueMessageCg.Node.Position;
        UpdateDiscountInfo();
        Every(1, 1, RefreshDiscountInfo);
        // AddWord copies this delegate into each new item, so a word added before it is set would
        // keep no tap handler.
        answerArea.onAnswerClick = OnClickWord;
    }

    /// <summary>
    /// Ends the video poll while the screen is off. The next CheckVideo, on a level load for
    /// instance, can start it again.
    /// </summary>
    protected override void OnSwitchedOff() => StopCheck();

    /// <summary>
    /// The interval manager is reached through a static instance and holds this object as a
    /// listener, so the registration has to be withdrawn when the screen is destroyed.
    /// </summary>
    protected override void OnDestroyed() => IntervalTriggerMgr.Instance.RemoveTriggerListener(this);

    void ListenToLevel()
    {
        Listen(GameEventType.Msg_LevelOnLoad, OnLevelLoad);
        Listen(GameEventType.Msg_LevelBeginShowClueAnim, WriteClue);
        Listen(GameEventType.Msg_AutoUseClueOnBugVersion, GiveClueAway);
        Listen(GameEventType.Msg_LevelStartAniOver, OnStartLevelAniOver);
        Listen(GameEventType.Msg_LevelBeginShowClueAniOver, OnStartLevelAniOver);
        Listen(GameEventType.Msg_OnAnswerCorrect, () => ArmHintReminder(true));
        Listen(GameEventType.Msg_GameGotStuck, OnGameStuck);
        Listen(GameEventType.Msg_LevelWin, OnLevelWin);
        Listen(GameEventType.Msg_HintCountChanged, UpdateButtonState);
        Listen(GameEventType.Msg_ShuffleCountChanged, UpdateButtonState);
        Listen(GameEventType.Msg_ClueCountChanged, UpdateButtonState);
        Listen(GameEventType.Msg_SuperHintCountChanged, UpdateButtonState);
    }

    void ListenToOtherViews()
    {
        Listen(GameEventType.Msg_Interstitial_Ads_Begin, () => Flags.IsTriggerAds = true);
        Listen(GameEventType.Msg_Interstitial_Ads_Close, () => Flags.IsTriggerAds = true);
        Listen(GameEventType.Msg_Click_More_In_Settings, On_btn_More_Click);
        Listen(GameEventType.Msg_OnPopSthToHideElements, HideAllElements);
        Listen(GameEventType.Msg_HideAllGameEles, HideAllElements);
        Listen(GameEventType.Msg_OnHideSthToShowElements, ShowAllElements);
        Listen(GameEventType.Msg_ShowAllGameEles, ShowAllElements);
    }

    void OnLevelLoad()
    {
        InitOnLevelLoadOver();
        UpdateTitleInfo();
        UpdateButtonState();
        // Needed on each load, as the poll may have been stopped and the right to show videos may
        // have changed since the last level.
        CheckVideo();
        UpdateTopButtonState();
        if (IsDaily)
            calendarMonthDayItem.SetData(DailyPuzzleMgr.Instance.GetDefaultDayID());
    }

    /// <summary>
    /// Runs at the end of either opening animation, as both messages lead here.
    /// </summary>
    void OnStartLevelAniOver()
    {
        // The gift is due on exactly one top level: with after_level at 5, only while TopLevelID
        // is 6. The event mark keeps it from being offered again once that has been triggered.
        bool isGiftDue = GameApp.Mode == CommonGameType.main
            && Levels.TopLevelID == DictFeatureMgr.GetInt(FeatureName.daily_reward, FeatureProName.after_level) + 1
            && !EventDataMgr.IsEventTriggered(Utility.GetDailyRewardMarkString());
        if (isGiftDue)
            Views.PopupDialogByDef(GameViewMgr.DailyRewardDialog, null, _ => LocalNotifyServices.RegisterLocal());
        if (GameApp.Instance.autoRun)
            gameController.Run(gameController.OnWin());
    }

    static void OnLevelWin()
    {
        if (GameApp.Mode == CommonGameType.main)
            GameNotificationMgr.Instance.NextAnswerTip = "";
    }

    void UpdateTitleInfo() => textTitle.Value = IsDaily ? "" : $"Lv {Levels.CurrentLevelID}";

    /// <summary>
    /// The settings and "more" buttons, and the back button and calendar day, are exact opposites:
    /// one pair is active, the other is not.
    /// </summary>
    void UpdateTopButtonState()
    {
        btnSetting.Node.Active = btnMore.Node.Active = !IsDaily;
        btnDailyPuzzleBack.Node.Active = calendarMonthDayItem.Node.Active = IsDaily;
    }

    /// <summary>
    /// The message goes out after the switch, so its listeners find the display already in its new
    /// state.
    /// </summary>
    void SetFocus(bool hasFocus, string message)
    {
        cgGameUI.Interactable = cgGameUI.TakesPointer = hasFocus;
        MessageEventMgr.Send(message);
    }

    void HideAllElements() => FadeAll(0, HideSeconds);

    void ShowAllElements()
    {
        // The mode may have changed while everything was hidden, so the right buttons are chosen
        // before they fade in.
        UpdateTopButtonState();
        FadeAll(1, HideSeconds);
    }

    void FadeAll(float alpha, float seconds)
    {
        foreach (var group in new[] { answerArea.cgAnswerArea, gameController.Node.Require<Group>(), cgGameUI })
        {
            // Without this, a hide that is still running would fight the show that follows it over
            // the same alpha.
            group.KillTweens();
            group.TweenAlpha(alpha, seconds);
        }
    }
}
