/*
 * Takes the board from a load request to the point where it accepts swipes. LoadLevelFromWordSDK
 * picks the level and hands the load result to ReloadLevel, which empties the board, builds the
 * new tiles and runs LevelStart. That routine locks the board, sends the start messages in turn
 * and, for a Designed result only, waits for Opening with its effect and drop-in. BeginPlay then
 * unlocks the board, starts any lesson and saves.
 */
namespace Zanth;

// From loading a level to its first swipe. The other views of the screen rely on the order of the messages.
public sealed partial class GameController
{
    const float StartEffectTime = 0.8f;
    const float ClueShowTime = 1.5f;
    const float DropInDelay = 0.3f;
    /// <summary>
    /// Counted from the call that starts the drop-in, so it includes DropInDelay and leaves 1.2 s
    /// for the tiles. Opening waits this fixed time, not for Msg_LevelInitDropDownOver.
    /// </summary>
    const float DropInTime = 1.5f;

    public void LoadLevelFromWordSDK(CommonGameType gameMode, LoadLevelType loadType)
    {
        GameApp.Instance.vkrGameData.LevelLoadStartTime = Clock.Now;
        var daily = DailyPuzzleMgr.Instance;
        int levelId = gameMode == CommonGameType.daily ? daily.GetRealLevelID(daily.GetDefaultDayID()) : Levels.CurrentLevelID;
        ReloadLevel(Levels.LoadLevel(gameMode, levelId, loadType));
    }

    public void ReloadLevel(LoadLevelResultType result)
    {
        // Comes before the test, so a load without a result leaves an empty board with HasLevel
        // false, on which Shuffle does nothing.
        ClearBoard();
        if (result == LoadLevelResultType.None || CurLevelInfo is not { } level)
            return;
        InitGame(level, result);
        Run(LevelStart(level.Id, result));
    }

    /// <summary>Whether the level opens by showing its theme for free.</summary>
    public bool IsBugClueVersion() =>
        DictFeatureMgr.IsClueWithBugVersion()
        && (IsDaily || (Levels.IsTopLevel() && Levels.CurrentLevelID > GameConst.LevelID_Teach_ForceClue));

    // The level's analytics are told in LevelStart; this hook has nothing left to do.
    public void ProcessGameVKR(int levelId) { }

    public void EventFirstGame() => GameViewMgr.Instance.PopupDialogByDef("FirstGameDialog");

    public bool EventReverseNotify() => Levels.CurrentLevelID == GameConst.LevelID_LastTeach;

    /// <summary>
    /// Routines stop before the lists are emptied, so that no step of the last level works on the
    /// next one's tiles. OnFinishSelectEnd forgets the start cell; otherwise OnUpdate would go on
    /// judging a selection whose tiles are gone.
    /// </summary>
    void ClearBoard()
    {
        HasLevel = false;
        StopRoutines();
        dropIns.Clear();
        pressedButtonList.Clear();
        OnFinishSelectEnd();
        ReleaseAllCharButtons();
    }

    void InitGame(LevelInfo level, LoadLevelResultType result)
    {
        HasLevel = true;
        // The grid is set first, because the tiles take their scale from it as they are made.
        basicGrid.SetGrid2D(level.MapX, level.MapY);
        InitCharacterButtons(level, result);
    }

    IEnumerator<Wait> LevelStart(int levelId, LoadLevelResultType result)
    {
        // Done before the first wait, so that fresh tiles are not seen in their cells ahead of the
        // drop. With any other result they stand in place from the start.
        SetAllCharButtonInitPosBeforeLevelStart(result);
        yield return Wait.Seconds(GameConst.TimeDuration_Tiny);

        Lock();
        Send(GameEventType.Msg_LevelOnLoad);
        yield return Wait.Frame;

        VKRDataMgr.Instance.OnQuillmereLevelBegin(result);
        VKRDataMgr.Instance.OnLevelBegin(levelId, result, GameApp.Mode);
        Send(GameEventType.Msg_LevelBeginShowClueAnim);
        Send(GameEventType.Msg_ChangeGameBg);
        Send(GameEventType.Msg_ColorThemeChanged);
        if (result == LoadLevelResultType.Designed)
            yield return Wait.For(Opening());
        BeginPlay(levelId);
    }

    IEnumerator<Wait> Opening()
    {
        yield return Wait.Seconds(GameConst.TimeDuration_VeryShort);
        AudioUtils.PlaySound(Audios.start_level);
        // Asked once, so that the opening message, the wait and the closing message belong to the
        // same variant: 1.5 s for the clue, 0.8 s for the plain effect.
        bool showsClue = IsBugClueVersion();
        Send(showsClue ? GameEventType.Msg_AutoUseClueOnBugVersion : GameEventType.Msg_Effect_LevelStart);
        yield return Wait.Seconds(showsClue ? ClueShowTime : StartEffectTime);
        Send(showsClue ? GameEventType.Msg_LevelBeginShowClueAniOver : GameEventType.Msg_LevelStartAniOver);
        CharacterButtonInitTween(DropInDelay);
        yield return Wait.Seconds(DropInTime);
    }

    void BeginPlay(int levelId)
    {
        Unlock();
        // Follows Unlock, as it does after a shuffle, so the test sees a board that takes swipes.
        ReportIfStuck();
        if (IsDaily)
            ProcessGameTeachDailyPuzzle(levelId);
        else if (Levels.IsTopLevel())
            ProcessGameTeach(levelId);
        Send(GameEventType.Msg_CheckShowList);
        SaveBoard();
        if (Levels.IsUsedSuperHintInCurrentLevel)
            hintController.FlyToNextFirstLetter();
        GameApp.Instance.vkrGameData.LevelLoadFinishTime = Clock.Now;
    }

    /// <summary>
    /// The swipe lesson has no flag and starts whenever its level does. The others are skipped once
    /// their flag is set, and the flags are only read here. A level without a lesson matches no
    /// case.
    /// </summary>
    void ProcessGameTeach(int levelId)
    {
        var flags = EventDataMgr.Instance;
        switch (levelId)
        {
            case GameConst.LevelID_Teach_SlideWord:
                teachController.TeachingModeEntrance(0);
                break;
            case GameConst.LevelID_Teach_ForceClue when !flags.IsTeachTriggeredForceClue:
                Send(GameEventType.Msg_Teach_ForceUseClue);
                break;
            case GameConst.LevelID_Teach_HintAndShuffle when !flags.IsTeachTriggeredHintAndShuffle:
                Send(GameEventType.Msg_Teach_HintAndShuffle);
                break;
            case GameConst.LevelID_Teach_LevelGridReward when !flags.IsTeachTriggeredLevelGridReward:
                Send(GameEventType.Msg_Teach_LevelGridReward);
                break;
        }
    }

    static void ProcessGameTeachDailyPuzzle(int levelId)
    {
        if (levelId == GameConst.DailyPuzzleLevelID_ForTeach)
            Send(GameEventType.Msg_Teach_DailyPuzzle_GamePlay);
    }
}
