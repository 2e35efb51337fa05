using static Moxlen.Word.PlovanaTools;

namespace Moxlen.Word;

public enum ResultType
{
    SUCCESS,
    FAIL,
}

// A save string is "id#cells#words left", optionally followed by "#theme id,theme name#columns,rows".
public sealed partial class LevelInfo
{
    /// <summary>Far beyond any level; keeps a damaged save from asking for a grid that fills the memory.</summary>
    const int MaxSavedSide = 100;

    public string GetDataString(bool withThemeAndSizeInfo)
    {
        string board = $"{WriteNumbers(Id)}#{ConvertLevelContentToString(Maps)}#{ConvertLevelKeyToString(UnusedKeys)}";
        return withThemeAndSizeInfo ? $"{board}#{WriteNumbers(ThemeId)},{ThemeName}#{WriteNumbers(MapX, MapY)}" : board;
    }

    /// <summary>Restores a saved board of a level that is in the store. On failure this level stays as it was.</summary>
    public ResultType Init(string? mapStr)
    {
        try
        {
            return mapStr?.Split('#') is [var id, var cells, var words, .. var extras]
                && WordDB.GetLevelInfo(ReadNumber(id)) is { } design
                ? Restore(design, GetMaps(cells) ?? [], GetKeys(words), extras)
                : ResultType.FAIL;
        }
        catch (FormatException)
        {
            return ResultType.FAIL;
        }
    }

    /// <summary>Appends the words that were found before the save, which a save string leaves out.</summary>
    public void AddUsedKeys(IEnumerable<string> words)
    {
        foreach (string word in words)
            Keys.Add(new KeyInfo { Index = Keys.Count, State = KeyState.Used, UnitIds = WordHelper.GetUnitIdArray(word) });
    }

    ResultType Restore(LevelInfo design, List<ContentInfo> cells, List<KeyInfo> words, string[] extras)
    {
        var (themeId, themeName) = extras is [var theme, ..] ? ReadPair(theme, name => name) : (design.ThemeId, design.ThemeName);
        var (mapX, mapY) = extras is [_, var size, ..] ? ReadPair(size, ReadNumber) : (design.MapX, design.MapY);
        if (!Fits(cells, mapX, mapY))
            return ResultType.FAIL;

        Init(mapX, mapY, design.Id, themeId, themeName, words, cells, Md5CodeTail8);
        return ResultType.SUCCESS;
    }

    static (int, T) ReadPair<T>(string text, Func<string, T> readSecond) => text.Split(',') is [var first, var second, ..]
        ? (ReadNumber(first), readSecond(second))
        : throw new FormatException($"'{text}' is no pair.");

    static bool Fits(List<ContentInfo> cells, int mapX, int mapY) =>
        mapX is > 0 and <= MaxSavedSide && mapY is > 0 and <= MaxSavedSide
        && cells.All(cell => cell.X >= 0 && cell.X < mapX && cell.Y >= 0 && cell.Y < mapY)
        && cells.DistinctBy(cell => (cell.X, cell.Y)).Count() == cells.Count
        && cells.DistinctBy(cell => cell.id).Count() == cells.Count;
}
