using Moxlen.WebView;

namespace Zanth.Desktop;

/// <summary>
/// A page in the game's own window: the text of one of the game's pages, or for a server's page the address, above
/// the button that opens it in the system's browser.
/// </summary>
public static class PageSheet
{
    public const string BrowserButton = "btn_Browser";

    const float Inset = 40;
    const float TextSize = 40;

    public static Node Build(string address, Vector2 size)
    {
        float textWidth = size.X - 2 * Inset - Scroller.BarRoom;
        float buttonHeight = Buttons.Height * 0.8f;
        var text = Column(Gap / 2, Blocks(address, textWidth)).Set(column => column.FitsWidth = false).Sized(textWidth, 0);
        var browser = Buttons.Quiet(BrowserButton, Tr("page_open_in_browser"), Icons.Link, size.X - 2 * Inset)
            .Set(button => button.slab.Color = Palette.Cream)
            .Sized(size.X - 2 * Inset, buttonHeight)
            .OnClick(() => Open(address));
        return Layer("page").With(
            Scroller.Build(text, textWidth + Scroller.BarRoom, size.Y - buttonHeight - 3 * Inset)
                .Pinned(Anchor.TopLeft, Inset, -Inset),
            browser.At(Anchor.Bottom, 0, Inset + buttonHeight / 2));
    }

    static IEnumerable<IElement> Blocks(string address, float width)
    {
        if (GamePages.FileOf(address) is not { } file)
            return [Paragraph(Tr("page_on_the_web"), width, TextSize).Coloured(Palette.Ink).Aligned(Anchor.Left),
                Paragraph(address, width, SmallestType).Aligned(Anchor.Left)];
        // A section's heading stands nearer to its own text than to the text before it.
        return GamePages.Read(file).SelectMany(block => block.Level switch
        {
            1 => [Heading(block.Text, width, 60).InDeepAccent()],
            2 => [Spacer(Gap), Heading(block.Text, width, 48).Coloured(Palette.Ink)],
            _ => new IElement[] { Paragraph(block.Text, width, TextSize).Coloured(Palette.Ink).Aligned(Anchor.Left) },
        });
    }

    static Text Heading(string words, float width, float size) =>
        Paragraph(words, width, size).Aligned(Anchor.Left).Set(text => text.Font = TitleFont);

    static void Open(string address)
    {
        if (!Runtime.Current.Service<IAddressOpener>().Open(address))
            ParticlesMngr.instance.ShowUrgentMsg(Tr("page_no_browser"));
    }
}
