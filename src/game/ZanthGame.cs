namespace Zanth;

/// <summary>Where a host, with or without a window, meets the game.</summary>
public static class ZanthGame
{
    /// <summary>Makes the game's templates and scenes known to the current runtime.</summary>
    public static void Install()
    {
        Templates.Current.AddFrom(typeof(ZanthGame).Assembly);
        GameScenes.Install();
    }

    /// <summary>Starts the installed game: its first scene is there from the next frame on.</summary>
    public static void Start() => Scenes.Current.Load(GameConst.SceneName_Launch);
}
