using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(1, "PlayGroundScreen", "")]
    [InlineData(2, "HomeScreen", "LaunchScreen")]
    public void TheFirstScreenDependsOnTheTopLevel(int topLevel, string screen, string from)
    {
        using var game = TestGame.Start(topLevel, coins: 49);
        Assert.Equal(screen, game.ScreenName);
        Assert.Equal(from, game.Views.CurrentScreen!.TransmitData!.hashTable.GetText(TransmitKeyValue.KEY_FROM));
        Assert.Equal((screen, 49), (game.Restart().ScreenName, game.Coins));
    }
}
