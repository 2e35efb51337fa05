using static Zanth.GameViewMgr;

namespace Zanth.Tests;

public sealed class HomeTests
{
    static EventDataMgr Flags => EventDataMgr.Instance;

    [Fact]
    public void The_controls_come_at_three_seconds_and_then_the_notices_one_at_a_time()
    {
        using var game = TestGame.Bare(arrange: TestGame.Features("""{"super_hint":{"cost":40}}"""));
        (LevelDataMgr.Instance.TopLevelID, ItemDataMgr.Instance.SuperHint) = (16, 3);
        game.Views.GotoScreenByName(HomeScreenView);

        game.Play(2.95);
        Assert.False(Sight.CanTap(game.Find("btn_Play")));
        Assert.Empty(Dialogs(game));
        game.Play(0.2);
        Assert.Equal(1, Sight.OpacityOf(game.Find("btn_Play")));
        Assert.Equal([GameViewMgr.DailyRewardDialog], Dialogs(game));

        game.Tap("gift 0").Tap("btnClaim").WaitFor<ExchangeCompensationDialog>();
        Assert.Equal([GameViewMgr.ExchangeCompensationDialog], Dialogs(game));

        int coins = game.Coins;
        game.DoubleTap("ExchangeCompensationDialog/btnClaim").Play(2);
        Assert.Equal((coins + 120, 0), (game.Coins, ItemDataMgr.Instance.SuperHint));
        Assert.Empty(Dialogs(game));
        Assert.True(Sight.CanTap(game.Find("btn_Play")));
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    public void The_daily_button_comes_with_level_16(int topLevel, bool isShown)
    {
        using var game = TestGame.Start(topLevel);
        game.Play(4);

        Assert.Equal(isShown, game.Shows("btn_DailyPuzzle"));
        Assert.Contains($"Level {topLevel}", game.Texts());
    }

    [Theory]
    [InlineData("btn_Play", CommonGameType.main)]
    [InlineData("btn_DailyPuzzle", CommonGameType.daily)]
    public void Leaving_within_the_first_second_opens_no_notice(string button, CommonGameType mode)
    {
        using var game = TestGame.Start(topLevel: 16, giftDue: true);
        game.Views.GotoScreenByName(HomeScreenView);
        var opened = new MessageLog(GameEventType.Msg_ViewPopDialog);

        game.Play(0.8);
        game.Tap(button).PlayUntil(() => game.ScreenName == PlayGroundView);

        Assert.Empty(opened.Messages);
        Assert.Equal(mode, GameApp.Mode);
    }

    [Theory]
    [InlineData("btn_OK", PlayGroundView, false)]
    [InlineData("btn_Close", HomeScreenView, true)]
    public void The_finish_notice_shows_once_and_its_ok_ends_the_chain(string button, string screen, bool isGiftShown)
    {
        using var game = TestGame.Start(topLevel: 2, giftDue: true, prepare: () =>
            LevelDataMgr.Instance.TopLevelID = DictLevelMgr.GetLevelTotalCount() + 1);

        game.Tap(button).Play(0.5);
        Assert.Equal((screen, isGiftShown), (game.ScreenName, game.Shows(GameViewMgr.DailyRewardDialog)));

        game.Restart(() => game.Time.Advance(TimeSpan.FromDays(1))).Play(4);
        Assert.Equal([GameViewMgr.DailyRewardDialog], Dialogs(game));
    }

    [Fact]
    public void A_return_after_days_starts_a_new_day_and_pays_the_comeback_coins_once()
    {
        using var game = TestGame.Start(topLevel: 3, coins: 0);
        game.Play(4);
        int days = Flags.LoginDaysCount;
        Flags.PassLevelCountToday = 2;

        game.Restart(() => game.Time.Advance(TimeSpan.FromDays(5))).Play(4);
        Assert.Equal([GameViewMgr.CompensationMessageDialog], Dialogs(game));
        Assert.Equal((200, days + 1, 0), (game.Coins, Flags.LoginDaysCount, Flags.PassLevelCountToday));

        game.Restart().Play(4);
        Assert.Equal(200, game.Coins);
    }

    static IEnumerable<string> Dialogs(TestGame game) => game.Views.Dialogs.Select(dialog => dialog.Node.Name);
}
