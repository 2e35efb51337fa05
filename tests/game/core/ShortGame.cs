namespace Zanth.Tests;

/// <summary>
/// A new player's first few minutes, by pointer: the tutorial, a word of the next level, a pack's last level, its
/// summary and reward, and a word of the next pack. It ends in a close and a start.
/// </summary>
static class ShortGame
{
    public const int PackEnd = 5;

    /// <summary>Each step is something a player does; a crash or a fault may come in any of them.</summary>
    public static readonly Action<TestGame, Robot>[] Steps =
    [
        (_, robot) => robot.FindWord(),
        (game, robot) => Win(game, robot),
        (game, robot) => robot.FindWord(),
        (game, robot) => Win(game, robot),
        (game, robot) => Win(game, robot),
        (game, robot) => Win(game, robot),
        (game, robot) =>
        {
            robot.WaitForBoard().WinLevel();
            game.WaitFor<LevelSummaryDialog>();
            game.PlayUntil(() => game.Shows("ButtonReward"), what: "the pack reward");
        },
        (game, robot) => robot.NextLevel().FindWord(),
        (game, _) => game.Restart(),
    ];

    public static TestGame Start(Action<Runtime>? arrange = null) => TestGame.Start(giftDue: true, arrange: arrange);

    /// <summary>What the player would miss if a start lost it. It is read from the game, not from its files.</summary>
    public sealed record Progress(int Coins, int Hints, int Shuffles, int TopLevel, string Words)
    {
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

    static void Win(TestGame game, Robot robot)
    {
        robot.WaitForBoard().WinLevel();
        robot.NextLevel();
    }
}
