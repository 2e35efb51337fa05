/*
 * Plays the lessons a new player meets: the swipe tutorial of the first level, then those for the
 * clue, the hint and shuffle, the coin tiles, the super hint and the bonus words. Some come with
 * their level, others are called up by sending their message. Several lift a button or tiles out
 * of the play screen, so the tests check that these return to their place and work. Waiting for
 * SimulatePlaying or arrow.Active brings a test past a lesson's entrance before it taps.
 */
namespace Zanth.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Asks for the instance at each use, so it is never one kept from before a restart.
    /// </summary>
    static ItemDataMgr Items => ItemDataMgr.Instance;

    [Fact]
    public void AFreshInstallTeachesThreeWordsAndLeavesTheFourthToThePlayer()
    {
        using var game = TestGame.Start();
        var robot = new Robot(game).WaitForBoard();
        var teach = game.Find<TeachController>();
        game.PlayUntil(() => teach.SimulatePlaying);

        // A drag stays held until Release, so the board can be checked in the middle of a swipe
        // off the taught word.
        robot.Drag(1, 0, 5, 0);
        Assert.False(robot.Board.IsAnyCharPressed);
        game.Release();
        Assert.False(Sight.CanTap(game.Find("btn_Setting")));

        // Too short: the same word stays, and the hand comes back.
        robot.Swipe(2, 4, 2, 3);
        game.PlayUntil(() => teach.SimulatePlaying, limit: 1);

        foreach (var (step, word) in new[] { "FIG", "LEMON", "PEAR" }.Index())
        {
            game.PlayUntil(() => game.Texts().Contains(Ui.Tr($"teach_content_step_{step + 1}")));
            // The upper layer holds the tiles of the taught word and no others. Both sides are
            // sorted because the tiles need not lie in spelling order.
            Assert.Equal(word.Order(), teach.teachUpperLayer.AllBelow<CharButton>().Select(tile => tile.character[0]).Order());
            Assert.Equal(word, robot.FindWord());
        }
        game.WaitFor<TitleAndContentDialog>();
        game.Play(0.5);
        Assert.Contains("Welcome!", game.Texts());
        game.Tap("ButtonOk");
        // Three words were taught, so the robot has only the fourth left to find.
        Assert.Equal(["PLUM"], robot.WinLevel());
        game.PlayUntil(() => Playing.Levels.TopLevelID == 2);
        // Four right words in a row would otherwise build a combo; the first level must leave
        // none.
        Assert.Equal(0, VKRDataMgr.Instance.ComboCount);
    }

    [Fact]
    public void TheHandStaysOnTheScreenToTheEndOfEveryWord()
    {
        using var game = TestGame.Start();
        var robot = new Robot(game).WaitForBoard();
        var teach = game.Find<TeachController>();
        // Only the number of swipes matters here: each pass watches the hand for one word, then
        // finds that word to bring up the next.
        foreach (var _ in TeachController.Swipes)
        {
            game.PlayUntil(() => teach.SimulatePlaying);
            game.Play(1.5);
            var hand = teach.hand.Node.ScreenBounds;
            Assert.InRange(hand.Min.X, 0, hand.Max.X);
            Assert.InRange(hand.Max.X, hand.Min.X, Screen.Width);
            robot.FindWord();
        }
    }

    [Fact]
    public void AnInterruptedTutorialStartsOverWithAnEmptyStrip()
    {
        using var game = TestGame.Start();
        new Robot(game).FindWord();
        game.Play(1);
        // The robot is made anew, since the old one belongs to the play screen from before the
        // restart.
        var robot = new Robot(game.Restart()).WaitForBoard();

        Assert.Empty(game.Find<GameUI>().GetFoundedWords());
        Assert.Equal("FIG", robot.FindWord());
    }

    [Fact]
    public void TappingTheLiftedClueButtonShowsTheClueForOneOfTheGiftedClues()
    {
        // Without coins the clue can only be paid for with a gifted one.
        using var game = TestGame.Start(topLevel: 2, coins: 0).EnterLevel();
        var lesson = game.WaitFor<ClueTipTeachDialog>();
        game.PlayUntil(() => lesson.arrow.Active);
        // The gift is already there when the arrow shows. The double tap then takes one clue of
        // the two, not both.
        int clues = Items.Clue;

        game.DoubleTap("btn_Clue").Play(1);
        Assert.Equal((2, 1), (clues, Items.Clue));
        Assert.Contains(Playing.Board.ThemeName, game.Texts());

        game.Restart().EnterLevel().Play(4);
        Assert.False(game.Shows<ClueTipTeachDialog>());
        // The clue that was paid for stays on show after the restart, though the lesson does not
        // come back.
        Assert.Contains(Playing.Board.ThemeName, game.Texts());
    }

    [Theory]
    [InlineData(2, "btn_Clue")]
    [InlineData(3, "btn_Hint")]
    public void ALessonClosedJustBeforeItsLiftLeavesTheButtonInTheDisplay(int level, string button)
    {
        using var game = TestGame.Start(topLevel: level).EnterLevel();
        // The common base type finds the lesson of either level.
        game.WaitFor<LiftingTeachDialog>();
        game.Play(0.42);
        // Five seconds give a lift that was still due time to go wrong after the close.
        game.Tap("Close").Play(5);

        Assert.Empty(game.Views.Dialogs);
        Assert.True(Sight.CanTap(game.Find($"GameUI/{button}")));
    }

    [Fact]
    public void ADoubleTapOnLevelThreesLessonGrantsTheGiftOnce()
    {
        using var game = TestGame.Start(topLevel: 3, coins: 0).EnterLevel();
        var lesson = game.WaitFor<HintAndShuffleTeachDialog>();
        // Measured before the arrow shows, to compare with the button's place once it is back
        // under GameUI.
        var place = game.Find("btn_Hint").ScreenPosition;
        game.PlayUntil(() => lesson.arrow.Active);
        game.Tap("btn_Shuffle");
        Assert.Same(lesson, game.Views.GetTopDialog());

        game.DoubleTap("ButtonOk").Play(4);
        // The game began with no coins, so a gift granted twice would show as 100.
        Assert.Equal((2, 50), (Items.Shuffle, game.Coins));
        Assert.Equal(place, game.Find("GameUI/btn_Hint").ScreenPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LevelThreesLessonLeftOpenByAQuitIsShownAgainWithItsGift(bool killed)
    {
        using var game = TestGame.Start(topLevel: 3, coins: 0).EnterLevel();
        game.WaitFor<HintAndShuffleTeachDialog>();

        (killed ? game.Kill() : game.Restart()).EnterLevel();
        var lesson = game.WaitFor<HintAndShuffleTeachDialog>();
        game.PlayUntil(() => lesson.arrow.Active);
        game.Tap("ButtonOk").Play(4);

        // Coins began at 0, so 50 also proves that the first, unfinished showing neither paid the
        // gift nor used it up.
        Assert.Equal((2, 50), (Items.Shuffle, game.Coins));
        Assert.True(EventDataMgr.Instance.IsTeachTriggeredHintAndShuffle);
    }

    [Fact]
    public void LevelFourLiftsItsCoinTilesAndGivesThemBack()
    {
        using var game = TestGame.Start(topLevel: 4, coins: 0).EnterLevel();
        var lifted = game.WaitFor<LevelGridRewardTeachDialog>().btnParentLayer.AllBelow<CharButton>();
        Assert.NotEmpty(lifted);
        Assert.Equal(Playing.Levels.CurrentLevelRewardLeft(), lifted.Count);

        game.Play(0.5);
        // A lifted tile is only on display: pressing it must not start a swipe on the board
        // beneath.
        game.Press(lifted[0].Node.ScreenPosition);
        Assert.False(game.Find<GameController>().IsAnyCharPressed);
        game.Release().Tap("ButtonOk");
        new Robot(game).WinLevel();
        // Each coin tile pays two coins, so three lifted tiles would make 6.
        Assert.Equal(2 * lifted.Count, game.Coins);
    }

    [Fact]
    public void TheSuperHintLessonReturnsItsButtonUsable()
    {
        using var game = TestGame.Start(topLevel: 7).EnterLevel();
        new Robot(game).WaitForBoard();
        // Held from before the lift, so that the same button is followed through the lesson and
        // back.
        var button = game.Find<GameUI>().btnSuperHint;
        MessageEventMgr.Send(GameEventType.Msg_Teach_Superhint);
        game.Play(1);
        Assert.False(button.IsInteractable);

        game.Tap("ButtonOk").Play(1);
        Assert.Equal((1, true, false), (Items.SuperHint, button.IsInteractable, button.Node.Active));
    }

    [Fact]
    public void TheBonusWordLessonNamesTheWordAndTakesTheCollectionWithIt()
    {
        using var game = TestGame.Start(topLevel: 7).EnterLevel();
        var robot = new Robot(game).WaitForBoard();
        MessageEventMgr.Send(GameEventType.Msg_Teach_FirstExtraWord, "EAR");
        var lesson = game.WaitFor<ExtraWordCollectionTeachDialog>();
        game.Play(0.5);
        Assert.Contains("EAR", lesson.textContent.Value, StringComparison.Ordinal);
        Assert.True(game.Shows<ExtraWordCollectionDialog>());

        // One button closes both the lesson and the collection under it, and a second tap must do
        // no harm.
        game.DoubleTap("ButtonOk").Play(1);
        Assert.Empty(game.Views.Dialogs);
        robot.FindWord();
    }
}
