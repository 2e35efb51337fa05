namespace Zanth;

// The order of the start-up.
public sealed partial class GameApp
{
    /// <summary>Runs whenever the main scene is loaded. The tables are read again; a record is loaded only once.</summary>
    public void InitData()
    {
        Debugger.LogD("initDictData");
        LoadTables();
        DataStorage.SetEncrypt(!BuildSettings.IsDebug);
        LoadRecords();
    }

    static void LoadTables()
    {
        DictLevelMgr.LoadDictData();
        DictLocalizationMgr.LoadDictData();
        DictGameConstMgr.LoadDictData();
        DictItemMgr.LoadDictData();
        DictDailyPuzzleMgr.LoadDictData();
    }

    // This is also the order of the autosave. The flags come last, because their migration rewrites the others.
    static void LoadRecords()
    {
        LevelDataMgr.Instance.InitData();
        LevelVkrDataMgr.Instance.InitData();
        ItemDataMgr.Instance.InitData();
        ExtraWordMgr.Instance.InitData();
        DailyPuzzleMgr.Instance.InitData();
        MagnetMgr.Instance.InitData();
        PlayerGroupForHardLevelMgr.Instance.InitData();
        EventDataMgr.Instance.InitData();
    }
}
