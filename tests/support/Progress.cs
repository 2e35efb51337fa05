namespace Zanth.Tests.Support;

/// <summary>What the player would miss if a start lost it. It is read from the game, not from its files.</summary>
public sealed record Progress(int Coins, int Hints, int Shuffles, int TopLevel, string Words)
{
    public const string ItemFile = "item_data.jsn", LevelFile = "level_data.jsn";

    /// <summary>The part that this file holds, if it holds any.</summary>
    public static Progress? HeldBy(string file) => file switch
    {
        ItemFile => Items(),
        LevelFile => Levels(),
        _ => null,
    };

    public static Progress Now() => Items().WithLevels(Levels());

    /// <summary>The part that the inventory's file holds.</summary>
    public static Progress Items()
    {
        var items = ItemDataMgr.Instance;
        return new(items.Coin, items.Hint, items.Shuffle, 0, "");
    }

    /// <summary>
    /// The part that the levels' file holds. A board is kept only where it can be played on: not the tutorial's,
    /// and not one whose every word is found. Once a board is loaded, its found words are what was kept.
    /// </summary>
    public static Progress Levels(bool isLoaded = false)
    {
        var levels = Playing.Levels;
        bool isKept = isLoaded
            || levels.TopLevelID != GameConst.LevelID_FirstLevel && levels.CurLevelInfo is not { UnusedKeys.Count: 0 };
        return new(0, 0, 0, levels.TopLevelID, isKept ? string.Join(' ', levels.GetAllFoundWord()) : "");
    }

    public Progress WithLevels(Progress levels) =>
        this with { TopLevel = levels.TopLevel, Words = levels.Words };
}
