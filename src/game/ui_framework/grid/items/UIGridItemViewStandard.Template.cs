namespace Moxlen.UI;

public partial class UIGridItemViewStandard
{
    [Template("Templates/UI/GridItemViewStandard")]
    static Node Build() => Box().Having(new Image { CornerRadius = 10, TakesPointer = true }, new UIGridItemViewStandard()).With(
        Make<Image>("Icon").Sized(32).Pinned(Anchor.Left, 6).Set(icon => icon.Fit = ImageFit.Inside),
        Label("", SmallestType).Named("Caption").Within(0, 0).Stretched(new Padding(Left: 46, Right: 6)).Aligned(Anchor.Left));
}
