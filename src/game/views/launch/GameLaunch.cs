namespace Zanth;

/// <summary>The logo scene's course: the logo fades in, stands a moment, and the main scene follows.</summary>
public abstract class LogoShow : Component
{
    const float DurationTime = 1;
    const float SceneSeconds = 1.5f;

    public Curve m_colorCurve = Ease.OutCubic;

    protected void Show(Group logo)
    {
        logo.Alpha = 0;
        logo.TweenAlpha(1, DurationTime).Ease(m_colorCurve);
        After(SceneSeconds, () => FadeTransition.Instance.transitionScene(GameConst.SceneName_Main));
    }
}

/// <summary>A logo scene with a second logo and background colour for the one store that has its own.</summary>
public sealed class GameLaunch : LogoShow
{
    public Image? imageBgForColor;
    public Group[] LaunchImgs = [];
    public Color[] bgColor = [];

    protected override void OnFirstShown()
    {
        int channel = BuildSettings.DistChannels == DistChannels.Amazon ? 1 : 0;
        if (bgColor.Length > 1)
            imageBgForColor?.Color = bgColor[channel];
        foreach (var (index, logo) in LaunchImgs.Index())
            logo.Node.Active = index == channel;
        Show(LaunchImgs[channel]);
    }

    // The landscape was read for this scene alone, before the sprite manager's cache, so it goes with the scene.
    protected override void OnDestroyed() => imageBgForColor?.Sprite?.Dispose();
}

/// <summary>A logo scene with one logo, whose background grows to cover a thin screen.</summary>
public sealed class GameLaunchNew : LogoShow
{
    public Node? bgLayer;
    public Group gameLogo = null!;

    protected override void OnFirstShown()
    {
        if (bgLayer != null && GameApp.Instance.IsScreenMoreThinThanDesign())
            bgLayer.Scale = new(GameApp.Instance.ExtraScaleInHeight());
        Show(gameLogo);
    }
}
