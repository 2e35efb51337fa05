namespace Zanth;

/// <summary>A fixed numbering of 1000 levels by pack and theme, apart from the catalogue. Indices count from 0.</summary>
public sealed class LevelStatistic : Singleton<LevelStatistic>
{
    const int PackCount = 40;
    const int GroupSize = 5;
    const int LevelsPerPack = GroupSize * GroupSize;

    List<string> packs = [];
    List<string> themes = [];

    public int totalLevels => themes.Count * GroupSize;

    public void Init()
    {
        packs = [.. Enumerable.Range(1, PackCount).Select(pack => $"pack{pack}")];
        themes = [.. packs.SelectMany(pack => Enumerable.Range(1, GroupSize).Select(theme => $"{pack}_theme{theme}"))];
    }

    /// <summary>The name of the pack that holds a level; null, and the index -1, beyond the last pack.</summary>
    public string? GetStartPackByTopLevel(int topLevel, out int packIndex)
    {
        packIndex = topLevel > 0 && topLevel <= totalLevels ? (topLevel - 1) / LevelsPerPack : -1;
        return packs.ElementAtOrDefault(packIndex);
    }

    public bool GetThemesByPack(int pack, List<string>? result) => Refill(result, themes, pack);

    public bool GetLevelssByTheme(int theme, List<int>? result) => Refill(result, Enumerable.Range(1, totalLevels), theme);

    public bool GetLevelsByThemeName(string themeName, List<int>? levels) => GetLevelssByTheme(themes.IndexOf(themeName), levels);

    static bool Refill<T>(List<T>? result, IEnumerable<T> all, int group)
    {
        result?.Clear();
        result?.AddRange(all.Chunk(GroupSize).ElementAtOrDefault(group) ?? []);
        return result != null;
    }
}
