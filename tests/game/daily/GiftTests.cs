/*
 * Tests the daily gift: when it is offered, that it is paid once a day, and how a watched video
 * doubles it. DailyRewardDialog pays the gift as it opens; tapping a box reveals it, and btnDouble
 * starts an advertisement that pays the same amount again if watched to its end. Tests set the top
 * level and coins first, as the offer depends on the level and the sums on the starting purse.
 */
namespace Zanth.Tests;

public sealed class GiftTests
{
    [Fact]
    public void The_gift_is_paid_once_a_day_and_a_watched_video_pays_it_again()
    {
        using var game = TestGame.Bare();
        ItemDataMgr.Instance.Coin = 0;
        LevelDataMgr.Instance.TopLevelID = 6;
        game.LoadAds();
        var dialog = game.Open<DailyRewardDialog>(GameViewMgr.DailyRewardDialog);
        // Coins were 0, so the purse now holds just the gift, paid before a box is chosen.
        int gift = game.Coins;
        Assert.Contains(gift, (int[])[25, 50]);

        // The second box must do nothing, and closing the video early must pay nothing; the single
        // reward item and unchanged coins below show both.
        game.Tap("gift 0").Tap("gift 2").Tap("btnDouble");
        game.CloseAd();
        game.Play(2);
        Assert.Equal((gift, gift), (game.Coins, Assert.Single(dialog.rewardHelper.items).data.count));
        game.LoadAds();
        game.Tap("btnDouble").WatchVideo();
        game.WaitUntilGone<DailyRewardDialog>();

        game.Restart().Play(4);
        Assert.Equal((2 * gift, false), (game.Coins, game.Shows<DailyRewardDialog>()));
        // The same restart a day later brings the dialog back, so its absence above was due to the
        // date.
        game.Restart(() => game.Time.Advance(TimeSpan.FromDays(1))).WaitFor<DailyRewardDialog>();
    }

    [Fact]
    public void A_second_try_waits_for_the_next_video_and_pays()
    {
        using var game = TestGame.Bare();
        ItemDataMgr.Instance.Coin = 0;
        LevelDataMgr.Instance.TopLevelID = 6;
        game.LoadAds();
        game.Open<DailyRewardDialog>(GameViewMgr.DailyRewardDialog);
        int gift = game.Coins;
        // The next video now takes four seconds to load, so the second try has to wait in
        // AdsLoadingDialog and go on by itself once the video is ready.
        game.Ads.LoadSeconds = 4;
        game.Tap("gift 0").Tap("btnDouble").CloseAd();

        game.Tap("btnDouble").WaitFor<AdsLoadingDialog>();
        game.PlayUntil(game.Shows<Desktop.SampleAdPanel>);
        game.WatchVideo();
        game.WaitUntilGone<DailyRewardDialog>();
        Assert.Equal(2 * gift, game.Coins);
    }

    [Fact]
    public void The_first_gift_comes_at_the_start_of_level_six_and_leaves_the_board_playable()
    {
        using var game = TestGame.Start(topLevel: 5, giftDue: true);
        var robot = game.OpenLevel(6);

        game.Tap("gift 1").Tap("btnClaim").WaitUntilGone<DailyRewardDialog>();
        Assert.Equal($"{game.Coins}", CoinManager.Current!.coinText.Value);
        robot.FindWord();
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void An_unlocked_pack_on_the_map_offers_the_first_gift_only(int topLevel, bool isOffered)
    {
        using var game = TestGame.Start(topLevel: topLevel, giftDue: true);
        game.Views.GotoScreenByName(GameViewMgr.LevelSelectView);
        // The message is sent only when the map has focus, so that a negative result for level 7
        // does not come from a screen still opening.
        game.PlayUntil(() => game.ScreenName == GameViewMgr.LevelSelectView && game.Views.CurrentScreen!.IsFocused);

        MessageEventMgr.Send(GameEventType.Msg_OnAfterUnlockPack);
        game.Play(1);
        Assert.Equal(isOffered, game.Shows<DailyRewardDialog>());
        if (isOffered)
            Assert.True(game.Find<DailyRewardDialog>().TransmitData!.hashTable.GetBool(TransmitKeyValue.KEY_FROM));
    }

    /// <summary>
    /// The first table's chances add up to 60 + 30 = 90 and are refused. The second reaches 100 but
    /// names an item that does not exist.
    /// </summary>
    [Theory]
    [InlineData("60,101;30,102", "must total 100")]
    [InlineData("100,999", "item is not exist")]
    public void A_faulty_table_pays_nothing_and_the_notices_go_on(string table, string error)
    {
        using var game = TestGame.Start(topLevel: 6, coins: 0, giftDue: true, prepare: () => ItemDataMgr.Instance.SuperHint = 1,
            arrange: TestGame.Features($$$"""{"daily_reward":{"after_level":5,"old_reward":"{{{table}}}"}}"""));

        game.WaitFor<ExchangeCompensationDialog>();
        game.ExpectError(error);
        // The faulty gift must not block the queue: the one open dialog is the notice that comes
        // after it.
        Assert.Equal((0, 1), (game.Coins, game.Views.Dialogs.Count));
    }
}
