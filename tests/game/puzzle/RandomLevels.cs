using CsCheck;

namespace Zanth.Tests;

/// <summary>Levels for property tests. The words share many letters, so decoys and dead ends are common.</summary>
static class RandomLevels
{
    static readonly string[] Words =
        ["TEA", "ATE", "SEA", "SET", "ART", "RAT", "STAR", "REST", "EAST", "TEAR", "TASTE", "TREAT", "STREET", "STARTER"];

    /// <summary>A freshly laid level that has its own generator, as the properties are sampled on many threads.</summary>
    public static Gen<LevelInfo> Laid(int maxWords = 9) =>
        Gen.Select(Gen.Int, Gen.Int[7, 10], Gen.Int[1, maxWords], (seed, width, count) =>
        {
            var random = new Random(seed);
            var level = Empty(string.Join(' ', Words.OrderBy(_ => random.Next()).Take(count)), width, random);
            level.Keys.ForEach(key => key.IsReverse = random.Next(3) == 0);
            level.Shuffle(doAnalyze: false, 0, 0, 1);
            return level;
        });

    public static LevelInfo Empty(string words, int width, Random random)
    {
        var level = new LevelInfo { Id = 1, MapX = width, MapY = width + 1, gameController = new PlovanaService(random) };
        level.gameController.Init(width, width + 1, 1, 0, "", Boards.Words(words), null);
        return level;
    }

    public static void AssertSettled(LevelInfo level)
    {
        var map = level.gameController.CurrentMapInfo;
        Assert.All(level.Maps, cell => Assert.Same(cell, map.CellAt(cell.X, cell.Y)));
        Assert.All(
            level.Maps, cell => Assert.True(cell.Y == 0 || map.CellAt(cell.X, cell.Y - 1) != null, "A cell hangs in the air."));
        int TowardCenter(int x) => x < map.CenterInX ? x + 1 : x > map.CenterInX + 1 ? x - 1 : x;
        Assert.All(level.Maps, cell => Assert.NotNull(map.CellAt(TowardCenter(cell.X), 0)));
    }
}
