namespace Zanth;

/// <summary>
/// The landscapes of the screens that are switched on, so that what frames the screen, such as the sides of a wide
/// window, can follow the one in front.
/// </summary>
public sealed class Backdrops
{
    readonly List<GameBg> shown = [];

    public static Backdrops Current => Runtime.Current.Single<Backdrops>();

    /// <summary>The picture of the landscape switched on last, once it has arrived; null while none shows one.</summary>
    public Sprite? Front =>
        shown.Count > 0 && shown[^1].gameBg is { Sprite: { } picture, Color: var color } && color == Color.White
        ? picture
        : null;

    public void Add(GameBg landscape)
    {
        shown.Remove(landscape);
        shown.Add(landscape);
    }

    public void Remove(GameBg landscape) => shown.Remove(landscape);
}
