/*
 * Builds a sample ad's banner as a single button across the screen's width, whose gradient takes
 * the pointer, so a tap on the strip runs the caller's action.
 */
namespace Zanth.Desktop;

/// <summary>The banner: a strip at the screen's edge, over the game.</summary>
public static class SampleBanner
{
    public const string Name = "SampleBanner";

    const float Height = 140;
    /// <summary>
    /// The picture reaches from 32 to 32 + 124 = 156, so the words start 20 beyond it.
    /// </summary>
    const float WordsLeft = 176;

    /// <summary>
    /// Sorted one below the ad panel, so a video or interstitial covers the banner.
    /// </summary>
    public static Node Build(SampleAd ad, BannerPosition position, Action clicked) => Make<Button>(Name)
        .Sized(Screen.Width, Height)
        .Pinned(position == BannerPosition.Top ? Anchor.Top : Anchor.Bottom)
        .Having(new Gradient { Stops = [ad.Top, ad.Bottom], Horizontal = true, TakesPointer = true })
        .Having(new Sorting { Order = SampleAdPanel.Order - 1 })
        .OnClick(clicked)
        .With(
            Picture(ad.Sprite).Sized(124).Pinned(Anchor.Left, 32),
            Line(Label(ad.Brand, 46), width: 580, y: 26),
            Line(Label(ad.Slogan, 34).InBodyFont(), width: 870, y: -30),
            SampleAd.Mark(SmallestType).Pinned(Anchor.TopRight, -Gap, -16))
        .Node;

    static Text Line(Text text, float width, float y) =>
        text.Coloured(Color.White).Within(width, 60).Aligned(Anchor.Left).Pinned(Anchor.Left, WordsLeft, y);
}
