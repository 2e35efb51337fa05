namespace Zanth.Tests;

public sealed class DebugConsoleTests
{
    // A debug build opens the console at one tap and runs the stored key itself; without a stored key it stays locked.
    [Theory]
    [InlineData(TestGame.ConsoleKey, 50)]
    [InlineData("", 0)]
    public void A_debug_build_opens_the_console_at_one_tap_and_needs_only_the_stored_key(string storedKey, int added)
    {
        using var game = TestGame.Start(topLevel: 7, coins: 10, arrange: _ => BuildSettings.Instance.isDebug = true);
        DataStorage.SetString(AppService.CATEG_APPPARAMS, "bdcode", storedKey);
        game.Open<BaseDialog>(GameViewMgr.GoldCoinOrAdCostDialog, new Bag { [TransmitKeyValue.KEY_TYPE] = ItemType.clue });
        int coins = game.Coins;

        game.Tap(ConsoleSpot.Name).Play(2);
        game.Command("addcoin", "50");

        Assert.Equal(coins + added, game.Coins);
    }
}
