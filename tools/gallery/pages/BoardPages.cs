/*
 * Puts real levels on the screen in the states worth a picture: untouched, half swiped, hinted,
 * shuffled or nearly solved. Most pages go through Page to OnLevel, which opens the level, waits
 * for the board and then lets the page's action play on it with a Robot. A page whose moment falls
 * outside that path, such as the tiles dropping in, starts its game itself.
 */
using Zanth.Tests.Support;

namespace Zanth.Tools;

sealed class BoardPages : IGalleryPages
{
    /// <summary>
    /// These are numbers of levels whose boards have that many columns, not the counts themselves.
    /// </summary>
    const int SevenColumns = 10;
    const int ElevenColumns = 100;

    public IEnumerable<GalleryPage> Pages()
    {
        yield return Page("7-columns", SevenColumns);
        yield return Page("11-columns", ElevenColumns);
        // The colour goes only into the page's name; the level decides what is drawn, so the two
        // must be kept in step.
        foreach (var (theme, level) in new[] { ("purple", 5), ("green", 8), ("blue", 12), ("orange", 25) })
        {
            yield return Page($"theme-{theme}", level, (game, robot) =>
            {
                Hint(robot);
                Hold(game, robot);
            });
        }
        yield return Page("mid-swipe", 40, Hold);
        yield return Page("hinted", 70, (game, robot) =>
        {
            Hint(robot);
            Hint(robot);
            game.Play(1.5);
        });
        yield return new("board-four-rows", FourRows);
        yield return Page("super-hint", 25, (game, robot) =>
        {
            robot.Board.hintController.UseSuperHint(withCost: true);
            game.Play(2);
        });
        yield return Page("slide-tip", 5, (game, robot) =>
        {
            game.PlayUntil(() => robot.Board.autoSlideTip.AutoSlidePlaying);
            game.Play(0.5);
        });
        // The action plays no time after the swipe, so the eight frames, 0.1 seconds apart, follow
        // the word from there.
        yield return Page("word-found", 12, (_, robot) => SwipeLowestWord(robot)) with { Frames = 8, Interval = 0.1 };
        yield return Page("shuffle", 12, (_, robot) => robot.Board.Shuffle()) with { Frames = 6, Interval = 0.07 };
        // OnLevel would wait for the board and play another second, by which time the drop would
        // be over.
        yield return new("board-drop-in", studio =>
        {
            var game = studio.Bare();
            game.OpenLevel(12);
            game.Play(1.3);
            return game;
        })
        { Frames = 8, Interval = 0.1 };
    }

    static GalleryPage Page(string name, int level, Action<TestGame, Robot>? play = null) =>
        new($"board-{name}", studio => OnLevel(studio, level, play));

    internal static TestGame OnLevel(Studio studio, int level, Action<TestGame, Robot>? play = null)
    {
        var game = studio.Bare();
        var robot = game.OpenLevel(level).WaitForBoard();
        game.Play(1);
        play?.Invoke(game, robot);
        return game;
    }

    /// <summary>No shipped level has words long enough to fill the strip.</summary>
    static TestGame FourRows(Studio studio)
    {
        const string Fruit = "STRAWBERRY BLACKBERRY WATERMELON GRAPEFRUIT CLEMENTINE GOOSEBERRY "
            + "CANTALOUPE ELDERBERRY REDCURRANT TANGERINES NECTARINES PINEAPPLES";
        var game = studio.Bare();
        var robot = game.OpenLevel(Boards.Level(Fruit, Fruit.Replace(" ", ". ") + ".", ElevenColumns));
        // Two of the twelve words stay on the board, so that Hold still finds one to drag over.
        while (robot.Board.GetLeftWordCount() > 2)
            robot.FindWord();
        game.Play(3);
        Hold(game, robot.WaitForBoard());
        return game;
    }

    static void Hint(Robot robot) => robot.Board.hintController.UseHint(withCost: false);

    static void SwipeLowestWord(Robot robot)
    {
        // Takes the word whose highest cell has the smallest Y: a flat word in row 0 goes before
        // an upright one over rows 0 to 4. At least one word must be left.
        var word = Playing.Board.Hint().MinBy(word => word.Max(cell => cell.Y))!;
        robot.Swipe(word[0].X, word[0].Y, word[^1].X, word[^1].Y);
    }

    /// <summary>Swipes all but the last letter of a word, and keeps holding.</summary>
    static void Hold(TestGame game, Robot robot)
    {
        var word = Playing.Board.Hint()[^1];
        // The drag ends on the last cell but one, so a word of five letters is held at its fourth.
        robot.Drag(word[0].X, word[0].Y, word[^2].X, word[^2].Y);
        game.Play(1.5);
    }
}
