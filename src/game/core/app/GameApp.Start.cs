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
        DictLocalizationMgr.LoadDictData();
        DictGameConstMgr.LoadDictData();
        DictItemMgr.LoadDictData();
    }

    // This is also the order of the autosave. The flags come last, because their migration rewrites the others.
    static void LoadRecords()
    {
        ItemDataMgr.Instance.InitData();
        EventDataMgr.Instance.InitData();
    }
}
