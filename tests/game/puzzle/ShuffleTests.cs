/*
 * Checks the generator that lays words on a board, from a whole shuffle down to its steps. Shuffle
 * makes layouts and may judge them by death rate; GetReseasonableOrder, GetFirstTile and
 * CreateCell choose the word order, the starting places and the placement of one word. Random
 * tests pass a seeded generator to the level, so a failing seed can be replayed.
 */
using CsCheck;
using static Zanth.Tests.Support.Boards;

namespace Zanth.Tests;

public sealed class ShuffleTests : IDisposable
{
    readonly TestRuntime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_shuffle_gives_a_settled_winnable_board_of_the_words_left() => RandomLevels.Laid().Sample(level =>
    {
        // One word is played first, to show that the shuffle leaves used words off the new board.
        level.UseKey(level.Hint()[0].ToTiles());

        // No layout has a death rate of 2, so every retry is made.
        level.Shuffle(doAnalyze: true, 2, 2, shuffleCount: 2);

        RandomLevels.AssertSettled(level);
        Assert.Single(level.Keys, key => key.State == KeyState.Used);
        // Cell ids are derived from the word's index and the letter's position, so this proves
        // that no letter is lost, doubled or given to another word.
        Assert.Equal(
            level.UnusedKeys.SelectMany(
                key => key.UnitIds.Select((letter, i) => (PlovanaTools.GetContentId(key.Index, i), letter))),
            level.Maps.Select(cell => (cell.id, cell.UnitId)).Order());
        while (level.SuperHint() is [var placement, ..])
            Assert.True(level.UseKey(placement.ToTiles()));
        Assert.Empty(level.Maps);
    });

    /// <summary>
    /// The twin has the same seed, so its three single shuffles give the layouts that the level
    /// goes through in its first try and two retries. With rates of 0.5, 0.3 and 0.3 none is within
    /// 0.2, and the third layout is expected.
    /// </summary>
    [Fact]
    public void A_shuffle_takes_the_first_layout_in_range_or_else_the_last_of_the_closest() => Gen.Int.Sample(seed =>
    {
        const string Words = "TEA TEAR EAR EAST SEA";
        var (level, twin) = (RandomLevels.Empty(Words, 7, new(seed)), RandomLevels.Empty(Words, 7, new(seed)));
        List<(string Picture, float Rate)> layouts = [];
        for (int i = 0; i < 3; i++)
        {
            twin.Shuffle(doAnalyze: false, 0, 0, 1);
            layouts.Add((twin.Picture(), new MapInfoAnalyticsTool(twin.gameController.CurrentMapInfo).GetResult().DeathRate));
        }

        level.Shuffle(doAnalyze: true, 0, 0.2f, shuffleCount: 2);

        var closest = layouts.Last(layout => layout.Rate == layouts.Min(other => other.Rate));
        Assert.Equal(layouts.FirstOrDefault(layout => layout.Rate <= 0.2f, closest).Picture, level.Picture());
    });

    /// <summary>
    /// CROCODILE has nine letters, more than the board has columns or rows, so the generator gives
    /// it up after repeated tries and CAT can still be played.
    /// </summary>
    [Fact]
    public void A_word_without_room_is_hidden_and_the_others_are_laid()
    {
        var level = Level("CAT CROCODILE", ".......");

        level.Shuffle(doAnalyze: true, 0, 0.2f, 2);

        Assert.Equal([KeyState.Unused, KeyState.Hidden], level.Keys.Select(key => key.State));
        Assert.Equal("CAT", Assert.Single(level.Hint()).Text());
        Assert.Contains("over 50 times remove CROCODILE", runtime.LogLines);
    }

    /// <summary>
    /// HORSE would fit but is hidden as well, because words go by rank and not by length. CAT has
    /// the higher rank of the two that are set, and stays.
    /// </summary>
    [Fact]
    public void Template_mode_gives_up_words_by_rank_until_the_misfit_is_gone()
    {
        var level = Level("CAT HORSE CROCODILE", ".......");
        (level.Keys[0].Level, level.Keys[2].Level) = (2, 1);

        ((PlovanaService)level.gameController).ShuffleMap(doAnalyze: false, 0, 0, 1, isTemplate: true, keyCount: 0);

        Assert.Equal([KeyState.Unused, KeyState.Hidden, KeyState.Hidden], level.Keys.Select(key => key.State));
        Assert.Equal("CAT", Assert.Single(level.Hint()).Text());
    }

    /// <summary>
    /// Eight letters do not fit in seven columns but do fill eight rows; a reversed word reads from
    /// the floor up.
    /// </summary>
    [Theory]
    [InlineData(false, "...C... ...O... ...M... ...P... ...U... ...T... ...E... ...R...")]
    [InlineData(true, "...R... ...E... ...T... ...U... ...P... ...M... ...O... ...C...")]
    public void A_word_wider_than_the_board_stands_in_the_centre_column(bool reversed, string picture)
    {
        var level = Level("COMPUTER", ".......");
        level.Keys[0].IsReverse = reversed;
        level.Shuffle(doAnalyze: true, 0, 0.2f, 2);
        Assert.Equal(picture, level.Picture());
    }

    /// <summary>
    /// The board has six rows. HORSE cannot stand in column 1, where two cells would be pushed up
    /// to 5 + 2 = 7, but it can in column 2 with 5 + 1 = 6. A flat word needs support under each
    /// letter, so CATS may lie on the floor but not on top of A.
    /// </summary>
    [Theory]
    [InlineData("CATS", "0,0H 0,0V 1,0H 1,0V 2,0V 3,0V 4,0V 1,1V 2,1V 1,2V")]
    [InlineData("HORSE", "0,0H 0,0V 2,0V 3,0V 4,0V 2,1V")]
    [InlineData("RABBIT", "0,0V 3,0V 4,0V")]
    [InlineData("GIRAFFE", "")]
    public void A_word_starts_on_the_floor_or_on_cells_with_room_for_what_it_pushes_up(string word, string starts)
    {
        var board = Level(word, ".A... .BC..").gameController.CurrentMapInfo;
        var found = PlovanaService.GetFirstTile(board, board.Keys[0]).Select(start =>
            $"{start.startPos.X},{start.startPos.Y}{(start.direction == InsertDirection.Horizonal ? 'H' : 'V')}");
        Assert.Equal(starts, string.Join(' ', found));
    }

    /// <summary>
    /// There are six columns, so RABBIT may lead but GIRAFFE, with seven letters, may not.
    /// </summary>
    [Theory]
    [InlineData("CAT RABBIT DOG HORSE MOUSE BEAR HEN OWL", "RABBIT HORSE")]
    [InlineData("CAT GIRAFFE DOG HORSE MOUSE BEAR HEN OWL", "BEAR HORSE")]
    [InlineData("RABBIT TURTLE PARROT DONKEY MONKEY BEAVER WALRUS CAT", "RABBIT TURTLE CAT")]
    public void A_crowded_board_begins_with_its_longest_words_unless_they_are_too_wide(string words, string first)
    {
        var keys = Words(words);
        int[] order = ((PlovanaService)Level(words, "......").gameController).GetReseasonableOrder(keys, isTemplate: false);

        Assert.Equal(first, string.Join(' ', order.Take(first.Split(' ').Length).Select(index => keys[index].Text)));
        // Every index must appear exactly once, so a word that is too wide is moved back in the
        // order and not dropped.
        Assert.Equal(Enumerable.Range(0, 8), order.Order());
    }

    [Fact]
    public void A_word_is_kept_only_where_the_board_then_offers_at_most_two_placements() => Gen.Int.Sample(seed =>
    {
        // In a single column nothing closes up afterwards, so the board is the one the generator judged.
        var level = new LevelInfo { gameController = new PlovanaService(new Random(seed)) };
        level.gameController.Init(1, 40, 1, 0, "", Words("STARTER STREET TREAT TASTE STAR REST EAST TEAR TEA ATE SEA SET"), null);

        int laid = 0;
        // The filter is lazy, so each word is laid just before the body runs and the hints are
        // counted after every single word.
        foreach (var key in level.Keys.Where(key => ((PlovanaService)level.gameController).CreateCell(key)))
        {
            laid++;
            Assert.InRange(level.Hint().Count, 1, 2);
        }
        // Without this, a generator that laid nothing would pass, as the loop body would never
        // run.
        Assert.True(laid > 2, "Too few words were laid to judge.");
    });

    /// <summary>
    /// On an empty board seven columns wide CAT must lie in the middle, at columns 2 to 4, whatever
    /// the seed.
    /// </summary>
    [Fact]
    public void The_first_words_of_a_crowded_board_lie_flat_where_they_can() => Gen.Int.Sample(seed =>
    {
        var level = new LevelInfo { gameController = new PlovanaService(new Random(seed)) };
        level.gameController.Init(7, 8, 1, 0, "", Words("CAT DOG HEN"), null);

        Assert.True(((PlovanaService)level.gameController).CreateCell(level.Keys[0]));

        Assert.Equal("..CAT..", level.Picture());
    });
}
