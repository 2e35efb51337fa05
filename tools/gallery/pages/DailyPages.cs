/*
 * Brings the daily puzzle and what surrounds it into view: the calendar, the summary after a win,
 * gifts, mail, exchanges and the fridge of magnets. The calendar and summary pages share Start,
 * which fakes a date and a record of passed days before the player sees anything. Then moves a
 * game on by a tap and some seconds, and returns the same game so that calls can be nested. The
 * magnet pages fill the managers or build the items directly.
 */
using Moxlen.Mail;
using Zanth.Tests.Support;

namespace Zanth.Tools;

sealed class DailyPages : IGalleryPages
{
    /// <summary>
    /// Year and month in one number. It must agree with the date that Start counts from, or the
    /// passed days land in another month than the one shown.
    /// </summary>
    const int December = 202612;
    const int DailyLevel = GameConst.LevelID_ForEnableDailyPuzzle;

    /// <summary>
    /// The calendar's number is the day counted by Start, so 26 is 26 December and 44 is 13
    /// January, while the listed days passed are December's in both cases. Nested calls of Then run
    /// from the inside out: the complete tip taps day 2, waits a second, and taps the play button.
    /// CoversControls tells Inspector not to report controls that lie under something else.
    /// </summary>
    public IEnumerable<GalleryPage> Pages() =>
    [
        new("daily-calendar-new", studio => Calendar(studio, 26, [])),
        new("daily-calendar-missed-day",
            studio => Then(Calendar(studio, 26, [1, 2, 5, 6, 7, 8, 10, 14, 15, 18, 26]), 1, "day 9")),
        new("daily-calendar-first-tip", studio => Then(Calendar(studio, 26, [], tips: Tips.First), 1)),
        new("daily-calendar-missed-day-tip",
            studio => Then(Calendar(studio, 26, [1, 2], tips: Tips.MissedDay), 1, "day 9")),
        new("daily-calendar-complete-tip", studio => Then(Then(Calendar(studio, 26, [1, 2]), 1, "day 2"), 1, "btn_Play")),
        new("daily-calendar-six-rows", studio => Calendar(studio, 44, [1])),
        new("daily-calendar-banner", studio => Calendar(studio, 44, [1], """{"banner_ads": {"is_enable": true}}""")),
        new("daily-calendar-box", studio => Then(Calendar(studio, 31, Enumerable.Range(1, 31)), 3)) { CoversControls = true },
        new("daily-calendar-complete", studio => Then(Calendar(studio, 31, Enumerable.Range(1, 31)), 2, "btnClaim")),
        new("daily-summary", studio => Then(Won(studio), 3.4)),
        new("daily-summary-to-milestone", studio => Then(Won(studio), 4.4)) { Frames = 10, Interval = 0.5 },
        new("daily-gift", Gift),
        new("daily-gift-opened", studio => Then(Gift(studio), 3, "gift 2")),
        new("daily-mail-button", studio => Mail(studio)),
        new("daily-mail", studio => Then(Mail(studio), 1, "BtnMessage")),
        new("daily-mail-long", studio => Then(Mail(studio, repeats: 8), 1, "BtnMessage")),
        new("daily-exchange-hints", studio => Exchange(studio, new(ItemType.superhint, 3), "exchange_superhint_des")),
        new("daily-exchange-stars", studio => Exchange(studio, new(ItemType.dailyStar, 7), "exchange_dailystar_des")),
        new("daily-fridge-lesson", studio => Fridge(studio, 1)) { CoversControls = true },
        new("daily-fridge", studio => Then(Fridge(studio, 12), 1, "teachLayer")),
        new("daily-magnet-items", MagnetItems),
    ];

    /// <summary>The one-off tips that a calendar shows.</summary>
    internal enum Tips { None, First, MissedDay }

    /// <summary>
    /// The tap comes first and the seconds run after it; without a tap, time just passes.
    /// </summary>
    static TestGame Then(TestGame game, double seconds, string? tap = null)
    {
        (tap == null ? game : game.Tap(tap)).Play(seconds);
        return game;
    }

    /// <summary>A player who began in December, on a day counted from its first.</summary>
    static TestGame Start(Studio studio, int day, IEnumerable<int> passed, string? features = null, Tips tips = Tips.None) =>
        studio.Start(DailyLevel, now: new DateTime(2026, 11, 30, 12, 0, 0).AddDays(day), prepare: () =>
        {
            var daily = DailyPuzzleMgr.Instance;
            daily.DailyPuzzleDataRecord.firstMonthIDUpgradeToCalenderMode = December;
            TestGame.PassDays(December, passed);
            TestGame.SkipDailyTips();
            // True means that the lesson has been given, so a tip shows only where its flag is
            // false: First clears this one, MissedDay the next, and None leaves both true. They
            // are set after SkipDailyTips so that they have the last word.
            daily.IsTeachDailyPuzzleCalendar = tips != Tips.First;
            daily.IsTeachEnterOldDayWithCost = tips != Tips.MissedDay;
        }, arrange: features == null ? null : TestGame.Features(features));

    internal static TestGame Calendar(
        Studio studio, int day, IEnumerable<int> passed, string? features = null, Tips tips = Tips.None)
    {
        var game = Start(studio, day, passed, features, tips);
        game.OpenCalendar();
        return game;
    }

    /// <summary>
    /// Wins the puzzle of 26 December and stops when the summary appears, so the pages' 3.4 and 4.4
    /// seconds count from the dialog and not from the win.
    /// </summary>
    static TestGame Won(Studio studio)
    {
        var game = Start(studio, 26, [3]);
        game.EnterDaily().WinLevel();
        game.WaitFor<DailySummaryDialog>();
        return game;
    }

    static TestGame Gift(Studio studio)
    {
        var game = studio.Bare();
        game.LoadAds();
        game.Open<DailyRewardDialog>(GameViewMgr.DailyRewardDialog);
        return game;
    }

    static TestGame Mail(Studio studio, int repeats = 1)
    {
        const string Actions = """[{"action":"coin","value":300},{"action":"level","value":120},{"action":"noads","value":1}]""";
        // The support team writes in the player's language.
        string words = studio.Pick(
            "We are sorry about your lost progress. Here it is again, with a little extra.",
            "Désolés pour la progression perdue ! La voici de retour, avec un petit bonus.",
            "Tut uns leid, dass dein Fortschritt verloren ging. Hier ist er wieder, mit einem kleinen Extra.");
        string message = string.Join(' ', Enumerable.Repeat(words, repeats));
        // The mail is added while the game is being prepared. Its words can be chosen before that,
        // since Pick goes by the studio's language and not the game's.
        var game = studio.Start(DailyLevel,
            prepare: () => MailService.AddMail(new(MailSource.Local, "", "1", "", message, Actions)));
        return Then(game, 4);
    }

    /// <summary>
    /// Takes the key and not the text, because Ui.Tr must wait until Bare has set the language.
    /// </summary>
    static TestGame Exchange(Studio studio, CommonItemData item, string key)
    {
        var game = studio.Bare();
        var exchange = new ExchangeCompensationVO { itemNeedToExchangeList = [item], exchangeDescription = Ui.Tr(key) };
        game.Open<BaseView>(GameViewMgr.ExchangeCompensationDialog, new Bag { [TransmitKeyValue.KEY_DATA] = exchange });
        return game;
    }

    static TestGame Fridge(Studio studio, int magnets)
    {
        Vector2[] places =
        [
            new(0, 0), new(-170, 500), new(290, 170), new(-250, 200),
            new(-280, -130), new(260, -150), new(20, -300), new(270, -440),
        ];
        var game = studio.Bare();
        for (int i = 0; i < magnets; i++)
        {
            // Four magnets to a month, going back from December: twelve fill December, November
            // and October. Past 48 the subtraction would leave the year, as 202612 - 12 is no
            // month.
            int id = DailyPuzzleMgr.GetFridgeMagnetID(December - i / 4, i % 4);
            MagnetMgr.Instance.AddMagnet(id, saveNow: false);
            // Only the first eight have a place of their own; with twelve magnets the last four
            // lie on one spot.
            DailyPuzzleMgr.Instance.SetMagnetPosByMagnetID(id, i < places.Length ? places[i] : new(30, -540));
        }
        game.Open<BaseView>(GameViewMgr.DailyMagnetsHistoryDialog);
        return game;
    }

    static TestGame MagnetItems(Studio studio)
    {
        var game = studio.Bare();
        // State 2 comes twice, because the third item shows it for a magnet that was owned before.
        int[] states = [1, 2, 2, 3];
        foreach (var (i, state) in states.Index())
        {
            // Two by two: x is -220 or 220 and y is 260 or -260, so the fourth item sits at (220,
            // -260).
            var item = DailyMagnetItem.Build().At(i % 2 * 440 - 220, 260 - i / 2 * 520);
            game.Stage.Attach(item.Node);
            item.InitMagnetItemData(new()
            {
                cur = 6,
                max = 10,
                rewardGold = 25,
                regetMagnetGold = 50,
                spriteID = DailyPuzzleMgr.GetFridgeMagnetID(December, i),
                state = (DailySummaryDialog.MagnetState)state,
                hasOwnBefore = i == 2,
            });
        }
        return Then(game, 0.1);
    }
}
