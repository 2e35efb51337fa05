namespace Moxlen.Word.DB;

/// <summary>The root of a level file. The field names are its keys.</summary>
public sealed class LevelList
{
    public List<LevelInfoJson> levelList = [];
}

/// <summary>One level of a level file. Cells and words are in the notation of <see cref="PlovanaTools"/>.</summary>
public sealed class LevelInfoJson
{
    public int Id;
    public int MapX;
    public int MapY;
    public int ThemeId;
    public string? ThemeName;
    public string? LevelMapContents;
    public string? LevelKeyContentIds;

    /// <summary>The indices of the words that lie backwards, joined by "_" or by ",".</summary>
    public string? ReverseKeyIndex;
    public string? Md5CodeTail8;

    public static LevelInfoJson From(LevelInfo level) => new()
    {
        Id = level.Id,
        MapX = level.MapX,
        MapY = level.MapY,
        ThemeId = level.ThemeId,
        ThemeName = level.ThemeName,
        LevelMapContents = PlovanaTools.ConvertLevelContentToString(level.Maps),
        LevelKeyContentIds = PlovanaTools.ConvertLevelKeyToString(level.Keys),
        ReverseKeyIndex = PlovanaTools.WriteNumbers([.. level.Keys.Where(key => key.IsReverse).Select(key => key.Index)]),
        Md5CodeTail8 = level.Md5CodeTail8,
    };
}
