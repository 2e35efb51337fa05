namespace Zanth;

public sealed partial class LaunchScreen
{
    // It shows the landscape and the logo that the home screen will, so that nothing jumps between the two.
    [Template(TemplateMgr.Screens + GameViewMgr.LaunchScreen)]
    static Node Build() => View<LaunchScreen>((view, root) => root.With(
        GameBg.Build(GameBgType.Top),
        Logo.Build(),
        Pill(Palette.Cream).Named("rim").Sized(636, 52).At(Anchor.Bottom, 0, 400).With(
            view.loadingProgressBarImage = Make<Bar>("bar").Stretched(8).Coloured(Palette.Gold))));
}
