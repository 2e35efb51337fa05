namespace Zanth;

public sealed partial class DictionaryWordItem
{
    const float Inset = 44;
    const float TilesRoom = 220;
    const float LogoRoom = 130;
    const float LargestTileScale = 0.8f;
    const float LogoSize = 110;
    const float FlourishWidth = 72;

    public Node tiles = null!;
    public Node missing = null!;

    /// <summary>The logo where there is no word page to open: an ornament that closes the card, not a button.</summary>
    public Node logo = null!;

    /// <summary>A dark card, on which the yellow heading can be read.</summary>
    public static DictionaryWordItem Build(float height)
    {
        const float TextWidth = Dialog.ContentWidth - 2 * Inset;
        var page = Rounded(Palette.Ink, 44).Named("page").Sized(Dialog.ContentWidth, height).Node.Add<DictionaryWordItem>();
        page.translate = Paragraph(width: TextWidth, size: 44).Coloured(Palette.Cream);
        return page.With(
            page.tiles = Row(10).Named("tiles").At(Anchor.Top, 0, -100).Node,
            Pill(Palette.Soft.WithAlpha(0.5f)).Sized(TextWidth, 4).At(Anchor.Top, 0, Gap + 4 - TilesRoom),
            page.scrollView = Scroller.Build(page.translate, TextWidth + Scroller.BarRoom, height - TilesRoom - LogoRoom)
                .Pinned(Anchor.TopLeft, Inset, -TilesRoom),
            page.missing = Disc(Palette.Soft.WithAlpha(0.3f), 300).Named("missing").At(0, -185).Hidden().With(
                Icon(Icons.Search, 170).Coloured(Palette.Lip),
                LetterTile.Build("?", Palette.Orange).Scaled(0.75f).Turned(-10).At(112, 100)).Node,
            page.loading = Spinner.Build(110).Node,
            page.btnLogo = Buttons.RoundQuiet("btnLogo", Icons.Book, LogoSize).At(Anchor.Bottom, 0, LogoRoom / 2).Hidden(),
            page.logo = Row(Gap, Flourish(), Icon(Icons.Book, 64).Coloured(Palette.Lip), Flourish())
                .Named("logo").At(Anchor.Bottom, 0, LogoRoom / 2).Hidden().Node);
    }

    static Shape Flourish() => Pill(Palette.Soft.WithAlpha(0.5f)).Sized(FlourishWidth, 4);

    /// <summary>Lays the word out in tiles, which name the page even when it has no heading.</summary>
    public void Spell(string word)
    {
        tiles.With(word.Select(letter => LetterTile.Build($"{letter}")));
        tiles.Scaled(Math.Min(LargestTileScale, (Dialog.ContentWidth - 2 * Inset) / tiles.Require<RowLayout>().PreferredSize.X));
    }
}
