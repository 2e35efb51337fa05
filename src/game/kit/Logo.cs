namespace Zanth;

/// <summary>The title in letter tiles, laid a little askew.</summary>
public static class Logo
{
    /// <summary>How far above the screen's centre it stands, on every screen that shows it.</summary>
    public const float Y = 440;
    const float TileScale = 1.28f;
    const float Pitch = 184;

    static readonly (string Letter, Color Color, float Lift, float Tilt)[] Tiles =
    [
        ("Z", Palette.Orange, -12, 6),
        ("A", Palette.Green, 14, -4),
        ("N", Palette.Blue, -10, 3),
        ("T", Palette.Alert, 12, -5),
        ("H", Palette.Gold, -14, 4),
    ];

    /// <summary>920 by 220 units, already in its place. Its children are the five tiles.</summary>
    public static Group Build(bool inCream = false) => Make<Group>("logo").Sized(Pitch * Tiles.Length, 220).At(0, Y).With(
        Tiles.Select((tile, index) => LetterTile.Build(tile.Letter, inCream ? null : tile.Color)
            .Set(built => built.slab.CastsShadow = true)
            .Scaled(TileScale).Turned(tile.Tilt).At((index - Tiles.Length / 2) * Pitch, tile.Lift)));
}
