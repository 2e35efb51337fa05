namespace Zanth.Tools;

/// <summary>The busiest picture of the game, which the engine and the bare loop both draw.</summary>
static class BusyBoard
{
    public const int Columns = 11;
    public const int Rows = 12;
    public const int Tiles = Columns * Rows;
    public const int Particles = 300;
    public const float ParticleSize = 24;
    public const float TileScale = 0.64f;
    public const string Background = "Streaming/GameBg/game_bg_1";

    const float Pitch = LetterTile.Pitch * TileScale;
    const float Swing = 12;

    public static string LetterOf(int tile) => ((char)('A' + tile % 26)).ToString();

    /// <summary>In canvas units. Tiles beyond a boardful lie on top of the first ones.</summary>
    public static Vector2 PlaceOf(int tile, float time)
    {
        var cell = new Vector2(tile % Columns, tile / Columns % Rows) - new Vector2(Columns - 1, Rows - 1) / 2;
        var (sin, cos) = float.SinCos(3 * time + tile);
        return cell * Pitch + new Vector2(cos, sin) * Swing;
    }
}
