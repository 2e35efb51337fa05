/*
 * Turns the body of an analytics post into labelled JSON that a person can read, using display
 * tables loaded from resources. The uploader calls CheckVKRData with each body it posts while the
 * log tag is on. GetDataDisplay then labels the header members and runs DisplayEvent on each
 * event, and both build their entries with GetDisplay. The result goes to the log and, where an
 * address is configured, to a check server.
 */
using System.Text.Json.Nodes;

namespace Moxlen.Analytics.VKR;

/// <summary>
/// For checking analytics by eye. While the log tag "vkrc" is on, every post is also logged in a readable form,
/// and sent to the "checkServerUrl" of the resource "VKRCheck/config" if there is one.
/// </summary>
public sealed class VKRCheckUtils
{
    public const string logTag = "vkrc";

    const string Events = "events";

    /// <summary>
    /// These keys are explained per event name, so DisplayEvent keeps them out of the common table.
    /// Their order here is their order in the display.
    /// </summary>
    static readonly string[] eventKeys = ["v1", "v2", "v3", "v4", "v5", "v6", "v7", "v8", "vt"];

    /// <summary>
    /// The tables are read when the instance is made, so a changed resource shows only in a new
    /// instance.
    /// </summary>
    readonly CheckConfig checkConfig = new(ResourcesLoadJSON("VKRCheck/config")["checkServerUrl"].Text());
    readonly JsonObject headerDisplay = ResourcesLoadJSON("VKRCheck/header_display");
    readonly JsonObject commonDisplay = ResourcesLoadJSON("VKRCheck/common_display");
    readonly JsonObject eventDisplay = ResourcesLoadJSON("VKRCheck/event_display");
    readonly JsonObject gameEventDisplay = ResourcesLoadJSON("VKRCheck/game_event_display");

    public static bool IsOn => Debugger.GetLogEnable(logTag);

    static VKRCheckUtils Current => Runtime.Current.Single<VKRCheckUtils>();

    /// <summary>
    /// Does not look at IsOn itself; the caller decides whether to check.
    /// </summary>
    public static void CheckVKRData(string postData)
    {
        List<string> numbers = [];
        string display = GetDataDisplay(postData, numbers);
        // Each number gets a trailing comma, so events 12 and 13 are noted as "12,13,".
        string list = string.Concat(numbers.Select(number => $"{number},"));
        Note($"POST Data: {list}");
        if (Current.checkConfig.checkServerUrl is { Length: > 0 } url)
        {
            HttpService.Post(url, new HttpForm().AddField("data", display), reply =>
                Note(reply.Succeeded ? $"POST SUCCESS: {list}" : $"POST ERROR: {reply.Error}"));
        }
        Note($"DISPLAY DATA: {display}");
    }

    /// <summary>The readable form of a post's body, as JSON. The numbers of its events are added to the list.</summary>
    public static string GetDataDisplay(string postData, List<string>? eventNumbers = null)
    {
        // A text that holds no JSON object counts as an empty body, so the display then has only
        // an empty event list.
        var body = Json.ParseObject(postData) ?? [];
        var shown = new JsonObject();
        foreach (var (key, value) in body.Where(member => member.Key != Events))
            shown[key] = GetDisplay(Current.headerDisplay, key, value);

        var events = body[Events].Items().OfType<JsonObject>().ToList();
        shown[Events] = new JsonArray([.. events.Select(Current.DisplayEvent)]);
        // An event without a number adds an empty string, which keeps the list as long as the
        // event list.
        eventNumbers?.AddRange(events.Select(values => values["en"].Text() ?? ""));
        return shown.Print();
    }

    /// <summary>
    /// A resource without a JSON object gives an empty table. Lookups then find nothing, and
    /// GetDisplay falls back to the plain key and value.
    /// </summary>
    static JsonObject ResourcesLoadJSON(string path) => Json.ParseObject(Resources.Text(path)) ?? [];

    static void Note(string line) => Log.Info($"[{logTag}]==========={line}");

    /// <summary>
    /// Keeps the raw text beside its label and readable value. Where the table has no entry for the
    /// key, the key is its own label and the value is shown raw; an enum value without a name stays
    /// raw too.
    /// </summary>
    static JsonObject GetDisplay(JsonNode? table, string key, JsonNode? value)
    {
        var entry = table.Member(key);
        string raw = value.Text() ?? "";
        return new()
        {
            ["original_value"] = raw,
            ["display_key"] = entry.Member("display_key").Text() ?? key,
            ["display_value"] = entry.Member("display_value_mode").Text() switch
            {
                "enum" => entry.Member("display_value_name").Member(raw).Text() ?? raw,
                "time" => VKRService.DateText(raw),
                "time_interval" => Interval(value.Int()),
                _ => raw,
            },
        };

        // Hours, minutes and seconds without padding: 3725 gives 1:2:5.
        static string Interval(int seconds) => $"{seconds / 3600}:{seconds % 3600 / 60}:{seconds % 60}";
    }

    JsonObject DisplayEvent(JsonObject values)
    {
        var shown = new JsonObject();
        foreach (var (key, value) in values.Where(member => !eventKeys.Contains(member.Key)))
            shown[key] = GetDisplay(commonDisplay, key, value);

        string name = values["e"].Text() ?? "";
        // Both are null for an event name that the tables do not know.
        var (ofGame, general) = (gameEventDisplay[name], eventDisplay[name]);
        // A key is shown when the event carries it or either table describes it, so a described
        // value that is missing from the event appears with an empty original value.
        foreach (string key in eventKeys.Where(key => (values[key] ?? ofGame.Member(key) ?? general.Member(key)) != null))
            shown[key] = GetDisplay(ofGame ?? general, key, values[key]);
        // The game's table for this event wins as a whole; the general one is used only when the
        // game has none, not key by key.
        return shown;
    }

    /// <summary>Where the readable form is sent; none where the resource names no server.</summary>
    sealed record CheckConfig(string? checkServerUrl);
}
