/*
 * Passes the game's conversions to the attribution SDK and keeps the last known attribution. Init
 * loads the stored record and then starts the SDK; without an app token it returns before doing
 * either. The conversion methods hand a parameter key to Send or SendEngagement, which look up the
 * token and track it. The From properties read one shared record, which Init fills from the file
 * and ResponseDelegateInternal replaces and saves.
 */
namespace Moxlen.External;

/// <summary>Adapts the platform's attribution SDK. It starts the SDK only when the build has an app token.</summary>
public sealed class VKRAdjust : IVKRAdjust
{
    public const string vkrAdjustFile = "vkr_adjust_file.json";

    const string LogTag = "vkr_adj";
    /// <summary>
    /// Becomes 1 once the SDK's callback has run, even with a null attribution; from then on Init
    /// no longer requests one.
    /// </summary>
    const string CallbackPreference = "receiveAdjustCB";

    VKRAdjustData vkrAdjustData = new();
    /// <summary>
    /// Set only after Sdk.Start; until then SendEngagement sends nothing.
    /// </summary>
    bool initialized;

    public string FromAdProvider => vkrAdjustData.fromAdProvider;

    public string FromCampaign => vkrAdjustData.fromCampaign;

    public string FromApp => vkrAdjustData.fromApp;

    public string FromCreative => vkrAdjustData.fromCreative;

    public string FromFmt => "";

    public string AdjustType => vkrAdjustData.adjustType;

    static IAttributionSdk Sdk => Runtime.Current.Service<IAttributionSdk>();

    public void Init()
    {
        string appToken = DataStorage.GetString(AppService.CATEG_APPCFG, "adj_id");
        if (appToken.Length == 0)
            return;
        // Loaded before the start, so that the From properties answer from the last run and a new
        // attribution can be compared with the stored one.
        LoadVKRAdjustData();
        var config = new AttributionConfig(appToken, IsSandbox: BuildSettings.IsDebug, responseDelegate)
        {
            AppSecret = AdjustSDKSignature.Parse(Parameter("adj_signature")),
            LogLevel = LogLevel.Info,
            SendsInBackground = true,
        };
        if (Preferences.GetInt(CallbackPreference) == 0)
            Sdk.RequestAttribution();
        Sdk.Start(config);
        initialized = true;
    }

    /// <summary>
    /// False changes nothing, so it does not take back an earlier refusal.
    /// </summary>
    public void SetPrivacy(bool isProtect)
    {
        if (!isProtect)
            return;
        GameAnalytics.TrackService?.LogAdjustForgetMe();
        Sdk.ForgetDevice();
        Debugger.LogWarning(LogTag, "Consent was refused, so the attribution forgets this device.");
    }

    public void LogFirstPlayGameEvent() => Send(AdjustAppEventName.FristPlay);

    public void LogPlayGameEvent() => Send(AdjustAppEventName.Play);

    public void LogCompletedRegistrationEvent() => Send(AdjustAppEventName.CompletedRegistration);

    public void LogStartTutorialEvent() => Send(AdjustAppEventName.StartTutorial);

    public void LogCompletedTutorialEvnet() => Send(AdjustAppEventName.CompletedTutorial);

    public void LogAchievedLevelEvent(string level) => Send(AdjustAppEventName.AchievedLevelX(level));

    public void LogRatedEvent() => Send(AdjustAppEventName.Rated);

    public void LogEngagedLd0() => SendEngagement(AdjustAppEventName.Engaged_Day0);

    public void LogEngagedTh24() => SendEngagement(AdjustAppEventName.Engaged_Hour_24);

    /// <summary>Keeps an attribution, and reports it if it is new. The SDK's callback does not come through here.</summary>
    public void ResponseDelegateInternal(Attribution? attribution)
    {
        // Null fails this pattern and leaves the stored record as it is; an attribution with null
        // members passes.
        if (attribution is not var (trackerToken, trackerName, network, campaign, adgroup, creative, clickLabel, adid))
            return;
        // A null part leaves its place empty: name "A", no campaign and ad group "G" give "A||G".
        string type = $"{trackerName}|{campaign}|{adgroup}";
        // Compared before the record is replaced, because AdjustType reads that record and would
        // afterwards equal type.
        bool isNew = type != AdjustType;
        vkrAdjustData = new()
        {
            fromAdProvider = network ?? "",
            fromCampaign = campaign ?? "",
            fromApp = adgroup ?? "",
            fromCreative = creative ?? "",
            adjustType = type,
        };
        if (isNew)
        {
            GameAnalytics.TrackService?.LogAdjust(
                type, adid, $"{network}|{creative}", adgroup, campaign, clickLabel, trackerName, trackerToken, "");
        }
        // Saved even when the type is known, since the network or creative may differ while name,
        // campaign and ad group stay the same.
        SaveVKRAdjustData();
    }

    static void responseDelegate(Attribution? attribution) => Preferences.SetInt(CallbackPreference, 1);

    static string Parameter(string key) => DataStorage.GetString(AppService.CATEG_APPPARAMS, key);

    static void Send(string tokenKey)
    {
        Debugger.Log(LogTag, $"Conversion {tokenKey}");
        Sdk.TrackEvent(Parameter(tokenKey));
    }

    /// <summary>
    /// Stays silent when the SDK was not started or the build has no token for this key.
    /// </summary>
    void SendEngagement(string tokenKey)
    {
        if (initialized && Parameter(tokenKey) is { Length: > 0 } token)
            Sdk.TrackEvent(token);
    }

    void SaveVKRAdjustData() => FileIO.SaveRecord(vkrAdjustFile, vkrAdjustData);

    /// <summary>
    /// When nothing can be loaded an empty record takes its place, so the properties give empty
    /// text and not null.
    /// </summary>
    void LoadVKRAdjustData() => vkrAdjustData = FileIO.LoadRecord<VKRAdjustData>(
        vkrAdjustFile, failure => Debugger.LogError(AppService.LogTag, $"ReadVKRAdjustData Error: {failure}")) ?? new();
}
