/*
 * Checks how pointer input becomes a selection and how a finished selection is judged. Drag leaves
 * the pointer down so that the pressed letters can be read, while Swipe also lets go and so
 * submits the word. Tests about frame timing write to Input.Current directly and call game.Step
 * themselves, because events wait there until a step handles them. Expected words are read off the
 * drawn pictures, whose last group is row 0. The last test leaves the board aside and checks the
 * grid's conversion between cells and screen positions.
 */
using static Zanth.GameEventType;

namespace Zanth.Tests;

public class SwipeTests : BoardTest
{
    /// <summary>
    /// Rows run from y 4 down to y 0, so (2,2) is Q, with J above it and X below.
    /// </summary>
    const string Full = "ABCDEFG HIJKLMN OPQRSTU VWXYZAB CATJKQX";
    /// <summary>
    /// The full stop is a hole at (3,1).
    /// </summary>
    const string Gapped = "VWX.ZAB CATJKQX";

    /// <summary>
    /// Letters are counted after cutting each axis at the edge or a hole. From C at (0,0) towards
    /// (2,6) the column gives just C and V, while the row gives CAT, so the row wins although the
    /// pointer went further up. On a tie, as from (2,2) to (4,4), the column wins: QJC, not QRS.
    /// </summary>
    [Theory]
    [InlineData(Full, 2, 2, 5, 4, "QRST")]
    [InlineData(Full, 2, 2, 4, 4, "QJC")]
    [InlineData(Full, 2, 2, 0, 1, "QPO")]
    [InlineData(Full, 2, 2, 2, -3, "QXT")]
    [InlineData(Full, 2, 2, 12, 2, "QRSTU")]
    [InlineData(Gapped, 0, 1, 6, 1, "VWX")]
    [InlineData(Gapped, 0, 0, 2, 6, "CAT")]
    public void A_drag_takes_the_axis_with_more_letters_and_stops_at_a_hole(
        string picture, int x, int y, int toX, int toY, string pressed)
    {
        Open("CAT", picture);
        robot.Drag(x, y, toX, toY);

        Assert.Equal(pressed, Board.GetPressedString());
        Assert.Equal(pressed.Length, Board.UsingCharButtonList.Count(tile => tile.coverImage.Alpha == 1));
    }

    /// <summary>
    /// From B at (1,2) the diagonal move to (2,1) is a tie, so the column gives BI. Moving on to
    /// the hole at (3,2) and to F beyond it changes nothing, whereas the drag rule tested above
    /// would reselect the row as far as the hole.
    /// </summary>
    [Fact]
    public void On_the_first_level_the_end_follows_entered_tiles_and_refuses_one_beyond_a_hole()
    {
        Open("CAT", "ABC.EFG HIJ.LMN CATJKQX");
        Playing.Levels.CurrentLevelID = GameConst.LevelID_FirstLevel;

        game.Press(robot.PlaceOf(1, 2)).MoveTo(robot.PlaceOf(2, 1));
        Assert.Equal("BI", Board.GetPressedString());
        game.MoveTo(robot.PlaceOf(3, 2)).MoveTo(robot.PlaceOf(5, 2));
        Assert.Equal("BI", Board.GetPressedString());
    }

    [Fact]
    public void Each_letter_sounds_a_note_higher_and_going_back_has_its_own_sound()
    {
        Open("CAT", Full);
        robot.Drag(0, 0, 3, 0).MoveTo(robot.PlaceOf(2, 0));

        Assert.Equal(["huaci_1", "huaci_2", "huaci_3", "huaci_4", "huaci_tuige"], sounds);
    }

    /// <summary>
    /// The note is the larger of the two distances from the first letter, plus one: (2,3) from
    /// (0,0) gives 3 + 1 = 4. A press on the current last letter is silent.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "huaci_5")]
    [InlineData(2, 3, "huaci_4")]
    [InlineData(2, 0, null)]
    public void A_press_during_a_selection_sounds_its_distance_and_leaves_the_selection(int x, int y, string? sound)
    {
        Open("CAT", Full);
        robot.Drag(0, 0, 2, 0);
        sounds.Clear();
        // Calls the tile's handler directly, as a second pointer-down while the drag is still
        // held.
        Board.GetCharacterButton(x, y).triggerArea.OnPointerDown(null!);

        Assert.Equal(sound is null ? [] : [sound], sounds);
        Assert.Equal("CAT", Board.GetPressedString());
    }

    [Fact]
    public void A_flick_within_one_frame_counts_in_full()
    {
        OpenThreeRows();
        // Press and release are both waiting when the single step runs, so the end point must be
        // taken from the release itself.
        Input.Current.Press(robot.PlaceOf(2, 0));
        Input.Current.Release(robot.PlaceOf(4, 0));
        game.Step();

        Assert.Equal(["CAT"], Playing.Levels.GetAllFoundWord());
        Assert.False(Board.IsAnyCharPressed);
    }

    // A quick mouse or a trackpad jumps from the first letter to the last in one move; "|" is a frame's end.
    [Theory]
    [InlineData("press move release")]
    [InlineData("press move | release")]
    [InlineData("press | move release")]
    [InlineData("press | move | release")]
    public void A_jump_from_the_first_letter_to_the_last_counts_however_the_frames_fall(string events)
    {
        OpenThreeRows();
        foreach (string step in events.Split(' '))
        {
            if (step == "press")
                Input.Current.Press(robot.PlaceOf(2, 1));
            else if (step == "move")
                Input.Current.Move(robot.PlaceOf(4, 1));
            else if (step == "release")
                Input.Current.Release(robot.PlaceOf(4, 1));
            else
                game.Step();
        }
        // Handles what was queued after the last bar; in the first case that is the whole swipe.
        game.Step();

        Assert.Equal(["DOG"], Playing.Levels.GetAllFoundWord());
    }

    [Fact]
    public void A_finger_that_slides_from_a_button_over_the_board_selects_nothing()
    {
        OpenThreeRows();
        // The press belongs to the hint button, so sliding on over the tiles must not start a
        // selection. The release afterwards is needed before a new press can begin on the board.
        game.Drag(game.Find("btn_Hint").ScreenBounds.Centre, robot.PlaceOf(3, 2), frames: 20);
        Assert.False(Board.IsAnyCharPressed);

        game.Release();
        // Starts one cell left of the C, on a cell that adds no letter, and still selects CAT.
        game.Drag(robot.PlaceOf(1, 0), robot.PlaceOf(4, 0));
        Assert.Equal("CAT", Board.GetPressedString());
    }

    [Fact]
    public void A_swipe_cut_off_by_minimising_is_judged_as_it_stood()
    {
        OpenThreeRows();
        robot.Drag(2, 0, 4, 0);
        game.GoAway(TimeSpan.FromSeconds(5));
        // The pointer moves on after the return, but CAT was already judged where the swipe was
        // cut off, so this move must not alter it.
        game.MoveTo(robot.PlaceOf(2, 2)).Step(2);

        Assert.Equal(["CAT"], Playing.Levels.GetAllFoundWord());
    }

    /// <summary>
    /// From (0,0) the three ends give C, CA and the whole row CATJKQX.
    /// </summary>
    [Theory]
    [InlineData(0, AnswerResult.OneLetter)]
    [InlineData(1, AnswerResult.TwoLetter)]
    [InlineData(6, AnswerResult.NotAWord)]
    public void A_wrong_word_is_reported_and_leaves_the_board_as_it_was(int toX, AnswerResult result)
    {
        Open("CAT", Full);
        var log = new MessageLog(Msg_OnAnswerTooShort, Msg_OnAnswerInCorrect);
        robot.Swipe(0, 0, toX, 0).Play(0.1);
        // The second swipe comes 0.1 seconds after the first, while its rejection may still be
        // moving the tiles. The position check at the end shows that no offset is left behind by
        // the overlap.
        robot.Swipe(0, 0, toX, 0).Play(1);

        Assert.Equal(result, log.Messages[^1].Body);
        Assert.Equal(result == AnswerResult.TwoLetter, log.Names.First() == Msg_OnAnswerTooShort);
        Assert.Equal("huaci_cuowu", sounds[^1]);
        Assert.All(Board.UsingCharButtonList, tile =>
            Assert.InRange(
                (tile.Node.ScreenPosition - robot.PlaceOf(tile.real_coordinate.x, tile.real_coordinate.y)).Length(), 0, 0.01));
    }

    [Fact]
    public void A_bonus_word_is_collected_once()
    {
        Open("CAT", "..DOG.. ..CAT..");
        // HEN is counted beforehand so that DOG is not the first bonus word, which would open the
        // collection dialog over the board.
        ExtraWordMgr.Instance.AddNewExtraWordToList(ExtraWordMgr.Instance.FullWordList, "HEN", addCount: true, withSort: false);
        var log = new MessageLog(Msg_OnExtraWordRepeat, Msg_OnAnswerInCorrect);
        robot.Swipe(2, 1, 4, 1).Play(2);
        robot.WaitForBoard().Swipe(2, 1, 4, 1);

        // A bonus word travels under the same message as a wrong one, so the body is what tells
        // them apart. The null belongs to a message sent without a body.
        Assert.Equal([AnswerResult.ExtraWord, null, AnswerResult.ExtraWordRepeat], log.Messages.Select(message => message.Body));
        Assert.Single(sounds, "extra_word");
    }

    // A vulgar word, a slur whatever its other senses, and a word whose main sense is sexual earn nothing, while a word
    // whose everyday sense is innocent, or one of the body that a school book uses, still earns.
    [Theory]
    [InlineData("POON", AnswerResult.NotAWord)]
    [InlineData("CRAPPY", AnswerResult.NotAWord)]
    [InlineData("POLACK", AnswerResult.NotAWord)]
    [InlineData("COON", AnswerResult.NotAWord)]
    [InlineData("NIGGARD", AnswerResult.NotAWord)]
    [InlineData("HORNY", AnswerResult.NotAWord)]
    [InlineData("TESTIS", AnswerResult.NotAWord)]
    [InlineData("HUSSY", AnswerResult.NotAWord)]
    [InlineData("PRICK", AnswerResult.ExtraWord)]
    [InlineData("COCK", AnswerResult.ExtraWord)]
    [InlineData("TIT", AnswerResult.ExtraWord)]
    [InlineData("BREAST", AnswerResult.ExtraWord)]
    public void Only_a_word_fit_for_the_board_earns_a_bonus(string word, AnswerResult result)
    {
        // Fills the row up to seven cells with holes, so POON becomes "POON..." and is swiped from
        // x 0 to x 3. A word may therefore have at most seven letters.
        Open("CAT", $"{word.PadRight(7, '.')} CATJKQX");
        ExtraWordMgr.Instance.AddNewExtraWordToList(ExtraWordMgr.Instance.FullWordList, "HEN", addCount: true, withSort: false);
        var log = new MessageLog(Msg_OnAnswerInCorrect);
        robot.Swipe(0, 1, word.Length - 1, 1).Play(1);

        Assert.Equal([result], log.Messages.Select(message => message.Body));
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(8, 0.875f)]
    [InlineData(12, 0.636f)]
    public void The_grid_finds_the_cell_under_each_cell_centre(int columns, float scale)
    {
        var grid = Node.Spawn("grid").At(30, -200).Add(new Grid2D { Size = new(1000, 1200), XCount = columns });

        Assert.Equal(scale, grid.GridScale.X);
        // Includes cells outside the columns, (-1,-1) and one past the last, so the round trip
        // from cell to world to screen and back must hold there too. The node's offset must cancel
        // out as well.
        foreach (var cell in new Vec2[] { new(0, 0), new(-1, -1), new(columns, 3) })
            Assert.Equal($"{cell}", $"{grid.GetCoorinateByScreenPos(Screen.FromWorld(grid.GetCell3DPositon(cell)))}");
    }
}
