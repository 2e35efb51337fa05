namespace Zanth;

/// <summary>What the two scenes hold.</summary>
public static class GameScenes
{
    /// <summary>The main scene comes first, because the app root ticks and autosaves only in scene 0.</summary>
    public static void Install()
    {
        Scenes.Current.Add(GameConst.SceneName_Main, MainScene);
        Scenes.Current.Add(GameConst.SceneName_Launch, LogoScene);
    }

    // From back to front.
    static Node MainScene() => Layer(GameConst.SceneName_Main).With(
        GameViewMgr.Build(),
        ParticlesMngr.Build(),
        ScreenTransitEffect.Build());

    static Node LogoScene()
    {
        var launch = Layer(GameConst.SceneName_Launch).Add<GameLaunch>();
        launch.LaunchImgs = [Logo.Build(), Logo.Build(inCream: true)];

        // Read at once, so that the very first frame has it.
        var landscape = Layer("landscape").Add(new Image { Sprite = SpriteMgr.LoadGameBgFromSteamingAsset(GameBg.DefaultName) });
        return launch.With(launch.imageBgForColor = landscape).With(launch.LaunchImgs).Node;
    }
}
