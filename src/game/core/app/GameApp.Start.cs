/*
 * Brings the app up in two stages. InitData reads the tables, then the records, then the screen,
 * on every load of the main scene; InitServices follows once and relies on the managers that
 * InitData has filled. The ads start in a routine that goes on after InitServices has returned.
 */
using Moxlen.Facebook;

namespace Zanth;

// The order of the start-up.
public sealed partial class GameApp
{
    const float MusicVolume = 0.4f;
    const float SoundVolume = 1;

    /// <summary>Runs whenever the main scene is loaded. The tables are read again; a record is loaded only once.</summary>
    public void InitData()
    {
        Debugger.LogD("initDictData");
        InitDictData();
        // Has to precede InitGameData, which loads the records. Only a debug build turns
        // encryption off.
        DataStorage.SetEncrypt(!BuildSettings.IsDebug);
        AppService.Init();
        InitGameData();
        InitDeviceData();
        // The answer comes on a later frame, so the start-up goes on without it, and a failure is
        // only logged.
        Runtime.Current.Service<IRemoteConfig>().CheckDependencies(ReportDependencies);
    }

    /// <summary>Runs once, late in the loading screen.</summary>
    public void InitServices()
    {
        Debugger.LogD("InitServices 1");
        syncDataMgr = new GameSyncDataController();
        Debugger.LogD("InitServices 2");
        CreateAnalytics();
        Debugger.LogD("InitServices 3");
        ContinueInitService();
        Debugger.LogD("InitServices 4");
        SpriteMgr.Instance.Init();
        // TestAds_147 is true, so support is not set up here.
        if (!GameConst.TestAds_147)
            InitSupport();
    }

    void ContinueInitService()
    {
        Debugger.LogD("ContinueInitService 1");
        LocalNotifyServices.Init(GameNotificationMgr.Instance);
        Debugger.LogD("ContinueInitService 2");
        // The routine begins with a two-second wait, so adsMgr is still null when InitServices
        // ends.
        Run(StartAdsService());
        Debugger.LogD("ContinueInitService 3");
        if (!EventDataMgr.Instance.IsTriggerPrivacyOption)
        {
            // Naming the instance is enough to make the manager, so the result is dropped. The
            // flag set next keeps this branch from running again.
            _ = VKRDataMgr.Instance;
            EventDataMgr.Instance.IsTriggerPrivacyOption = true;
        }
        Debugger.LogD("ContinueInitService 4");
        Debugger.SetLogEnable(FacebookService.logTag, true);
        Debugger.LogD("ContinueInitService 5");
        AudioUtils.SetMusicVolume(MusicVolume);
        AudioUtils.SetSoundVolume(SoundVolume);
    }

    static void ReportDependencies(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
            Log.Error($"The remote configuration cannot resolve its dependencies: {status}");
    }

    /// <summary>
    /// The feature settings are not in this list because DictFeatureMgr loads its document at the
    /// first read.
    /// </summary>
    static void InitDictData()
    {
        DictLevelMgr.LoadDictData();
        DictLocalizationMgr.LoadDictData();
        DictGameConstMgr.LoadDictData();
        DictItemMgr.LoadDictData();
        DictDailyPuzzleMgr.LoadDictData();
    }

    // This is also the order of the autosave. The flags come last, because their migration rewrites the others.
    static void InitGameData()
    {
        LevelDataMgr.Instance.InitData();
        LevelVkrDataMgr.Instance.InitData();
        ItemDataMgr.Instance.InitData();
        ExtraWordMgr.Instance.InitData();
        DailyPuzzleMgr.Instance.InitData();
        MagnetMgr.Instance.InitData();
        GameNotificationMgr.Instance.InitData();
        PlayerGroupForHardLevelMgr.Instance.InitData();
        EventDataMgr.Instance.InitData();
    }
}
