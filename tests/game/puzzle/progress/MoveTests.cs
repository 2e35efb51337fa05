/*
 * What moves on a board after a swipe or a shuffle is reported in lists that the caller passes in,
 * and these tests compare the lists with the board before and after. A swipe reports at once,
 * falls apart from slides. A shuffle is a task that searches a layout on a draft and takes effect
 * later, so Finish keeps the app running until it is done. Levels.LayoutSearch is the search
 * itself and can be replaced, which lets tests count searches or make one fail.
 */
using static Zanth.Tests.Support.Playing;

namespace Zanth.Tests;

public sealed class MoveTests : IDisposable
{
    readonly TestApp app = new();
    /// <summary>
    /// The three result holders are reused for several shuffles in one test, so a shuffle has to
    /// clear what the previous one left in them.
    /// </summary>
    readonly List<CellShuffleMoveData> moves = [];
    readonly List<int> removed = [];
    readonly OffsetByInt wordCount = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ATileFirstFallsAndThenSlides()
    {
        // The bottom row is y 0. Removing CAT lets O and N fall from y 1 to y 0; column 1 is then
        // empty, so O slides from x 0 to x 1 to close the gap.
        Boards.Store(Boards.Level("CAT ON", "O.N.. CAT.."));
        Load(1);
        List<Vec2Path> falls = [], slides = [];
        Levels.UseKey(Boards.Swipe(0, 0, 2, 0), falls, slides);

        Assert.Equal(["1 start:0*1 end:0*0", "2 start:2*1 end:2*0"], falls.Select(move => $"{move.moveCellID} {move}"));
        Assert.Equal(["1 start:0*0 end:1*0"], slides.Select(move => $"{move.moveCellID} {move}"));
    }

    [Fact]
    public void LemonInTheTutorialMakesSevenTilesFallAndNoneSlide()
    {
        Load(1);
        List<Vec2Path> falls = [], slides = [];
        // FIG has to go first, and its own moves are thrown away so that only those of LEMON are
        // counted.
        Levels.UseKey(Swipe("FIG"), [], []);
        Levels.UseKey(Swipe("LEMON"), falls, slides);
        Assert.Equal((7, 0), (falls.Count, slides.Count));

        static TileInfo[] Swipe(string word) =>
            [.. Board.Hint().First(cells => cells.Text() == word).Select(cell => new TileInfo(cell.X, cell.Y))];
    }

    [Fact]
    public void AShuffleMovesEveryTileToACellWithItsLetterAndRewardsGoAlong()
    {
        for (int level = 3; level <= 100; level += 9)
        {
            Reach(level);
            FindWord();
            Levels.GenerateLevelReward(4);
            // Taken before the shuffle, because afterwards the old ids can no longer be looked up
            // on the board.
            var letters = Board.Maps.ToDictionary(cell => cell.id, cell => cell.UnitId);
            var rewarded = letters.Keys.Where(Levels.CheckRewardCell).ToHashSet();

            Finish(Levels.ShuffleWithMoveByPureLetter(moves, removed, wordCount));

            // An old tile is either moved or removed, and appears once in the two lists together;
            // likewise each cell of the new board is the target of exactly one move.
            Assert.Equal(letters.Keys.Order(), moves.Select(move => move.cellIDFrom).Concat(removed).Order());
            Assert.Equal(Board.Maps.Select(cell => cell.id).Order(), moves.Select(move => move.cellIDTo).Order());
            Assert.All(moves, move =>
            {
                var cell = Levels.GetContentInfoInfoByVec2(move.targetPos);
                Assert.Equal((move.cellIDTo, letters[move.cellIDFrom]), (cell?.id, cell?.UnitId));
                Assert.Equal(rewarded.Contains(move.cellIDFrom), Levels.CheckRewardCell(move.cellIDTo));
            });
            // One word was found, so the count starts at the number of keys less one; it ends at
            // the number the new layout has left.
            Assert.Equal((Board.Keys.Count - 1, Board.UnusedKeys.Count), (wordCount.valueFrom, wordCount.valueTo));
        }
    }

    [Fact]
    public void AShuffleOfABoardWithOnlyOneLayoutCompletes()
    {
        // Eight rows with one letter in the middle make a single column, which cannot be laid out
        // differently. The shuffle must still end, with a move for each of the 8 tiles.
        Boards.Store(Boards.Level("COMPUTER", string.Join(' ', "COMPUTER".Select(letter => $"...{letter}..."))));
        Load(1);
        string picture = Board.Picture();

        Finish(Levels.ShuffleWithMoveByPureLetter(moves, removed, wordCount));

        Assert.Equal(picture, Board.Picture());
        Assert.Equal(8, moves.Count);
    }

    [Fact]
    public void AShuffleAnalysesItsLayoutOnlyWithTenWordsOrFewerLeft()
    {
        // The condition itself takes the game to a level, so First leaves it standing at the first
        // one with 11 words.
        int level = Enumerable.Range(2, 99).First(id => Reach(id) > 0 && Board.Keys.Count == 11);
        var layout = Levels.LayoutSearch;
        List<bool> analysed = [];
        Levels.LayoutSearch = (draft, isAnalyze) =>
        {
            analysed.Add(isAnalyze);
            layout(draft, isAnalyze);
        };

        Finish(Levels.ShuffleWithMoveByPureLetter(moves, removed, wordCount));
        // A shuffle may search more than once, so the number of searches marks where the first
        // shuffle's entries end and those with 10 words begin.
        int searches = analysed.Count;
        FindWord();
        Finish(Levels.ShuffleWithMoveByPureLetter(moves, removed, wordCount));

        Assert.Equal(Enumerable.Repeat(false, searches), analysed.Take(searches));
        Assert.All(analysed.Skip(searches), Assert.True);
        // Without this check the assertion above would also pass on an empty list.
        Assert.True(analysed.Count > searches, $"Level {level} was not shuffled again.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ASearchThatThrowsLeavesTheBoardAndItsRewardsAsTheyWere(int failingSearch)
    {
        Reach(20);
        Levels.GenerateLevelReward(3);
        var (board, rewards) = (SaveString, Levels.GetLevelRewardContentList()?.ToList());
        int searches = 0;
        Levels.LayoutSearch = (level, _) =>
        {
            // The ids are spoiled before the throw: if the search worked on the live board instead
            // of a draft, the saved text would differ. With 2, a first search ends normally and
            // the next one fails.
            level.Maps.ForEach(cell => cell.id++);
            if (++searches == failingSearch)
                throw new InvalidOperationException("No layout.");
        };

        var shuffle = Levels.ShuffleWithMoveByPureLetter(moves, removed, wordCount);
        // Finish would reject the exception that this test expects.
        app.PlayUntil(() => shuffle.IsCompleted);

        Assert.Equal("No layout.", shuffle.Exception?.InnerException?.Message);
        Assert.Equal(board, SaveString);
        Assert.Equal(rewards, Levels.GetLevelRewardContentList());
    }

    [Fact]
    public void AShuffleThatOutlivesItsLevelLeavesTheNextOneAlone()
    {
        Reach(20);
        var shuffle = Levels.ShuffleWithMoveByPureLetter(moves, removed, wordCount);
        // The shuffle of level 20 is still pending when level 21 replaces it; its late result must
        // move neither tiles nor rewards there.
        Reach(21);
        Levels.GenerateLevelReward(3);
        var (board, rewards) = (SaveString, Levels.GetLevelRewardContentList()?.ToList());
        Finish(shuffle);

        Assert.Equal(board, SaveString);
        Assert.Equal(rewards, Levels.GetLevelRewardContentList());
    }

    [Fact]
    public void AShuffleByCellIdAccountsForEveryCellAndKeepsTheNumberOfRewards()
    {
        Reach(20);
        Levels.GenerateLevelReward(3);
        // The reported changes are replayed on this map of old places: moved cells get their new
        // place and removed ones go. What remains must equal the new board without its created
        // cells.
        var places = Board.Maps.ToDictionary(cell => cell.id, cell => (cell.X, cell.Y));
        List<Vec2Path> paths = [];
        List<int> created = [];

        Finish(Levels.Shuffle(paths, removed, created, wordCount));

        paths.ForEach(path => places[path.moveCellID] = (path.to.x, path.to.y));
        removed.ForEach(id => places.Remove(id));
        Assert.Equal(
            Board.Maps.ExceptBy(created, cell => cell.id).ToDictionary(cell => cell.id, cell => (cell.X, cell.Y)), places);
        Assert.Equal(3, Board.Maps.Count(cell => Levels.CheckRewardCell(cell.id)));
    }

    [Fact]
    public void ABareShuffleAndTheSuperHintComeBackFromTheWorker()
    {
        // TCA does not spell the word along the row, so the super hint is asked for only after the
        // shuffle has put the letters in a usable order.
        Boards.Store(Boards.Level("CAT", "TCA...."));
        Load(1);
        List<ContentInfo[]> hints = [];

        Finish(Levels.UseShuffleAsync(isAnalyze: true));
        Finish(Levels.GetSuperHint(hints));

        Assert.Equal("CAT", Assert.Single(hints).Text());
    }

    void Finish(Task shuffle)
    {
        app.PlayUntil(() => shuffle.IsCompleted, limit: 1);
        // The task is not awaited, so its exception would otherwise go unnoticed.
        Assert.Null(shuffle.Exception);
    }
}
