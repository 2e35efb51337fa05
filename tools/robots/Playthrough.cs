/*
 * Plays the game from its first level to the last, then the daily month, and keeps its own books
 * to compare with the game. PlayLevel wins each board through WinBoard, which picks words with the
 * robot, and passes the summary through LeaveSummary. The robot moves through screens by itself
 * and reports through two events: Meet handles the dialogs it comes upon, and BookTap books the
 * buttons that pay or cost coins. The shared state is the ledger, the counts in Deeds and one
 * seeded Random, so another draw anywhere changes the rest of the run.
 */
using System.Globalization;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// The whole game by pointer alone: from an empty save folder through every level and a month of daily puzzles.
/// </summary>
sealed partial class Playthrough
{
    readonly Random random;
    readonly Robot robot;
    readonly Ledger ledger = new();

    public Playthrough(int seed)
    {
        random = new Random(seed);
        Game = TestGame.Start(seed: seed, giftDue: true);
        robot = new Robot(Game);
        robot.Met += Meet;
        robot.Tapped += BookTap;
    }

    /// <summary>A run that has left out one of these fails.</summary>
    public enum Deed
    {
        LevelWon, DayWon, MissedDayBought, HintBought, ShuffleBought, ClueBought, VideoWatched, VideoAbandoned, BonusWord,
        /// <summary>
        /// Interrupt picks among Restart, Kill and LongAbsence by adding to Restart, so they must
        /// keep their order with nothing between them.
        /// </summary>
        Stuck, ReplayFromMap, MagnetMoved, Restart, Kill, LongAbsence, Gift, FinishNotice,
    }

    public TestGame Game { get; }

    public Dictionary<Deed, int> Deeds { get; } = Enum.GetValues<Deed>().ToDictionary(deed => deed, _ => 0);

    public int Coins => ledger.Balance;

    public void Play()
    {
        for (int level = 1; level <= DictLevelMgr.GetLevelTotalCount(); level++)
            PlayLevel(level);
        robot.ReachHome();
        Expect(Deeds[Deed.FinishNotice] == 1, "the finish notice");
        PlayMonth();

        // The restart makes the last checks read what was saved, and would bring up a finish
        // notice that wrongly shows twice.
        Game.Restart();
        robot.ReachHome();
        ledger.Check(Game.Coins);
        ExpectTheMonthsMagnets();
        Expect(Deeds[Deed.FinishNotice] == 1, "no second finish notice");
        foreach (var (deed, times) in Deeds)
            Expect(times > 0, $"at least one {deed}");
    }

    static void Expect(bool holds, string what)
    {
        if (!holds)
            throw new TestFailure($"Expected {what}.");
    }

    static int NumberIn(Text text) => int.Parse(text.Value, CultureInfo.InvariantCulture);

    void PlayLevel(int level)
    {
        robot.ReachBoard();
        if (level % ReplayInterval == 0)
            ReplayFromMap(level);
        Expect(Playing.Levels.CurrentLevelID == level, $"level {level}, not {Playing.Levels.CurrentLevelID}");
        // Meet counts Stuck when the dialog for a dead end appears, so the attempts go on, level
        // after level, until it has been seen four times.
        if (level >= FirstLevelToSpoil && Deeds[Deed.Stuck] < TimesToGetStuck)
            TryToGetStuck();
        WinBoard(withErrands: level > GameConst.LevelID_FirstLevel);
        LeaveSummary();
        Expect(Playing.Levels.TopLevelID == level + 1, $"level {level} to be passed");
        Deeds[Deed.LevelWon]++;
    }

    void WinBoard(bool withErrands)
    {
        do
        {
            robot.ReachBoard();
            if (withErrands && OneIn(2))
                RunErrand();
            // An errand can end on another screen or under a dialog, so the board must be reached
            // again before the coins are compared and a word is chosen.
            robot.ReachBoard();
            ledger.Check(Game.Coins);
            Game.ExpectNoErrors();
            Find(robot.NextWord());
        }
        while (!robot.Board.IsWin());
    }

    void Find(ContentInfo[] word)
    {
        // Counted before the word is found, while its tiles are still on the board. Outside the
        // main mode they earn nothing in the ledger.
        int coinTiles = word.Count(cell => robot.Board.GetCharacterButton(cell.X, cell.Y).WithReward);
        if (GameApp.Mode == CommonGameType.main)
            ledger.Earn(coinTiles * Ledger.CoinTile, "coin tiles");
        robot.Find(word);
    }

    void LeaveSummary()
    {
        var summary = Game.WaitFor<LevelSummaryDialog>();
        Game.PlayUntil(() => Sight.CanTap(summary.btnNextLevel.Node) || Sight.CanTap(summary.btnReward.Node), what: "the way on");
        if (Sight.CanTap(summary.btnWatchRVForDoubleReword.Node) && OneIn(2))
            TryVideo(summary.btnWatchRVForDoubleReword, pays: 2 * Ledger.PackReward);
        else if (Sight.CanTap(summary.btnWatchRVForCoin.Node) && OneIn(2))
            TryVideo(summary.btnWatchRVForCoin, pays: Ledger.Video);
        robot.Walk(() => summary.IsDestroyed, "the summary's end");
    }

    void Meet(BaseView dialog)
    {
        switch (dialog)
        {
            case HintAndShuffleTeachDialog:
                ledger.Earn(Ledger.Lesson, "the lesson");
                break;
            case DailyRewardDialog gift:
                OpenGift(gift);
                break;
            case CompensationMessageDialog welcome:
                ledger.Earn(NumberIn(welcome.rewardItemList[0].text), "welcome back");
                break;
            case NoSolutionDialog:
                // The second, fourth and every further even time the board is restarted for free;
                // at odd times the robot is left to find the way on, and BookTap books the price
                // if it pays with coins.
                if (++Deeds[Deed.Stuck] % 2 == 0)
                    Game.Tap("ButtonRestart");
                break;
            case FinishGameDialog:
                Deeds[Deed.FinishNotice]++;
                break;
        }
    }

    void BookTap(string button)
    {
        if (button == "ButtonReward")
            ledger.Earn(Ledger.PackReward, "the pack");
        else if (button == "ButtonSpendCoin")
            ledger.Pay(Ledger.Shuffle, "a stuck board");
    }

    bool OneIn(int chances) => random.Next(chances) == 0;
}
