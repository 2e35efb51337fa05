/*
 * Shows the support page through the Android plug-in and tells the opener when it closes.
 * ShowSupport stores the callback, builds the address and loads it; the plug-in later messages the
 * helper node, which passes the close on to OnWebViewClose. The static methods share one instance,
 * whose plug-in is null on other platforms.
 */
namespace Moxlen.WebView;

/// <summary>The support web page. It counts as shown from its loading until the plug-in reports it closed.</summary>
public sealed class SupportService
{
    public const string UrlSetting = "support_url";

    readonly ISupportPagePlugin? plugin =
        AppPlatform.CurrentPlatform == AppPlatformKind.Android ? Runtime.Current.Service<ISupportPagePlugin>() : null;

    Action? supportCloseCallback;
    bool isWebViewShown;

    SupportService()
    {
        // The plug-in finds its receiver by node name, so the node must outlive scene changes and
        // the plug-in must be given that same name.
        var receiver = new Node(nameof(YomWebViewHelper)).KeepAcrossScenes().Add<YomWebViewHelper>();
        plugin?.Init(receiver.Node.Name);
    }

    static SupportService Current => Runtime.Current.Single(static () => new SupportService());

    public static bool IsShown() => Current.isWebViewShown;

    public static void ShowSupport(Action? closeCallback)
    {
        // Stored before the load, so that a close finds it. A second call before the close
        // replaces the first callback.
        Current.supportCloseCallback = closeCallback;

        // The code is Base64, whose "+" a server would read as a space.
        string code = Uri.EscapeDataString(GameAnalytics.TrackService?.GetTrackCodeForSupport() ?? "");
        string address = WebAddress.Under(UrlSetting, $"sp/?rt={code}");
        // An empty address falls back on the support page shipped with the game.
        LoadURL(address == "" ? Zanth.GamePages.Address(Zanth.GamePages.Support) : address);
        GameAnalytics.TrackService?.LogSupportViewEvent((int)ViewEventType.Enter);
    }

    public static void LoadURL(string url) => Show(plugin => plugin.Load(url));

    public static void PostURL(string url, string parameters) => Show(plugin => plugin.Post(url, parameters));

    /// <summary>
    /// This only hides the view: the shown flag and the callback stay until a close is reported.
    /// </summary>
    public static void HideSupport() => Current.plugin?.SetVisible(false);

    public static void OnWebViewClose()
    {
        // The callback is taken out and cleared before it runs, so it may open the page again
        // without losing the new callback, and a repeated close report does not run it twice.
        var callback = Current.supportCloseCallback;
        (Current.isWebViewShown, Current.supportCloseCallback) = (false, null);
        callback?.Invoke();
        GameAnalytics.TrackService?.LogSupportViewEvent((int)ViewEventType.Exit);
    }

    static void Show(Action<ISupportPagePlugin> request)
    {
        Current.isWebViewShown = true;
        if (Current.plugin is not { } plugin)
            return;
        request(plugin);
        plugin.SetVisible(true);
    }
}

/// <summary>Receives the message that the plug-in sends by name.</summary>
public sealed class YomWebViewHelper : Component
{
    public void OnWebViewClose(string? address) => SupportService.OnWebViewClose();
}
