/*
 * Lays the fixed board of the first level by inserting three words flat and then one upright.
 */
namespace Zanth.Tools;

/// <summary>Level 1, whose board the tutorial's three swipes fix.</summary>
static class TutorialLevel
{
    public static IReadOnlyList<string> Words { get; } = ["FIG", "LEMON", "PEAR", "PLUM"];

    public static MapInfo Lay(LevelDraft draft)
    {
        var keys = draft.NewKeys();
        var board = new MapInfo(7, 8, keys, null);
        var flat = new InsertHorizontalPolicy();
        // The order of the insertions shapes the board: keys[3] and keys[1] both go in at (1, 0),
        // so swapping the calls would change which lies where.
        flat.AddContent(board, keys[3], new TileInfo(1, 0));
        flat.AddContent(board, keys[2], new TileInfo(3, 0));
        flat.AddContent(board, keys[1], new TileInfo(1, 0));
        new InsertVerticalPolicy().AddContent(board, keys[0], new TileInfo(2, 2));
        return board;
    }
}
