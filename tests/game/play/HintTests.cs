/*
 * Checks the three helps for a player who is stuck: letter hints, the super hint's frame around
 * the next word's first tile, and the hand shown to an idle newcomer. Hints are asked of the hint
 * controller directly, and the tests read back the tiles, items and coins. A level must be opened
 * first, since Board comes from the robot.
 */
namespace Zanth.Tests;

public class HintTests : BoardTest
{
    static ItemDataMgr Items => ItemDataMgr.Instance;

    string Hinted => string.Concat(Board.UsingCharButtonList.Where(tile => tile.hinted).Select(tile => tile.character));

    [Fact]
    public void Hints_spell_the_next_word_for_an_item_and_then_for_coins_until_it_is_found()
    {
        // The A of CAT splits DOG in its column, so CAT is the only next word until it is found.
        Open("CAT DOG", "...D... ...O... ..CAT.. ...G...");
        int price = Items.HintCostAfterDiscount();
        (Items.Hint, Items.Coin) = (1, 3 * price);
        Playing.Levels.ClearLevelRewardLeft();

        // The first hint takes the item and the next two cost coins, leaving 3 - 2 = 1 price. The
        // fourth is refused although it could be paid, as CAT has no letter left to show.
        Assert.Equal([true, true, true, false],
            Enumerable.Range(0, 4).Select(_ => Board.hintController.UseHint(withCost: true)).ToList());
        Assert.Equal(("CAT", 0, price), (Hinted, Items.Hint, Items.Coin));
        Assert.Equal("CAT", GameNotificationMgr.Instance.NextAnswerTip);

        robot.FindWord();
        robot.WaitForBoard();
        // One coin short: the hint is refused, nothing is marked and no coin is taken.
        Items.Coin = price - 1;
        Assert.False(Board.hintController.UseHint(withCost: true));
        Assert.Equal(("", price - 1), (Hinted, Items.Coin));
        Assert.Equal("DOG", GameNotificationMgr.Instance.NextAnswerTip);
    }

    [Fact]
    public void A_hinted_tile_keeps_its_look_through_a_wrong_swipe()
    {
        Open("CAT", "..CAT..");
        Board.hintController.UseHint(withCost: false);
        robot.Swipe(2, 0, 3, 0).Play(1);

        var tile = Board.GetCharacterButton(2, 0);
        Assert.Equal((CharButton.State.Hinted, true, Color.White), (tile.state, tile.hintImage.IsLive, tile.textChar.Color));
    }

    [Fact]
    public void The_super_hint_is_paid_once_and_marks_each_next_word_even_after_a_restart()
    {
        robot = game.OpenLevel(Level).WaitForBoard();
        Items.SuperHint = 1;
        Assert.True(Board.hintController.UseSuperHint(withCost: true));
        AssertMarked();
        robot.FindWord();
        AssertMarked();
        robot = game.Restart().OpenLevel(Level);
        AssertMarked();
        Assert.Equal(0, Items.SuperHint);

        void AssertMarked()
        {
            game.Play(3);
            var frame = Board.GameUI.superHintKuang;
            Assert.True(frame.Active);
            // The frame's place on the screen is turned back into a cell and compared, as text,
            // with the start of the word's path.
            Assert.Equal($"{Board.hintController.HintWordPath!.from}",
                $"{Board.basicGrid.GetCoorinateByScreenPos(frame.ScreenPosition)}");
        }
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(7, false)]
    public void An_idle_newcomer_is_shown_the_next_word_until_a_tile_is_pressed(int level, bool isShown)
    {
        Open("CAT", "..CAT..", level);
        var tip = Board.autoSlideTip;
        game.Play(11);
        Assert.False(tip.AutoSlidePlaying);
        // After 14.5 idle seconds in all, the hand shows on level 5 and stays away on level 7.
        game.Play(3.5);
        Assert.Equal(isShown, tip.handTransform.Active);
        Assert.False(Board.IsAnyCharPressed);

        game.PlayUntil(() => tip.AutoSlidePlaying == isShown);
        game.Press(robot.PlaceOf(2, 0));
        Assert.False(tip.handTransform.Active);
    }
}
