using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>Makes the level files and the catalogue from the themes. The same seed and themes give the same files.</summary>
static class LevelMaker
{
    static readonly JsonSerializerOptions RowFormat =
        new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Make(int seed)
    {
        var levels = Lay(Cast(new Random(seed)), seed);
        Write(Boards.MainFile, "levelList", levels.Take(LevelRules.MainLevels).Select(LevelInfoJson.From));
        Write(Boards.DailyFile, "levelList", levels.Skip(LevelRules.MainLevels).Select(LevelInfoJson.From));
        Write("Data/dict_level", "dataList", Catalogue.Levels(new Random(seed)));
        Write("Data/dict_pack", "dataList", Catalogue.Packs());
        Write("Data/dict_board", "dataList", Catalogue.Boards());
    }

    static List<LevelDraft> Cast(Random random)
    {
        var casting = new Casting(Themes.Load(), random);
        return
        [
            .. Curriculum.MainLevels()
                .Select(plan => plan.Id == 1 ? casting.Main(plan, TutorialLevel.Words) : casting.Main(plan)),
            casting.FirstVisit(Curriculum.FirstDaily),
            .. DailyIds.Dated.Select(id => casting.Daily(Curriculum.Daily(id, random))),
        ];
    }

    static List<LevelInfo> Lay(List<LevelDraft> drafts, int seed)
    {
        var blocked = BlockedWords.Load();
        ConcurrentBag<LevelInfo> levels = [];
        Work.ForEach("Laying boards", drafts, draft =>
        {
            // A generator for each level, so that neither the threads nor the other levels affect its board.
            var random = new Random(seed + draft.Plan.Id);
            var board = draft.Plan.Id == 1 ? TutorialLevel.Lay(draft) : new LayoutSearch(draft, blocked, random).Run();
            levels.Add(draft.ToLevel(board));
        });
        return [.. levels.OrderBy(level => level.Id)];
    }

    /// <summary>One row to a line, so that a changed level makes a small diff.</summary>
    static void Write<T>(string resource, string key, IEnumerable<T> rows)
    {
        var file = new FileInfo(Repo.Data($"{resource}.json"));
        file.Directory?.Create();
        string lines = string.Join(",\n", rows.Select(row => JsonSerializer.Serialize(row, RowFormat)));
        RawFile.WriteAllText(file.FullName, $"{{\"{key}\":[\n{lines}\n]}}\n");
    }
}
