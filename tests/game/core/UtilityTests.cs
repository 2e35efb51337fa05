/*
 * Pins down the small helpers that the game shares: calendar ids, versions, weighted and random
 * picks, delayed actions, encodings and the object pool. Most tests call static methods and
 * compare the results with known answers or with .NET's own calendar. The runtime made for each
 * test supplies what some of them need besides: a time zone that can be set, a stage for nodes,
 * and frames that pass only when the test steps or plays.
 */
namespace Zanth.Tests;

public sealed class UtilityTests : IDisposable
{
    readonly TestRuntime game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void MonthIdsAgreeWithTheCalendar()
    {
        // Runs from one December to the December two years on, so it crosses year ends in both
        // directions and meets a February of 29 days.
        for (var first = new DateTime(2023, 12, 1); first.Year < 2026; first = first.AddMonths(1))
        {
            int month = Utility.getMonthIDByDayID(Utility.GetDayID(first));
            Assert.Equal(Utility.GetMonthID(first.AddMonths(1)), Utility.GetNextMonthID(month));
            Assert.Equal(Utility.GetMonthID(first.AddMonths(-1)), Utility.GetLastMonthID(month));
            // The span is an hour over 28 days for a February of 29, yet 29 is expected: dates are
            // counted, not full days.
            Assert.Equal(GameUtils.DateDiff(first.AddHours(23), first.AddMonths(1)), Utility.GetDayCountOfMonth(month));
        }
        // Days are folded into the hours: 24 + 2 = 26.
        Assert.Equal("26:03:04", Utility.FormatTimeSpan(new TimeSpan(1, 2, 3, 4)));
    }

    [Fact]
    public void AMidnightThatSummerTimeSkipsStaysOnItsDay()
    {
        var midnight = new DateTime(2026, 9, 6);
        // Summer time starts at midnight on the tested day, so clocks jump from 00:00 to 01:00 and
        // that midnight does not exist in this zone.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new(2000, 1, 1), new(2099, 1, 1), TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 9, 6),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 12, 1));
        game.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-4), null, null, null, [summer]));

        // The round trip lands on the first moment that does exist, an hour later but still the
        // same day. Landing an hour earlier would put it on the day before.
        Assert.Equal(midnight.AddHours(1), Utility.FromFileTime(Utility.ToFileTime(midnight)));
        // File times count from the start of 1601, so a negative one must give an early date
        // rather than throw.
        Assert.True(Utility.FromFileTime(-1).Year <= 1601);
    }

    /// <summary>
    /// Compared as text, 1.10 would come before 1.9. When the shared numbers are equal the longer
    /// version is the later one, even if it only adds a zero.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.2", "1.2", 0)]
    [InlineData("1.2", "1.2.0", -1)]
    [InlineData("1.2.0", "1.2", 1)]
    public void VersionsCompareNumberByNumber(string current, string other, int order) =>
        Assert.Equal(order, Utility.CompareVersion(current, other));

    [Fact]
    public void WeightsMustTotalAHundredAndAreHonoured()
    {
        // The first list totals 90. The second does total 100 but holds a zero weight, which is
        // refused as well.
        Assert.Equal((-1, -1), (Utility.GetRandomIndexByWeights([50, 40]), Utility.GetRandomIndexByWeights([0, 100])));

        int[] picks = new int[3];
        for (int i = 0; i < 10_000; i++)
            picks[Utility.GetRandomIndexByWeights([1, 69, 30])]++;
        // Of 10,000 picks a weight of 1 should get about 100 and a weight of 30 about 3,000; the
        // ranges leave room for chance.
        Assert.InRange(picks[0], 60, 140);
        Assert.InRange(picks[2], 2800, 3200);
    }

    [Fact]
    public void ARandomSubsetHasNoRepeatsEvenWhenTheListHas()
    {
        // Four entries but two distinct values: asking for 3 yields just those two, while asking
        // for the full count returns the very same list, repeats included.
        List<int> list = [1, 1, 1, 2];
        Assert.Equal([1, 2], Utility.getRandomList(list, 3).Order());
        Assert.Same(list, Utility.getRandomList(list, 4));
        Assert.Empty(Utility.getRandomList(list, -1));
    }

    [Fact]
    public void DelayedActionsCountFramesAndFadesEndActive()
    {
        var calls = new List<string>();
        var node = new Node { Active = false };
        game.Stage.Attach(node);
        // The node starts inactive, and the fade has to activate it to be seen.
        GameUtils.GraduallyShowOrHide(node, 0.5f, 1, 0, () => calls.Add("faded"));
        GameUtils.WaitForFramesDo(2, () => calls.Add("second"));
        GameUtils.WaitForFramesDo(0, () => calls.Add("now"));
        game.Step();
        Assert.Equal(["now"], calls);

        // Longer than the half-second fade and the remaining frame of the two-frame wait together.
        game.Play(0.6);
        Assert.Equal(["now", "second", "faded"], calls);
        // Fading out leaves the node active with an alpha of 0; hiding it is up to the caller.
        Assert.Equal((true, 0f), (node.Active, node.Require<Group>().Alpha));
    }

    [Fact]
    public void EncodingsAndGeometryGiveTheKnownAnswers()
    {
        // A negative number is encoded as zero. 31 and 32 lie on either side of the step from one
        // digit to two.
        Assert.Equal([0L, 31, 32, 123_456_789],
            new[] { -5L, 31, 32, 123_456_789 }.Select(GameUtils.Base10To32).Select(GameUtils.Base32To10));
        Assert.Equal(-1, GameUtils.Base32To10("?"));
        Assert.Equal("Münze", Utility.Decrypt(Utility.Encrypt("Münze")));
        var reward = new CommonItemData(ItemType.hint, 2);
        Assert.Equal(reward, Utility.DeserializeObject(Utility.SerializeObject(reward, reward.GetType()), reward.GetType()));
        Assert.Equal("012 021 102 120 201 210", ListUtils.ListToString(MathUtils.GetFullPermutation(3), "", " "));
        // From the centre of a 100 by 50 area, the lower right corner is half the width to the
        // right and half the height down, with y growing upwards.
        Assert.Equal(new Vector2(50, -25), MathUtils2D.AnchorConvert(new(100, 50), Anchor.Centre, Position2D.DownRight));
    }

    [Fact]
    public void APoolHandsOutFreeObjectsAndForgetsDestroyedOnes()
    {
        var pool = new RecyclablePool<Tile>();
        // Three states: one released and then destroyed, one still in use, one released and
        // hidden. Only the last may be handed out again.
        var (gone, busy, free) = (Add(), Add(), Add());
        gone.SetRecyclable().Node.DestroyNow();
        free.SetRecyclable().SetUnexposed();

        Assert.Same(free, pool.GetRecyclableObject());
        Assert.Same(busy, pool.GetExposedObject(_ => true));
        // The destroyed tile has left the pool. The busy one was only initialised, and the free
        // one was reset once on its way back into use.
        Assert.Equal([0, 1], pool.Objects.Select(tile => tile.Resets));

        Tile Add() => pool.AddWithIRecycledInit(Node.Spawn("tile").Add<Tile>());
    }

    sealed class Tile : RecyclableObject
    {
        /// <summary>
        /// Starts at -1, so a 0 proves that the pool ran the initialisation.
        /// </summary>
        public int Resets { get; private set; } = -1;

        public override void IRecycledInit(object? arg = null) => Resets = 0;

        public override void IRecycledReset(object? arg = null) => Resets++;
    }
}
