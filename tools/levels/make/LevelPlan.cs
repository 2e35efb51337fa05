namespace Zanth.Tools;

/// <summary>How hard a level is meant to be, before it has a theme, words or a board.</summary>
/// <param name="MeanLength">The letters to aim for in an average word.</param>
/// <param name="Reversed">The number of words that lie backwards.</param>
sealed record LevelPlan(int Id, int Words, double MeanLength, int MaxLength, int Reversed, ThemeDifficulty Difficulty)
{
    public bool IsMain => Id <= LevelRules.MainLevels;

    public int Letters => (int)Math.Round(Words * MeanLength);
}

/// <summary>A level that lacks only its board.</summary>
sealed record LevelDraft(LevelPlan Plan, int ThemeId, string ThemeName, IReadOnlyList<string> Words, string[] Reversed)
{
    public List<KeyInfo> NewKeys() =>
    [
        .. Words.Select((word, index) =>
            new KeyInfo { Index = index, UnitIds = WordHelper.GetUnitIdArray(word), IsReverse = Reversed.Contains(word) }),
    ];

    public LevelInfo ToLevel(MapInfo board)
    {
        var level = new LevelInfo();
        string code = LevelRules.Md5Tail(board.CurrentMapContentList);
        level.Init(board.MapX, board.MapY, Plan.Id, ThemeId, ThemeName, board.Keys, board.CurrentMapContentList, code);
        return level;
    }
}
