/*
 * Builds the card for one magnet and stores its parts in the item's fields. The lock, silhouette
 * and magnet share one spot, and the progress bar and description share another. Build hides none
 * of them, so the code that fills the card has to choose which are visible.
 */
namespace Zanth;

public sealed partial class DailyMagnetItem
{
    public static DailyMagnetItem Build()
    {
        // TopY is half the card's height of 460, which centres the tag on the top edge. At FootY
        // the bar, 48 high, spans -194 to -146, inside the lower edge at -230.
        const float IconY = 60, FootY = -170, TopY = 230;
        var card = Rounded(Palette.Sand, 48).Named(nameof(DailyMagnetItem)).Sized(380, 460);
        var item = card.Node.Add(new DailyMagnetItem { background = card });
        return item.With(
            item.lockIcon = Icon(Icons.Lock, 150).Coloured(Palette.Soft).At(0, IconY).Node,
            item.unlockIcon = Make<Image>("silhouette").At(0, IconY),
            item.getIcon = Make<Image>("magnet").At(0, IconY),
            item.goldGroup = Row(6, Coin(48), item.goldText = Label("", 42)).At(0, -104).Node,
            item.ownedBeforeGroup = OwnedBeforeTag(out item.ownedBeforeText).At(0, TopY).Node,
            item.progressGroup = Box("progress").At(0, FootY).With(
                item.progressBar = Make<Bar>().Sized(300, 48).Coloured(Palette.Gold).Set(bar => bar.Track = Palette.Cream),
                item.progressText = Label("", 34)),
            item.description = Label("", 42).Coloured(Palette.Soft).Within(320, 56).At(0, FootY));
    }

    /// <summary>A cream tag on the card's top edge, clear of the magnet below it.</summary>
    static RowLayout OwnedBeforeTag(out Text words) => Row(6,
        Pill(Palette.Cream).Stretched().Floating(),
        words = Label("", 30),
        Coin(34)).Set(row => row.Padding = new Padding(20, 8, 16, 8));
}
