using Moxlen.WebView;

namespace Zanth.Desktop;

/// <summary>Stands in for the support page: it shows the page in the game's window, and closes as the page would.</summary>
public sealed class SupportPagePanel : ISupportPagePlugin
{
    /// <summary>Above the game's views, and below its alerts.</summary>
    const int Order = 900_000;

    const float PageHeight = 1180;

    string receiver = "";
    Node? panel;

    /// <summary>The page that it was last asked for.</summary>
    public string Address { get; private set; } = "";

    public void Init(string receiver) => this.receiver = receiver;

    public void Load(string url) => Address = url;

    public void Post(string url, string parameters) => Address = url;

    public void SetVisible(bool isVisible)
    {
        panel?.Destroy();
        panel = isVisible ? Open() : null;
    }

    Node Open()
    {
        var root = Layer(nameof(SupportPagePanel)).Having(new Sorting { Order = Order });
        var frame = Dialog.Build(root, Tr("support_title"));
        frame.Panel.With(
            frame.CloseButton().OnClick(Close),
            Rounded(Palette.Sand, 44).Named("page").Sized(Dialog.ContentWidth, PageHeight)
                .With(PageSheet.Build(Address, new(Dialog.ContentWidth, PageHeight))));
        root.KeepAcrossScenes();
        frame.Anim.Enter();
        return root;
    }

    void Close()
    {
        SetVisible(false);
        Runtime.Current.Stage.Child(receiver)?.Call(nameof(YomWebViewHelper.OnWebViewClose), Address);
    }
}
