/*
 * Works out what the play button does for the selected day and carries it out. UpdatePlayButton
 * stores the choice in PlayButtonState and draws it; On_btn_Play_Click later acts on that stored
 * state, so it must be refreshed whenever the selection changes. Free, paid and normal play all
 * end in StartLevel, which loads the level and removes the dialog.
 */
namespace Zanth;

public enum CalendarPlayButtonState { PlayForFree, PlayWithCost, Complete, PlayNormalLevel }

// The play button, whose meaning depends on the selected day.
public sealed partial class DailyPuzzleCalendarDialog
{
    public SlabButton btnPlay = null!;

    /// <summary>What the button says, in the order of <see cref="CalendarPlayButtonState"/>.</summary>
    public Node[] playLayers = [];
    public Text textCost = null!;
    public Node calendarMarker = null!;
    public Text textPlayDay = null!;
    public Node playCrownLight = null!;
    public Node playCrownDark = null!;

    public CalendarPlayButtonState PlayButtonState { get; private set; }

    static int CostForOldDay => DictFeatureMgr.GetInt(FeatureName.daily_puzzle, FeatureProName.cost_for_old_day);

    public void UpdatePlayButton(bool isJustWin)
    {
        bool isPassed = Daily.CheckPass(SelectDayID);
        // After a win the button offers the main game until the player taps a day by hand; then
        // the same passed day reads Complete. A day not passed is free if CheckFree says so and
        // costs coins otherwise.
        PlayButtonState = isPassed switch
        {
            true when isJustWin && !isSelectByManual => CalendarPlayButtonState.PlayNormalLevel,
            true => CalendarPlayButtonState.Complete,
            false when Daily.CheckFree(SelectDayID) => CalendarPlayButtonState.PlayForFree,
            false => CalendarPlayButtonState.PlayWithCost,
        };
        foreach (var (state, layer) in playLayers.Index())
            layer.Active = state == (int)PlayButtonState;
        btnPlay.slab.Color = PlayButtonState == CalendarPlayButtonState.Complete ? Palette.PaleGold : Palette.Go;
        // The main-game caption runs almost the full width of the button, where the day's leaf
        // would cover it.
        calendarMarker.Active = PlayButtonState != CalendarPlayButtonState.PlayNormalLevel;
        textPlayDay.Value = $"{Utility.GetDayByDayID(SelectDayID)}";
        (playCrownLight.Active, playCrownDark.Active) = (isPassed, !isPassed);
        if (PlayButtonState == CalendarPlayButtonState.PlayWithCost)
            ShowDailyPuzzleTutorView_EnterOldDaysWithCost();
    }

    public void StartDailyPuzzle() => StartLevel(CommonGameType.daily);

    public void StartNormalLevel()
    {
        var levels = LevelDataMgr.Instance;
        GameApp.Mode = CommonGameType.main;
        // When this check is true the current level id stays; otherwise play goes on at the top
        // level, or at the first one once the whole game is passed.
        if (!levels.CheckNeedLoadAndSaveCurrentLevel())
            levels.CurrentLevelID = levels.CheckPassWholeGame() ? GameConst.LevelID_FirstLevel : levels.TopLevelID;
        StartLevel(CommonGameType.main);
    }

    static void ShowDailyPuzzleTutorView_EnterOldDaysWithCost()
    {
        if (Daily.IsTeachEnterOldDayWithCost)
            return;
        // Marked before the tip is shown, so later days with a cost do not bring it up again.
        Daily.IsTeachEnterOldDayWithCost = true;
        CommonTipDialog.Show(Tr("instruction_dp_missed_puzzle", CostForOldDay), Tr("teach_btn_got_it"), isRich: true);
    }

    void On_btn_Play_Click()
    {
        switch (PlayButtonState)
        {
            case CalendarPlayButtonState.PlayForFree:
                PlayForFree(SelectDayID);
                break;
            case CalendarPlayButtonState.PlayWithCost:
                PlayWithCost(CostForOldDay);
                break;
            case CalendarPlayButtonState.Complete:
                ShowCompleteTip();
                break;
            case CalendarPlayButtonState.PlayNormalLevel:
                StartNormalLevel();
                break;
        }
    }

    static void ShowCompleteTip() => CommonTipDialog.Show(Tr("dp_complete_tip_description"), Tr("btn_common_ok"));

    void InitPlayButton() => textCost.Value = $"-{CostForOldDay}";

    /// <summary>
    /// Takes the day as a parameter because the back button plays the default day, whatever is
    /// selected.
    /// </summary>
    void PlayForFree(int dayID)
    {
        Daily.OnLevelEnter(dayID, withCost: false);
        StartDailyPuzzle();
    }

    void PlayWithCost(int cost)
    {
        // With too few coins nothing is entered or charged; a balance equal to the cost is enough.
        if (ItemDataMgr.Instance.Coin < cost)
            return;
        Daily.OnLevelEnter(SelectDayID, withCost: true);
        ItemDataMgr.Instance.UseItem(ItemType.gold, cost);
        VKRDataMgr.Instance.OnUseItem(ItemType.gold, cost, ItemSourceType.FromStorage, ItemPurposeType.ForEnterDailyPuzzle);
        StartDailyPuzzle();
    }

    void StartLevel(CommonGameType mode)
    {
        // The dialog lives until the frame's end, and must take no second tap in that time.
        AddFocusBlock();
        GameApp.Mode = mode;
        data.gameController?.LoadLevelFromWordSDK(mode, LoadLevelType.Normal);
        // Undoes the hiding that StartAnim asked for when the calendar opened.
        MessageEventMgr.Send(GameEventType.Msg_ShowAllGameEles);
        Views.RemoveDialog(this);
    }
}
