/*
 * Reads and writes the named values by posting forms to the store's address. Both reads end in
 * Read, which adds the "get" action and a time limit and turns a failure into null. The two
 * setters build "set" forms themselves and answer with whether the request succeeded. Report
 * writes the outcome to the log for all of them.
 */
namespace Moxlen.Facebook;

// The named values that our server keeps for each player. A read answers with the reply's text, or null on a failure.
public sealed partial class FacebookService
{
    public const string StoreUrlSetting = "cloud_store_url";

    const int ReadTimeoutSeconds = 5;

    static string fbUrl => WebAddress.Under(StoreUrlSetting, "fb2/");

    /// <summary>
    /// The asterisk goes where GetFBData puts its list of field names.
    /// </summary>
    public static void GetUserAllFBData(string? fbId, Action<string?>? callback) =>
        Read(nameof(GetUserAllFBData), "GetAllFBData", UserForm(fbId).AddField("n", "*"), callback);

    /// <summary>
    /// Covers several players at once: ids 1 and 2 with fields a and b are sent as "1,2" and "a,b".
    /// A comma inside a name could not be told from a separator.
    /// </summary>
    public static void GetFBData(IEnumerable<string> fbIds, IEnumerable<string> fields, Action<string?> callback)
    {
        var form = new HttpForm()
            .AddField("fbu", string.Join(',', fbIds))
            .AddField("n", string.Join(',', fields))
            .AddField("aid", AppService.AppId);
        Read(nameof(GetFBData), nameof(GetFBData), form, callback);
    }

    public static void SetUserFBData(string? fbId, IEnumerable<KeyValuePair<string, string>> values, Action<bool>? callback)
    {
        Note($"SetUserFBData {fbId}");
        var form = UserForm(fbId).AddField("a", "set");
        // Each name shares its number with its value: the first pair goes out as n and v, the
        // second as n1 and v1. With no values, the form is still posted.
        foreach (var (index, (name, value)) in values.Index())
            form.AddField(Numbered("n", index), name).AddField(Numbered("v", index), value);

        HttpService.Post(fbUrl, form, request =>
        {
            Note($"SetUserFBData: {request.Text}");
            Report(request, "SetUserFBData success: ", $"SetUserFBData failed. Error: {request.Error}");
            callback?.Invoke(request.Succeeded);
        });
    }

    /// <summary>
    /// Takes whole numbers, and marks each pair as "large" in a "t" field that has the same number
    /// as its name and value.
    /// </summary>
    public static void SetUserFBDataLarge(string? fbId, IEnumerable<KeyValuePair<string, int>> values, Action<bool>? callback)
    {
        var form = UserForm(fbId).AddField("a", "set");
        foreach (var (index, (name, value)) in values.Index())
            form.AddField(Numbered("n", index), name).AddField(Numbered("v", index), value)
                .AddField(Numbered("t", index), "large");

        Note($"SetUserFBDataLarge: {form}");
        HttpService.Post(fbUrl, form, request =>
        {
            Report(request, "SetUserFBDataLarge: ", $"SetUserFBDataLarge failed. Response code: {request.Error}");
            callback?.Invoke(request.Succeeded);
        });
    }

    static HttpForm UserForm(string? fbId) => new HttpForm().AddField("fbu", fbId).AddField("aid", AppService.AppId);

    /// <summary>
    /// The first index gets no number, so index 0 gives "n" and index 2 gives "n2".
    /// </summary>
    static string Numbered(string field, int index) => index == 0 ? field : $"{field}{index}";

    /// <summary>
    /// The second name is used only in the failure line, where GetUserAllFBData appears as
    /// GetAllFBData.
    /// </summary>
    static void Read(string name, string nameInFailure, HttpForm form, Action<string?>? callback) =>
        HttpService.Post(fbUrl, ReadTimeoutSeconds, form.AddField("a", "get"), request =>
        {
            Report(request, $"{name}: ", $"{nameInFailure} failed. isDone:{request.IsDone} error:{request.Error}");
            callback?.Invoke(request.Succeeded ? request.Text : null);
        });

    static void Report(HttpRequest request, string success, string failure)
    {
        if (request.Succeeded)
            Note(success + request.Text);
        else
            Debugger.LogError(logTag, failure);
    }
}
