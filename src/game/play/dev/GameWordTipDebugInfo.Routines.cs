/*
 * Triggers single game features by hand: it sends the messages that the game listens for, calls
 * managers directly, or opens dialogs with made-up data. Many routines act on the real managers,
 * so coins, words and daily puzzle records change in the running game. CollectMadeUpWord supplies
 * the words for the answer and bonus word trials. Only TestFocus remembers anything between calls,
 * in FocusTrial.
 */
using static Zanth.TransmitKeyValue;

namespace Zanth;

// Routines that try out one corner of the game. Most have no button: call them from the test button while you work.
public sealed partial class GameWordTipDebugInfo
{
    public const string StorePageSetting = "dev_store_page_url";

    static DailyPuzzleMgr Daily => DailyPuzzleMgr.Instance;

    public static void TestTriggerNoSolution() => MessageEventMgr.Send(GameEventType.Msg_GameGotStuck);

    public static void TestTeachForHintAndShuffle() => MessageEventMgr.Send(GameEventType.Msg_Teach_HintAndShuffle);

    public static void TestTeachForSuperhint() => MessageEventMgr.Send(GameEventType.Msg_Teach_Superhint);

    public static void TestSaveCurrentLevelData() => Levels.SaveLevelContent(saveNow: true);

    // Two routines of the list that try nothing.
    public static void TestSaveItemData() { }

    public static void TestDiscountCard() { }

    /// <summary>
    /// Its one effect is to switch sound effects on, whatever the setting was before.
    /// </summary>
    public static void TestSaveEventData() => EventDataMgr.Instance.IsSfxOn = true;

    public static void TestAudio() => AudioUtils.PlaySound("add_move");

    public static void TestAddCoin() => ItemDataMgr.Instance.AddItem(ItemType.gold, 100, ItemSourceType.FromNone);

    /// <summary>
    /// The word is collected while the bag is being built, before the message goes out, so this
    /// also adds a bonus word.
    /// </summary>
    public static void TestAnswerArea() =>
        MessageEventMgr.Send(GameEventType.Msg_OnAnswerCorrect,
            new Bag { [GameController.PressedWordKey] = CollectMadeUpWord() });

    /// <summary>
    /// Words are drawn at random from a few tails of one string, so ten calls can repeat a word and
    /// need not give ten different ones.
    /// </summary>
    public static void TestExtraWord()
    {
        for (int i = 0; i < 10; i++)
            CollectMadeUpWord();
    }

    /// <summary>
    /// Works as a toggle: the first call takes focus from the top view, the next gives it back. The
    /// flag records only what this routine did, not focus changes made elsewhere.
    /// </summary>
    public static void TestFocus()
    {
        var focus = Runtime.Current.Single<FocusTrial>();
        if (focus._isLosedFocus)
            GameViewMgr.Instance.TopViewGetFocus();
        else
            GameViewMgr.Instance.TopViewLoseFocus();
        focus._isLosedFocus = !focus._isLosedFocus;
    }

    public static void TestRvAdRewardInLevelSummary()
    {
        var videos = RewardAdsDataMgr.Instance;
        // The pass is reported before the check, so the check already takes this level into
        // account.
        videos.OnPassLevel();
        if (videos.CheckRvAdsInLevelSummary())
            videos.OnShowRvAdsInLevelSummary();
    }

    /// <summary>
    /// There is no WHERE clause, so every row of the table goes.
    /// </summary>
    public static void TestDeleteSqlDB() =>
        PersistentSqlDbHolder.Instance.Node.Require<SqlManager>().Execute("DELETE FROM YomWordEventData");

    public static void TestOpenInnerAppstore() => Utility.OpenInnerAppStore(Settings.Get(StorePageSetting));

    public static void TestDailyPuzzleData()
    {
        const int Month = 201907;
        // Clearing first makes the run repeatable: days 1 to 9 are then passed afresh. Any real
        // records of that month are lost.
        Daily.BD_ClearByMonth(Month);
        for (int day = 1; day <= 9; day++)
            Daily.OnLevelPass(Utility.GetDayID(Month, day));
        Debugger.LogDFormat("totalEnterDayCount:{0}, totalPassDayCount:{1}",
            Daily.GetTotalEnterDayCount(), Daily.GetTotalPassDayCount());
    }

    /// <summary>
    /// The controller is handed on to the calendar in its data object, and today is the preselected
    /// day.
    /// </summary>
    public static void TestDailyPuzzleCalendar(GameController controller) => GameViewMgr.Instance.PopupDialogByDef(
        GameViewMgr.DailyPuzzleCalendarDialog,
        new Bag
        {
            [KEY_DATA] = new DailyPuzzleCalendarVO { defaultDayID = Utility.GetDayID(Clock.Now), gameController = controller },
        });

    /// <summary>
    /// Opens the summary without playing a daily puzzle. The answer layer is a hidden copy made
    /// from the controller's own, the two words are fixed, and the clue is empty when no level is
    /// loaded.
    /// </summary>
    public static void TestDailSummar(GameController controller) => GameViewMgr.Instance.PopupDialogByDef(
        GameViewMgr.DailySummaryDialog,
        new Bag
        {
            [KEY_OBJ] = controller.CreateCopyOfAnswerItemsLayer(blockClick: false).Hidden(),
            [KEY_DATA] = new DailySummaryVO
            {
                dayID = Daily.GetDefaultDayID(),
                clue = Levels.CurLevelInfo?.ThemeName ?? "",
                wordList = ["Hello", "World"],
            },
            [Key_DP_DEFAULT_DAYID] = Utility.GetDayID(Clock.Now),
        });

    static string CollectMadeUpWord()
    {
        // Takes the tail from a random start: 3 gives "DEFGHIJK". A start of 9 would still leave
        // "JK", so the word is never empty.
        string word = "ABCDEFGHIJK"[Rand.Range(0, 9)..];
        ExtraWordMgr.Instance.AddNewExtraWord(word, GameApp.Mode);
        return word;
    }

    /// <summary>
    /// Obtained through Runtime.Current.Single, so the flag is kept there and not in a static
    /// field.
    /// </summary>
    sealed class FocusTrial
    {
        public bool _isLosedFocus;
    }
}
