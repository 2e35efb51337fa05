/*
 * Places the played and the top level among packs and boards, looking up the record's level ids
 * anew on each call. The end checks compare a level with its neighbours, so they rely on pack and
 * board ids rising with the level number.
 */
using static Zanth.DictLevelMgr;

namespace Zanth;

// Where the current and the top level stand in the catalogue.
public sealed partial class LevelDataMgr
{
    public DictLevel? CurDictLevel => GetDictLeveByID(record.curLevel);

    public DictPack? CurDictPack => GetDictPackByLevelID(record.curLevel);

    public DictBoard? CurDictBoard => GetDictBoardByLevelID(record.curLevel);

    public DictLevel? TopDictLevel => GetDictLeveByID(record.topLevel);

    public DictPack? TopDictPack => GetDictPackByLevelID(record.topLevel);

    public DictBoard? TopDictBoard => GetDictBoardByLevelID(record.topLevel);

    bool IsLastLevelOfGame => record.curLevel >= GetLevelTotalCount();

    public ColorThemeType GetCurColorTheme() => CurDictPack?.colorTheme ?? ColorThemeType.Purple;

    public bool CheckLastLevelOfBoard() =>
        IsLastLevelOfGame || GetDictPackByLevelID(record.curLevel + 1) is not { } next || CurDictPack?.boardId < next.boardId;

    public bool CheckFirstLevelOfBoard()
    {
        int previous = record.curLevel - 1;
        if (previous <= 0)
            return true;
        // A previous level without a pack counts as a board edge; one beyond the catalogue does
        // not.
        return previous <= GetLevelTotalCount()
            && (GetDictPackByLevelID(previous) is not { } pack || pack.boardId < CurDictPack?.boardId);
    }

    /// <summary>
    /// If either level is missing from the catalogue, the comparison with null is false.
    /// </summary>
    public bool CheckLastLevelOfPack() =>
        IsLastLevelOfGame || CurDictLevel?.packId < GetDictLeveByID(record.curLevel + 1)?.packId;

    /// <summary>The last level of a pack, and every tenth within it, pays the pack's reward.</summary>
    public bool CheckIsPackRewardLevel() =>
        CheckLastLevelOfPack() || (GetLevelIndexInPack(record.curLevel) + 1) % GameConst.PackRewardLevelInterval == 0;

    /// <summary>
    /// True near a pack's edges: if a pack held levels 11 to 20, level 19 would differ from 21 and
    /// level 21 from 20, while 18 compares only 17, 19 and 20.
    /// </summary>
    public bool IsLevelAroundPackEnd(int paramlevel)
    {
        if (paramlevel < 2 || paramlevel >= GetLevelTotalCount() - 2)
            return true;
        var before = GetDictPackByLevelID(paramlevel - 1);
        return before != GetDictPackByLevelID(paramlevel + 1) || before != GetDictPackByLevelID(paramlevel + 2);
    }
}
