/*
 * Decides whether the server's update prompt may appear, shows it as a native alert with two
 * buttons, and turns the chosen button's command into a landing page. ShowUpdate applies the
 * minimum interval and passes on to ShowUpdateApp, which drops a call while an alert is open.
 * Answer then clears that state and may go on to OpenAdUrl. The open state lives on the runtime's
 * single instance.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Moxlen.App;

/// <summary>The server's prompt to update the game, and the landing page that it leads to.</summary>
public sealed class UpdateDialog
{
    public const string LandingUrlSetting = "landing_url";

    const string UpdateCommand = "updateapp";

    bool updateShowing;

    // A pause closes the alert without running either of its actions.
    public UpdateDialog() => AppHelper.AddOnSystem(_ => updateShowing = false);

    static UpdateDialog Current => Runtime.Current.Single<UpdateDialog>();

    /// <summary>Shows the prompt, unless the last one was too recent.</summary>
    public static void ShowUpdate(JsonNode update)
    {
        int now = TimeUtils.GetUtcDtSec();
        // With an interval of 60 and a last prompt at 1000, a call at 1060 is still dropped and
        // one at 1061 passes.
        if (now - AppService.LastUpdateDialogShowTime <= DataStorage.GetInt(AppService.CATEG_APPPARAMS, "au_interval"))
            return;
        // Stored before the alert is tried, so a call that ShowUpdateApp drops restarts the
        // interval too.
        AppService.LastUpdateDialogShowTime = now;
        ShowUpdateApp(update);
    }

    /// <summary>
    /// Skips the interval check and leaves the time of the last prompt as it was.
    /// </summary>
    public static void ShowUpdateApp(JsonNode update)
    {
        if (Current.updateShowing)
            return;
        Current.updateShowing = true;
        Debugger.Log(AppService.LogTag, $"UpdateDialog ShowUpdateApp\n{update.Print()}");
        // The two commands are read from the node only when a button is pressed, so the node must
        // keep its members until then.
        NativeAlertDialog.OpenAlertDialog(Words("title"), Words("content"), Words("button1_title"), Words("button2_title"),
            () => Answer(Words("button1_cmd")), () => Answer(Words("button2_cmd")));

        string Words(string member) => update.Member(member).Text() ?? "";
    }

    /// <param name="data">Needs "adid", "aid" and "ad_method".</param>
    public static void OpenAdUrl(IReadOnlyDictionary<string, string> data)
    {
        if (!data.TryGetValue("adid", out string? ad) || !data.TryGetValue("aid", out string? app)
            || !data.TryGetValue("ad_method", out string? method))
            return;
        Debugger.Log(AppService.LogTag, nameof(OpenAdUrl));
        string address = LandingAddress(ad, app, method);
        Debugger.Log(AppService.LogTag, $"OpenAdUrl: {address}");

        // Apple's channel opens the page inside the app, None opens nothing, and the other
        // channels go to the address opener.
        if (AppService.DistChannels == DistChannels.Apple)
            UpdateApp.Instance.Open(address);
        else if (AppService.DistChannels != DistChannels.None)
            Runtime.Current.Service<IAddressOpener>().Open(address);
    }

    /// <summary>
    /// Keys and values are both encoded, so a separator inside a value cannot split it: b with
    /// "1&amp;2" becomes b=1%262, and a space becomes a plus sign.
    /// </summary>
    public static string ArrayToUrlValuePair(IEnumerable<KeyValuePair<string, string>> pairs) =>
        string.Join('&', pairs.Select(pair => $"{WebUtility.UrlEncode(pair.Key)}={WebUtility.UrlEncode(pair.Value)}"));

    static void Answer(string command)
    {
        Current.updateShowing = false;
        // Only the text before the first comma counts, so "updateapp,x" opens the landing page,
        // while another command or an empty one just ends the prompt.
        if (command.Split(',')[0] == UpdateCommand)
            OpenAdUrl(new Dictionary<string, string> { ["adid"] = "0", ["aid"] = AppService.AppId, ["ad_method"] = "" });
    }

    /// <summary>
    /// "fa" is the running app and "ta" the app passed in; from the update prompt both hold the
    /// same id.
    /// </summary>
    static string LandingAddress(string ad, string app, string method)
    {
        var device = DeviceFactory.DeviceService;
        return WebAddress.Under(LandingUrlSetting, "l/?" + ArrayToUrlValuePair(new OrderedDictionary<string, string>
        {
            ["d"] = device.DeviceId,
            ["ad"] = ad,
            ["t"] = $"{AppService.DistChannelsId}",
            ["m"] = DeviceUtils.Bridge.Model,
            ["dv"] = $"{device.DeviceType}",
            ["fa"] = AppService.AppId,
            ["ta"] = app,
            ["am"] = method,
        }));
    }
}
