namespace Moxlen.App;

/// <summary>Opens a page over the whole screen.</summary>
public sealed class OpenUrl : Component
{
    public void OpenUrlByUni(string url) => Moxlen.WebView.SupportService.LoadURL(url);
}
