/*
 * Checks the strip that shows pressed and found words, together with the combo praise and the
 * bonus ring beside it. The game field stores two levels and starts the game before the
 * constructor enters the first, so the boards exist when they are loaded. The constructor then
 * waits until the board takes input. Tests swipe through the robot, or send the message of a
 * correct answer where a board could not supply enough words.
 */
namespace Zanth.Tests;

public sealed class AnswerStripTests : IDisposable
{
    const int Level = 7;

    readonly TestGame game = TestGame.Start(Level, coins: 0, prepare: () => Boards.Store(
        Boards.Level("CAT DOG HEN COW", "COW.... HEN.... DOG.... CAT....", Level),
        Boards.Level("CAT DOG", "DOG.... CAT....", Level + 1)));

    readonly Robot robot;

    public AnswerStripTests() => robot = new Robot(game.EnterLevel()).WaitForBoard();

    AnswerArea Strip => game.Find<AnswerArea>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TwoLettersShowTheTooShortTextForTheLengthOfTheShake()
    {
        robot.Drag(0, 0, 1, 0);
        Assert.Contains("CA", game.Texts());
        game.Release();
        Assert.InRange(game.PlayUntil(() => !game.Texts().Contains("Too short")), 0.29, 0.35);
    }

    [Fact]
    public void ASwipeBegunDuringTheShakeKeepsItsLetters()
    {
        robot.Swipe(0, 0, 1, 0);
        // DO is pressed while CA is still shaking and held for a second, so the end of the shake
        // must not wipe the new letters.
        robot.Drag(0, 1, 1, 1).Play(1);
        Assert.Contains("DO", game.Texts());
    }

    [Fact]
    public void WordsFillFourRowsAndThePressedWordMovesDownWithThem()
    {
        float top = Strip.pressedLayer.Y;
        for (int i = 0; i < 20; i++)
        {
            MessageEventMgr.Send(GameEventType.Msg_OnAnswerCorrect, new Bag { [GameController.PressedWordKey] = "WATERMELON" });
            game.Step();
        }
        // The first three rows close at three words each and the fourth takes the remaining 11 of
        // 20.
        Assert.Equal([3, 3, 3, 11], Strip.rows.Select(row => row.Node.Children.Count));
        Assert.Equal(top - 186, Strip.pressedLayer.Y);
    }

    [Fact]
    public void OnlyANonWordEndsACombo()
    {
        var combo = game.Find<GameCombo>();
        robot.FindWord();
        Assert.False(combo.IsShowingCombo);
        // Only one letter is selected here, which is too short to count as a non-word, so the
        // combo survives.
        robot.WaitForBoard().Swipe(2, 0, 3, 0);
        robot.FindWord();
        // The first word starts the combo at length 0, so the second makes it 1 and the third 2.
        Assert.Equal(1, combo.GetComboLength());
        Assert.StartsWith("fx_Nice", Assert.Single(combo.encourageParent.Children).Name, StringComparison.Ordinal);

        robot.FindWord();
        Assert.Equal(2, combo.GetComboLength());
        var last = robot.WaitForBoard().NextWord();
        // Swipes the remaining word from its last letter to its first, which gives a non-word and
        // ends the combo.
        robot.Swipe(last[^1].X, last[^1].Y, last[0].X, last[0].Y).Play(3.1);
        Assert.False(combo.IsShowingCombo);
        Assert.Empty(combo.encourageParent.Children);
        Assert.Equal((2, 2), (VKRDataMgr.Instance.ComboCount, VKRDataMgr.Instance.ComboMaxLength));
    }

    [Fact]
    public void TheNextLevelKeepsOneRestingPraiseOfAKindThatARunFilled()
    {
        const ParticleType Amazing = ParticleType.fx_Amazing;
        var effects = ParticlesMngr.instance;
        Node[] shown = [.. Enumerable.Range(0, 3).Select(_ => effects.PlayParticleAt(Amazing, game.Stage, addInPool: true)!)];
        // Releasing the three together leaves three resting in the pool; the next level keeps the
        // one released last and destroys the others.
        foreach (var carrier in shown)
            effects.ReleaseNode(Amazing, carrier);

        robot.WinLevel();
        robot.NextLevel().WaitForBoard();
        Assert.Equal(shown[^1], Assert.Single(effects.Pooled, carrier => carrier.Name == $"{Amazing}"));
        Assert.All(shown[..^1], carrier => Assert.True(carrier.IsDestroyed));
    }

    [Fact]
    public void ABonusWordThatFillsTheRingIsPaidByItself()
    {
        var bonus = ExtraWordMgr.Instance;
        // One word short of the first step, so GOD, read backwards from DOG, fills the ring. The
        // 30 coins arrive without a tap and the ring returns to 0.
        bonus.CollectCountTotal = bonus.CollectButNoRewardCount = bonus.FirstStepCount - 1;
        robot.Swipe(2, 1, 0, 1).Play(4);

        var hud = game.Find<GameUI>();
        Assert.Equal((30, true, 0), (game.Coins, game.Shows("btn_ExtraCollection"), hud.extraWordPercent.Amount));
        Assert.Empty(hud.effectLayer.AllBelow<Text>());
    }
}
