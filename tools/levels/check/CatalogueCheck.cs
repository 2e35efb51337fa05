/*
 * Checks the tables by walking down from boards to their packs and from packs to their levels.
 * Faults first gathers what is wrong with single boards, packs and rows, then tests the ids of the
 * whole walk, which must count up from 1. It reads the tables through DictLevelMgr and
 * DictLocalizationMgr, so both must have been loaded before.
 */
namespace Zanth.Tools;

/// <summary>Finds what is wrong with the loaded tables of levels, packs and boards.</summary>
static class CatalogueCheck
{
    /// <summary>The sizes for which the summary's scene has a course of the sun.</summary>
    static readonly int[] PackSizes = [5, 6, 7, 9, 10, 20, 40];

    public static IEnumerable<string> Faults()
    {
        var boards = DictLevelMgr.GetDictBoardList();
        var packs = boards.SelectMany(board => DictLevelMgr.GetDictPakcListByBoardID(board.id)).ToList();
        var levels = packs.SelectMany(pack => DictLevelMgr.GetDictLevelListByPackID(pack.id)).ToList();
        List<string> faults =
            [.. boards.SelectMany(BoardFaults), .. packs.SelectMany(PackFaults), .. levels.SelectMany(RowFaults)];
        if (!CountFromOne(boards.Select(board => board.id)) || !CountFromOne(packs.Select(pack => pack.id)))
            faults.Add("The ids of the boards and packs do not ascend from 1 in the order of play.");
        // The total is compared as well because the walk misses a level whose pack belongs to no
        // listed board. The count is needed beside the order, since a list that stops early, or is
        // empty, still counts from 1.
        if (!CountFromOne(levels.Select(level => level.id)) || levels.Count != LevelRules.MainLevels
            || DictLevelMgr.GetLevelTotalCount() != levels.Count)
            faults.Add($"The packs of the boards do not hold exactly the levels 1 to {LevelRules.MainLevels}, in order.");
        return faults;
    }

    /// <summary>
    /// Index numbers the entries from 0, so 1, 2, 3 passes, while 1, 3 fails at index 1, where 2 is
    /// due. An empty sequence passes.
    /// </summary>
    static bool CountFromOne(IEnumerable<int> ids) => ids.Index().All(entry => entry.Item == entry.Index + 1);

    static IEnumerable<string> BoardFaults(DictBoard board)
    {
        // The pattern names the count and tests it in one go: no packs is a fault, and so is more
        // than the limit.
        if (DictLevelMgr.GetDictPakcListByBoardID(board.id).Count is var packs and (0 or > Catalogue.PacksPerBoard))
            yield return $"Board {board.id}: it has {packs} packs.";
        if (!DictLocalizationMgr.CheckKey(board.name))
            yield return $"Board {board.id}: there is no title \"{board.name}\".";
        if (!Resources.Exists($"Audios/{board.bgm}"))
            yield return $"Board {board.id}: there is no music \"{board.bgm}\".";
    }

    static IEnumerable<string> PackFaults(DictPack pack)
    {
        if (DictLevelMgr.GetDictLevelListByPackID(pack.id).Count is var size && !PackSizes.Contains(size))
            yield return $"Pack {pack.id}: it has {size} levels.";
        if (pack.reward <= 0 || (int)pack.colorTheme is < 1 or > Catalogue.ColorThemes || string.IsNullOrWhiteSpace(pack.icon))
            yield return $"Pack {pack.id}: it needs a reward, a colour theme and an icon.";
        if (!pack.bg.StartsWith("game_bg_") || !Resources.Exists($"Streaming/GameBg/{pack.bg}"))
            yield return $"Pack {pack.id}: there is no background \"{pack.bg}\".";
    }

    static IEnumerable<string> RowFaults(DictLevel level)
    {
        // Levels 1 to 3 must have 0 coin cells, level 4 must have 1 to 3 because it teaches them,
        // and later levels may have 0 to 3.
        int fewest = level.id == LevelRules.FirstCoinLevel ? 1 : 0;
        int most = level.id < LevelRules.FirstCoinLevel ? 0 : LevelRules.MostCoinCells;
        if (level.reward < fewest || level.reward > most)
            yield return $"Level {level.id}: it has {level.reward} coin cells, not {fewest} to {most}.";
    }
}
