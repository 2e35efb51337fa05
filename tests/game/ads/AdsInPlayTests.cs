/*
 * Plays real levels with ads loaded, to check that a reward reaches the board and that the banner
 * stays out of the way. Each test starts its own game, since the level, coins and feature switches
 * differ, and a Robot waits for the board before anything is tapped.
 */
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class AdsInPlayTests
{
    [Fact]
    public void AWatchedVideoShowsTheClueForFreeAndNoAnalyticsAreKept()
    {
        using var game = TestGame.Start(topLevel: 7, coins: 100);
        new Robot(game.EnterLevel()).WaitForBoard();
        game.LoadAds();
        // This video is closed early, so the clue must stay hidden. The cost dialog remains open,
        // which is why the next attempt taps ButtonAds without btn_Clue.
        game.Tap("btn_Clue").Tap("ButtonAds").CloseAd();
        game.Play(2);
        Assert.DoesNotContain(Playing.Board.ThemeName, game.Texts());

        game.Tap("ButtonAds").WatchVideo();
        game.Play(5);
        Assert.Contains(Playing.Board.ThemeName, game.Texts());
        // The coins are read after a restart, so the saved balance is checked and not only the one
        // in memory.
        Assert.Equal(100, game.Restart().Coins);
        Assert.Empty(Directory.GetFiles(game.SaveFolder, "vkr_*"));
    }

    [Fact]
    public void TheBannerCoversNoControlAndGivesWayToTheSettings()
    {
        using var game = TestGame.Start(topLevel: 12, arrange: TestGame.Features("""{"banner_ads": {"is_enable": true}}"""));
        game.LoadAds();
        game.Tap("btn_Play").WaitFor<PlayGround>();
        new Robot(game).WaitForBoard();
        // The bounds are taken once, on the level screen, and serve for the later screens too.
        var strip = game.WaitFor(SampleBanner.Name).ScreenBounds;
        AssertClearOfControls();

        game.Tap("btn_Setting").Play(1);
        Assert.False(game.Shows(SampleBanner.Name));
        game.Tap("btn_Close").WaitFor(SampleBanner.Name);

        game.Tap("btn_Setting").Tap("btn_SelectLevel").Play(2);
        AssertClearOfControls();
        game.Tap("btnBack").Play(2);
        Assert.Equal(GameViewMgr.HomeScreenView, game.ScreenName);
        AssertClearOfControls();

        // A list clips its rows, so the list itself stands for them.
        void AssertClearOfControls()
        {
            // Looked up on each call, so the same check covers the level, the level list and the
            // home screen in turn.
            var screen = game.Views.CurrentScreen!.Node;
            var lists = screen.AllBelow<ScrollView>().Select(list => list.Node).ToList();
            var buttons = screen.AllBelow<SlabButton>().Select(button => button.Node).Where(node => !lists.Exists(node.IsWithin));
            Assert.DoesNotContain(buttons.Concat(lists), control => control.ScreenBounds.Overlaps(strip));
        }
    }
}
