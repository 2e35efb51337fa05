using System.Text.Json;

namespace Zanth.Tests.Support;

/// <summary>Small levels drawn as text, top row first with "." for no cell, and the level files that hold them.</summary>
public static class Boards
{
    public const string MainFile = "ZanthWordData/hardlevel_1/LevelDataJson_1";
    public const string DailyFile = "ZanthWordData/LevelDataJson_DailyPuzzle";

    /// <summary>A level as wide as its rows and one row higher than wide. Cell ids count from 1 in reading order.</summary>
    /// <param name="words">The answers, separated by spaces.</param>
    /// <param name="picture">The rows, separated by spaces or line ends.</param>
    public static LevelInfo Level(string words, string picture, int id = 1, string theme = "Test")
    {
        string[] rows = picture.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        List<ContentInfo> cells = [];
        foreach (var (line, row) in rows.Index())
        {
            int y = rows.Length - 1 - line;
            foreach (var (x, letter) in row.Index().Where(place => place.Item != '.'))
                cells.Add(new() { id = cells.Count + 1, X = x, Y = y, UnitId = WordHelper.GetUnitIdByChar(letter) });
        }
        var level = new LevelInfo();
        level.Init(rows[0].Length, rows[0].Length + 1, id, themeId: 1, theme, Words(words), cells, md5Tail: "");
        return level;
    }

    public static List<KeyInfo> Words(string words) =>
        [.. words.Split(' ').Select((word, index) => new KeyInfo { Index = index, UnitIds = WordHelper.GetUnitIdArray(word) })];

    /// <summary>The rows from the highest cell down, separated by spaces.</summary>
    public static string Picture(this LevelInfo level)
    {
        var map = level.gameController.CurrentMapInfo;
        int height = level.Maps.Select(cell => cell.Y + 1).DefaultIfEmpty().Max();
        return string.Join(' ', Enumerable.Range(0, height).Reverse().Select(y => string.Concat(
            Enumerable.Range(0, map.MapX)
                .Select(x => map.CellAt(x, y) is { } cell ? WordHelper.GetCharByUnitId(cell.UnitId) : '.'))));
    }

    public static string Text(this IEnumerable<ContentInfo> cells) =>
        WordHelper.GetStringByUnitId(PlovanaTools.GetUnitIdArray(cells));

    public static TileInfo[] Swipe(int fromX, int fromY, int toX, int toY) =>
        [.. new Vec2Path(new(fromX, fromY), new(toX, toY)).Cells.Select(at => new TileInfo(at.x, at.y))];

    public static string FileOf(params LevelInfo[] levels) => JsonSerializer.Serialize(
        new LevelList { levelList = [.. levels.Select(LevelInfoJson.From)] }, new JsonSerializerOptions { IncludeFields = true });

    /// <summary>Makes these the main levels of the current runtime, and the ones in its store.</summary>
    public static void Store(params LevelInfo[] levels)
    {
        Resources.ReplaceText(MainFile, FileOf(levels));
        WordDB.ReLoad(MainFile);
    }
}
