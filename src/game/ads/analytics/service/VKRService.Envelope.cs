/*
 * Builds, signs and sends an event, and makes the support code from the same base block.
 * IntrLogEvent is the main path: it checks the gate, takes the next number, adds the common
 * values, signs them, logs them and, if posting is on, hands both blocks to VKRDataUploader. The
 * number and the test mark live in the shared record. Init has to come first, since both blocks
 * read Device and Game.
 */
using System.Text.Json.Nodes;

namespace Moxlen.Analytics.VKR;

// What every event goes through: the gate, the number, the two blocks of context and the signature.
public sealed partial class VKRService
{
    public const string CloseEvent = "close";

    const string MarkTestEvent = "mark_test";
    const int FormatVersion = 3009;
    const int LastSlot = 12;

    /// <summary>
    /// Sets which values the log line shows and in what order; it does not limit what is sent. A
    /// slot above v12 would be uploaded but not logged.
    /// </summary>
    static readonly string[] LoggedEventKeys =
    [
        "v", "t", "c", "m", "ld", "o", "p", "pd", "rf", "pp", "at", "gv",
        .. Enumerable.Range(1, LastSlot).Select(EventTable.KeyOf), "vt",
    ];

    /// <summary>
    /// The given table is filled in place, so pass a fresh one for each event.
    /// </summary>
    public void IntrLogEvent(string eventName, EventTable? values = null)
    {
        if (!Enabled || !AppService.IsOpenVKR)
            return;
        // Taken before PostEnabled is checked, so an event that is only logged uses up a number
        // too.
        IncEventTotalCount();
        values = (values ?? new()).With("e", eventName).With("en", record.evtNumber);
        AddCommonParams(values);
        // Signing comes last because it joins all values set so far, without separators: v1=3,
        // e=record, en=8 contributes "3record8" and then the common values. A value added or
        // changed afterwards would no longer match the signature.
        values["s"] = GenerateEventSign(values);
        var baseBlock = GetBaseParams();
        OutEventParams(values, baseBlock);
        if (!PostEnabled)
            return;

        // The uploader is switched to debug before this event is handed over. The base block was
        // built earlier, so its "tt" still shows the state before the mark.
        if (eventName == MarkTestEvent)
            MarkTestClient();
        VKRDataUploader.UploadEvent(DictToJson(baseBlock), DictToJson(values));
        // Saves at once instead of waiting for the timer, since the app may not run on after a
        // close.
        if (eventName == CloseEvent)
            WriteVKRData();
        LogEventExtension(eventName);
    }

    /// <summary>The server's check sum. It covers the real device id, even where the base block masks it.</summary>
    public string GenerateEventSign(EventTable values) =>
        CodingUtils.Md5Sum(
            $"{AppService.AppId}{Device.DeviceId}{AppService.DistChannelsId}{string.Concat(values.Entries.Values)}");

    /// <summary>
    /// Does not pass the gate, so it works while Enabled is off, but it throws before Init. The
    /// result is JSON in Base64, which anyone can decode.
    /// </summary>
    public string GetTrackCodeForSupport()
    {
        var values = GetBaseParams()
            .With("v", AppService.Version)
            .With("c", Game.CurLevel)
            .With("m", Game.MaxLevel)
            .With("o", AppService.AppOpenCount)
            .With("p", AppService.TotalPurePlaySec)
            .With("in", Game.ViewFrom)
            .With("dv", DeviceUtils.Bridge.OperatingSystem)
            .With("dm", Device.DeviceModel)
            .With("dc", Device.DeviceType)
            .With("im", Game.ItemInfo)
            .With("cn", Game.TokenCoinInfo);
        string code = DictToJson(values).Print();
        Log($"Track code for support:{code}");
        return CodingUtils.ConvertToBase64(code);
    }

    /// <summary>
    /// Each value becomes a JSON string, numbers included: level 12 is sent as "12".
    /// </summary>
    static JsonObject DictToJson(EventTable table) =>
        new(table.Entries.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));

    /// <summary>
    /// A refused id becomes "0", while a missing one becomes the empty text in the table, so the
    /// two can be told apart.
    /// </summary>
    static string? UnlessRefused(string? id) => AppService.IsPrivacyProtected() ? "0" : id;

    /// <summary>
    /// Returns early to spare building the text when the tag is not logged. The number and name
    /// form the head, as in "[8.redeem]".
    /// </summary>
    static void OutEventParams(EventTable values, EventTable baseBlock)
    {
        if (!Debugger.GetLogEnable(logTag))
            return;
        var held = values.Entries;
        var pieces = baseBlock.Entries.Where(entry => entry.Key != "ug")
            .Concat(LoggedEventKeys.Where(held.ContainsKey).Select(key => KeyValuePair.Create(key, held[key])))
            .Select(entry => $"\"{entry.Key}\":\"{entry.Value}\"");
        Log($"Log Event => [{held["en"]}.{held["e"]}] {{{string.Join(',', pieces)}}}");
    }

    /// <summary>
    /// These values are signed in this order, so reordering the chain changes each signature.
    /// </summary>
    void AddCommonParams(EventTable values) => values
        .With("v", AppService.Version)
        .With("t", TimeUtils.GetUtcDtSec())
        .With("c", Game.CurLevel)
        .With("m", Game.MaxLevel)
        .With("ld", Game.GetLevelDifficulty)
        .With("o", AppService.AppOpenCount)
        .With("p", AppService.TotalPurePlaySec)
        .With("pd", AppService.PlayDay)
        .With("rf", Game.GetEventViewName)
        .With("pp", Game.ItemInfo)
        .With("at", $"rid:{Game.RealLevelId};")
        .With("gv", FormatVersion);

    /// <summary>
    /// For "tt" the editor is tested first, so it gives "2" even on a client marked as test.
    /// </summary>
    EventTable GetBaseParams() => new()
    {
        ["aid"] = AppService.AppId,
        ["did"] = UnlessRefused(Device.DeviceId),
        ["uuid"] = UnlessRefused(Device.DeviceUuid),
        ["st"] = AppService.DistChannelsId,
        ["tt"] = Device is EditorDeviceService ? "2" : IsTestClient ? "1" : "0",
        ["it"] = AppService.FristInstallTime,
        ["ct"] = Device.CountryCode,
        ["sc"] = VKRAdjustService.AdjustType,
        ["dml"] = Device.DeviceModel,
        ["dcl"] = Device.DeviceModelClass,
        ["did2"] = UnlessRefused(Device.GoogleAdId),
        ["fid"] = UnlessRefused(Game.FacebookId),
        ["fa"] = VKRAdjustService.FromAdProvider,
        ["fc"] = VKRAdjustService.FromCampaign,
        ["fp"] = VKRAdjustService.FromApp,
        ["fr"] = VKRAdjustService.FromCreative,
        ["ft"] = VKRAdjustService.FromFmt,
        ["tz"] = TimeUtils.GetTimezoneFloat(),
        ["iv"] = AppService.InstallVersion,
        ["gv"] = FormatVersion,
        ["ug"] = AlphaBetaUtils.GetAverageUserGroup(),
    };

    void IncEventTotalCount() => record.evtNumber++;

    /// <summary>
    /// The mark sits in the record and reaches the file with the next WriteVKRData.
    /// </summary>
    void MarkTestClient()
    {
        record.isTestClient = 1;
        VKRDataUploader.InitRequestUrl(isDebug: true);
        Device.SetDeviceTest();
    }
}
