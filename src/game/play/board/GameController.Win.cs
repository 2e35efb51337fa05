/*
 * Takes a won level from its last word to a summary dialog. OnLastWord lingers, reports the end of
 * the level and runs OnWin, which picks the daily or the normal summary by the game mode. Both
 * summaries hand their dialog a hidden copy of the found words. In normal play the dialog's answer
 * comes back to LevelSummaryCallBack, which loads the next level or goes home.
 */
using static Zanth.TransmitKeyValue;

namespace Zanth;

// From the last word to the summary, and on from there.
public sealed partial class GameController
{
    const float ComboLingerTime = 1;
    const float DailyLingerTime = 0.5f;
    const float SummaryDelay = 0.5f;
    const float DailySummaryDelay = 1;

    /// <summary>Opens the summary and passes the level.</summary>
    public IEnumerator<Wait> OnWin()
    {
        // The summary routine ends once the dialog is opened and the pass recorded, without
        // waiting for an answer, so Msg_LevelWin does not mean that the dialog is closed.
        yield return Wait.For(IsDaily ? ShowDailyPuzzleSummary() : ShowLevelSummary());
        Send(GameEventType.Msg_LevelWin);
    }

    /// <summary>A copy of the found words, for a summary to show.</summary>
    public Node CreateCopyOfAnswerItemsLayer(bool blockClick)
    {
        var copy = answerObj.Clone(answerObj.Parent);
        // Inactive items are included, so hidden ones get the same flags and handler; the items
        // under answerObj keep theirs.
        foreach (var item in copy.AllBelow<AnswerWordItem>(includeInactive: true))
            (item.isInPlayground, item.blockClick, item.onClick) = (false, blockClick, GameUI.OnClickWord);
        return copy;
    }

    IEnumerator<Wait> OnLastWord()
    {
        GameUI.ResetSuperhintEntity(Levels.IsUsedSuperHintInCurrentLevel);
        // A showing combo outranks the daily case. The summary's own delay comes on top: a daily
        // win with a combo waits 1 + 1 = 2 s, a normal win without one only 0.5 s.
        if (GameUI.gameCombo.IsShowingCombo)
            yield return Wait.Seconds(ComboLingerTime);
        else if (IsDaily)
            yield return Wait.Seconds(DailyLingerTime);

        VKRDataMgr.Instance.OnQuillmereLevelEnd(EndLevelType.Pass);
        VKRDataMgr.Instance.OnLevelEnd(EndLevelType.Pass, GameApp.Mode);
        yield return Wait.For(OnWin());
    }

    IEnumerator<Wait> ShowLevelSummary()
    {
        yield return Wait.Seconds(SummaryDelay);
        // Only the focus block goes. Unlock would also switch the tiles back on.
        CurrentScreen?.RemoveFocusBlock();
        Debugger.LogD("remove block on rightanswer win...");
        // Filled before PassCurrentLevel, so that the reward and top-level checks see the progress
        // as it stood before this win.
        var input = new Bag
        {
            [KEY_REWARD] = Levels.CheckIsPackRewardLevel() && !Levels.CheckLevelPassedBefore(),
            [KEY_ISLASTLEVELOFBOARD] = Levels.CheckLastLevelOfBoard(),
            [KEY_ISTOPLEVEL] = Levels.IsTopLevel(),
            [KEY_WORDS] = GameUI.GetFoundedWords(),
            [KEY_OBJ] = CreateCopyOfAnswerItemsLayer(blockClick: false).Hidden(),
        };
        GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.LevelSummaryDialog, input, LevelSummaryCallBack);
        Levels.PassCurrentLevel();
    }

    void LevelSummaryCallBack(Bag? answer)
    {
        // An answer without a result counts as Reward, which no case handles, so the level and the
        // view stay as they are.
        switch (answer.Get(KEY_RESULT, LevelSummaryDialog.LevelSummaryState.Reward))
        {
            case LevelSummaryDialog.LevelSummaryState.NextLevel:
                Levels.CurrentLevelID++;
                Levels.TopLevelForVKR = Levels.TopLevelID;
                LoadLevelFromWordSDK(CommonGameType.main, LoadLevelType.Normal);
                break;
            case LevelSummaryDialog.LevelSummaryState.Back:
                // Going back keeps the current level, except after the last one of a fully passed
                // game, which wraps to the first.
                if (Levels.CheckPassWholeGame() && Levels.CurrentLevelID == DictLevelMgr.GetLevelTotalCount())
                    Levels.CurrentLevelID = GameConst.LevelID_FirstLevel;
                GameUI.GotoHomeView();
                break;
        }
    }

    // The last word's focus block stays on: the daily dialogs take over from here.
    IEnumerator<Wait> ShowDailyPuzzleSummary()
    {
        yield return Wait.Seconds(DailySummaryDelay);
        GameUI.FadeAllExceptBg(false);
        // Read once, so that the dialog and the recorded pass name the same day.
        int day = DailyPuzzleMgr.Instance.GetDefaultDayID();
        var input = new Bag
        {
            [KEY_OBJ] = CreateCopyOfAnswerItemsLayer(blockClick: true).Hidden(),
            [KEY_DATA] = new DailySummaryVO
            {
                dayID = day,
                clue = CurLevelInfo?.ThemeName ?? "",
                wordList = GameUI.GetFoundedWords(),
                gameController = this,
            },
        };
        GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.DailySummaryDialog, input);
        DailyPuzzleMgr.Instance.OnPassDailyPuzzle(day);
    }

    void BlockDictionaryOrNot(bool state) =>
        answerObj.AllBelow<AnswerWordItem>(includeInactive: true).ForEach(item => item.blockClick = state);
}
