/*
 * Plays the daily puzzle calendar through the real screens: its layout, the price of missed days,
 * turning months, and the rewards that follow a win. Most tests call Start, which prepares passed
 * days in December 2026, then tap nodes by name and let game time run so that animations and
 * payments can finish. After a win the path is DailySummaryDialog, then DailyPuzzleCalendarDialog,
 * which plays the progress and pays the milestones. State is read back from the singleton
 * managers, which belong to the running game, so it must be started before they are used.
 */
namespace Zanth.Tests;

public sealed class CalendarTests
{
    const int December = 202612;

    static DailyPuzzleMgr Daily => DailyPuzzleMgr.Instance;

    static IEnumerable<int> Magnets => MagnetMgr.Instance.GetAllMagnetsData().Select(magnet => magnet.id);

    /// <summary>
    /// Columns and rows are 132 apart and weeks begin on Sunday. 26 December 2026 is a Saturday in
    /// the fourth row: x = 6 * 132 = 792, y = -3 * 132 = -396. Four, five and six rows change the
    /// height by -152, -20 and 112, again 132 a row.
    /// </summary>
    [Theory]
    [InlineData("2026-12-26", 31, -20, 792, -396)]
    [InlineData("2027-01-01", 31, 112, 660, 0)]
    [InlineData("2026-02-28", 28, -152, 792, -396)]
    [InlineData("2028-02-29", 29, -20, 264, -528)]
    public void The_sheet_fits_its_month(string date, int days, int growth, int x, int y)
    {
        var today = DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture);
        using var game = Start(today);
        // The height is read from a fresh template, because the opened calendar has already been
        // resized for its month.
        float fiveRows = TemplateMgr.Instance.loadDialogTemplate(GameViewMgr.DailyPuzzleCalendarDialog)!.Instantiate()
            .Require<DailyPuzzleCalendarDialog>().calendarBg.Height;
        var calendar = game.OpenCalendar();

        Assert.Equal((days, fiveRows + growth), (calendar.calendarLayer.Children.Count, calendar.calendarBg.Height));
        Assert.Equal(new Vector2(x, y), game.Find($"day {today.Day}").LocalPosition - calendar.topLeftPoint.LocalPosition);
        // Days after today take no tap, so the number of tappable days equals today's day of the
        // month.
        Assert.Equal(today.Day, calendar.calendarLayer.Children.Count(Sight.CanTap));
        Assert.Contains($"0/{days}", game.Texts());
        Assert.False(game.Shows("btn_LastMonth") || game.Shows("btn_NextMonth"));
    }

    [Fact]
    public void A_missed_day_costs_fifty_coins_once()
    {
        using var game = Start(coins: 49);
        game.OpenCalendar();
        // With 49 coins the purchase is refused and the calendar stays open, which lets the next
        // step retry with day 9 still selected.
        game.Tap("day 9").Tap("btn_Play").Play(0.5);
        Assert.Equal((49, true), (game.Coins, game.Shows<DailyPuzzleCalendarDialog>()));

        ItemDataMgr.Instance.Coin = 50;
        // The second tap must not charge again: 50 coins go to 0 and the spend counter reads 50,
        // not 100. The board is 20201209 because days of 2026 use the levels of 2020.
        game.DoubleTap("btn_Play").Play(0.5);
        Assert.Equal((0, 50, 20201209), (game.Coins, EventDataMgr.Instance.CoinSpendCount, Playing.Board.Id));
        Assert.False(game.Shows<DailyPuzzleCalendarDialog>());
    }

    [Fact]
    public void Back_resumes_the_board_and_midnight_does_not_put_a_price_on_it()
    {
        using var game = Start();
        var robot = game.EnterDaily();
        robot.FindWord();
        robot.WaitForBoard();
        string board = Playing.SaveString;
        // Only the clock moves here; the player does not pass through the home screen. The
        // calendar therefore still takes the 26th as today, keeps the 27th locked and lets the
        // begun board be played for free.
        game.Time.Advance(TimeSpan.FromDays(1));

        game.Tap("btn_DailyPuzzleBack").Tap("day 26");
        Assert.False(Sight.CanTap(game.Find("day 27")));
        Assert.Equal(CalendarPlayButtonState.PlayForFree, game.Find<DailyPuzzleCalendarDialog>().PlayButtonState);

        // Selecting another day and then going back must not switch boards, so both the level and
        // its saved text are compared with those taken earlier.
        game.Tap("day 3").Tap("btn_Back");
        robot.WaitForBoard();
        game.Play(1);
        Assert.Equal((GameConst.DailyPuzzleLevelID_ForTeach, board), (Playing.Board.Id, Playing.SaveString));
        Assert.Equal(1, Sight.OpacityOf(game.Find("btn_DailyPuzzleBack")));
    }

    [Fact]
    public void The_second_win_pays_coins_and_a_magnet_and_offers_the_main_game()
    {
        using var game = Start(passed: [3]);
        game.EnterDaily().WinLevel();
        game.WaitFor<DailySummaryDialog>();
        int coins = game.Coins;
        game.Play(1);
        Assert.Contains("December 26 solved!", game.Texts());

        var calendar = game.WaitFor<DailyPuzzleCalendarDialog>();
        game.Play(1);
        // The calendar opens on the state before the win, with 1/31 and no reward reached (-1).
        // The count and the 25 coins come only after the animation has had its time.
        Assert.Equal(("1/31", coins, -1), (calendar.progressLayer.barText.Value, game.Coins, calendar.RewardIndex));
        game.Play(5);
        Assert.Equal(("2/31", coins + 25, 0), (calendar.progressLayer.barText.Value, game.Coins, calendar.RewardIndex));
        Assert.Equal([20181201], Magnets);
        Assert.Equal([calendar], game.Views.Dialogs);

        game.Tap("btn_Play");
        new Robot(game).WaitForBoard();
        // Level 16 is the top level that Start sets, so the calendar's play button now leads to
        // the main game.
        Assert.Equal((CommonGameType.main, 16), (GameApp.Mode, Playing.Board.Id));
    }

    [Fact]
    public void An_old_months_win_is_granted_for_that_month_though_the_player_turns_the_page()
    {
        using var game = Start(new DateTime(2027, 1, 2), passed: Enumerable.Range(1, 11));
        // Makes December reachable from January; without an earlier first month the calendar shows
        // no btn_LastMonth, as the 2027-01-01 case above checks.
        Daily.DailyPuzzleDataRecord.firstMonthIDUpgradeToCalenderMode = December;
        game.OpenCalendar();
        game.Tap("btn_LastMonth").Tap("day 20").Tap("btn_Play");
        new Robot(game).WinLevel();

        var calendar = game.WaitFor<DailyPuzzleCalendarDialog>();
        game.Step();
        // The calendar returns to the month that was played, while the selected day is today's, in
        // January.
        Assert.Equal((December, 20270102), (calendar.CurrentMonthID, calendar.SelectDayID));
        // The page is turned while the reward is still being shown, and the grant must still be
        // booked to December rather than to the month on screen.
        game.Tap("btn_NextMonth").Play(6);

        Assert.Equal((1, 0), (Daily.GetMonthRewardCount(December), Daily.GetMonthRewardCount(202701)));
        Assert.Equal([20181201], Magnets);
        Assert.True(calendar.progressLayer.rewardItemList[0].CheckRewardContainsMagnet());
        game.Tap("btn_Back").WaitFor<HomeScreen>();
    }

    [Fact]
    public void The_next_month_is_offered_while_the_month_shown_is_before_the_clocks()
    {
        using var game = Start(new DateTime(2027, 1, 2));
        Daily.DailyPuzzleDataRecord.firstMonthIDUpgradeToCalenderMode = December;
        var calendar = game.OpenCalendar();
        game.Tap("btn_LastMonth");
        // The position is taken while the button is shown, so that it can be pressed later without
        // looking the button up.
        var place = game.Find("btn_NextMonth").ScreenBounds.Centre;
        // December stays on screen while the clock goes from 2 January to 27 November, back, and
        // again to November. The button is due only in January, when the month shown lies before
        // the clock's.
        foreach (int days in new[] { -36, 36, -36 })
        {
            game.Time.AdjustTime(game.Time.GetUtcNow().AddDays(days));
            game.Step();
            Assert.Equal(days > 0, game.Shows("btn_NextMonth"));
        }

        // A tap in the very frame of the jump still finds the button, and is refused.
        game.Time.AdjustTime(game.Time.GetUtcNow().AddDays(36));
        game.Step();
        // No step runs between this jump and the press, so the button has not yet been hidden when
        // the input arrives. The click handler has to check the month itself, and it reports an
        // error and stays on December.
        game.Time.AdjustTime(game.Time.GetUtcNow().AddDays(-36));
        Input.Current.Press(place);
        Input.Current.Release(place);
        game.Step();
        game.ExpectError("error in On_btn_NextMonth_Click");
        Assert.Equal((December, false), (calendar.CurrentMonthID, game.Shows("btn_NextMonth")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_completed_month_pays_everything_once_even_after_a_quit_in_the_summary(bool quits)
    {
        // Thirty days are already passed, so the win on the 31st completes the month.
        using var game = Start(new DateTime(2026, 12, 31), passed: Enumerable.Range(1, 30));
        game.EnterDaily().WinLevel();
        game.WaitFor<DailySummaryDialog>();
        // Read before the milestones are paid, and before the optional restart, so the sums below
        // hold for both cases.
        var before = Purse();
        if (quits)
            game.Restart().OpenCalendar();

        game.Tap("btnClaim", limit: 20).Play(2);
        Assert.True(game.Find<CalendarMonthRewardProgressLayer>().bigRewardGotGo.Active);
        game.Tap("btn_Home").WaitFor<HomeScreen>();
        // A further restart shows that the payment was saved: the box does not return and the
        // purse is unchanged.
        game.Restart().OpenCalendar();

        Assert.False(game.Shows<CalendarRewardBox>());
        // The four milestones add 25 + 50 + 100 + 400 = 575 coins, and the month also brings 3
        // hints.
        Assert.Equal((before.Coins + 25 + 50 + 100 + 400, before.Hints + 3), Purse());
        Assert.Equal([20181201, 20181202, 20181203, 20181204], Magnets);

        static (int Coins, int Hints) Purse() => (ItemDataMgr.Instance.Coin, ItemDataMgr.Instance.Hint);
    }

    [Fact]
    public void Home_from_the_settings_over_the_calendar_arrives_with_no_dialog_left()
    {
        using var game = Start(passed: [26]);
        game.OpenCalendar();

        game.Tap("DailyPuzzleCalendarDialog/btn_Setting").Tap("SettingDialog/btn_Home").WaitFor<HomeScreen>();
        game.Play(1);
        Assert.Empty(game.Views.Dialogs);
    }

    [Fact]
    public void The_help_the_fridge_and_the_completed_tip_open_over_the_calendar_and_hand_it_back()
    {
        using var game = Start(passed: [26]);
        MagnetMgr.Instance.AddMagnet(20181201, saveNow: true);
        var calendar = game.OpenCalendar();
        IEnumerable<string> Open() => game.Views.Dialogs.Select(dialog => dialog.Node.Name);

        // The 26th is already passed, so btn_Play opens a tip instead of a board. Paths name the
        // dialog as well, since the three dialogs share the name btn_Close.
        foreach (var (button, dialog, close) in new[]
        {
            ("ButtonHelp", GameViewMgr.HowToPlayDailyDialog, "btn_Close"),
            ("btn_MagnetCollection", GameViewMgr.DailyMagnetsHistoryDialog, "btn_Close"),
            ("btn_Play", GameViewMgr.CommonTipDialog, "btn_Close"),
        })
        {
            game.Tap($"DailyPuzzleCalendarDialog/{button}").Play(1);
            Assert.Equal([GameViewMgr.DailyPuzzleCalendarDialog, dialog], Open());
            Assert.False(calendar.IsFocused);
            game.Tap($"{dialog}/{close}").Play(1);
            Assert.Equal([GameViewMgr.DailyPuzzleCalendarDialog], Open());
            Assert.True(calendar.IsFocused, button);
        }
        Assert.Equal(CalendarPlayButtonState.Complete, calendar.PlayButtonState);
    }

    [Fact]
    public void With_magnets_off_and_the_dictionary_open_the_win_still_pays_its_coins()
    {
        using var game = Start(passed: [3], arrange: TestGame.Features("""{"bridge_magnet": {"is_enable": false}}"""));
        game.EnterDaily().WinLevel();
        game.WaitFor<DailySummaryDialog>();
        int coins = game.Coins;
        game.Tap("DailySummaryDialog/Dictionary").WaitFor<LookupDictionaryDialog>();

        var calendar = game.WaitFor<DailyPuzzleCalendarDialog>();
        game.Play(6);
        Assert.Equal(coins + 25, game.Coins);
        Assert.Empty(Magnets);
        Assert.DoesNotContain(calendar.progressLayer.rewardItemList, item => item.CheckRewardContainsMagnet());
        // The dictionary is still open and has to be closed before the robot can reach the board.
        game.Tap("btn_Play").Tap("LookupDictionaryDialog/btn_Close");
        new Robot(game).FindWord();
    }

    [Fact]
    public void An_announced_magnet_and_a_star_fly_as_copies_and_are_gone()
    {
        using var game = Start(passed: [26]);
        var calendar = game.OpenCalendar();
        var magnet = calendar.progressLayer.rewardItemList[0].imageMagnet.Node;

        MessageEventMgr.Send(GameEventType.Msg_DailyPuzzle_MagnetIcon_Get, magnet);
        calendar.FlyPuzzleStarItem(calendar.btnPlay.Node);
        game.Play(1);
        Assert.Single(calendar.magnetAnimLayer.Children);
        Assert.Single(calendar.Node.AllBelow<PuzzleStarItem>());

        game.Play(5);
        Assert.Empty(calendar.magnetAnimLayer.Children);
        Assert.Empty(calendar.Node.AllBelow<PuzzleStarItem>());
        // The flight must use a copy: the card's own magnet has to remain visible after the flying
        // one is removed.
        Assert.True(magnet.IsActiveInTree);
    }

    [Fact]
    public void A_destroyed_summary_does_not_answer_the_next_crown()
    {
        using var game = TestGame.Bare();
        var input = new Bag { [TransmitKeyValue.KEY_DATA] = new DailySummaryVO { dayID = 20261226 } };
        game.Open<DailySummaryDialog>(GameViewMgr.DailySummaryDialog, input).Node.DestroyNow();

        // If the destroyed summary were still subscribed, this message would make it open the
        // calendar.
        MessageEventMgr.Send(GameEventType.Msg_CalendarReward_ScaleAni_Over);
        Assert.False(game.Shows<DailyPuzzleCalendarDialog>());
    }

    [Fact]
    public void Every_month_has_its_magnets_and_a_box_with_coins_whose_items_can_be_shown()
    {
        using var game = TestGame.Bare();
        // GetNextMonthID carries the year over, from 202612 to 202701, where adding one would give
        // 202613.
        for (int monthID = 202601; monthID <= 202812; monthID = Utility.GetNextMonthID(monthID))
        {
            var month = new MonthMilestones(monthID);
            Assert.Contains(month.FinalItems(), item => item.Type == ItemType.gold);
            Assert.All(month.FinalItems(), item => Assert.NotEmpty(CalendarRewardBox.GetTemplateNameByItemType(item.Type)));
            Assert.All(Enumerable.Range(0, 4), index => Assert.NotNull(month.NewMagnet(index)));
        }
        Assert.Equal(29, new MonthMilestones(202802).Threshold(MonthMilestones.Final));
    }

    /// <summary>
    /// The passed days belong to December 2026 whatever the value of now, so a test set in January
    /// finds them in the previous month.
    /// </summary>
    static TestGame Start(
        DateTime? now = null, int? coins = null, IEnumerable<int>? passed = null, Action<Runtime>? arrange = null) =>
        TestGame.Start(topLevel: 16, coins, now, arrange: arrange, prepare: () =>
        {
            TestGame.SkipDailyTips();
            TestGame.PassDays(December, passed ?? []);
        });
}
