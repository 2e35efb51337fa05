namespace Moxlen.WebView;

/// <summary>The platform's maker of web views.</summary>
public interface IWebViewPlugin
{
    /// <summary>The view starts hidden, and ends when <paramref name="host"/> is destroyed.</summary>
    IWebView Create(Node host, IWebViewListener listener);
}

/// <summary>A web page shown above the game.</summary>
public interface IWebView
{
    bool IsActive { get; }

    void Load(WebPage page);

    void Reload();

    /// <summary>Takes the place and size of that node.</summary>
    void Follow(Node frame);

    void Show(float seconds);

    void Hide(float seconds);

    void HideToolBar();

    void CleanCache();
}

/// <summary>What to load, and how to present it. What a plain load leaves out is up to the platform.</summary>
public sealed record WebPage(string Url, bool IsPlain, bool ShowsSpinner, bool CanZoom, bool HasHorizontalScrollBar);

public interface IWebViewListener
{
    void OnPageStarted(string url);

    void OnPageFinished(bool isLoaded, string error);

    void OnMessageReceived(string rawMessage);

    void OnKeyCodeReceived(int keyCode);

    /// <summary>The player asks the view itself to close. True lets it.</summary>
    bool OnShouldClose();
}
