namespace Zanth;

public sealed partial class LaunchScreen
{
    [Template(TemplateMgr.Screens + GameViewMgr.LaunchScreen)]
    static Node Build() => View<LaunchScreen>((view, root) => root.With(
        GameScenes.LaunchLandscape(),
        Logo.Build(),
        Pill(Palette.Cream).Named("rim").Sized(636, 52).At(Anchor.Bottom, 0, 400).With(
            view.loadingProgressBarImage = Make<Bar>("bar").Stretched(8).Coloured(Palette.Gold))));
}
