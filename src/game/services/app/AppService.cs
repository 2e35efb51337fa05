namespace Moxlen.App;

/// <summary>
/// The app record and the two configuration categories. The first use of any member starts the service.
/// Setters change the record in memory; it is written on a pause, a change of day and a counted launch.
/// </summary>
public sealed partial class AppService
{
    public const string LogTag = "app";
    public const string RecordFile = "app_prst";

    const string ConfigCategory = "appcfg";
    const string ParamsCategory = "appparams";

    PersistentData record = new();
    DistChannels channel;
    bool isStarted;
    bool isNewInstall;
    bool installByUpdate;
    bool isEU;
    bool autoTrack;
    bool isVKRGateOpen;

    /// <summary>
    /// The category of the channel's read-only configuration. It is no constant, so that asking for the name starts the service:
    /// a look-up before that would register an empty category in place of the real one.
    /// </summary>
    public static string CATEG_APPCFG => Started(ConfigCategory);

    /// <summary>The category of the remote parameters, over their defaults. See <see cref="CATEG_APPCFG"/>.</summary>
    public static string CATEG_APPPARAMS => Started(ParamsCategory);

    public static int Version => DataStorage.GetInt(CATEG_APPCFG, "ver");

    public static string AppId => DataStorage.GetString(CATEG_APPCFG, "aid");

    public static DistChannels DistChannels => Current.channel is not DistChannels.None and var known
        ? known
        : Current.channel = FindChannel();

    public static int DistChannelsId => (int)DistChannels;

    public static int InstallVersion => Record.installVer;

    public static int PreviousVersion => Record.prevVer;

    /// <summary>True in the first run, and also in the first run after an upgrade.</summary>
    public static bool IsNewInstall => Current.isNewInstall;

    public static bool InstallByUpdate => Current.installByUpdate;

    public static int FristInstallTime => Record.installUtcTime;

    public static int LastUpdateDialogShowTime
    {
        get => Record.lastUpdateDialogShowTime;
        set => Record.lastUpdateDialogShowTime = value;
    }

    static PersistentData Record => Current.record;

    static AppService Current
    {
        get
        {
            var service = Runtime.Current.Single<AppService>();
            if (!service.isStarted)
                service.Start();
            return service;
        }
    }

    public static void Init() => _ = Current;

    static string Started(string category)
    {
        Init();
        return category;
    }

    /// <summary>A cloud build names its channel in a manifest, which wins over the build settings.</summary>
    static DistChannels FindChannel()
    {
        string target = Json.Parse(Resources.Text("CloudBuildManifest")).Member("buildTargetName").Text() ?? "";
        DistChannels[] stores = [DistChannels.Apple, DistChannels.Google, DistChannels.Amazon];
        return stores.FirstOrDefault(
            store => target.Contains(store.ToString(), StringComparison.OrdinalIgnoreCase), BuildSettings.DistChannels);
    }

    static void RegisterCategories()
    {
        string store = DistChannels.ToString().ToLowerInvariant();
        DataStorage.RegisterCategory(ConfigCategory, DataType.Project, null, $"Data/appcfg_{store}");
        DataStorage.RegisterCategory(ParamsCategory, new DataClassForAB(
            ParamsCategory, DataType.PersistentOrProject, $"/appparams_{store}.jsn", $"Data/appparams_{store}"));
    }

    static PersistentData NewRecord() => new()
    {
        privacyLevel = (PrivacyLevel)DataStorage.GetInt(ParamsCategory, "privacylevel"),
        isOpenVKR = Flag(DataStorage.GetInt(ParamsCategory, "openvkr") == 1),
        isForceAgree = Flag(DataStorage.GetInt(ParamsCategory, "forceagree") == 1),
    };

    static int Flag(bool isSet) => isSet ? 1 : 0;

    void Start()
    {
        isStarted = true;
        if (BuildSettings.IsDebug)
            Debugger.SetLogEnable(BuildSettings.DebugLogTags.Split(','), true);
        RegisterCategories();
        ReadPersistentData();
        NoteVersion();
        StartSessions();
    }

    void NoteVersion()
    {
        if (record.installVer == 0)
            record.installVer = Version;

        if (record.ver == 0)
        {
            (record.ver, record.installUtcTime) = (Version, TimeUtils.GetUtcDtSec());
            isNewInstall = true;
        }
        else if (record.ver < Version)
        {
            (record.prevVer, record.ver) = (record.ver, Version);
            isNewInstall = installByUpdate = true;
        }
    }

    void ReadPersistentData()
    {
        record = FileIO.LoadRecord<PersistentData>(RecordFile, Report) ?? NewRecord();
        Debugger.Log(LogTag, "read application persistent data.");

        static void Report(string failure) => Debugger.LogError(LogTag, $"ReadPersistentData Error: {failure}");
    }

    void WritePersistentData()
    {
        FileIO.SaveRecord(RecordFile, record);
        Debugger.Log(LogTag, "write application persistent data.");
    }
}
