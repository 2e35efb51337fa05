/*
 * Checks the ways out of a board with no word left to swipe: a paid or owned shuffle, a video, or
 * a restart. Stuck enters such a board and returns once NoSolutionDialog is open, so each test
 * begins at the dialog's buttons.
 */
namespace Zanth.Tests;

public sealed class StuckBoardTests
{
    const int Level = 7;

    /// <summary>A board on which neither of its two words can be swiped.</summary>
    static TestGame Stuck(int coins, int shuffles = 0)
    {
        var game = TestGame.Start(Level, coins, prepare: () =>
        {
            ItemDataMgr.Instance.Shuffle = shuffles;
            // C lies above G instead of beside A and T, and G is not in line with D and O, so
            // neither word can be read.
            Boards.Store(Boards.Level("CAT DOG", "..CDO.. ..GAT..", Level));
        });
        game.EnterLevel().WaitFor<NoSolutionDialog>();
        return game;
    }

    /// <summary>
    /// Without a shuffle the price is 100 - 30 = 70; with two owned, one is used and the coins
    /// stay.
    /// </summary>
    [Theory]
    [InlineData(0, "ButtonSpendCoin", 70, 0)]
    [InlineData(2, "ButtonShuffleLeft", 100, 1)]
    public void TheShuffleIsPaidOnceAndFreesTheBoard(int shuffles, string button, int coinsLeft, int shufflesLeft)
    {
        using var game = Stuck(100, shuffles);
        game.DoubleTap(button).WaitUntilGone<NoSolutionDialog>();
        new Robot(game).WaitForBoard();

        Assert.Equal((coinsLeft, shufflesLeft), (game.Coins, ItemDataMgr.Instance.Shuffle));
        Assert.False(Playing.Levels.CheckGameStuck());
    }

    [Fact]
    public void APennilessPlayerGetsOnWithAVideoOnceThereIsOne()
    {
        // One coin below the price of 30, so the coin button cannot be tapped.
        using var game = Stuck(29);
        game.Play(1);
        Assert.False(Sight.CanTap(game.Find("ButtonSpendCoin")));

        game.LoadAds();
        game.Tap("ButtonWatchAds").CloseAd();
        // The closed video paid nothing and is used up, so another has to be loaded.
        game.LoadAds();
        game.Tap("ButtonWatchAds").WatchVideo();
        game.WaitUntilGone<NoSolutionDialog>();
        new Robot(game).WaitForBoard();
        Assert.Equal((29, false), (game.Coins, Playing.Levels.CheckGameStuck()));
    }

    [Fact]
    public void ARestartIsFreeAndForfeitsTheRewardCells()
    {
        using var game = Stuck(100);
        Playing.Levels.GenerateLevelRewardByCellIDList([1, 2]);
        var log = new MessageLog(GameEventType.Msg_LevelOnLoad);
        // The double tap must still load the level just once.
        game.DoubleTap("ButtonRestart").Play(1);

        Assert.Single(log.Messages);
        Assert.Equal((100, 0), (game.Coins, Playing.Levels.CurrentLevelRewardLeft()));
    }
}
