namespace Zanth.Tools;

/// <summary>Plays every shipped level through, and at every state times an answer and a shuffle as the game makes them.</summary>
sealed class PuzzleBenchmark : IBenchmark
{
    public string Name => "puzzle";

    public IEnumerable<Figure> Measure()
    {
        using var runtime = ShippedLevels.Open(Repo.Data(), log: (_, _) => { });
        var (answers, shuffles) = (new Samples(), new Samples());
        List<bool> hidWord = [];
        foreach (var level in ShippedLevels.ReadMain().Concat(ShippedLevels.ReadDaily()))
        {
            for (var next = NextWord(level); next != null;)
            {
                var shuffled = level.Clone();
                shuffles.Time(() => Shuffle(shuffled));
                hidWord.Add(shuffled.UnusedKeys.Count < level.UnusedKeys.Count);
                answers.Time(() =>
                {
                    level.UseKey(next.ToTiles());
                    next = NextWord(level);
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

    /// <summary>The word to hint; none means won or stuck.</summary>
    static ContentInfo[]? NextWord(LevelInfo level) =>
        (SimpleShuffleMgr.CheckSimpleCalucation(level) ? null : level.SuperHint().FirstOrDefault()) ?? level.Hint().FirstOrDefault();

    static void Shuffle(LevelInfo level) => level.Shuffle(!SimpleShuffleMgr.CheckSimpleCalucation(level), 0, 0.2f, shuffleCount: 2);
}
