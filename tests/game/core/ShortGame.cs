namespace Zanth.Tests;

/// <summary>
/// A new player's first few minutes, by pointer: the tutorial, a word of the next level, a pack's last level, its
/// summary and reward, and a word of the next pack. It ends in a close and a start.
/// </summary>
static class ShortGame
{
    /// <summary>Each step is something a player does; a crash or a fault may come in any of them.</summary>
    public static readonly Action<TestGame, Robot>[] Steps =
    [
        (_, robot) => robot.FindWord(),
        (_, robot) => Win(robot),
        (game, robot) => robot.FindWord(),
        (_, robot) => Win(robot),
        (_, robot) => Win(robot),
        (_, robot) => Win(robot),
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

    static void Win(Robot robot)
    {
        robot.WaitForBoard().WinLevel();
        robot.NextLevel();
    }
}
