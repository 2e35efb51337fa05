/*
 * Gives the playthrough its side activities: buying help, watching videos, finding bonus words,
 * leaving the game, getting stuck and replaying a level. WinBoard calls RunErrand between words,
 * while PlayLevel calls TryToGetStuck and ReplayFromMap before it plays a level. Each errand taps
 * as a player would and books in the ledger what that should cost or pay, and WinBoard compares
 * the ledger with the game's coins before its next word. An errand that is not possible at the
 * moment returns without booking anything.
 */
using Zanth.Desktop;
using Zanth.Tests.Support;

namespace Zanth.Tools;

// What a player does between two words.
sealed partial class Playthrough
{
    const int ReplayInterval = 23;
    const int FirstLevelToSpoil = 40;
    const int TimesToGetStuck = 4;

    /// <summary>Kept back from errands, so that a missed day can always be bought.</summary>
    const int Savings = 150;

    static ItemDataMgr Items => ItemDataMgr.Instance;

    void RunErrand()
    {
        // Out of 20 draws, 0 and 1 go to the hint, 2 to 4 to the shuffle, 5 and 6 to the clue, 7
        // to 9 to coins, 10 and 11 to an interruption and the other eight to a bonus word. Once
        // the level's clue is used, 5 and 6 fall through to the coins.
        Action errand = random.Next(20) switch
        {
            < 2 => BuyHint,
            < 5 => () => Buy("btn_Shuffle", Items.Shuffle, Ledger.Shuffle, Deed.ShuffleBought),
            < 7 when !Playing.Levels.IsUsedClueInCurrentLevel => () => Buy("btn_Clue", Items.Clue, Ledger.Clue, Deed.ClueBought),
            < 10 => WatchForCoins,
            < 12 => Interrupt,
            _ => FindBonusWord,
        };
        errand();
        Game.Play(1);
    }

    bool CanSpare(int coins) => ledger.Balance - coins >= Savings;

    void BuyHint()
    {
        // Read before the tap, which may use up the hint; only a hint that was not owned is booked
        // as bought.
        bool isOwned = Items.Hint > 0;
        if (!Game.Shows("btn_Hint") || !CanSpare(Ledger.Hint))
            return;
        Game.Tap("btn_Hint");
        if (isOwned)
            return;
        ledger.Pay(Ledger.Hint, "a hint");
        Deeds[Deed.HintBought]++;
    }

    void Buy(string button, int owned, int price, Deed deed)
    {
        if (!Game.Shows(button))
            return;
        Game.Tap(button);
        if (owned > 0)
            return;
        var offer = Game.WaitFor<GoldCoinOrAdCostDialog>();
        if (CanSpare(price) && OneIn(2))
        {
            Game.Tap(offer.btnSpendCoin);
            ledger.Pay(price, button);
            Deeds[deed]++;
        }
        else
        {
            Game.LoadAds();
            // This video pays with the item and not with coins, so the ledger earns 0.
            TryVideo(offer.btnWatchAds, pays: 0);
        }
    }

    void WatchForCoins()
    {
        var button = robot.Board.GameUI.btnWatchRVForCoin;
        if (!button.Node.IsActiveInTree)
            return;
        if (EventDataMgr.Instance.IsTeachWatchRVInGame)
            TryVideo(button, Ledger.Video);
        else
            TryVideo(Game.Tap(button).WaitFor("ButtonOK"), Ledger.Video);
    }

    void TryVideo(IElement button, int pays)
    {
        Game.Tap(button).WaitFor<SampleAdPanel>();
        if (OneIn(3))
        {
            // Stops short of the full length, as Next excludes its upper bound, so closing the
            // video here must earn nothing.
            Game.Play(random.Next(SampleAdPanel.VideoSeconds));
            Game.CloseAd();
            Deeds[Deed.VideoAbandoned]++;
            return;
        }
        Game.WatchVideo();
        ledger.Earn(pays, "a video");
        Deeds[Deed.VideoWatched]++;
    }

    void FindBonusWord()
    {
        var word = BonusWords.On(Playing.Board).Find(word => ExtraWordMgr.Instance.CheckNewExtraWord(word.Text(), GameApp.Mode));
        if (word == null || ExtraWordMgr.Instance.IsExtraWordBlock)
            return;
        robot.Swipe(word[0].X, word[0].Y, word[^1].X, word[^1].Y);
        ledger.CountBonusWord();
        Deeds[Deed.BonusWord]++;
    }

    /// <summary>However the game is left, it must come back with the same board.</summary>
    void Interrupt()
    {
        var (board, mode, day) = (Playing.SaveString, GameApp.Mode, DailyPuzzleMgr.Instance.GetDefaultDayID());
        // Adds 0, 1 or 2 to get Restart, Kill or LongAbsence, so these three must stay neighbours
        // in the enum, in this order.
        var deed = Deed.Restart + random.Next(3);
        Game.Play(0.5);
        if (deed == Deed.Restart)
            Game.Restart();
        else if (deed == Deed.Kill)
            Game.Kill();
        else
            Game.GoAway(TimeSpan.FromMinutes(31));
        Deeds[deed]++;

        Game.WaitFor<HomeScreen>();
        robot.ReachHome();
        // The last two digits of the day's ID are the day of the month, which EnterDay expects.
        if (mode == CommonGameType.daily)
            EnterDay(day % 100);
        robot.ReachBoard();
        Expect(Playing.SaveString == board, $"the same board after a {deed}");
    }

    /// <summary>No level is made with a dead end, but a shuffle can bring one.</summary>
    void TryToGetStuck()
    {
        Buy("btn_Shuffle", Items.Shuffle, Ledger.Shuffle, Deed.ShuffleBought);
        Game.Play(1);
        robot.ReachBoard();
        // The guesses are made one at a time, and stop at the first road to a dead end. If 50 find
        // none, the loop has nothing to play and the level goes on as usual.
        foreach (var word in Enumerable.Range(0, 50).Select(_ => GuessRoadToDeadEnd()).FirstOrDefault(road => road != null) ?? [])
        {
            robot.ReachBoard();
            Find(word);
        }
    }

    /// <summary>
    /// Plays random hinted words on a clone until no hint is left, so the real board stays
    /// untouched. Keys still unused by then mean a dead end, and the words that led there are
    /// returned in order; a board played out gives null.
    /// </summary>
    List<ContentInfo[]>? GuessRoadToDeadEnd()
    {
        var level = Playing.Board.Clone();
        List<ContentInfo[]> road = [];
        while (level.Clone().Hint() is [_, ..] words)
        {
            road.Add(words[random.Next(words.Count)]);
            level.UseKey([.. road[^1].Select(cell => new TileInfo(cell.X, cell.Y))]);
        }
        return level.UnusedKeys.Count > 0 ? road : null;
    }

    void ReplayFromMap(int topLevel)
    {
        int replayed = topLevel - 1;
        PickFromMap(replayed);
        WinBoard(withErrands: false);
        LeaveSummary();
        robot.ReachBoard();
        Deeds[Deed.ReplayFromMap]++;
    }

    void PickFromMap(int level)
    {
        Game.Tap("btn_More").Tap($"Pack {DictLevelMgr.GetDictPackByLevelID(level)!.id}").Tap($"Level {level}")
            .WaitFor<PlayGround>();
        robot.ReachBoard();
        Expect(Playing.Levels.CurrentLevelID == level, $"level {level} from the map");
    }
}
