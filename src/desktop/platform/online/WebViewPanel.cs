using Moxlen.WebView;

namespace Zanth.Desktop;

public sealed class DesktopWebViews : IWebViewPlugin
{
    public IWebView Create(Node host, IWebViewListener listener) => WebViewPanel.Build(host, listener);
}

/// <summary>Stands in for a web view. It fetches nothing, says so, and reports every load as failed.</summary>
public sealed class WebViewPanel : Component, IWebView
{
    /// <summary>Above the game's views, and below its alerts.</summary>
    const int Order = 800_000;

    IWebViewListener listener = null!;
    Group group = null!;
    WebPage? page;
    Node? frame;

    public bool IsActive { get; private set; }

    public static WebViewPanel Build(Node host, IWebViewListener listener)
    {
        // It looks as the game's other empty trays do, since it never has a page to show.
        var sheet = Rounded(Palette.Sand, 44).Named(nameof(WebViewPanel)).Having(new Sorting { Order = Order }).With(
            Column(Gap,
                Disc(Palette.Cream, 200).With(Icon(Icons.Link, 120).InDeepAccent()),
                Paragraph(Tr("web_page_unavailable"), 560, 40)));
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
            listener.OnPageFinished(isLoaded: false, "This build shows no web pages.");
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
