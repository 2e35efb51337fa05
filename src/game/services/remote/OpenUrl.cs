/*
 * Loads a web page into a web view that is created on the first call and reused by later ones, and
 * reveals the view only when the page reports that it has loaded.
 */
using Moxlen.WebView;

namespace Moxlen.App;

/// <summary>Opens a page over the whole screen, and shows it once it has loaded.</summary>
public sealed class OpenUrl : Component, IWebViewListener
{
    IWebView? webView;

    public void OpenUrlByUni(string url)
    {
        // This component registers itself as the listener, which is how the outcome of a load
        // comes back to OnPageFinished.
        webView ??= Node.Runtime.Service<IWebViewPlugin>().Create(Node, this);
        webView.Follow(Node.Runtime.Stage);
        webView.Load(new WebPage(url, IsPlain: false, ShowsSpinner: true, CanZoom: false, HasHorizontalScrollBar: true));
    }

    /// <summary>
    /// A failed load only logs a warning and does not show the view.
    /// </summary>
    void IWebViewListener.OnPageFinished(bool isLoaded, string error)
    {
        if (isLoaded)
            webView?.Show(seconds: 0);
        else
            Debugger.LogWarning(AppService.LogTag, $"The landing page did not load: {error}");
    }

    void IWebViewListener.OnPageStarted(string url) { }

    void IWebViewListener.OnMessageReceived(string rawMessage) { }

    void IWebViewListener.OnKeyCodeReceived(int keyCode) { }

    bool IWebViewListener.OnShouldClose() => true;
}
