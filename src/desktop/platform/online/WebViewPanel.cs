using Moxlen.WebView;

namespace Zanth.Desktop;

public sealed class DesktopWebViews : IWebViewPlugin
{
    public IWebView Create(Node host, IWebViewListener listener) => WebViewPanel.Build(host, listener);
}

/// <summary>
/// Stands in for a web view. It shows the game's own pages as text, and for a server's page, which it does not fetch,
/// the way to the system's browser; only the game's own pages count as loaded.
/// </summary>
public sealed class WebViewPanel : Component, IWebView
{
    /// <summary>Above the game's views, and below its alerts.</summary>
    const int Order = 800_000;

    IWebViewListener listener = null!;
    Group group = null!;
    WebPage? page;
    Node? frame;
    Node? content;

    public bool IsActive { get; private set; }

    public static WebViewPanel Build(Node host, IWebViewListener listener)
    {
        var sheet = Rounded(Palette.Sand, 44).Named(nameof(WebViewPanel)).Having(new Sorting { Order = Order });
        var panel = sheet.Node.Add(new WebViewPanel { listener = listener, group = sheet.Node.Add(new Group { Alpha = 0 }) });
        host.Attach(panel.Node);
        return panel;
    }

    public void Load(WebPage page)
    {
        this.page = page;
        After(Wait.Frames(1), () =>
        {
            listener.OnPageStarted(page.Url);
            content?.Destroy();
            content = Node.Attach(PageSheet.Build(page.Url, frame.IsAlive() ? frame.Size : Node.Size));
            bool isOwn = GamePages.FileOf(page.Url) != null;
            listener.OnPageFinished(isOwn, isOwn ? "" : "The system's browser shows the pages of servers.");
        });
    }

    public void Reload()
    {
        if (page != null)
            Load(page);
    }

    public void Follow(Node frame) => this.frame = frame;

    public void Show(float seconds) => Fade(isShown: true, seconds);

    public void Hide(float seconds) => Fade(isShown: false, seconds);

    // The panel has neither a tool bar nor a cache.
    public void HideToolBar() { }

    public void CleanCache() { }

    protected override void OnLateUpdate()
    {
        if (frame.IsAlive())
            (Node.Size, Node.Scale, Node.ScreenPosition) = (frame.Size, frame.TotalScale, frame.ScreenBounds.Centre);
    }

    void Fade(bool isShown, float seconds)
    {
        IsActive = isShown;
        group.KillTweens();
        group.TweenAlpha(isShown ? 1 : 0, seconds);
    }
}
