/*
 * Tests the daily puzzle's records below the user interface: which level a date gets, how long a
 * begun board is kept, and how passed days turn into milestones and magnets. The constructor
 * enters the home screen and then today's puzzle in a new TestApp, so each case starts from 26
 * December 2026. ComeHomeOn moves to another date, and app.Restart makes the managers read their
 * saved files again. DailyPuzzleMgr and MagnetMgr are fetched through properties on each use, so a
 * restart leaves no old instance behind in a test.
 */
using static Zanth.Tests.Support.Playing;

namespace Zanth.Tests;

public sealed class DailyProgressTests : IDisposable
{
    const int Today = 20261226;

    readonly TestApp app = new();

    static DailyPuzzleMgr Daily => DailyPuzzleMgr.Instance;

    static MagnetMgr Magnets => MagnetMgr.Instance;

    public DailyProgressTests()
    {
        Daily.OnEnterHomeScreen();
        Daily.OnEnterDailyPuzzleFromHomeScreen(Today);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFirstDayPlaysTheIntroductionAndLaterDaysTheirYearsLevel()
    {
        LoadDaily();
        Assert.Equal(100000, Board.Id);
        Assert.Equal(202612, Daily.GetEarliestMonthIDOfCalendar());
        // Even years play the levels of 2020 and odd years those of 2019. 2028 thus finds its 29
        // February, as 2020 is a leap year too.
        foreach (var (date, level) in new[] { ("2026-12-27", 20201227), ("2027-01-01", 20190101), ("2028-02-29", 20200229) })
        {
            ComeHomeOn(date);
            LoadDaily();
            Assert.Equal(level, Board.Id);
        }
    }

    [Fact]
    public void EveryDateOfThreeYearsHasItsLevelMonthMagnetsAndFinalReward()
    {
        var finalRewards =
            DictFeatureMgr.GetValueListByKey<string>(FeatureName.daily_puzzle, FeatureProName.month_final_reward_array);
        for (var date = new DateTime(2026, 1, 1); date.Year <= 2028; date = date.AddDays(1))
        {
            int month = Utility.GetMonthID(date);
            var result =
                Levels.LoadLevel(CommonGameType.daily, Daily.GetRealLevelID(Utility.GetDayID(date)), LoadLevelType.Normal);
            Assert.Equal(LoadLevelResultType.Designed, result);
            // The remainder is taken before the subtraction: 2026 gives 2020 - 0 and 2027 gives
            // 2020 - 1 = 2019, so January 2027 is looked up as 201901.
            Assert.Equal($"{2020 - date.Year % 2}{date:MM}", DictDailyPuzzleMgr.GetPuzzleMonthByID(month)?.id);
            Assert.All(
                [0, 1, 2, 3], index => Assert.True(Magnets.IsRegularMagnetID(DailyPuzzleMgr.GetFridgeMagnetID(month, index))));
            var items = ItemDataMgr.GetItemListByString(finalRewards[date.Month - 1]);
            Assert.Contains(items, item => item.itemType == (int)ItemType.gold);
        }
    }

    [Fact]
    public void TodaysBoardLastsUntilTheNextDayAndAPaidDaysUntilItIsDropped()
    {
        LoadDaily();
        string word = FindWord();
        app.Restart();
        Assert.Equal(LoadLevelResultType.Saved, LoadDaily());
        Assert.Equal([word], Daily.GetAllFoundWord());
        // The 26th's free board survived a restart above, but coming home on a new day clears its
        // found words.
        ComeHomeOn("2026-12-27");
        Assert.Empty(Daily.GetAllFoundWord());

        Daily.OnLevelEnter(20261203, withCost: true);
        LoadDaily();
        FindWord();
        Daily.UseClue();
        // Unlike the free board, the paid one outlives the change of day: entering the default day
        // on the 28th loads 20201203 as saved, with its used clue.
        ComeHomeOn("2026-12-28");
        Daily.OnLevelEnter(Daily.GetDefaultDayID(), withCost: false);
        Assert.Equal((LoadLevelResultType.Saved, 20201203), (LoadDaily(), Board.Id));
        Assert.True(Levels.IsUsedClueInCurrentLevel);

        // Entering the new day by choice drops the paid board, so the 3rd is no longer free and
        // neither its words nor its clue mark carry over.
        Daily.OnLevelEnter(20261228, withCost: false);
        Assert.False(Daily.CheckFree(20261203));
        Assert.Equal((LoadLevelResultType.Designed, 20201228), (LoadDaily(), Board.Id));
        Assert.False(Levels.IsUsedClueInCurrentLevel);
    }

    [Fact]
    public void EnteredAndPassedDaysAreCountedByMonthAndInOrder()
    {
        // The 31st appears twice but keeps its first place, so the order is 1, 2, 3 and December
        // counts two entered days, not three.
        foreach (int day in new[] { 20261231, 20261101, 20261231, 20261205 })
            Daily.OnLevelEnter(day, withCost: true);
        Daily.OnPassDailyPuzzle(20261205);
        // The context still holds the count from before this pass, 0, while the month's own count
        // below is already 1.
        Assert.Equal((202612, 0), (Daily.context?.monthID, Daily.context?.passCount));
        app.Restart();

        Assert.Equal([1, 2, 3], new[] { 20261231, 20261101, 20261205 }.Select(Daily.GetGlobalEnterOrder));
        Assert.Equal((2, 1), (Daily.GetMonthEnterDayCount(202612), Daily.GetMonthPassDayCount(202612)));
        Assert.Equal((true, false), (Daily.CheckPass(20261205), Daily.CheckPass(20261105)));
        Assert.Equal(Today, Daily.GetDefaultDayID());
    }

    [Fact]
    public void AClockSetBackDoesNotMoveToday()
    {
        // The clock now says 26 November, but the day already reached must hold, or past days
        // could be played again as today.
        app.Time.AdjustTime(app.Time.GetUtcNow().AddDays(-30));
        Daily.OnEnterHomeScreen();
        Assert.Equal((Today, 12), (Daily.GetDefaultDayID(), Daily.GetCurMonth()));
    }

    /// <summary>
    /// The last milestone needs the whole month: 28 days of February 2028 bring three, and only the
    /// 29th brings the fourth.
    /// </summary>
    [Theory]
    [InlineData(20280201, 0)]
    [InlineData(20280210, 2)]
    [InlineData(20280228, 3)]
    [InlineData(20280229, 4)]
    public void DaysPassedFromTheConsoleBringTheirMilestones(int lastDay, int milestones)
    {
        Daily.BD_PassByMonth(202802);
        Daily.BD_PassUtilDay(lastDay);
        Assert.Equal((lastDay % 100, milestones), (Daily.GetMonthPassDayCount(202802), Daily.GetMonthRewardCount(202802)));
    }

    [Fact]
    public void AnOldSaveGetsTheMonthsPastDaysAndCoinsForItsSpareStars()
    {
        app.OverrideFeatures("""{"daily_puzzle": {"magnet_cost_array": [10, 20, 30, 40]}}""");
        int coins = ItemDataMgr.Instance.Coin;
        Daily.CurrentMonthlyData().starCount = 35;

        Daily.ProcessUpgradeMarkPassSinceStarOfMonth();
        Daily.ProcessExchangeDailyPuzzleStar(DailyPuzzleMgr.GetRealDailyPuzzleLeftCount(Daily.GetCurrentMonthlyStar()));

        // The 25 days before the 26th are marked as passed without being entered, which is why the
        // enter count stays 0.
        Assert.Equal(
            (25, 0, 3), (Daily.GetTotalPassDayCount(), Daily.GetTotalEnterDayCount(), Daily.GetMonthRewardCount(202612)));
        Assert.Equal((coins + 10, 0), (ItemDataMgr.Instance.Coin, Daily.GetCurrentMonthlyStar()));
    }

    [Fact]
    public void AMagnetIsOwnedOnceAndStaysWhereItWasHung()
    {
        int id = DailyPuzzleMgr.GetFridgeMagnetID(202612, 0);
        Magnets.AddMagnet(id, saveNow: true);
        Daily.SetMagnetPosByMagnetID(id, new Vector2(12.5f, -40));
        // Adding an owned magnet again must not reset the position just set. 20181205 would be a
        // fifth magnet, but a month has four, so it is reported and not stored.
        Magnets.AddMagnet(id, saveNow: true);
        Magnets.AddMagnet(20181205, saveNow: true);
        app.ExpectError("error in GetFridgeMagnetByID: 20181205");
        app.Restart();

        Assert.Equal([true, false, false, false], Daily.GetMagnetStatus());
        Assert.Equal(
            """{"magnetDataList":[{"id":20181201,"localPos":{"x":12.5,"y":-40}}],"boardMagnetTeached":false}""",
            FileIO.ReadTextShortPath("magnet_data.jsn"));
    }

    void ComeHomeOn(string date)
    {
        // The clock must be set first, because the home screen call is what moves Daily to the new
        // date.
        app.Time.SetUtcNow(DateTimeOffset.Parse($"{date}T12:00Z"));
        Daily.OnEnterHomeScreen();
    }
}
