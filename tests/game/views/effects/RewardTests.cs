/*
 * Checks reward effects by playing game time forward and comparing positions, alphas, texts and
 * messages with what is due at that moment. Each test spawns its effect, plays for a stated number
 * of seconds, then looks; waits add up, so changing one shifts every later check in that test.
 * Where messages matter, a MessageLog is built before the effect starts, since it keeps only what
 * is sent after it registers.
 */
namespace Zanth.Tests;

public sealed class RewardTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each InlineData row, so none inherits
    /// another's stage or clock.
    /// </summary>
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void RewardsFlyOneAfterAnotherIntoARowAndAMissingOneIsSkipped()
    {
        var row = Show(RewardsTemplateName.dp_coin, RewardsTemplateName.dp_hint, RewardsTemplateName.dp_clue);
        // One reward is active at once and one more after each 0.75 seconds; the last pass gives
        // the third time to land.
        for (int flown = 1; flown <= 3; flown++)
        {
            Assert.Equal(flown, row.items.Count(item => item.Node.Active));
            game.Play(0.75);
        }
        // The range of 400 is split into count + 1 gaps: three rewards stand 400 / 4 = 100 apart,
        // starting from -200 + 100.
        Assert.Equal([new(-100, 1), new(0, 1), new(100, 1)], row.items.Select(item => item.Node.WorldPosition));
        Assert.Equal(["+5", "+5", "+5"], game.Texts());

        row = Show("nope", RewardsTemplateName.dr_coin);
        game.ExpectError("BoxRewardItems/nope");
        game.Play(1);
        // The missing reward leaves no gap: the other stands at 0, as a single one does, not at 67
        // as the second of two.
        Assert.Equal(new(0, 1), Assert.Single(row.items).Node.WorldPosition);
    }

    [Fact]
    public void TheCalendarsRewardsFlyAllAtOnceBetweenItsMarks()
    {
        var row = Node.Spawn("row").Add<DisplayRewardHelperPlus>();
        // Each assignment is also an argument, so it fills the field and hands the same box to
        // With.
        row.With(
            row.startWorldRef = Ui.Box().At(0, -300), row.refEndWorldRef = Ui.Box().At(0, 300),
            row.finalWorldRef = Ui.Box().At(0, 100),
            row.spaceingRefL = Ui.Box().At(-300, 0), row.spaceingRefR = Ui.Box().At(300, 0));
        row.ShowRewards([new(RewardsTemplateName.dp_coin, 5), new(RewardsTemplateName.dp_shuffle, 1)]);
        game.Play(0.75);
        Assert.Equal([new(-1, 1), new(1, 1)], row.items.Select(item => item.Node.WorldPosition));
    }

    [Theory]
    [InlineData(PuzzStarFlyDirection.Mid, true, 1.5, GameEventType.Msg_OnPuzzleStarFlyOver)]
    [InlineData(PuzzStarFlyDirection.Left, false, 2.5, GameEventType.Msg_OnPuzzleStarFlyOverPuzzleSummary)]
    [InlineData(PuzzStarFlyDirection.Right, true, 2.5, null)]
    public void APuzzleStarFliesFadesAndReports(PuzzStarFlyDirection direction, bool isInGame, double arrival, string? message)
    {
        var log = new MessageLog(GameEventType.Msg_OnPuzzleStarFlyOver, GameEventType.Msg_OnPuzzleStarFlyOverPuzzleSummary);
        var star = TemplateMgr.Instance.loadItemTemplate("PuzzleStarItem")!.Instantiate(game.Stage).Require<PuzzleStarItem>();
        star.ResetParentAndFlyToTarget(game.Stage, new(3, 4), isInGame, direction);
        // Looks 0.1 seconds before and after the arrival, so a message that is early or late
        // fails.
        game.Play(arrival - 0.1);
        Assert.Empty(log.Names);
        game.Play(0.2);
        // SingleOrDefault gives null for the row that expects no message, and throws if a second
        // one was sent.
        Assert.Equal(message, log.Names.SingleOrDefault());
        Assert.Equal((new(3, 4), 0), (star.Node.WorldPosition, star.imageFlowers[0].Alpha));
        game.Play(2);
        Assert.True(star.IsDestroyed);
    }

    [Fact]
    public void TheCrownOfTheDayReportsItsStepsAndHandsOverItsPlace()
    {
        var log = new MessageLog(
            GameEventType.Msg_CalendarReward_ScaleAni_Stay, GameEventType.Msg_CalendarReward_ScaleAni_Over,
            GameEventType.Msg_CalendarReward_FlyAni_Star);
        var item = ParticlesMngr.instance.PlayParticleAt(ParticleType.fx_CalendarRewardItem, game.Stage, addInPool: false)!;
        // Each wait starts at the message before it, so the third is due about 2.3 + 0.2 + 1.5 = 4
        // seconds in.
        foreach (var (sent, seconds) in new[] { 2.3, 0.2, 1.5 }.Index())
            Assert.Equal(seconds, game.PlayUntil(() => log.Messages.Count > sent), 0.05);
        Assert.IsType<Vector2>(log.Messages[^1].Body);
        Assert.True(item.IsDestroyed);
    }

    [Fact]
    public void ABurstTakesItsStarsFromThePoolAndGivesThemBack()
    {
        var stars = UIParticalSystem.Instance;
        stars.Init();
        game.Step(81);
        stars.Brust(new Bag { ["count"] = 60, ["position"] = Vector2.One, ["scalehalf"] = true });
        game.Play(0.3);
        Assert.Equal((60, 60), (stars.Node.AllBelow<StarPartical>().Count, stars.pool.Objects.Count));
        game.Play(0.5);
        Assert.All(stars.pool.Objects, star => Assert.True(star.is_recyclable));
    }

    [Fact]
    public void AStarThatIsHandedOutAgainKeepsNothingOfItsLastLife()
    {
        var star = UIParticalSystem.Instance.GetFreeStar();
        // Stopped at 0.4 of its 1 second, with half scale asked for, so leftovers could show in
        // the next life.
        star.StartMove(0, 80, scale_half: true, default, 400, 0, life_time: 1, delay: 0, slow_down_time: 0.1f, Color.White);
        game.Play(0.4);
        star.Stop();

        Assert.Same(star, UIParticalSystem.Instance.GetFreeStar());
        star.StartEmit(0, 60, default, area_range: 0, 400, 0, life_time: 2, Color.White);
        game.Play(1);
        Assert.Equal((1, 1), (star.Node.Require<Image>().Alpha, star.Node.Scale.X));
        Assert.NotEqual(default, star.Node.Position);
        // Brings the second life to 2.1 seconds, just past its 2.
        game.Play(1.1);
        Assert.True(star.is_recyclable && !star.Node.Active);
    }

    static DisplayRewardHelper Show(params string[] templates)
    {
        var row = Node.Spawn("row").Add<DisplayRewardHelper>();
        row.ShowRewards(
            [.. templates.Select(name => new BoxRewardItemsVOBase(name, 5))], new(0, -3), new(0, 3), new(0, 1), rangeX: 400);
        return row;
    }
}
