/*
 * Works through the notices of the home screen as a chain of steps, at most one dialog at a time.
 * HomeScreen sends one of two messages once its entry is done, and StartChain lets the first of
 * them begin the chain. ProcessNext runs steps until one returns a dialog, then stops; the
 * callback of that dialog calls ProcessNext again. A new step that opens a dialog must therefore
 * return it and call ProcessNext on closing, or the chain overlaps or stalls.
 */
namespace Zanth;

/// <summary>
/// The order of the values is the order of the steps, since ProcessNext counts through them. Init
/// is the starting point and has no step; End must stay last, as it stops the loop.
/// </summary>
public enum HomeScreenHelperProcessOrder
{
    Init, FinishAllLevel, CheckNewDay, LocalNotificationReward, DailyReward, ExchangeSuperhint, ExchangeDailyStar, End,
}

/// <summary>Shows the notices that are due, one at a time, once for each home screen.</summary>
public sealed class HomeScreenHelper : MessageListener
{
    /// <summary>Installs from this version on never had daily stars.</summary>
    const int CalendarVersion = 225;

    HomeScreenHelperProcessOrder _processOrder;
    bool processed;

    static LevelDataMgr Levels => LevelDataMgr.Instance;

    HomeScreen homeScreen => Node.Require<HomeScreen>();

    protected override void OnFirstShown()
    {
        // The intro sends the first message and a plain entry the second, so either kind of entry
        // starts the chain.
        Listen(GameEventType.Msg_On_Play_Button_Show, StartChain);
        Listen(GameEventType.Msg_After_Play_Button_Show, StartChain);
        // The manager is told first, because InitDailyPuzzle then reads the day and its pass mark
        // from it.
        DailyPuzzleMgr.Instance.OnEnterHomeScreen();
        homeScreen.InitDailyPuzzle();
    }

    BaseView? PopExchange(ItemType item, int count, string descriptionKey) => Pop(GameViewMgr.ExchangeCompensationDialog, new Bag
    {
        [TransmitKeyValue.KEY_DATA] = new ExchangeCompensationVO
        {
            itemNeedToExchangeList = [new(item, count)],
            exchangeDescription = Tr(descriptionKey),
        },
    });

    void StartChain()
    {
        if (processed || homeScreen.IsLeaving)
            return;
        processed = true;
        ProcessNext();
    }

    void ProcessNext()
    {
        // The counter moves on before the step runs, so the first step is FinishAllLevel, not
        // Init. If DailyReward opens a dialog, the counter stays there, and closing it goes on
        // with ExchangeSuperhint.
        while (_processOrder < HomeScreenHelperProcessOrder.End)
        {
            if (RunStep(++_processOrder) != null)
                return;
        }
    }

    /// <summary>Returns the dialog that the step opened, if it opened one. The chain goes on when that closes.</summary>
    BaseView? RunStep(HomeScreenHelperProcessOrder step) => step switch
    {
        HomeScreenHelperProcessOrder.FinishAllLevel => CheckFinishGame(),
        HomeScreenHelperProcessOrder.CheckNewDay => CheckNewDay(),
        HomeScreenHelperProcessOrder.LocalNotificationReward => CheckLocalNotificationReward(),
        HomeScreenHelperProcessOrder.DailyReward => CheckDailyReward(),
        HomeScreenHelperProcessOrder.ExchangeSuperhint => CheckExchangeSuperhint(),
        HomeScreenHelperProcessOrder.ExchangeDailyStar => CheckExchangeDailyStar(),
        _ => null,
    };

    BaseView? Pop(string dialog, Bag? input = null) => GameViewMgr.Instance.PopupDialogByDef(dialog, input, _ => ProcessNext());

    BaseView? CheckFinishGame()
    {
        // The level count is part of the event's name, so the notice is due again when levels are
        // added: after "finish_ver300_poped", a game of 320 levels looks for
        // "finish_ver320_poped".
        string shownEvent = $"finish_ver{DictLevelMgr.GetLevelTotalCount()}_poped";
        if (!Levels.CheckPassWholeGame() || EventDataMgr.IsEventTriggered(shownEvent))
            return null;
        // Pop is not used here, because a success leaves for the play screen and must not open the
        // next notice.
        var dialog = GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.FinishGameDialog, null, result =>
        {
            if (result.IsSuccess())
                GameViewMgr.Instance.GotoScreenByName(GameViewMgr.PlayGroundView);
            else
                ProcessNext();
        });
        EventDataMgr.TriggerEvent(shownEvent);
        return dialog;
    }

    /// <summary>
    /// Opens nothing and so returns null, which lets the chain go straight on.
    /// </summary>
    static BaseView? CheckNewDay()
    {
        Debugger.LogD("CheckNewDay");
        if (EventDataMgr.Instance.CheckNewDay())
            EnterAnotherDay();
        return null;
    }

    static void EnterAnotherDay()
    {
        Debugger.LogD("EnterNewDay");
        var flags = EventDataMgr.Instance;
        flags.RvAdsInGameCountToday = flags.PassLevelCountToday = 0;
        flags.LoginDaysCount++;
    }

    BaseView? CheckLocalNotificationReward()
    {
        int coins = GameNotificationMgr.Instance.GetTodayRewardGold();
        if (coins <= 0)
            return null;
        var dialog = Pop(GameViewMgr.CompensationMessageDialog) as CompensationMessageDialog;
        dialog?.SetCompensationData([new(ItemType.gold, coins)]);
        dialog?.SetMessageTitleAndContent("", Tr("notification_reward_tip_welcomeback"));
        // The coins are added and the day marked as soon as the dialog is opened, so the reward
        // does not depend on how the player closes it.
        ItemDataMgr.Instance.AddItem(ItemType.gold, coins, ItemSourceType.FromRelogin);
        GameNotificationMgr.Instance.SetTodayRewarded();
        return dialog;
    }

    BaseView? CheckDailyReward()
    {
        // The level must be passed, not just reached: with after_level at 10, the reward is first
        // due at top level 11.
        bool isDue = Levels.TopLevelID > DictFeatureMgr.GetInt(FeatureName.daily_reward, FeatureProName.after_level)
            && !EventDataMgr.IsEventTriggered(Utility.GetDailyRewardMarkString());
        return isDue ? Pop(GameViewMgr.DailyRewardDialog) : null;
    }

    BaseView? CheckExchangeSuperhint() => ItemDataMgr.Instance.SuperHint is > 0 and var held
        ? PopExchange(ItemType.superhint, held, "exchange_superhint_des")
        : null;

    BaseView? CheckExchangeDailyStar()
    {
        var daily = DailyPuzzleMgr.Instance;
        if (daily.IsShowUpgradeTip_ExchangeDailyStar)
            return null;
        // Set before the checks below, so a player whom they rule out is settled too, and later
        // visits return above.
        daily.IsShowUpgradeTip_ExchangeDailyStar = true;
        if (Utility.IsNewerVersionByInstall(CalendarVersion) || Levels.TopLevelID < GameConst.LevelID_ForEnableDailyPuzzle)
            return null;

        daily.ProcessUpgradeMarkPassSinceStarOfMonth();
        int spareStars = DailyPuzzleMgr.GetRealDailyPuzzleLeftCount(daily.GetCurrentMonthlyStar());
        if (spareStars > 0)
            return PopExchange(ItemType.dailyStar, spareStars, "exchange_dailystar_des");
        // This dialog does not go through Pop, so it needs its own callback to keep the chain
        // going.
        return CommonTipDialog.Show(Tr("exchange_dailystar_des_noflower"), Tr("teach_btn_got_it"), callBack: _ => ProcessNext());
    }
}
