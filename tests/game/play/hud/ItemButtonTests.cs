/*
 * Checks the buttons around the board: hint, shuffle, clue, super hint, videos and the way to the
 * map. Play starts a game with given coins and optional feature switches and returns once the
 * board takes input, so a test can tap at once. Most tests then compare coins, item counts and
 * visible texts. Double taps stand for an impatient player and must not be charged twice. Each
 * test disposes of its own game through a using declaration.
 */
namespace Zanth.Tests;

public sealed class ItemButtonTests
{
    /// <summary>
    /// With videos off for these two items, a tap charges coins at once instead of opening the cost
    /// dialog.
    /// </summary>
    const string CoinsOnly = """{"clue": {"by_rvads": false}, "shuffle": {"by_rvads": false}}""";

    static ItemDataMgr Items => ItemDataMgr.Instance;

    static TestGame Play(int coins, string? features = null, int level = 7)
    {
        var game = TestGame.Start(level, coins, arrange: features == null ? null : TestGame.Features(features));
        new Robot(game.EnterLevel()).WaitForBoard();
        return game;
    }

    [Theory]
    [InlineData("btn_Hint", 50)]
    [InlineData("btn_Shuffle", 30)]
    [InlineData("btn_Clue", 20)]
    public void ADoubleTapSpendsOnceAndOneCoinTooFewSpendsNothing(string button, int cost)
    {
        // Starts one coin short, so the first tap must leave the balance alone. With 500 coins the
        // double tap then costs one price, for the hint 500 - 50 = 450.
        using var game = Play(cost - 1, CoinsOnly);
        Assert.Contains($"{cost}", game.Texts());
        game.Tap(button).Play(1);
        Assert.Equal(cost - 1, game.Coins);

        Items.Coin = 500;
        game.DoubleTap(button);
        Assert.Equal(500 - cost, game.Coins);
        new Robot(game).WaitForBoard();
    }

    [Theory]
    [InlineData("btn_Hint", ItemType.hint)]
    [InlineData("btn_Shuffle", ItemType.shuffle)]
    [InlineData("btn_Clue", ItemType.clue)]
    public void AnOwnedItemIsSpentBeforeCoins(string button, ItemType item)
    {
        using var game = Play(500);
        Items.AddItem(item, 3, ItemSourceType.FromTeach);
        game.DoubleTap(button);

        // Adding up the three kinds shows that exactly one of the 3 items went, whichever button
        // was tapped, and that no coins did.
        Assert.Equal((2, 500), (Items.Hint + Items.Shuffle + Items.Clue, game.Coins));
        Assert.Equal("2", game.Find(button).Require<ButtonWithCountAndCostItem>().textCount.Value);
        new Robot(game).WaitForBoard();
    }

    [Fact]
    public void WithVideosOnTheClueIsSoldByTheCostDialogAndOnlyOnce()
    {
        using var game = Play(100);
        // Closing the dialog buys nothing, so the theme name must still be hidden after both
        // refusals.
        game.Tap("btn_Shuffle").Tap("GoldCoinOrAdCostDialog/btn_Close");
        game.Tap("btn_Clue").Tap("GoldCoinOrAdCostDialog/btn_Close").Play(1);
        Assert.DoesNotContain(Playing.Board.ThemeName, game.Texts());

        game.Tap("btn_Clue").Tap("ButtonCoin").Play(5);
        // The clue is already bought: this tap must neither open the dialog nor charge again, so
        // 100 - 20 = 80 stays.
        game.Tap("btn_Clue").Play(1);
        Assert.Equal((80, 0), (game.Coins, game.Views.Dialogs.Count));
        Assert.Single(game.Texts(), Playing.Board.ThemeName);
    }

    [Fact]
    public void TheSuperHintShufflesAStuckBoardForFreeAndItsMarkerLeavesWithTheWin()
    {
        using var game = Play(150);
        var hud = game.Find<GameUI>();
        // Shows the button by hand rather than playing until the game offers it.
        hud.btnSuperHint.Node.Active = true;
        game.Step();
        game.Tap(hud.btnSuperHint).PlayUntil(() => hud.superHintKuang.Active);

        // Logs from here on, so a NoSolutionDialog opened by the stuck message would show up as a
        // second entry. The 150 coins went on the super hint itself, which leaves none for a
        // shuffle.
        var log = new MessageLog(GameEventType.Msg_OnShuffleOver, GameEventType.Msg_ViewPopDialog);
        MessageEventMgr.Send(GameEventType.Msg_GameGotStuck);
        var robot = new Robot(game).WaitForBoard();
        Assert.Equal([GameEventType.Msg_OnShuffleOver], log.Names);
        Assert.Equal(0, game.Coins);

        robot.WinLevel();
        game.Play(5);
        Assert.False(hud.superHintEntity.Active || hud.superHintKuang.Active);
        // The marker must be back under the effect layer, not left on a tile that goes with the
        // won board.
        Assert.Same(hud.effectLayer, hud.superHintEntity.Parent);
    }

    [Fact]
    public void TheMoreButtonLeadsToTheMapAndTheDailyPuzzleHasItsDateInstead()
    {
        using var game = Play(0, level: 20);
        Assert.Contains("Lv 20", game.Texts());
        game.Tap("btn_More").PlayUntil(() => game.ScreenName == GameViewMgr.LevelSelectView);

        new Robot(game.EnterLevel(CommonGameType.daily)).WaitForBoard();
        Assert.Equal((false, true), (game.Shows("btn_Setting"), game.Shows("btn_DailyPuzzleBack")));
        Assert.Contains($"{Clock.Now.Day}", game.Texts());
    }

    [Fact]
    public void TheHintButtonWigglesAfterTenIdleSecondsUntilItIsUsed()
    {
        using var game = Play(100);
        var animator = game.Find<GameUI>().remindUseHintAnim;
        new Robot(game).FindWord();
        Assert.InRange(game.PlayUntil(() => animator.State == "remind"), 9, 11.1);
        game.PlayUntil(() => animator.State == "idle", limit: 1);

        game.Tap("btn_Hint");
        // PlayUntil throws TestFailure at its time limit, so the exception is the proof that no
        // further reminder came.
        Assert.Throws<TestFailure>(() => game.PlayUntil(() => animator.State == "remind"));
    }

    [Fact]
    public void TheFirstVideoIsTaughtAndNotCountedAndTheDaysLastHidesTheButton()
    {
        using var game = Play(0, """{"rvads_in_game": {"count_per_day": 1}}""", level: 9);
        // The video is closed early, so it pays nothing and the lesson stays open for another try.
        game.Tap("btn_WatchRVForCoin", limit: 30).Tap("ButtonOK").CloseAd();
        game.Play(2);
        Assert.Equal((0, true), (game.Coins, game.Shows<TeachWatchRVInGameDialog>()));

        game.LoadAds();
        game.Tap("ButtonOK").WatchVideo();
        game.WaitUntilGone<TeachWatchRVInGameDialog>();
        // The taught video pays 25 coins but leaves the day's count at 0. The next one raises it
        // to 1, the configured limit, and the button stays away.
        Assert.Equal((25, 0), (game.Coins, EventDataMgr.Instance.RvAdsInGameCountToday));

        game.Play(3);
        game.Tap("btn_WatchRVForCoin", limit: 30).WatchVideo();
        game.Play(20);
        Assert.Equal((50, 1, false), (game.Coins, EventDataMgr.Instance.RvAdsInGameCountToday, game.Shows("btn_WatchRVForCoin")));
    }
}
