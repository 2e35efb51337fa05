/*
 * Checks how a board reacts to play: which swipes are accepted, how cells fall and columns close
 * up, and which hints are offered. Boards are written as pictures with the top row first, while Y
 * counts up from the floor. Most tests build a level, act on it or its map and compare the
 * picture; the settling test compares cell ids, since equal letters would hide a swap.
 */
using CsCheck;
using static Zanth.Tests.Support.Boards;

namespace Zanth.Tests;

public class BoardTests
{
    [Fact]
    public void The_tutorial_board_plays_by_its_three_swipes()
    {
        var level = Level("FIG LEMON PEAR PLUM", "..F.... ..I.... ..GUM.. .PLPEA. .LEMONR");
        var analysis = new MapInfoAnalyticsTool(level.gameController.CurrentMapInfo).GetResult();
        Assert.Equal(["FIG", "LEMON"], level.Hint().Select(Boards.Text));
        Assert.Equal((4, 0f), (analysis.PathCount, analysis.DeathRate));

        // Swiped upwards the letters read GIF, which is refused and must leave the board as it
        // was.
        Assert.False(level.UseKey(Swipe(2, 2, 2, 4)));
        Assert.Equal("..F.... ..I.... ..GUM.. .PLPEA. .LEMONR", level.Picture());

        Assert.True(level.UseKey(Swipe(2, 4, 2, 2)));
        Assert.True(level.UseKey(Swipe(1, 0, 5, 0)));
        // FIG and LEMON are gone, so the rows above have dropped and P, E, A and R now lie side by
        // side, which they did not before.
        Assert.Equal("...UM.. .PLPEAR", level.Picture());
        Assert.True(level.UseKey(Swipe(3, 0, 6, 0)));
        Assert.Equal(".PLUM..", level.Picture());
        Assert.Equal("PLUM", Assert.Single(level.UnusedKeys).Text);
    }

    /// <summary>
    /// Gaps close towards the centre, so in the third row A drops onto B and the columns of B, C
    /// and D meet at 2, 3 and 4. With autoCenter the closed block is also moved: ABC goes from
    /// columns 1 to 3 to columns 2 to 4 of six.
    /// </summary>
    [Theory]
    [InlineData("A...B", false, "..AB.")]
    [InlineData("....AB.", false, "....AB.")]
    [InlineData("A...... ....... B.C...D", false, "..A.... ..BCD..")]
    [InlineData(".ABC..", false, ".ABC..")]
    [InlineData(".ABC..", true, "..ABC.")]
    [InlineData("..ABCD", true, ".ABCD.")]
    public void Cells_fall_and_columns_close_up(string before, bool autoCenter, string after)
    {
        var level = Level("ANY", before);
        level.gameController.CurrentMapInfo.MapTrim(autoCenter);
        Assert.Equal(after, level.Picture());
    }

    [Fact]
    public void Settling_keeps_the_order_of_columns_and_of_the_cells_in_each() =>
        Gen.Int[3, 11].SelectMany(width => Gen.String[Gen.Char["....ABCD"], width, width].Array[1, width]).Sample(rows =>
        {
            var level = Level("ANY", string.Join(' ', rows));
            // Lists the ids column by column without the column numbers, so that moving a whole
            // column changes nothing here but reordering does.
            string Columns() => string.Join('|', level.Maps.GroupBy(cell => cell.X).OrderBy(column => column.Key)
                .Select(column => string.Join(',', column.OrderBy(cell => cell.Y).Select(cell => cell.id))));
            string before = Columns();

            level.gameController.CurrentMapInfo.MapTrim(autoCenter: false);

            Assert.Equal(before, Columns());
            RandomLevels.AssertSettled(level);
        });

    [Fact]
    public void A_swipe_is_judged_by_its_letters_and_finds_every_word_that_has_them()
    {
        var level = Level("CAT CAT DOG", "CAT.. DOG..");
        level.Keys[1].State = KeyState.Hidden;

        Assert.False(level.TryUseKey([]));
        // The swipe begins and ends outside the letters, and the empty places are passed over.
        // Both CAT entries become used at once, even the hidden one.
        Assert.True(level.UseKey(Swipe(-1, 1, 4, 1)));

        Assert.Equal([KeyState.Used, KeyState.Used, KeyState.Unused], level.Keys.Select(key => key.State));
        Assert.Equal("DOG..", level.Picture());
    }

    /// <summary>
    /// The map has one column and two rows, and the third cell starts at Y 5. After the drop it
    /// rests at 2, above the top row, and the first cell is pushed out to X -1; both stay in the
    /// list. Cell 4 is refused because its tile is taken.
    /// </summary>
    [Fact]
    public void A_board_that_cannot_hold_its_cells_logs_the_faults_and_loses_no_cell()
    {
        using var runtime = new TestRuntime();
        ContentInfo Cell(int id, int y) => new() { id = id, Y = y, UnitId = id };
        var map = new MapInfo(1, 2, Words("ABC"), [Cell(1, 0), Cell(2, 1), Cell(3, 5)]);

        map.UpdateTilesContent();
        map.MapDrop();
        map.AddContentToTileInfo(map.GetTileInfo(0, 0)!, Cell(4, 0));
        map.MoveContentInfo(map.CurrentMapContentList[0], Moxlen.Word.Direction.Left, 1);

        Assert.Equal([(-1, 0), (0, 1), (0, 2)], map.CurrentMapContentList.Select(cell => (cell.X, cell.Y)).Order());
        Assert.Equal(2, runtime.ExpectError("out of min, fix and remove it"));
        Assert.Equal(1, runtime.ExpectError("out of mind, fix and remove it"));
        Assert.Equal(1, runtime.ExpectError("wrong data tile 0_0,Unit ID 4"));
        Assert.Contains("error here...", runtime.LogLines);
    }

    /// <summary>
    /// Words may be read backwards in either direction, and one word can have two placements, as
    /// CAT has in the fourth row. A gap between letters breaks a word. On a shared row DOG comes
    /// before CAT whichever is listed first.
    /// </summary>
    [Theory]
    [InlineData("CAT DOG HEN", "H...... E...... NCATGOD", "HEN DOG CAT")]
    [InlineData("CAT DOG HEN", "NEH.... XXX.... CATDOG.", "HEN DOG CAT")]
    [InlineData("DOG CAT", "CATDOG.", "DOG CAT")]
    [InlineData("CAT", "T...... A...... CAT....", "CAT CAT")]
    [InlineData("CAT", "CA.T...", "")]
    public void A_hint_offers_a_vertical_word_first_or_else_the_highest(string words, string picture, string hints) =>
        Assert.Equal(hints, string.Join(' ', Level(words, picture).Hint().Select(Boards.Text)));
}
