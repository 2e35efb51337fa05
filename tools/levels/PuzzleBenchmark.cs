/*
 * Times two pieces of work over whole playthroughs of the shipped levels: a shuffle of the current
 * state, and an answer with the check and hint that follow it. LoadEach makes one level at a time
 * current in the shared LevelDataMgr, and Measure plays it with the words that NextWord picks
 * until the game reports that it is stuck. The samples then become figures, some with limits.
 */
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>Plays every shipped level through, and at every state times an answer and a shuffle as the game makes them.</summary>
sealed class PuzzleBenchmark : IBenchmark
{
    public string Name => "puzzle";

    public IEnumerable<Figure> Measure()
    {
        using var app = new TestApp();
        var game = LevelDataMgr.Instance;
        var (answers, shuffles) = (new Samples(), new Samples());
        List<bool> hidWord = [];
        foreach (var level in LoadEach(game))
        {
            // The loop has no step of its own: the timed answer below sets next, and null ends the
            // level.
            for (ContentInfo[]? next = NextWord(level); next != null;)
            {
                // The shuffle gets a copy, made outside the timing, so that the real board stays
                // as it was and next still fits it.
                var shuffled = level.Clone();
                shuffles.Time(() => game.LayoutSearch(shuffled, !SimpleShuffleMgr.CheckSimpleCalucation(shuffled)));
                hidWord.Add(shuffled.UnusedKeys.Count < level.UnusedKeys.Count);
                answers.Time(() =>
                {
                    game.UseKey(next.ToTiles(), [], []);
                    next = game.CheckGameStuck() ? null : NextWord(level);
                });
            }
        }
        return
        [
            new("Work after an answer, median", answers.Median, "ms"),
            new("Work after an answer, 99th percentile", answers.Percentile(99), "ms", Limit: 4),
            new("Shuffle, 99th percentile", shuffles.Percentile(99), "ms", Limit: 100),
            new("Shuffle, slowest", shuffles.Max, "ms", Limit: 500),
            new($"Shuffles of {hidWord.Count} that hide a word", hidWord.Count(hid => hid), ""),
        ];
    }

    /// <summary>
    /// Levels load lazily, when the caller asks for the next one. Loading them all first would
    /// leave the last level current while earlier ones were played.
    /// </summary>
    static IEnumerable<LevelInfo> LoadEach(LevelDataMgr game)
    {
        foreach (int id in Enumerable.Range(1, LevelRules.MainLevels).Append(DailyIds.FirstVisit).Concat(DailyIds.Dated))
        {
            game.LoadLevelDataFromDesign_Simple(id <= LevelRules.MainLevels ? CommonGameType.main : CommonGameType.daily, id);
            yield return game.CurLevelInfo ?? throw new InvalidDataException($"Level {id} does not load.");
        }
    }

    static ContentInfo[] NextWord(LevelInfo level) =>
        (SimpleShuffleMgr.CheckSimpleCalucation(level) ? null : level.SuperHint().FirstOrDefault()) ?? level.Hint()[0];
}
