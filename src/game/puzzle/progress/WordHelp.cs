using System.Globalization;

namespace Zanth;

/// <summary>
/// Letter codes, and looks into a save string ("id#cells#words#theme id,theme#columns,rows") without restoring it.
/// </summary>
public static class WordHelp
{
    const int ThemeField = 3;
    const int SizeField = 4;

    public static int GetUnitIdByChar(char sign) => WordHelper.GetUnitIdByChar(sign);

    public static char GetCharByUnitId(int unitId) => WordHelper.GetCharByUnitId(unitId);

    public static string GetStringByContentArray(IEnumerable<ContentInfo> contentArray) =>
        string.Concat(contentArray.Select(cell => GetCharByUnitId(cell.UnitId)));

    /// <summary>-1 when the string names no level.</summary>
    public static int GetLeveIDByContent(string? levelContent) =>
        levelContent?.Split('#') is [var first, _, ..] && int.TryParse(first, CultureInfo.InvariantCulture, out int id) ? id : -1;

    public static bool CheckLevelContentEmpty(string? levelContent) => levelContent is null or "" or [.., '#'];

    public static string GetThemeName(string? levelContent) =>
        Field(levelContent, ThemeField).Split(',') is [_, var name, ..] ? name : "";

    /// <summary>(0, 0) when the string holds no size.</summary>
    public static (int Width, int Height) GetMapSize(string? levelContent) =>
        Vec2.Parse(Field(levelContent, SizeField), ',') is { } size ? (size.x, size.y) : (0, 0);

    static string Field(string? levelContent, int index) => levelContent?.Split('#').ElementAtOrDefault(index) ?? "";
}
