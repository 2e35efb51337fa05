/*
 * Lays a platform web view over the viewImage rectangle and logs what the view reports. Either
 * load method creates the host node and the view on first use and reuses them afterwards. SetUrl
 * must come before the load to have effect on it; without it the address comes from the settings.
 * OnClose destroys the host, and the view ends with it.
 */
using Moxlen.WebView;

namespace Zanth;

/// <summary>Shows a web page over a rectangle of its dialog. The page lives outside the dialog, until it is closed.</summary>
public sealed class WebViewController : Component, IWebViewListener
{
    public const string HostName = "WebView";
    const string DefaultUrlSetting = "web_view_url";
    const float ShowTime = 0.4f;

    public Node viewImage = null!;

    string? url;
    Node? host;
    IWebView? webView;

    public void SetUrl(string address) => url = address;

    public void LoadWebContent() => Load(isPlain: false);

    public void LoadedPureWebContent() => Load(isPlain: true);

    public void OnReLoaded()
    {
        if (webView is { IsActive: true })
            webView.Reload();
    }

    /// <summary>
    /// Both references are dropped together, so the next load builds a new pair. A second call does
    /// nothing, which matters because OnDestroyed also calls this after an ordinary close.
    /// </summary>
    public void OnClose()
    {
        host?.Destroy();
        (host, webView) = (null, null);
    }

    public void OnPageStarted(string url) => Log.Info($"OnPageStarted {url}");

    public void OnPageFinished(bool isLoaded, string error)
    {
        // Takes the frame's place and size again, after a failed load too. The view may be null if
        // the page was closed meanwhile.
        webView?.Follow(viewImage);
        if (!isLoaded)
            Log.Info($"Loading failed: {error}");
    }

    public void OnMessageReceived(string rawMessage) => Log.Info($"OnMessageReceived :{rawMessage}");

    public void OnKeyCodeReceived(int keyCode) => Log.Info($"OnKeyCodeReceived keycode:{keyCode}");

    public bool OnShouldClose()
    {
        webView?.HideToolBar();
        webView?.CleanCache();
        return true;
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            webView?.Hide(ShowTime);
        else
            webView?.Show(ShowTime);
    }

    // A change of screen drops a dialog without its exit, and the page must not stay over the next screen.
    protected override void OnDestroyed() => OnClose();

    void Load(bool isPlain)
    {
        // A host that already stands on the stage under this name is reused before a new one is
        // spawned.
        host ??= Runtime.Current.Stage.Child(HostName) ?? Node.Spawn(HostName);
        webView ??= Runtime.Current.Service<IWebViewPlugin>().Create(host, this);
        webView.Load(new WebPage(
            url ?? Settings.Get(DefaultUrlSetting), isPlain, ShowsSpinner: true, CanZoom: true, HasHorizontalScrollBar: false));
        // A new view starts hidden, so it is placed first and shown last.
        webView.Follow(viewImage);
        webView.Show(ShowTime);
    }
}
