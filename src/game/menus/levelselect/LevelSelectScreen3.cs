/*
 * Runs the level map screen: it plays the transitions, sets up the board list and keeps the magnet
 * button in step with the collection. The list is initialised in OnFirstShown, and later changes
 * of the local data refresh both the list and the button. Taps on boards, packs and levels are
 * handled by BoardScrollController, which comes back through instance to block input and leave for
 * a level. Leaving plays the closing transition first and switches screens in its callback.
 */
namespace Zanth;

/// <summary>The level map: the boards and their packs, from which any level reached so far can be played.</summary>
public sealed partial class LevelSelectScreen3 : BaseView
{
    public BoardScrollController BoardScrollController = null!;

    /// <summary>What the level dialog clones onto the player's newest level.</summary>
    public Node? selectLevelEffect;
    public Button btnMagnetHistory = null!;
    public Animator btnMagnetHistoryTween = null!;

    public static LevelSelectScreen3? instance => SceneInstance<LevelSelectScreen3>.Find();

    public override void RunAnimationOnEnter()
    {
        base.RunAnimationOnEnter();
        ScreenTransitEffect.TransitScreen(isPeriod1: false, OnEnterAnimationOver);
    }

    public override void RunAnimationOnExit()
    {
        base.RunAnimationOnExit();
        // The next screen opens only when the transition calls back, under the name that KEY_TO
        // holds in Args; without a name no screen is opened.
        ScreenTransitEffect.TransitScreen(isPeriod1: true, () =>
        {
            if (Args.TryGet(TransmitKeyValue.KEY_TO, out string? next))
                GameViewMgr.Instance.GotoScreenByName(next);
        });
    }

    protected override void OnCreated()
    {
        Listen(GameEventType.Msg_OnAfterUpdateLocalData, () =>
        {
            BoardScrollController.OnUpdateFBData();
            RefreshMagnetButton();
        });
        Listen(GameEventType.Msg_OnAfterUnlockPack, OfferDailyGift);
    }

    protected override void OnFirstShown()
    {
        BoardScrollController.Init();
        RefreshMagnetButton();
        AdsManager.HideBanner();
    }

    protected override void SwitchControls(bool isOn)
    {
        base.SwitchControls(isOn);
        focusGroup?.TakesPointer = isOn;
    }

    // Nothing unlocks a pack on the map today; the day's first gift would come here as it does at a level's start.
    static void OfferDailyGift()
    {
        // With after_level at 5, the gift is due while the top level is 6, and only until the mark
        // for the daily reward counts as triggered.
        bool isDue = LevelDataMgr.Instance.TopLevelID
                == DictFeatureMgr.GetInt(FeatureName.daily_reward, FeatureProName.after_level) + 1
            && !EventDataMgr.IsEventTriggered(Utility.GetDailyRewardMarkString());
        if (isDue)
            GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.DailyRewardDialog, new Bag { [TransmitKeyValue.KEY_FROM] = true },
                _ => LocalNotifyServices.RegisterLocal());
    }

    void RefreshMagnetButton()
    {
        // The button is hidden while there are no magnets, and it pulses until
        // IsTeachDailyMagnetHistory is true. The history dialog's callback runs this again, so
        // that the pulse can stop after a visit.
        btnMagnetHistory.Node.Active = MagnetMgr.Instance.GetAllMagnetsData().Count > 0;
        btnMagnetHistoryTween.Set(Pulse.Parameter, !DailyPuzzleMgr.Instance.IsTeachDailyMagnetHistory);
    }

    void On_btnMenue_Click() => GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.SettingDialog);

    void On_btnLocate_Click() => BoardScrollController.On_btnLocate_Click();

    void On_btnBack_Click() => LeaveFor(GameViewMgr.HomeScreenView);

    void On_btn_MagnetCollection_Click() =>
        GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.DailyMagnetsHistoryDialog, callBack: _ => RefreshMagnetButton());
}
