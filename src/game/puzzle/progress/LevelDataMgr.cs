namespace Zanth;

/// <summary>
/// The player's way through the main sequence, and the level now loaded in any mode. The top level always keeps its board;
/// a replayed level keeps one only while the replay slot is in use, which begins when the whole game is passed.
/// </summary>
public sealed partial class LevelDataMgr : SingletonSaveLoad<LevelDataMgr>, ILevelProgress
{
    RecordLevelData record = new();

    public int TopLevelID
    {
        get => record.topLevel;
        set
        {
            record.topLevel = Math.Min(value, DictLevelMgr.GetLevelTotalCount() + 1);
            UpdateOnTopLevelChanged(isFromRecord: false);
            SaveRecord();
            EventDataMgr.Instance.IsTopLevelNeedSynced = true;
            SceneInstance<GameApp>.Find()?.syncDataMgr?.SyncData();
        }
    }

    public int CurrentLevelID
    {
        get => record.curLevel;
        set
        {
            if (record.curLevel == value)
                return;
            record.curLevel = value;
            UpdateOnCurrentLevelChanged(isFromRecord: false);
        }
    }

    public int TopLevelHardLevel => record.topLevelData.hardLevel;

    public int CurrentLevelHardLevel => record.currentLevelData.hardLevel;

    public int TopLevelForVKR { get; set; } = -1;

    public ColorThemeType TopColorTheme { get; set; } = ColorThemeType.Purple;

    public bool CheatIsQuickPass { get; set; }
    public bool CheatIsQuickHint { get; set; }
    public bool CheatIsQuickStuck { get; set; }
    public bool CheatIsCheckGrid { get; set; }
    public bool CheatTurnTableJackPot { get; set; }

    /// <summary>Where the level now played is saved; null for a replayed level while the replay slot is not in use.</summary>
    RecordTopLevelData? Slot => TopSlot ?? (CheckNeedLoadAndSaveCurrentLevel() ? record.currentLevelData : null);

    /// <summary>The top level's state, while the top level is the one played.</summary>
    RecordTopLevelData? TopSlot => IsTopLevel() ? record.topLevelData : null;

    public bool IsTopLevel() => record.curLevel == record.topLevel;

    public bool IsTopLevelLoaded() => record.isTopLevelLoaded;

    public bool CheckLevelPassedBefore() => record.curLevel < record.topLevel;

    public bool CheckPassWholeGame() => DictLevelMgr.GetLevelTotalCount() < record.topLevel;

    /// <summary>Whether the replay slot is in use.</summary>
    public bool CheckNeedLoadAndSaveCurrentLevel() => CheckPassWholeGame() || CheckCurrentLevelDataAvailable();

    public bool CheckCurrentLevelDataAvailable() => record.currentLevelData.isAvailable;

    public override void InitData()
    {
        base.InitData();
        if (!CheckNeedLoadAndSaveCurrentLevel())
            CurrentLevelID = TopLevelID;
    }

    public override void LoadRecordData()
    {
        if (SaveLoadMgr.GetObjectFromRecordFile<RecordLevelData>(RecordKey.RecordFile_Level) is { } stored)
            record = stored;
        else
            initRecordData();
        UpdateOnTopLevelChanged(isFromRecord: true);
    }

    public override void SaveRecordNow() => SaveLoadMgr.SaveObjectToRecordFile(record, RecordKey.RecordFile_Level);

    public void ResetLevelProgress() => initRecordData();

    /// <summary>The level now played is won. Moving on to the next one is left to the caller.</summary>
    public void PassCurrentLevel()
    {
        if (IsTopLevel())
            OnTopLevelPassed();
        EventDataMgr.Instance.PassLevelCountToday++;
        RewardAdsDataMgr.Instance.OnPassLevel();

        int next = record.curLevel + 1;
        if (next > record.topLevel)
        {
            ExtraWordMgr.Instance.ClearExtraWordList(CommonGameType.main);
            TopLevelID = next;
            if (CheckPassWholeGame())
                PassTheWholeGame();
        }
        else if (next == record.topLevel && !CheckPassWholeGame())
        {
            SetCurrentLevelDataAvailable(false);
        }
    }

    public void PassTheWholeGame() => SetCurrentLevelDataAvailable(true);

    /// <summary>Empties the replay slot and puts it in or out of use.</summary>
    public void SetCurrentLevelDataAvailable(bool isAvaiable)
    {
        ClearCurrentLevelData();
        record.currentLevelData.isAvailable = isAvaiable;
        SaveRecord();
    }

    public void ClearCurrentLevelData() => record.currentLevelData.ClearData();

    public void ResetTopLevelContent()
    {
        record.topLevelData.topLevelContent = GameConst.EmptyJsonContent;
        SaveRecord();
    }

    public void UpgradeRecordToVersion210()
    {
        record.currentLevelData.isAvailable = false;
        SaveRecord();
    }

    public void UpdateOnCurrentLevelChanged(bool isFromRecord)
    {
        if (CheckNeedLoadAndSaveCurrentLevel())
            ClearCurrentLevelData();
    }

    public void UpdateOnTopLevelChanged(bool isFromRecord)
    {
        TopColorTheme = TopDictPack?.colorTheme ?? ColorThemeType.Purple;
        if (!isFromRecord)
            record.isTopLevelLoaded = record.topLevelData.isUsedClue = record.topLevelData.isUsedSuperHint = false;
    }

    void initRecordData()
    {
        record = new RecordLevelData { topLevelData = { topLevelContent = GameConst.EmptyJsonContent } };
        SetCurrentLevelDataAvailable(false);
    }

    void OnTopLevelPassed()
    {
        Report(NewbieSteps.OnPassing(record.topLevel));
        if (GameConst.BoardWithAnimMagnetAndTranmit && CheckLastLevelOfBoard() && TopDictBoard is { } board)
            MagnetMgr.Instance.AddMagnet(board.magnetId, saveNow: true);
    }

    static void Report(NewbieStep? step)
    {
        if (step != null)
            VKRDataMgr.Instance.OnNewbieProgress(step.Value);
    }
}
