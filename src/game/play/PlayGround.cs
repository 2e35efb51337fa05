/*
 * Ties the GameController to the life of the screen. When first shown, it subscribes to messages,
 * initialises the board and loads a level according to GameApp.Mode. Entry and exit each run a
 * screen transition, whose callback reports that the animation is over. Messages that arrive later
 * start the tutorial or finish an interrupted swipe.
 */
namespace Zanth;

/// <summary>The screen on which every level is played. Its focus blocks switch off the buttons, not the board.</summary>
public sealed partial class PlayGround : BaseView
{
    const float MusicFadeTime = 3;
    const float TutorialDelay = 0.5f;

    public GameController gameController = null!;

    static DailyPuzzleMgr Daily => DailyPuzzleMgr.Instance;

    public void BtnHelp() => GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.HelpDialog);

    public override void RunAnimationOnEnter()
    {
        base.RunAnimationOnEnter();
        // The entrance counts as over when the transition calls back, not when this method
        // returns.
        ScreenTransitEffect.TransitScreen(false, OnEnterAnimationOver);
    }

    public override void RunAnimationOnExit()
    {
        base.RunAnimationOnExit();
        GameBGMMgr.PlayMusicFadein(GameBGMType.OutGame, true, MusicFadeTime);
        ScreenTransitEffect.TransitScreen(true, OnExitAnimationOver);
    }

    public override void OnExitAnimationOver()
    {
        base.OnExitAnimationOver();
        // The next screen is opened here, after the exit has ended, and inherits this screen's
        // callback if there is one. Without KEY_TO, this method opens nothing.
        if (Args.TryGet(TransmitKeyValue.KEY_TO, out string? next))
            GameViewMgr.Instance.GotoScreenByName(next, callBack: TransmitData?.callBack);
    }

    protected override void SwitchControls(bool isOn)
    {
        if (isOn)
            gameController.GameUI.GetFocus();
        else
            gameController.GameUI.LoseFocus();
    }

    protected override void OnFirstShown()
    {
        Debugger.LogD(Tr("Redeem2"));
        // Subscribes before the board is set up, so that a message sent during loading is heard as
        // well.
        Listen(GameEventType.Msg_FirstGamePopupClose, OnFirstGamePopupClose);
        Listen(GameEventType.ReverseNotifyClose, OnReverseNotifyClose);
        Listen(GameEventType.Msg_Interstitial_Ads_Close, OnExitADMouseUp);
        gameController.InitData();
        LoadGame();
        Debugger.LogD("PlayGroud: Start");
    }

    /// <summary>
    /// Calling this again takes the lesson back to its first word, since the entrance resets the
    /// index.
    /// </summary>
    public void OnFirstGamePopupClose() => gameController.teachController.TeachingModeEntrance(TutorialDelay);

    public void OnReverseNotifyClose() => OnFirstGamePopupClose();

    /// <summary>A swipe that an interstitial interrupted is judged once the ad has gone.</summary>
    public void OnExitADMouseUp() => gameController.OnFinishSelect(force: false);

    public bool CheckDailyPuzzleComplete() => Daily.CheckPass(Daily.GetDefaultDayID());

    /// <summary>
    /// Main mode loads its level at once. Daily mode does so only while the default day is
    /// unsolved, and otherwise shows the calendar. In any other mode nothing is loaded.
    /// </summary>
    void LoadGame()
    {
        if (GameApp.Mode == CommonGameType.main)
        {
            gameController.LoadLevelFromWordSDK(CommonGameType.main, LoadLevelType.Normal);
        }
        else if (GameApp.Mode == CommonGameType.daily && CheckDailyPuzzleComplete())
        {
            ProcessOnDailyPuzzleComplete();
        }
        else if (GameApp.Mode == CommonGameType.daily)
        {
            // The day is entered, at no cost, before its level is loaded.
            Daily.OnLevelEnter(Daily.GetDefaultDayID(), withCost: false);
            gameController.LoadLevelFromWordSDK(CommonGameType.daily, LoadLevelType.Normal);
        }
    }

    public void ProcessOnDailyPuzzleComplete()
    {
        // The calendar receives the controller along with the day, because LoadGame comes here
        // without having loaded a level.
        var calendar = new DailyPuzzleCalendarVO { defaultDayID = Daily.GetDefaultDayID(), gameController = gameController };
        GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.DailyPuzzleCalendarDialog,
            new Bag { [TransmitKeyValue.KEY_DATA] = calendar });
    }
}
