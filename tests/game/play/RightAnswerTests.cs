/*
 * Checks what follows a correct swipe: coins for reward cells, falling tiles, the save, a stuck
 * board, and the way on to a summary and the next level. The tests open a board, mostly drawn as
 * text, let a robot swipe it, then run game time until a message or state appears. The last group
 * of a picture is row 0, so y counts upwards. A MessageLog is created just before the step it has
 * to observe, so its place in a test matters.
 */
using static Zanth.GameEventType;

namespace Zanth.Tests;

public class RightAnswerTests : BoardTest
{
    [Fact]
    public void Reward_cells_pay_at_once_and_the_board_is_saved_when_the_tiles_have_dropped()
    {
        OpenThreeRows();
        // Makes the cells of row 0 reward cells; the reload from the saved state then puts them on
        // the board. CAT lies there at x 2 to 4, so one swipe collects three rewards.
        Playing.Levels.GenerateLevelRewardByCellIDList(
            [.. Playing.Board.Maps.Where(cell => cell.Y == 0).Select(cell => cell.id)]);
        Board.ReloadLevel(LoadLevelResultType.Saved);
        game.Play(1);
        int coins = game.Coins;
        string OnDisk() =>
            SaveLoadMgr.GetObjectFromRecordFile<RecordLevelData>(RecordKey.RecordFile_Level)!.topLevelData.topLevelContent;
        var log = new MessageLog(Msg_RightAnswerDropDownOver);

        robot.Swipe(2, 0, 4, 0);
        Assert.Equal(coins + 3 * DictFeatureMgr.GetInt(FeatureName.common, FeatureProName.per_subscript), game.Coins);
        Assert.Equal(0, Playing.Levels.CurrentLevelRewardLeft());
        AssertSeconds(0.35, game.PlayUntil(() => log.Messages.Count > 0));
        // The save may come slightly after the drop message, so the file is polled for up to 0.12
        // seconds more.
        game.PlayUntil(() => OnDisk() == Playing.SaveString, limit: 0.12);
    }

    [Fact]
    public void A_press_while_the_tiles_still_move_puts_them_in_their_cells()
    {
        // DOGS stands in column 1 on top of the C, so removing CAT makes its four tiles fall one
        // row.
        Open("CAT DOGS", ".D..... .O..... .G..... .S..... .CAT...");
        robot.Swipe(1, 0, 3, 0);
        // The board takes presses again before the fall ends. The NotEqual below proves that the
        // tile is still on its way, without which the test would show nothing.
        game.PlayUntil(() => Board.canvasGroup.TakesPointer);
        var tile = Board.UsingCharButtonList[0];
        var cell = robot.PlaceOf(tile.real_coordinate.x, tile.real_coordinate.y);
        Assert.NotEqual(cell, tile.Node.ScreenPosition);

        game.Press(tile.Node.ScreenPosition);
        Assert.InRange((cell - tile.Node.ScreenPosition).Length(), 0, 0.01);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(88)]
    public void The_tiles_follow_the_model_through_a_whole_level(int level)
    {
        // Stops with one word left, because finding the last one would win the level and leave no
        // tiles to compare.
        robot = game.OpenLevel(level).WaitForBoard();
        while (Board.GetLeftWordCount() > 1)
        {
            robot.FindWord();
            robot.WaitForBoard();
            game.Play(0.1);
            AssertTilesMatchTheModel();
        }
    }

    [Theory]
    [InlineData("CAT", "..CAT..", 0.5)]
    [InlineData("CAT DOG", "..DOG.. ..CAT..", 1.5)]
    public void The_summary_waits_for_a_combo_and_leads_to_the_next_level_on_the_same_screen(
        string words, string picture, double wait)
    {
        Boards.Store(Boards.Level(words, picture, Level), Boards.Level("HEN", "..HEN..", Level + 1));
        robot = game.OpenLevel(Level);
        var screen = game.Views.CurrentScreen;
        robot.WinLevel();
        // Created after the winning swipe, so the half second or, after a run of two words, one
        // and a half seconds is counted from the end of the last drop.
        var log = new MessageLog(Msg_RightAnswerDropDownOver, Msg_GameGotStuck, Msg_LevelWin);
        game.PlayUntil(() => log.Messages.Count > 0);

        AssertSeconds(wait, game.PlayUntil(game.Shows<LevelSummaryDialog>));
        Assert.Equal([Msg_RightAnswerDropDownOver, Msg_LevelWin], log.Names);
        Assert.Equal(Level + 1, Playing.Levels.TopLevelID);

        robot.NextLevel();
        Assert.Equal("HEN", robot.NextWord().Text());
        Assert.Same(screen, game.Views.CurrentScreen);
    }

    [Fact]
    public void A_won_daily_puzzle_hands_its_words_to_the_daily_summary_and_passes_the_day()
    {
        // Registers a bare view under the daily summary's template name, so the data handed to
        // that dialog can be read from TransmitData.
        Templates.Current.Add(TemplateMgr.Dialogs + GameViewMgr.DailySummaryDialog, () => Ui.View<Witness>((_, _) => { }));
        var daily = DailyPuzzleMgr.Instance;
        daily.OnEnterHomeScreen();
        GameApp.Mode = CommonGameType.daily;
        game.Views.GotoScreenByName(GameViewMgr.PlayGroundView);
        Playing.Levels.CurrentLevelID = Playing.Levels.TopLevelID = Level;
        int coins = game.Coins;

        var words = new Robot(game).WinLevel();
        var summary = game.WaitFor<Witness>().TransmitData!.hashTable.Get<DailySummaryVO>(TransmitKeyValue.KEY_DATA)!;

        Assert.Equal(words, summary.wordList);
        Assert.True(daily.CheckPass(summary.dayID));
        Assert.Equal((Level, coins), (Playing.Levels.TopLevelID, game.Coins));
    }

    [Fact]
    public void A_word_that_leaves_no_other_reports_the_board_stuck_and_a_shuffle_frees_it()
    {
        // Once CAT is gone, G falls to (2,0) while D and O stay at x 4 and 5, so DOG cannot be
        // read in a line.
        robot = game.OpenLevel(Boards.Level("CAT DOG", "..G.... .CATDO.", Level));

        Assert.Equal(["CAT", "DOG"], robot.WinLevel());
        Assert.Equal(1, robot.TimesStuck);
    }

    sealed class Witness : BaseView;
}
