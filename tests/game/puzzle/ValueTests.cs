/*
 * Three small puzzle values are checked here without starting the game: the cells along a swipe,
 * the equality of two solutions and the quoting of a word's database row.
 */
namespace Zanth.Tests;

public sealed class ValueTests
{
    [Fact]
    public void A_path_walks_its_cells()
    {
        var path = new Vec2Path(new(2, 4), Vec2.Parse("2*1", '*')!);

        Assert.Equal(Direction.FromUp, path.PathDirection);
        // From y 4 to y 1 the path has four cells, so indices -1 and 4 fall just outside and give
        // null.
        Assert.Equal([null, "2*4", "2*3", "2*2", "2*1", null],
            Enumerable.Range(-1, 6).Select(i => path.GetMidVecByIndex(i)?.ToString()));
        Assert.Equal("2*4", Assert.Single(new Vec2Path(path.from, path.from).Cells).ToString());
        Assert.False(new Vec2Path().PathEquals(new Vec2Path()));
        Assert.All(["3*5*7", "3", "a*5"], text => Assert.Null(Vec2.Parse(text, '*')));
    }

    [Fact]
    public void Solutions_are_equal_only_with_the_same_swipes_in_the_same_order()
    {
        var solution = new SolutionStruct { wordSolutionList = [new(new(0, 0), new(2, 0)), new(new(1, 3), new(1, 0))] };
        var copy = new SolutionStruct(solution);
        Assert.True(SolutionStruct.IsSolutionEqual(solution, copy));

        // Reversing the copy also shows that it owns its list: a shared one would be reversed in
        // both and still compare equal.
        copy.wordSolutionList.Reverse();
        Assert.False(SolutionStruct.IsSolutionEqual(solution, copy));
    }

    [Fact]
    public void A_word_row_cannot_break_out_of_its_quotes() =>
        Assert.Equal(["7", "'IT''S'", "0.5", "4"], new WordStruct("it's", 7, 0.5f).db_values);
}
