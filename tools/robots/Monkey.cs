using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// One game of random input, wholly decided by its seed. After each burst the robot must be able to win a level
/// with no restart, so a dead screen fails as an error line does.
/// </summary>
sealed partial class Monkey
{
    public const int ActionsPerGame = 2000;

    const int ActionsPerBurst = 200;

    /// <summary>Top levels just at a lesson, the gift, the videos, a pack's end, the daily puzzle and the game's end.</summary>
    static readonly int[] Stages = [1, 1, 2, 3, 4, 5, 9, 11, 16, 16, 20, 45, 80, 99, 100, 101];

    static readonly int[] Purses = [0, 49, 200, 5000];

    readonly Random random;
    readonly Robot robot;

    public Monkey(int seed)
    {
        random = new Random(seed);
        int topLevel = Pick(Stages);
        var now = new DateTime(2026, 12, 1).AddMinutes(random.Next(120 * 24 * 60));
        Game = TestGame.Start(topLevel, Pick(Purses), now, seed, giftDue: true, prepare: () =>
        {
            // A month that is nearly full brings the milestones within reach.
            if (topLevel >= GameConst.LevelID_ForEnableDailyPuzzle && OneIn(2))
                TestGame.PassDays(Utility.GetMonthID(now), Enumerable.Range(1, now.Day - 1));
        });
        robot = new Robot(Game);
    }

    public TestGame Game { get; }

    /// <summary>What each action was.</summary>
    public List<string> Deeds { get; } = [];

    /// <summary>The view that was on top at each action.</summary>
    public List<string> Views { get; } = [];

    public void Play()
    {
        while (Deeds.Count < ActionsPerGame)
        {
            for (int i = 0; i < ActionsPerBurst; i++)
                Act();
            WinALevel();
        }
    }

    void Act()
    {
        Views.Add(SceneInstance<GameViewMgr>.Find()?.CurrentActiveView()?.Node.Name ?? "none");
        int? monthShown = Calendar()?.CurrentMonthID;
        Deeds.Add($"{Views[^1]}: {Choose()()}");
        Dawdle();
        TakeRightfulRefusals(monthShown);
        Game.ExpectNoErrors();
    }

    static DailyPuzzleCalendarDialog? Calendar() =>
        SceneInstance<GameViewMgr>.Find()?.Dialogs.OfType<DailyPuzzleCalendarDialog>().FirstOrDefault();

    /// <summary>
    /// After a jump of the clock, a tap in the same frame can reach a month button that no longer belongs, and the
    /// calendar must then refuse it with an error line and keep its month. Anywhere else, that line is a fault.
    /// </summary>
    void TakeRightfulRefusals(int? monthShown)
    {
        if (Calendar() is not { } calendar || calendar.CurrentMonthID != monthShown)
            return;
        if (monthShown >= Utility.GetMonthID(Clock.Now))
            Game.IgnoreErrors("error in On_btn_NextMonth_Click");
        if (monthShown <= DailyPuzzleMgr.Instance.GetEarliestMonthIDOfCalendar())
            Game.IgnoreErrors("error in On_btn_LastMonth_Click");
    }

    // Mostly no time at all, for the races; now and then long enough for an animation or a video, in slow frames.
    void Dawdle()
    {
        switch (random.Next(100))
        {
            case < 45: break;
            case < 75: Game.Step(random.Next(1, 8)); break;
            case < 96: Game.Step(random.Next(1, 10), seconds: 0.08); break;
            default: Game.Step(random.Next(5, 25), seconds: 0.25); break;
        }
    }

    void WinALevel()
    {
        Game.Release();

        // Whatever the last actions set going, such as a change of screen, comes first.
        Game.Step(10, seconds: 0.2);
        do
        {
            robot.ReachBoard();
            ExpectSoundBoard();
            robot.FindWord();
        }
        while (!robot.Board.IsWin());
        Game.ExpectNoErrors();
    }

    void ExpectSoundBoard()
    {
        var board = robot.Board;
        if (board.UsingCharButtonList.Count != Playing.Board.Maps.Count
            || Playing.Board.Maps.Exists(
                cell => board.GetExposedCharacterButton(new(cell.X, cell.Y))?.character != new[] { cell }.Text()))
            throw new TestFailure($"The tiles do not show the puzzle {Playing.Board.Picture()}.");
        Game.PlayUntil(() => board.UsingCharButtonList.TrueForAll(tile => Sight.OpacityOf(tile.textChar) > 0.99f),
            limit: 3, "the tiles to be seen");
    }

    bool OneIn(int chances) => random.Next(chances) == 0;

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
