/*
 * Checks how the play screen fills its board from a designed level, a saved one, one loaded over
 * another, and a file that cannot be read. The messages sent tell the cases apart: a fresh level
 * sends Opening and then DropIn, a saved one only Opening, and an unreadable one none of Opening.
 * A MessageLog has to be made before the level opens, or it would miss the first messages.
 */
using static Zanth.GameEventType;

namespace Zanth.Tests;

public class LevelStartTests : BoardTest
{
    static readonly string[] Opening = [Msg_LevelOnLoad, Msg_LevelBeginShowClueAnim, Msg_ChangeGameBg, Msg_ColorThemeChanged];
    static readonly string[] DropIn = [Msg_Effect_LevelStart, Msg_LevelStartAniOver, Msg_LevelInitDropDownOver];

    [Fact]
    public void A_designed_level_sends_its_messages_in_order_and_then_takes_swipes()
    {
        string[] expected = [.. Opening, .. DropIn, Msg_CheckShowList];
        var log = new MessageLog(expected);
        robot = game.OpenLevel(Level);
        game.Step(2);
        // The two frames already stepped belong to the measured start, so they are added to the
        // time played below.
        double start = 2 * TestRuntime.FrameSeconds;

        AssertSeconds(2.415, start + game.PlayUntil(() => Board.canvasGroup.TakesPointer), frames: 2);
        Assert.Equal(expected, log.Names);
        // Level 12 has three reward cells. A tile without a coin gives null, which is not above 0,
        // and so is not counted.
        Assert.Equal(3, Board.UsingCharButtonList.Count(tile => tile.NormalCoin?.imageCoin.Alpha > 0));
        AssertTilesMatchTheModel();
    }

    [Fact]
    public void A_reopened_level_shows_its_saved_board_at_once()
    {
        string word = game.OpenLevel(Level).FindWord();
        game.Play(1);
        string board = Playing.Board.Picture();

        game.Kill();
        // Listens for DropIn too, so that finding only Opening proves that nothing rained in.
        var log = new MessageLog([.. Opening, .. DropIn]);
        robot = game.OpenLevel(Level);
        // Checked before any frame is stepped: the saved tiles must stand in their cells from the
        // start.
        AssertTilesMatchTheModel();
        game.Step(3);

        Assert.True(Board.canvasGroup.TakesPointer);
        Assert.Equal(board, Playing.Board.Picture());
        game.Play(0.5);
        Assert.Contains(word, game.Texts());
        Assert.Equal(Opening, log.Names);
    }

    [Fact]
    public void A_level_loaded_over_another_reuses_its_tiles_and_gives_them_their_new_rewards()
    {
        OpenThreeRows();
        // Leaves tiles pressed while the next level loads over them; none may carry that state
        // into the new board.
        robot.Drag(2, 0, 3, 0);
        Board.LoadLevelFromWordSDK(CommonGameType.main, LoadLevelType.Normal);
        game.Release();
        robot.WaitForBoard();

        // Nine letters need nine tiles, so a load that added new ones would give 18.
        Assert.Equal(9, Board.lowerLayer.Children.Count);
        Assert.Equal(3, Board.lowerLayer.AllBelow<NormalCoinItem>().Count);
        Assert.DoesNotContain(Board.UsingCharButtonList, tile => tile.state == CharButton.State.Pressed);
    }

    [Fact]
    public void A_smaller_level_gives_back_the_tiles_it_does_not_need_and_a_larger_one_makes_them_again()
    {
        LevelInfo[] levels =
        [
            Boards.Level("CAT DOG HEN", "..HEN.. ..DOG.. ..CAT..", Level),
            Boards.Level("DOG CAT", "..DOG.. ..CAT..", Level + 1),
        ];
        Boards.Store(levels);
        foreach (var (level, tiles) in new[] { (Level, 9), (Level + 1, 6), (Level, 9) })
        {
            Playing.Levels.CurrentLevelID = level;
            // Only the first pass opens the screen. The later ones load into the same board, which
            // has to drop three tiles and then make three again.
            if (robot == null)
                robot = game.OpenLevel(level);
            else
                Board.LoadLevelFromWordSDK(CommonGameType.main, LoadLevelType.Normal);
            robot.WaitForBoard();
            Assert.Equal(tiles, Board.lowerLayer.Children.Count);
            AssertTilesMatchTheModel();
        }
    }

    /// <summary>
    /// The first file is missing altogether, the second breaks off in the middle of its JSON.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"levelList\":[{\"Id\":12,\"Ma")]
    public void A_level_file_that_cannot_be_read_gives_an_empty_board_and_keeps_the_saved_one(string? file)
    {
        game.OpenLevel(Level).FindWord();
        game.Play(1);
        // Taken with one word found, so it differs from a fresh board and shows if the failed load
        // wrote over it.
        string saved = Playing.SaveString;

        Resources.ReplaceText(Boards.MainFile, file);
        // The level file has been read already, so the replaced text counts only after a reload.
        WordDB.ReLoad(Boards.MainFile);
        var log = new MessageLog(Opening);
        robot = game.OpenLevel(Level);
        game.Play(4);
        game.ExpectError("_currentlevelInfo is null");
        game.IgnoreErrors("LevelDataJson");

        int coins = game.Coins;
        // Where runs lazily, so each button is looked for just before its own tap.
        foreach (var button in new[] { "btn_Hint", "btn_Shuffle", "btn_Clue" }.Where(game.Shows))
            game.Tap(button);
        Assert.Equal(coins, game.Coins);
        Assert.Empty(game.Views.Dialogs);
        Assert.Empty(log.Names);
        Assert.Empty(Board.UsingCharButtonList);
        // An empty board must still let the player leave the screen.
        game.Tap("btn_More").PlayUntil(() => game.ScreenName == GameViewMgr.LevelSelectView);

        game.Restart().OpenLevel(Level);
        Assert.Equal(saved, Playing.SaveString);
    }
}
