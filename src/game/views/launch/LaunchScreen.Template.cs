namespace Zanth;

public sealed partial class LaunchScreen
{
    // It has the landscape of the home screen but no logo, which would blink out before that screen drops its own in.
    [Template(TemplateMgr.Screens + GameViewMgr.LaunchScreen)]
    static Node Build() => View<LaunchScreen>((view, root) => root.With(
        GameBg.Build(GameBgType.Top),
        Pill(Palette.Cream).Named("rim").Sized(636, 52).At(Anchor.Bottom, 0, 400).With(
            view.loadingProgressBarImage = Make<Bar>("bar").Stretched(8).Coloured(Palette.Gold))));
}
