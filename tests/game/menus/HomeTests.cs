/*
 * Checks the home screen: when its controls appear, which notices follow and in what order, and
 * what a restart after some time changes. Most tests start a game in a prepared state, let it play
 * past the entrance, and read the open dialogs by node name. Restarting keeps the save, and the
 * callback given to Restart can move the clock or rewrite a file before the next run begins.
 * Repeating a restart is how the tests prove that a notice or payment comes only once.
 */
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

        // The two checks stand at 2.95 and 3.15 seconds, either side of the three-second mark.
        game.Play(2.95);
        Assert.False(Sight.CanTap(game.Find("btn_Play")));
        Assert.Empty(Dialogs(game));
        game.Play(0.2);
        Assert.Equal(1, Sight.OpacityOf(game.Find("btn_Play")));
        Assert.Equal([GameViewMgr.DailyRewardDialog], Dialogs(game));

        game.Tap("gift 0").Tap("btnClaim").WaitFor<ExchangeCompensationDialog>();
        Assert.Equal([GameViewMgr.ExchangeCompensationDialog], Dialogs(game));

        // Read after the daily gift was claimed, so that its yield cannot be mistaken for the
        // exchange.
        int coins = game.Coins;
        game.DoubleTap("ExchangeCompensationDialog/btnClaim").Play(2);
        // 3 super hints at 40 coins each make 120. The double tap must not pay twice, which would
        // make 240.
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
        // Records each request for a dialog from here on, so even one that opened and closed again
        // before the game screen arrived would be noticed; the list of open dialogs would miss it.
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
        // One past the last level means that the player has finished them all.
        using var game = TestGame.Start(topLevel: 2, giftDue: true, prepare: () =>
            LevelDataMgr.Instance.TopLevelID = DictLevelMgr.GetLevelTotalCount() + 1);

        game.Tap(button).Play(0.5);
        // OK leaves for the game screen and drops the gift notice that was waiting; Close stays at
        // home and lets it follow.
        Assert.Equal((screen, isGiftShown), (game.ScreenName, game.Shows(GameViewMgr.DailyRewardDialog)));

        game.Restart(() => game.Time.Advance(TimeSpan.FromDays(1))).Play(4);
        // A day later the gift stands alone, so the finish notice did not return, whichever button
        // closed it.
        Assert.Equal([GameViewMgr.DailyRewardDialog], Dialogs(game));
    }

    [Fact]
    public void A_return_after_days_starts_a_new_day_and_pays_the_comeback_coins_once()
    {
        // With no coins at the start, the total of 200 below is the payment alone.
        using var game = TestGame.Start(topLevel: 3, coins: 0);
        game.Play(4);
        int days = Flags.LoginDaysCount;
        Flags.PassLevelCountToday = 2;

        game.Restart(() => game.Time.Advance(TimeSpan.FromDays(5))).Play(4);
        Assert.Equal([GameViewMgr.CompensationMessageDialog], Dialogs(game));
        // Five days away count as one more login day, not five, and the day's tally of passed
        // levels drops from 2 to 0.
        Assert.Equal((200, days + 1, 0), (game.Coins, Flags.LoginDaysCount, Flags.PassLevelCountToday));

        game.Restart().Play(4);
        Assert.Equal(200, game.Coins);
    }

    [Theory]
    [InlineData(224, 3, GameViewMgr.ExchangeCompensationDialog)]
    [InlineData(224, 0, GameViewMgr.CommonTipDialog)]
    [InlineData(225, 3, null)]
    public void An_old_install_gets_the_months_days_and_the_star_exchange_once(int version, int stars, string? notice)
    {
        using var game = TestGame.Start(topLevel: 16, now: new DateTime(2026, 3, 10, 12, 0, 0));
        DailyPuzzleMgr.Instance.AddPuzzleStar(stars, isOnExtraWord: true, ItemSourceType.FromTeach);
        // Only day 1 is passed by play, so day 9 can read as passed below only through the
        // upgrade.
        DailyPuzzleMgr.Instance.OnPassDailyPuzzle(20260301);

        // Written between the two runs, so the next start finds an install from version 224 or 225
        // under the present version 225. Only the 224 rows count as old.
        game.Restart(() => RawFile.WriteAllText(game.SavePath("app_prst"), $$"""{"installVer":{{version}},"ver":225}""")).Play(4);
        Assert.Equal(notice, Dialogs(game).SingleOrDefault());
        // The gift of days ends with yesterday: the 9th is passed and today, the 10th, is still to
        // be played.
        Assert.Equal((notice != null, false), (IsPassed(20260309), IsPassed(20260310)));

        game.Restart().Play(4);
        Assert.Empty(Dialogs(game));

        static bool IsPassed(int day) => DailyPuzzleMgr.Instance.CheckPass(day);
    }

    [Theory]
    [InlineData(HomeScreenView)]
    [InlineData(LevelSelectView)]
    public void The_magnet_button_comes_with_a_magnet_and_pulses_until_the_fridge_was_seen(string screen)
    {
        using var game = TestGame.Start(topLevel: 16);
        game.Views.GotoScreenByName(screen);
        game.Play(1);
        Assert.False(game.Shows("btn_MagnetCollection"));

        MagnetMgr.Instance.AddMagnet(DailyPuzzleMgr.GetFridgeMagnetID(202612, 0), saveNow: true);
        // Entered again after the magnet was added, so the button is judged on a fresh arrival.
        game.Views.GotoScreenByName(screen);
        Assert.True(Pulses());

        game.Tap("btn_MagnetCollection").Tap("teachLayer").Tap("btn_Close");
        Assert.False(Pulses());

        bool Pulses()
        {
            game.Play(2);
            var button = game.Find("btn_MagnetCollection");
            var before = button.Scale;
            game.Play(0.1);
            // Two samples 0.1 seconds apart can fall on equal sizes either side of a peak, so a
            // size other than 1 also counts as pulsing. At rest both are 1.
            return button.Scale != before || before != Vector2.One;
        }
    }

    static IEnumerable<string> Dialogs(TestGame game) => game.Views.Dialogs.Select(dialog => dialog.Node.Name);
}
