namespace Zanth;

// One pooled tile for each letter of the board.
public sealed partial class GameController
{
    const char Hole = '-';

    readonly RecyclablePool<CharButton> charButtonPool = new();

    public List<CharButton> UsingCharButtonList { get; } = [];

    /// <summary>The tile of a cell. Where there is none, one is made: never ask for a hole.</summary>
    public CharButton GetCharacterButton(Vec2 cell)
    {
        if (GetExposedCharacterButton(cell) is { } standing)
            return standing;
        var tile = GetRecycableCharacterButton(cell) ?? AddNewCharacterButton(cell);
        UsingCharButtonList.Add(tile);
        return tile;
    }

    /// <inheritdoc cref="GetCharacterButton(Vec2)"/>
    public CharButton GetCharacterButton(int x, int y) => GetCharacterButton(new Vec2(x, y));

    public CharButton? GetExposedCharacterButton(Vec2 cell) =>
        charButtonPool.GetExposedObject(tile => Vec2.Vec2Equal(tile.real_coordinate, cell));

    public CharButton? GetCharButtonByID(int id)
    {
        var tile = UsingCharButtonList.Find(tile => tile.ButtonID == id);
        if (tile == null)
            Debugger.LogDError($"no such button with ID: {id}");
        return tile;
    }

    /// <summary>Ends every move: each tile stands in its cell at once.</summary>
    public void ResetAllButtonsPosition()
    {
        foreach (var tile in UsingCharButtonList)
        {
            tile.SetTweenComplete();
            PutInCell(tile);
        }
    }

    static bool IsHole(Vec2 cell) => Levels.GetCharValueByCoordinate(cell) == Hole;

    Vector2 PlaceOf(CharButton tile) => basicGrid.GetCell3DPositon(tile.real_coordinate);

    void PutInCell(CharButton tile) => tile.Node.WorldPosition = PlaceOf(tile);

    // A tile that this board does not need is given back: a larger board later makes its few new tiles faster than
    // the spares of the largest board so far would be worth keeping for the rest of the play.
    void InitCharacterButtons(LevelInfo level, LoadLevelResultType result)
    {
        ReleaseAllCharButtons();
        GenerateCellBg(level);
        GenerateCharButtons(level, result);
        charButtonPool.DestroyRecyclable();
    }

    // The count of the level's words as designed, which the heads-up display shows against those found.
    void GenerateCellBg(LevelInfo level) =>
        GameUI.WordsTotalCountInThisLevel = Levels.GetInitLevelInfoByID(level.Id)?.Keys.Count ?? 0;

    void GenerateCharButtons(LevelInfo level, LoadLevelResultType result) =>
        GenerateCharButtonsByCellIdList(level, level.Maps.ConvertAll(cell => cell.id), result);

    /// <summary>A tile for each letter cell of the list. An id that the board does not hold, or a hole, gets none.</summary>
    void GenerateCharButtonsByCellIdList(LevelInfo level, List<int> cellIdList, LoadLevelResultType result)
    {
        var cells = level.Maps.ToLookup(cell => cell.id);
        foreach (var cell in cellIdList.SelectMany(id => cells[id]).Where(cell => WordHelp.GetCharByUnitId(cell.UnitId) != Hole))
        {
            var tile = GetCharacterButton(cell.X, cell.Y);
            tile.ButtonID = cell.id;
            tile.UpdateCharValue();
            tile.Node.SetParent(lowerLayer);
            tile.SetInnerScale(basicGrid.GridScale);
            if (IsDaily)
                SetRewardToCharButtonOnDailyPuzzle(tile, result);
            else
                SetRewardToCharButton(tile, result);
        }
    }

    // On a fresh board the effects layer fades the coins in once the tiles have landed.
    static void SetRewardToCharButton(CharButton tile, LoadLevelResultType result)
    {
        bool isFresh = result == LoadLevelResultType.Designed;
        if (ILevelProgress.Current.CheckRewardCell(tile.ButtonID))
            tile.SetReward(withReward: true, isShowNow: !isFresh);
    }

    // The stars of a fresh daily board are the effects layer's to add, once the tiles have landed.
    static void SetRewardToCharButtonOnDailyPuzzle(CharButton tile, LoadLevelResultType result)
    {
        if (result != LoadLevelResultType.Designed)
            SetRewardToCharButton(tile, result);
    }

    CharButton? GetRecycableCharacterButton(Vec2 cell)
    {
        var tile = charButtonPool.GetRecyclableObject();
        tile?.real_coordinate = new(cell);
        return tile;
    }

    CharButton AddNewCharacterButton(Vec2 cell)
    {
        var tile = charButtonTemplate.Clone(lowerLayer);
        tile.real_coordinate = new(cell);
        tile.Node.Active = true;
        tile.triggerArea.Add(() => ManualOnCharacterButtonClick(tile), P_EventType.OnDown);
        tile.triggerArea.Add(() => ManualOnCharacterButtonPointerEnter(tile), P_EventType.OnEnter);
        return charButtonPool.AddWithIRecycledInit(tile);
    }

    /// <param name="disableNow">Otherwise the tile stays to be seen, and the caller must let it vanish.</param>
    void ReleaseCharacterButton(CharButton tile, bool disableNow)
    {
        UsingCharButtonList.Remove(tile);
        tile.SetReward(withReward: false, isShowNow: true);
        tile.ButtonID = 0;
        tile.SetUnexposed();
        if (disableNow)
            tile.SetDisableAndRecycable();
    }

    void ReleaseAllCharButtons()
    {
        foreach (var tile in UsingCharButtonList.ToArray())
            ReleaseCharacterButton(tile, disableNow: true);
    }
}
