namespace Zanth;

// Reading a level from its file, restoring its saved board, and saving the board again.
public sealed partial class LevelDataMgr
{
    /// <summary>The level files end here; a higher id plays this level.</summary>
    const int LastDesignedLevel = 100;
    const string DailyLevelFile = "ZanthWordData/LevelDataJson_DailyPuzzle";

    /// <summary>The level now loaded; null before the first load and after one that found no level.</summary>
    public LevelInfo? CurLevelInfo { get; private set; }

    public WordDBContentInfo CurWordDbContentInfo { get; private set; }

    /// <summary>Loads the saved board of a level if it still fits the design, and otherwise the designed board.</summary>
    public LoadLevelResultType LoadLevel(CommonGameType gameMode, int levelID, LoadLevelType loadType)
    {
        if (gameMode == CommonGameType.main)
            levelID = Math.Min(levelID, LastDesignedLevel);
        int hardLevel = OpenLevelFile(gameMode, levelID);
        int group = PlayerGroupForHardLevelMgr.Instance.GetGroupID();
        Debugger.LogDWarning(
            $"LevelID:{levelID}; mode:{gameMode}; hardLevel:{hardLevel}; playerGroup:{group}"
            + $" level Count in LevelDB:{WordDB.LevelList?.levelList.Count ?? 0} ");

        var saved = SavedLevelOf(gameMode);
        var result = LoadBoard(gameMode, levelID, loadType, saved);

        // A level file that cannot be read today must not cost a saved board its found words.
        bool keepsSave = result == LoadLevelResultType.None && WordHelp.GetLeveIDByContent(saved.topLevelContent) == levelID;
        if (result == LoadLevelResultType.Saved)
            ProgressOf(gameMode)?.OnLoadSavedLevel();
        else if (!keepsSave)
            ProgressOf(gameMode)?.OnLoadDesignedLevel(loadType);
        (ProgressOf(gameMode) ?? DailyPuzzleMgr.Instance).OnLoadAllLevel();
        return result;
    }

    /// <summary>Loads the designed board and leaves every record alone.</summary>
    public void LoadLevelDataFromDesign_Simple(CommonGameType gameMode, int levelID)
    {
        OpenLevelFile(gameMode, levelID);
        LoadDesign(levelID);
    }

    /// <summary>Makes the level store hold the main sequence's file for that level, unless it does already.</summary>
    public void LoadNormalLevelsData(int hardLevel, int levelId)
    {
        int fileNumber = (Math.Min(levelId, LastDesignedLevel) - 1) / GameConst.SPLIT_LEVEL_COUNT_PER_FILE + 1;
        var wanted = new WordDBContentInfo(WordDBContentType.Normal, hardLevel, fileNumber);
        if (CurWordDbContentInfo == wanted)
            return;
        string path = $"ZanthWordData/hardlevel_{hardLevel}/LevelDataJson_{fileNumber}";
        Debugger.LogDWarning($"loadNewLevelDataFile:{path}");
        WordDB.ReLoad(path);
        CurWordDbContentInfo = wanted;
    }

    public LevelInfo? GetInitLevelInfoByID(int levelID) => WordDB.GetLevelInfo(levelID);

    /// <summary>Whether a saved board is wanted for this load, and was made from this very design.</summary>
    public bool CheckNeedAndCanLoadLevelFromRecord(
        CommonGameType gameMode, int curLevelID, LevelInfo levelInfoInDesign, string? levelContentInRecord,
        LoadLevelType loadType, int hardLevelInRecord)
    {
        bool isKept = gameMode switch
        {
            CommonGameType.main => hardLevelInRecord == MultiHardLevelMgr.Instance.GetHardLevelByLevelID(curLevelID)
                && (curLevelID == record.topLevel ? curLevelID != GameConst.LevelID_FirstLevel
                    : CheckNeedLoadAndSaveCurrentLevel()),
            CommonGameType.daily => true,
            _ => false,
        };
        return isKept && loadType == LoadLevelType.Normal
            && WordHelp.GetLeveIDByContent(levelContentInRecord) == curLevelID
            && !WordHelp.CheckLevelContentEmpty(levelContentInRecord)
            && WordHelp.GetMapSize(levelContentInRecord) == (levelInfoInDesign.MapX, levelInfoInDesign.MapY)
            && WordHelp.GetThemeName(levelContentInRecord) == levelInfoInDesign.ThemeName;
    }

    public List<string> GetAllFoundWordByGameMode(CommonGameType gameMode) => ProgressOf(gameMode)?.GetAllFoundWord() ?? [];

    public void OnLoadDesignedLevel(LoadLevelType loadType)
    {
        ClearLevelFoundWord();
        if (IsTopLevel())
        {
            if (loadType == LoadLevelType.Normal)
                GenerateLevelReward(CurDictLevel?.reward ?? 0);
            ClearTopLevelDuration();
            if (!record.isTopLevelLoaded)
                ClearTopLevelDurationBeforePass();
        }
        UpdateLevelDataHardLevel(IsTopLevel());
    }

    public void OnLoadSavedLevel() { }

    public void OnLoadAllLevel()
    {
        ExtraWordMgr.Instance.IsExtraWordBlock = record.curLevel == GameConst.LevelID_FirstLevel || !IsTopLevel();
        IsUsedSuperHintInCurrentLevel = Slot?.isUsedSuperHint ?? false;
        // A replayed level shows its theme from the start.
        IsUsedClueInCurrentLevel = TopSlot?.isUsedClue ?? true;
        if (!IsTopLevel() || record.isTopLevelLoaded)
            return;
        record.isTopLevelLoaded = true;
        Report(NewbieSteps.OnEntering(record.topLevel));
    }

    public void UpdateLevelDataHardLevel(bool isTopLevel)
    {
        int hardLevel = MultiHardLevelMgr.Instance.GetHardLevelByLevelID(record.curLevel);
        if (isTopLevel)
            record.topLevelData.hardLevel = hardLevel;
        if (CheckNeedLoadAndSaveCurrentLevel())
            record.currentLevelData.hardLevel = hardLevel;
        SaveRecord();
    }

    public void SaveLevelContent(bool saveNow)
    {
        // The tutorial's swipes are fixed, so it always starts from the designed board.
        bool isTutorial = IsTopLevel() && record.curLevel == GameConst.LevelID_FirstLevel;
        if (isTutorial || Slot is not { } slot || CurLevelInfo == null)
            return;
        slot.topLevelContent = CurLevelInfo.GetDataString(withThemeAndSizeInfo: true);
        if (saveNow)
            SaveRecord();
    }

    ILevelProgress? ProgressOf(CommonGameType gameMode) => gameMode switch
    {
        CommonGameType.main => this,
        CommonGameType.daily => DailyPuzzleMgr.Instance,
        _ => null,
    };

    RecordTopLevelData SavedLevelOf(CommonGameType gameMode) => gameMode switch
    {
        CommonGameType.main => Slot ?? record.topLevelData,
        CommonGameType.daily => DailyPuzzleMgr.Instance.DailyPuzzleDataRecord.curLevelData,
        _ => new(),
    };

    /// <returns>The hard level of the file. Only the main sequence has more than one.</returns>
    int OpenLevelFile(CommonGameType gameMode, int levelID)
    {
        if (gameMode == CommonGameType.main)
        {
            int hardLevel = MultiHardLevelMgr.Instance.GetHardLevelByLevelID(levelID);
            LoadNormalLevelsData(hardLevel, levelID);
            return hardLevel;
        }
        if (gameMode == CommonGameType.daily && CurWordDbContentInfo.dbType != WordDBContentType.DailyPuzzle)
        {
            WordDB.ReLoad(DailyLevelFile);
            CurWordDbContentInfo = CurWordDbContentInfo with { dbType = WordDBContentType.DailyPuzzle, dbFileSuffixNum = 0 };
        }
        return 1;
    }

    LevelInfo? LoadDesign(int levelID)
    {
        CurLevelInfo = GetInitLevelInfoByID(levelID);
        if (CurLevelInfo == null)
            Debugger.LogDError("_currentlevelInfo is null");
        return CurLevelInfo;
    }

    LoadLevelResultType LoadBoard(CommonGameType gameMode, int levelID, LoadLevelType loadType, RecordTopLevelData saved)
    {
        if (LoadDesign(levelID) is not { } level)
            return LoadLevelResultType.None;
        VKRDataMgr.Instance.LoadLevelWithMd5Code(level.Md5CodeTail8);

        // A board saved after its last word passes the rule but cannot be restored; a failed restore leaves the design as it is.
        if (!CheckNeedAndCanLoadLevelFromRecord(gameMode, levelID, level, saved.topLevelContent, loadType, saved.hardLevel)
            || level.Init(saved.topLevelContent) == ResultType.FAIL)
            return LoadLevelResultType.Designed;
        level.AddUsedKeys(GetAllFoundWordByGameMode(gameMode));
        return LoadLevelResultType.Saved;
    }
}
