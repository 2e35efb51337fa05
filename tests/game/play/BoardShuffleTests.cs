using static Zanth.GameEventType;

namespace Zanth.Tests;

public class BoardShuffleTests : BoardTest
{
    [Fact]
    public void A_shuffle_moves_each_tile_with_its_letter_and_coin_and_saves_the_board()
    {
        robot = game.OpenLevel(Level).WaitForBoard();
        string before = Playing.Board.Picture();
        var log = new MessageLog(Msg_OnShuffleOver, Msg_OnShuffleAnimOver);

        Board.Shuffle();
        Assert.False(Board.canvasGroup.TakesPointer);
        robot.WaitForBoard();

        string after = Playing.Board.Picture();
        Assert.NotEqual(before, after);
        Assert.Equal([Msg_OnShuffleOver, Msg_OnShuffleAnimOver], log.Names);
        Assert.Equal(
            Playing.Levels.GetLevelRewardContentList()!.Order(),
            Board.UsingCharButtonList.Where(tile => tile.WithReward).Select(tile => tile.ButtonID).Order());
        AssertTilesMatchTheModel();

        game.Kill().OpenLevel(Level);
        Assert.Equal(after, Playing.Board.Picture());
    }

    [Fact]
    public void After_a_search_that_throws_the_same_board_takes_swipes_again()
    {
        OpenThreeRows();
        string before = Playing.SaveString;
        Playing.Levels.LayoutSearch = (draft, _) =>
        {
            draft.Maps.RemoveRange(0, 4);
            throw new InvalidOperationException("no layout");
        };

        Board.Shuffle();
        game.Play(1);

        game.ExpectError("no layout");
        Assert.Equal(before, Playing.SaveString);
        AssertTilesMatchTheModel();
        robot.FindWord();
    }

    [Fact]
    public void Leaving_the_screen_during_the_search_harms_nothing()
    {
        OpenThreeRows();
        Board.Shuffle();
        game.Step();
        robot = game.OpenLevel(Level).WaitForBoard();

        AssertTilesMatchTheModel();
    }
}
