namespace Zanth;

public sealed partial class CoinManager
{
    /// <summary>A coin on a smoky pill, in its parent's top right corner and level with the round buttons.</summary>
    public static CoinManager Build()
    {
        var counter = Make<CoinManager>("coinCounter").Sized(250, 92).Pinned(Anchor.TopRight, -Margin, -50);
        return counter.With(
            Pill(Palette.Smoke).Stretched(new Padding(Left: 12, Top: 8, Bottom: 8)),
            counter.coinText = Label("", 48).Named("coinText").Coloured(Color.White).Within(136, 64).At(38, 0),
            counter.coinIcon = Coin(92).Named("coinIcon").At(Anchor.Left, 46).Node);
    }
}
