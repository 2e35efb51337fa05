namespace Zanth.Tools;

/// <summary>The rows that group the main levels into packs, and the packs into the boards of the map.</summary>
static class Catalogue
{
    public const int PacksPerBoard = 3;
    public const int ColorThemes = 4;
    const int PackReward = 25;
    const int Clear = 0, Sunshine = 1, Rain = 2, Snow = 3;

    /// <summary>Pack N plays in front of the landscape "game_bg_N". The landscapes take the colour themes in turn.</summary>
    static readonly (string Name, int Weather)[] Places =
    [
        ("Dusk mountains", Clear), ("Meadow", Sunshine), ("Lighthouse coast", Clear),
        ("Desert", Sunshine), ("Northern lights", Snow), ("Orchard", Clear),
        ("Snowfield", Snow), ("Autumn woods", Rain), ("Lavender fields", Sunshine),
        ("Jungle waterfall", Rain), ("Harbour town", Clear),
    ];

    public static IEnumerable<object> Levels(Random random) => Curriculum.PackSizes
        .SelectMany((size, pack) => Enumerable.Repeat(pack + 1, size))
        .Select((packId, index) => new { id = index + 1, packId, reward = CoinCells(index + 1, random) });

    public static IEnumerable<object> Packs() => Places.Select((place, index) => new
    {
        id = index + 1,
        boardId = index / PacksPerBoard + 1,
        name = place.Name,
        reward = PackReward,
        colorTheme = index % ColorThemes + 1,
        weather = place.Weather,
        bg = $"game_bg_{index + 1}",
        icon = $"game_bg_{index + 1}.png",
    });

    public static IEnumerable<object> Boards() => Places.Chunk(PacksPerBoard)
        .Select((_, index) => new { id = index + 1, name = $"board_title_{index + 1}", bgm = "bgm_pg", magnetId = 0 });

    static int CoinCells(int level, Random random) => level switch
    {
        < LevelRules.FirstCoinLevel => 0,
        LevelRules.FirstCoinLevel => LevelRules.MostCoinCells,
        _ => random.Next(LevelRules.MostCoinCells + 1),
    };
}
