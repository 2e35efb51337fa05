using Zanth.Desktop;
using Zanth.Tests.Support;

using static Zanth.Tools.GameSight;

namespace Zanth.Tools;

// The ways from each state where a player stops to the next, as a player goes: by taps and swipes in the window.
sealed partial class Rester
{
    /// <summary>A way that takes longer than this is lost, and its state is missed.</summary>
    const float Patience = 40;

    const float Glance = 0.3f;

    /// <summary>A tap that has not led on in this time is taken again.</summary>
    const float Answer = 3;

    /// <summary>Dialogs that no way below opens, opened by name over the home screen as their callers do.</summary>
    static readonly string[] Dialogs =
    [
        GameViewMgr.InAppRateDialog, GameViewMgr.HowToPlayNormalDialog, GameViewMgr.GDPRUIADialog, GameViewMgr.ConfirmDialog,
        GameViewMgr.HowToPlayDailyDialog, GameViewMgr.HowToPlayOtherDialog, GameViewMgr.GDPRUIBDialog,
        GameViewMgr.GDPRTermsDialog, GameViewMgr.OPTOUTSTEPSDialog, GameViewMgr.DailyRewardDialog,
        GameViewMgr.FaceBookConnectedDialog, GameViewMgr.FinishGameDialog, GameViewMgr.CompensationMessageDialog,
        InAppDirectAdsDialog.TemplateName, GameViewMgr.CheatDialog,
    ];

    /// <summary>For a player at <see cref="RestBenchmark.TopLevel"/>, in order: each is reached from the one before.</summary>
    public static readonly string[] Route =
    [
        "home", "settings", "help", "fridge", "fridge-magnets", "board", "board-hint", "clue-cost", "board-clue", "lesson-video",
        "ad-panel", "bonus-words", "lesson-bonus-word", "stuck", "lesson-super-hint", "board-combo", "map", "level-select",
        "exchange", "level-summary-offer", "dictionary", "calendar", "daily-board", "daily-summary", "calendar-after-win",
        "missed-day-tip", .. Feedback, "rate-alert", .. Dialogs.Select(name => DialogState + name),
        DialogState + GameViewMgr.AdsLoadingDialog, "video-timeout-tip",
    ];

    /// <summary>The first-time lessons, each for a player of its own, at the level where it comes.</summary>
    public static readonly (int Level, string[] States)[] Lessons =
    [
        (1, ["lesson-first-word", "lesson-welcome"]),
        (2, ["lesson-clue", "level-summary"]),
        (3, ["lesson-hint-and-shuffle"]),
        (4, ["lesson-coin-tiles"]),
        (5, ["level-summary-double"]),
    ];

    public static IEnumerable<string> States => Route.Concat(Lessons.SelectMany(lesson => lesson.States));

    const string DialogState = "dialog-";

    static bool OnBoard() => Views.GetTopDialog() == null && Views.CurrentScreen is PlayGround { IsFocused: true };

    static bool IsAdShown() => Runtime.Current.Stage.AllBelow<SampleAdPanel>().Any();

    /// <summary>The video has played, and waits for its reward to be claimed.</summary>
    static bool IsVideoOver() => Tappable(SampleAdPanel.ClaimButton) != null;

    /// <summary>A lesson's dialog, or the veil of the first level's lesson, with the board under it.</summary>
    static bool IsLessonShown() => Views.CurrentScreen is PlayGround && (Views.GetTopDialog() is { IsFocused: true }
        || Runtime.Current.Stage.AllBelow<TeachController>().Any(teach => teach.maskLayer.Node.IsActiveInTree));

    static bool IsSummaryReady<T>() where T : BaseView => Shows<T>()
        && Tappable("ButtonNextLevel", "ButtonReward", "btn_Continue", "btn_Close") != null;

    /// <summary>Takes the way to the state, and calls <paramref name="reached"/> if it got there in time.</summary>
    IEnumerator<Wait> Reach(string state, Action reached)
    {
        var (way, isThere) = WayTo(state);
        yield return Wait.For(way);
        double until = Clock.RealTime + Patience;
        while (!isThere() && Clock.RealTime < until)
            yield return Wait.Frame;
        if (isThere())
            reached();
    }

    (IEnumerator<Wait> Way, Func<bool> IsThere) WayTo(string state) => state switch
    {
        "home" => (WalkHome(), OnHome),
        "settings" => (FromHome(TapUntil("btn_Setting", Shows<GameSettingController>)), Shows<GameSettingController>),
        "help" => (TapUntil("btn_Help", () => Views.GetTopDialog() is HelpDialog), () => Views.GetTopDialog() is HelpDialog),
        "fridge" => (FromHome(TapUntil("btn_MagnetCollection", Shows<DailyMagnetsHistoryDialog>)),
            Shows<DailyMagnetsHistoryDialog>),
        "fridge-magnets" => (TapUntil("teachLayer", IsFridgeTaught), IsFridgeTaught),
        "board" => (FromHome(TapUntil("btn_Play", TakesSwipes)), TakesSwipes),
        "board-hint" => (Then(TapUntil("btn_Hint", () => true), Wait.RealSeconds(1.5f)), TakesSwipes),
        "clue-cost" => (TapUntil("btn_Clue", Shows<GoldCoinOrAdCostDialog>), Shows<GoldCoinOrAdCostDialog>),
        "board-clue" => (Then(AskForClue(), PayIfAsked(), Wait.RealSeconds(1)), OnBoard),
        "lesson-video" => (Then(WayOn(OnBoard), TapUntil("btn_WatchRVForCoin", Shows<TeachWatchRVInGameDialog>)),
            Shows<TeachWatchRVInGameDialog>),
        "ad-panel" => (TapUntil("ButtonOK", IsAdShown), IsVideoOver),
        "bonus-words" => (Then(BackToBoard(), TapUntil("btn_ExtraCollection", Shows<ExtraWordCollectionDialog>)),
            Shows<ExtraWordCollectionDialog>),
        "lesson-bonus-word" => (Then(BackToBoard(), SwipeFirstBonusWord()), Shows<ExtraWordCollectionTeachDialog>),
        "stuck" => (Then(BackToBoard(), Tell(GameEventType.Msg_GameGotStuck)), Shows<NoSolutionDialog>),
        "lesson-super-hint" => (Then(BackToBoard(), Tell(GameEventType.Msg_Teach_Superhint)), Shows<SuperhintTeachDialog>),
        "board-combo" => (Then(BackToBoard(), SwipeWords(2), Wait.RealSeconds(1)), () => IsComboShown() && TakesSwipes()),
        "map" => (TapUntil("btn_More", Shows<LevelSelectScreen3>), Shows<LevelSelectScreen3>),
        "level-select" => (TapUntil(Packs, Shows<LevelSelectDialog>), Shows<LevelSelectDialog>),
        "exchange" => (WalkHome(Shows<ExchangeCompensationDialog>), Shows<ExchangeCompensationDialog>),
        "level-summary-offer" => (FromHome(Then(TapUntil("btn_Play", TakesSwipes), WinBoard(IsSummaryReady<LevelSummaryDialog>))),
            () => IsSummaryReady<LevelSummaryDialog>() && Tappable("ButtonWatchRVForCoin") != null),
        "level-summary" => (Then(ToBoard(), WinBoard(IsSummaryReady<LevelSummaryDialog>)), IsSummaryReady<LevelSummaryDialog>),
        "level-summary-double" => (Then(ToBoard(), WinBoard(IsSummaryReady<LevelSummaryDialog>)),
            () => IsSummaryReady<LevelSummaryDialog>() && Tappable("ButtonWatchRVForDoubleReword") != null),
        "dictionary" => (TapUntil("Dictionary", Shows<LookupDictionaryDialog>), Shows<LookupDictionaryDialog>),
        "calendar" => (FromHome(Then(
                TapUntil("btn_DailyPuzzle", () => Shows<DailyPuzzleCalendarDialog>() || TakesSwipes()),
                TapUntil("btn_DailyPuzzleBack", Shows<DailyPuzzleCalendarDialog>))),
            Shows<DailyPuzzleCalendarDialog>),
        "daily-board" => (TapUntil("btn_Play", TakesSwipes), TakesSwipes),
        "daily-summary" => (WinBoard(IsDailySummaryShown), IsDailySummaryShown),
        "calendar-after-win" => (Then(WinBoard(() => IsDailySummaryShown() || Shows<DailyPuzzleCalendarDialog>()),
                WayOn(Shows<DailyPuzzleCalendarDialog>)),
            Shows<DailyPuzzleCalendarDialog>),
        "missed-day-tip" => (TapUntil(MissedDay(), Shows<CommonTipWithRichTextDialog>), Shows<CommonTipWithRichTextDialog>),
        "video-timeout-tip" => (Until(Shows<CommonTipDialog>), Shows<CommonTipDialog>),
        "rate-alert" => (RateWithoutStore(), () => Alert() != null),
        "lesson-first-word" => (Until(IsLessonShown), IsLessonShown),
        "lesson-welcome" => (WinBoard(Shows<TitleAndContentDialog>), Shows<TitleAndContentDialog>),
        "lesson-clue" or "lesson-hint-and-shuffle" or "lesson-coin-tiles" =>
            (FromHome(TapUntil("btn_Play", IsLessonShown)), IsLessonShown),
        _ when FeedbackWay(state) is { } feedback => feedback,
        _ when state.StartsWith(DialogState, StringComparison.Ordinal) =>
            (FromHome(Open(state[DialogState.Length..])), () => Views.GetTopDialog() is { IsFocused: true }),
        _ => throw new ArgumentException($"There is no state \"{state}\" to rest in."),
    };

    /// <summary>A clue without one in hand asks for coins first.</summary>
    static IEnumerator<Wait> PayIfAsked()
    {
        yield return Wait.RealSeconds(1);
        if (Tappable("ButtonCoin") is { } pay)
            yield return Wait.For(AutoPlayer.TapAt(pay.ScreenBounds.Centre));
    }

    static bool IsComboShown() => Runtime.Current.Stage.AllBelow<FullScreenAnimEffect>().Any(effect => effect.isPlaying);

    static IEnumerator<Wait> Then(params IEnumerator<Wait>[] steps)
    {
        foreach (var step in steps)
            yield return Wait.For(step);
    }

    static IEnumerator<Wait> Then(IEnumerator<Wait> first, IEnumerator<Wait> second, Wait last)
    {
        yield return Wait.For(first);
        yield return Wait.For(second);
        yield return last;
    }

    static IEnumerator<Wait> Then(IEnumerator<Wait> first, Wait last)
    {
        yield return Wait.For(first);
        yield return last;
    }

    IEnumerator<Wait> FromHome(IEnumerator<Wait> way) => Then(WalkHome(), way);

    /// <summary>The dialogs opened by name, which the way home may take away.</summary>
    readonly HashSet<BaseView> openedByName = [];

    IEnumerator<Wait> Open(string dialog)
    {
        // The loading dialog waits as it does for a player whom no video comes to, rather than hand over to one at once.
        if (dialog == GameViewMgr.AdsLoadingDialog)
            Videos.Withhold();
        if (Views.PopupDialogByDef(dialog, null, null) is { } opened)
            openedByName.Add(opened);
        yield return Wait.Until(() => Views.GetTopDialog() is { IsFocused: true });
    }

    /// <summary>
    /// Taps the button, once a frame has shown it uncovered, until the condition holds; a tap may fall while a screen
    /// still comes in, and be lost. A button that never shows leaves the way lost.
    /// </summary>
    static IEnumerator<Wait> TapUntil(string button, Func<bool> isThere) => TapUntil([button], isThere);

    /// <summary>As above, with the first of the buttons named that a tap would reach.</summary>
    static IEnumerator<Wait> TapUntil(string[] buttons, Func<bool> isThere)
    {
        double until = Clock.RealTime + Patience;
        bool hasTapped = false;
        while (!(hasTapped && isThere()) && Clock.RealTime < until)
        {
            yield return Wait.EndOfFrame;
            if (hasTapped && isThere() || Tappable(buttons) is not { } node)
                continue;
            yield return Wait.For(AutoPlayer.TapAt(node.ScreenBounds.Centre));
            hasTapped = true;
            double answer = Clock.RealTime + Answer;
            yield return Wait.Until(() => isThere() || Clock.RealTime > answer);
        }
    }

    /// <summary>Takes the way on from the dialogs in front, and from a lesson, until the condition holds.</summary>
    static IEnumerator<Wait> WayOn(Func<bool> isThere)
    {
        double until = Clock.RealTime + Patience;
        while (!isThere() && Clock.RealTime < until)
        {
            if (Tappable(WaysOn) is { } way)
                yield return Wait.For(AutoPlayer.TapAt(way.ScreenBounds.Centre));
            yield return Wait.RealSeconds(Glance);
        }
    }

    static IEnumerator<Wait> BackToBoard() => WayOn(TakesSwipes);

    /// <summary>To the board from home, and past the lesson of its level by the lesson's way on.</summary>
    static IEnumerator<Wait> ToBoard()
    {
        yield return Wait.For(Until(() => OnHome() || Views.CurrentScreen is PlayGround));
        if (OnHome())
            yield return Wait.For(TapUntil("btn_Play", () => TakesSwipes() || IsLessonShown()));
        yield return Wait.For(WayOn(TakesSwipes));
    }

    /// <summary>The daily summary leads on to the calendar by itself, some four seconds after it came.</summary>
    static bool IsDailySummaryShown() => Views.GetTopDialog() is DailySummaryDialog;

    /// <summary>Swipes words of the board, so long as it keeps one more than the words swiped.</summary>
    static IEnumerator<Wait> SwipeWords(int count)
    {
        for (int swiped = 0; swiped < count; swiped++)
        {
            yield return Wait.Until(TakesSwipes);
            if (Views.CurrentScreen is not PlayGround { gameController: var board } || AutoPlayer.NextWord(board) is not { } word
                || Playing.Board.UnusedKeys.Count <= count - swiped)
                yield break;
            yield return Wait.For(AutoPlayer.SwipeAlong(AutoPlayer.PlaceOf(board, word[0]), AutoPlayer.PlaceOf(board, word[^1])));
            yield return Wait.RealSeconds(Glance);
        }
    }

    static IEnumerator<Wait> WinBoard(Func<bool> isWon) => BoardWalk.Win(isWon, 3 * Patience);

    /// <summary>
    /// Home from anywhere: the way on from each dialog, the settings' Home from a board, Back elsewhere; or, given
    /// <paramref name="isThere"/>, only until that holds, as for a dialog that the home screen opens as it comes.
    /// </summary>
    IEnumerator<Wait> WalkHome(Func<bool>? isThere = null)
    {
        double until = Clock.RealTime + Patience;
        while ((!OnHome() || Alert() != null) && isThere?.Invoke() != true && Clock.RealTime < until)
        {
            if ((Alert() != null ? Tappable("btn_Cancel") : WayHome()) is { } way)
                yield return Wait.For(AutoPlayer.TapAt(way.ScreenBounds.Centre));
            else if (Views.GetTopDialog() is BaseDialog { IsFocused: true } dialog && openedByName.Contains(dialog))
                // One opened by name with no way on of its own goes as its caller would take it away.
                dialog.Close();
            yield return Wait.RealSeconds(Glance);
        }
    }

    static IEnumerator<Wait> Until(Func<bool> condition)
    {
        double until = Clock.RealTime + Patience;
        yield return Wait.Until(() => condition() || Clock.RealTime > until);
    }
}
