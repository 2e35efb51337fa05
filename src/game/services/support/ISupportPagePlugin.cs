namespace Moxlen.WebView;

/// <summary>The Android plug-in that shows the support page.</summary>
public interface ISupportPagePlugin
{
    /// <summary>
    /// When the player closes the page, "OnWebViewClose" is called with its address on the root node of that name.
    /// </summary>
    void Init(string receiver);

    void Load(string url);

    void Post(string url, string parameters);

    void SetVisible(bool isVisible);
}
