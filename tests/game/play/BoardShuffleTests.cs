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

    [Fact]
    public void Time_away_during_the_glide_gives_the_board_back_only_once_its_tiles_have_landed()
    {
        OpenThreeRows();
        ItemDataMgr.Instance.Shuffle = 1;
        var log = new MessageLog(Msg_OnShuffleOver);
        game.Tap("btn_Shuffle").PlayUntil(() => log.Names.Any(), what: "the glide");

        game.GoAway(TimeSpan.FromMinutes(2));
        game.PlayUntil(() => Board.canvasGroup.TakesPointer, what: "the board to take swipes");

        AssertTilesMatchTheModel();
        robot.FindWord();
    }

    /// <summary>
    /// The level start hands the board back on its own clock, so a shuffle begun late in the drop-in may still glide
    /// when the board takes presses again.
    /// </summary>
    [Fact]
    public void A_press_while_a_shuffle_glides_puts_every_tile_in_its_cell()
    {
        OpenThreeRows();
        var log = new MessageLog(Msg_OnShuffleOver);
        Board.Shuffle();
        game.PlayUntil(() => log.Names.Any(), what: "the glide");
        game.Views.ClearCurrentScreenFocusBlock();
        Board.SetAllCharButtonEnable(true);

        game.Press(Board.UsingCharButtonList[0].Node.ScreenPosition);
        AssertTilesMatchTheModel();
    }

    /// <summary>
    /// The finish notice takes the player to the play screen as it leaves, and its leaving lifts every block of the
    /// entering screen; the end of the screen's entrance then lifts the level start's. A shuffle can then begin while
    /// the board still rains in, row by row.
    /// </summary>
    [Fact]
    public void A_shuffle_during_the_drop_in_leaves_each_tile_in_its_new_cell()
    {
        Boards.Store(Boards.Level("CAT DOG HEN PIG", "..PIG.. ..HEN.. ..DOG.. ..CAT..", Level));
        (Playing.Levels.TopLevelID, Playing.Levels.CurrentLevelID) = (DictLevelMgr.GetLevelTotalCount() + 1, Level);
        ItemDataMgr.Instance.Shuffle = 1;
        game.Views.GotoScreenByName(GameViewMgr.HomeScreenView);
        game.Tap("btn_OK").PlayUntil(() => game.ScreenName == GameViewMgr.PlayGroundView);
        robot = new Robot(game);
        float aloft = Screen.ToWorld(new(0, Screen.Height)).Y;
        game.PlayUntil(() => Board.UsingCharButtonList.Any(tile => tile.Node.WorldPosition.Y < aloft), what: "the drop-in");
        game.Tap("btn_Shuffle");

        game.Play(3);
        AssertTilesMatchTheModel();
        robot.FindWord();
    }
}
