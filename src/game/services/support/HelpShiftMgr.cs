namespace Zanth;

public sealed class HSRecord
{
    public int unReadMsgCount;
}

/// <summary>
/// The wrapper of the customer-support SDK. This build ships without the SDK, so what would reach it does nothing;
/// the wrapper keeps the count of unread messages and the tables that the SDK would be given.
/// </summary>
public sealed class HelpShiftMgr : SceneSingleton<HelpShiftMgr>
{
    public const string RecordFile = "hs.jsn";
    public const string CustomIssueFieldKey = "custom_issue_fields";
    public const string ReceiverKey = "receiver";

    const string Yes = "yes";
    const string No = "no";
    const int AnyOrientation = -1;

    HSRecord _hsRecord = new();

    public int UnreadMsgCount => _hsRecord.unReadMsgCount;

    public bool HasUnreadMsg => UnreadMsgCount > 0;

    public HsUserDataProvider DataProvider { get; } = new UserDataProvider();

    /// <summary>The support screen sent the app to the background, so no ad greets the return.</summary>
    public bool HSCauseLostFocus { get; set; }

    public void Init(
        IHelpShiftVKRController vkrController, HsUserDataProvider dataProvider, Action<int> onReceiveUnreadMsgCount,
        Action onAllMsgRead)
    { }

    public void ShowConversation() { }

    // What the last run wrote at its pause is read back on first use, so that its count goes on.
    protected override void OnCreated() => LoadHSRecordData();

    public void RequestUnreadMsg() { }

    public void OnMetaDataUpdate() { }

    public void LoadHSRecordData()
    {
        if (FileIO.LoadJson(RecordFile) is { Count: > 0 } stored && RecordJson.Read<HSRecord>(stored.Print()) is { } record)
            _hsRecord = record;
        else
            SaveRecordData();
    }

    public void SaveRecordData() => FileIO.SaveRecord(RecordFile, _hsRecord);

    public OrderedDictionary<string, object> getApiConfig()
    {
        DataProvider.UpdateIssueFieldsData();
        return new()
        {
            ["enableContactUs"] = "after_viewing_faqs",
            ["gotoConversationAfterContactUs"] = No,
            ["requireEmail"] = Yes,
            ["hideNameAndEmail"] = No,
            ["enableFullPrivacy"] = AppService.IsPrivacyProtected() ? Yes : No,
            ["showSearchOnNewConversation"] = Yes,
            ["showConversationResolutionQuestion"] = Yes,
            ["enableTypingIndicator"] = Yes,
            ["showConversationInfoScreen"] = Yes,
            [CustomIssueFieldKey] = DataProvider.IssueFieldData,
        };
    }

    public OrderedDictionary<string, object> getInstallConfig() => new()
    {
        [ReceiverKey] = Node.Name,
        ["enableInAppNotification"] = Yes,
        ["enableDefaultFallbackLanguage"] = Yes,
        ["disableEntryExitAnimations"] = No,
        ["enableInboxPolling"] = No,
        ["enableLogging"] = No,
        ["screenOrientation"] = AnyOrientation,
    };

    // The SDK sends its events to this node by name.
    public void alertToRateAppAction(string result) => Debugger.LogD($"alertToRateAppAction: {result}");

    public void conversationEnded() => Debugger.LogD(nameof(conversationEnded));

    public void didCheckIfConversationActive(string active) => Debugger.LogD($"didCheckIfConversationActive: {active}");

    public void newConversationStarted(string message) => Debugger.LogD($"newConversationStarted: {message}");

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            SaveRecordData();
    }
}
