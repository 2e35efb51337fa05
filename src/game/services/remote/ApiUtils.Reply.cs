using System.Text.Json.Nodes;

namespace Moxlen.App;

// What the server's reply does. A member of the wrong shape counts as missing.
public sealed partial class ApiUtils
{
    const string InboxTimestampKey = "inbox_timestamp";
    const string NoChangeKey = "nc";

    public static void ApplyParams(string text)
    {
        Debugger.Log(LogTag, $"ApplyParams:{ParamSecrets.MaskJson(text)}");
        if (Json.ParseObject(text) is not { } reply)
        {
            Debugger.Log(LogTag, "ApplyParams parse json error: the reply is no JSON object.");
            return;
        }
        if (reply["params"] is JsonObject parameters && !parameters.ContainsKey(NoChangeKey))
            StoreParameters(parameters);
        if (reply["inbox"] is JsonObject inbox)
            StoreInbox(inbox);
        if (reply["update"] is JsonObject update)
            UpdateDialog.ShowUpdate(update);
    }

    // They replace all that was stored, so the server can also take a parameter back.
    static void StoreParameters(JsonObject parameters)
    {
        if (parameters["timestamp"].Text() is { } timestamp)
            parameters[TimestampKey] = timestamp;
        DataStorage.SetJsonNode(AppService.CATEG_APPPARAMS, parameters);
    }

    static void StoreInbox(JsonObject inbox)
    {
        if (inbox[InboxTimestampKey].Int(fallback: -1) is >= 0 and var timestamp)
            DataStorage.SetInt(AppService.CATEG_APPPARAMS, InboxTimestampKey, timestamp);
        MailService.UpdateRemoteMail(inbox["items"]);
    }
}
