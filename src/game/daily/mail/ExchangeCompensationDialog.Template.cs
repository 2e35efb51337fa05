/*
 * Builds the exchange dialog: a card for the item, an arrow and a card for the coins. Both item
 * pictures start hidden, and OnFirstShown turns on the one that fits the item.
 */
namespace Zanth;

public sealed partial class ExchangeCompensationDialog
{
    const float PictureSide = 170;

    [Template(TemplateMgr.Dialogs + GameViewMgr.ExchangeCompensationDialog)]
    static Node Build() => Dialog.Frame<ExchangeCompensationDialog>("exchange_title", (view, _) =>
    [
        Row(20,
            Card(Palette.Sand, out view.textItemCount,
                view.superHintLayer = Picture("ItemIcon/super_hint").Sized(PictureSide).Hidden().Node,
                view.dailyStarLayer = Picture("star").Sized(PictureSide).Hidden().Node),
            Icon(Icons.Forward, 88).InDeepAccent(),
            view.coinFlyStartPoint = Card(Palette.PaleGold, out view.textCoinCount, Picture("coins").Sized(PictureSide))),
        view.textDescription = Paragraph(),
        Buttons.Main("btnClaim", Tr("btn_collect")),
    ]);

    /// <summary>
    /// The pictures share one box, so no more than one should be active. The label comes back
    /// through count, because the caller gets only the card's node.
    /// </summary>
    static Node Card(Color color, out Text count, params IElement[] pictures) => Rounded(color, 48).Sized(280, 310).With(
        Box("picture").At(0, 42).With(pictures),
        count = Label("", 68).Within(240, 84).At(0, -94)).Node;
}
