/*
 * Holds the state of the level map and turns taps into a selection, a level dialog or the start of
 * a level. Init and OnUpdateFBData set the selected board, the home board and CurPackId, which the
 * cells read as they are bound. Taps on a board or a pack end in SelectBoardCell, which opens the
 * dialog for the chosen tile, and the dialog hands the tapped level to OnClickLevelItem. Cells are
 * recycled, so a board reaches its cell through ScrollCellItem, which is null while it has none.
 */
namespace Zanth;

/// <summary>The boards of the level map: which one is selected, and what a tap on a board, a pack or a level does.</summary>
public sealed class BoardScrollController : BaseScrollController<BoardItemData>
{
    public const float noExtendedHeight = 520;

    /// <summary>A board that is brought into view stands this far above the middle.</summary>
    const float AboveMiddle = 200;
    const float NearScrollTime = 0.4f;
    const float FarScrollTime = 0.3f;
    const float MusicFadeTime = 3;

    public List<Sprite?> boardBgSprite = [];
    public Group cg = null!;

    /// <summary>The pack that the map points at.</summary>
    public int CurPackId = -1;

    /// <summary>The board that locate brings back.</summary>
    BoardItemData? TopBoardCellItem;

    public BoardItemData? CurrentSelectBoardData { get; private set; }

    static LevelDataMgr Levels => LevelDataMgr.Instance;

    /// <summary>The pack of the level that the player is in the middle of, or else of the top level.</summary>
    static DictPack? PlayersPack => Levels.CheckNeedLoadAndSaveCurrentLevel() ? Levels.CurDictPack : Levels.TopDictPack;

    public void Init()
    {
        var packs = DictLevelMgr.GetAllBoardPacksDic();
        var items = DictLevelMgr.GetDictBoardList()
            .ConvertAll(board => new BoardItemData(this, board, packs.GetValueOrDefault(board.id, [])));
        var target = Levels.CheckPassWholeGame() ? Levels.CurDictBoard : Levels.TopDictBoard;
        // The selection and CurPackId are set before CellData, so that a cell bound to the new
        // items finds them ready. If the target board is not in the list the first board stands
        // in, and an empty list leaves both null.
        CurrentSelectBoardData = TopBoardCellItem = items.Find(item => item.boardData == target) ?? items.FirstOrDefault();
        CurPackId = PlayersPack?.id ?? -1;
        CellData = items;
    }

    /// <summary>The cloud save has changed the player's progress.</summary>
    public void OnUpdateFBData()
    {
        // Once the whole game is passed, the map goes back to board 1. If no board has the id, the
        // earlier home board is kept and selected.
        int? boardId = Levels.CheckPassWholeGame() ? 1 : Levels.TopDictBoard?.id;
        CurrentSelectBoardData = TopBoardCellItem = CellData.Find(item => item.boardData.id == boardId) ?? TopBoardCellItem;
        CurPackId = Levels.TopDictPack?.id ?? -1;
        ReloadData(isReset: true);
    }

    public void SetDisable() => cg.Interactable = cg.TakesPointer = false;

    public void SetEnable() => cg.Interactable = cg.TakesPointer = true;

    public void OnClickBoard(BoardItemData item) => SelectBoardCell(item);

    public void OnClickPack(PackInfoBehaviourCell tile)
    {
        if (!tile.Unlocked || tile.MyBoardScroll.BoardItemData is not { } item)
            return;
        // The highlighted tile may sit on another board's card, and the CurrentShown setter clears
        // only the former tile of its own card, so it is cleared here first.
        CurrentSelectBoardData?.ScrollCellItem?.CurrentShown?.ShowInfo(selectMe: false);
        tile.MyBoardScroll.CurrentShown = tile;
        SelectBoardCell(item);
    }

    public void OnClickLevelItem(LevelItemBehaviour item)
    {
        if (item.levelData.id > Levels.TopLevelID || LevelSelectScreen3.instance is not { } screen)
            return;
        screen.AddFocusBlock();
        GameBGMMgr.PlayMusicFadein(GameBGMType.InGame, loop: true, MusicFadeTime);
        // Set before leaving, so that the level is already chosen when the next screen opens.
        Levels.CurrentLevelID = item.levelData.id;
        screen.LeaveFor(GameViewMgr.PlayGroundView);
    }

    /// <summary>Brings the player's board back into view.</summary>
    public void On_btnLocate_Click()
    {
        if (!cg.Interactable || TopBoardCellItem is not { } home)
            return;
        // Without a tile, the home board's card has been recycled or does not hold the pack. The
        // list then scrolls to the board and looks for the tile again on arrival.
        if (PlayersTile() is not { } tile)
        {
            ScrollToOnUpdate(GetBoardItemNormalizedPos(home), onComplete: OpenPlayersPack, scrollTime: FarScrollTime);
            return;
        }
        // The setter gives the formerly chosen tile its plain look, and that may be this same
        // tile, so the highlight has to follow it.
        tile.MyBoardScroll.CurrentShown = tile;
        tile.ShowInfo(selectMe: true);
        if (home.isSelected)
            ScrollTo(GetBoardItemNormalizedPos(home), scrollTime: NearScrollTime);
        else
            SelectBoardCell(home);

        PackInfoBehaviourCell? PlayersTile() =>
            PlayersPack is { } pack ? home.ScrollCellItem?.GetPackCellByPackId(pack.id) : null;

        void OpenPlayersPack()
        {
            // During the scroll the player may have left, or opened another dialog.
            if (!Group.Allows(Node) || PlayersTile() is not { } arrived)
                return;
            arrived.MyBoardScroll.CurrentShown = arrived;
            SelectBoardCell(home);
        }
    }

    protected override float GetCellSize(int index) => noExtendedHeight;

    protected override Vector2 GetInitedNormalizedPos() => GetBoardItemNormalizedPos(CurrentSelectBoardData);

    Vector2 GetBoardItemNormalizedPos(BoardItemData? item)
    {
        int index = CellData.IndexOf(item!);
        if (index < 0)
            return base.GetInitedNormalizedPos();
        float view = scrollRect.Viewport.Height;
        float pitch = noExtendedHeight + spacing;
        float travel = CellData.Count * pitch - spacing + contentPadding.Total.Y - view;
        // How far the view must scroll for the board's centre to stand AboveMiddle over its own
        // centre. With a pitch of 550, spacing 30, no padding, ten boards and a view of 1200,
        // travel is 4270; board index 3 gives 1650 + 260 + 200 - 600 = 1510, so the position is
        // about 0.65. Position 1 is the start of the list, and the clamp keeps the first and last
        // boards from scrolling past the ends.
        float offset = contentPadding.Top + index * pitch + noExtendedHeight / 2 + AboveMiddle - view / 2;
        return new(0, travel > 0 ? Math.Clamp(1 - offset / travel, 0, 1) : 1);
    }

    void SelectBoardCell(BoardItemData target)
    {
        if (target.ScrollCellItem is not { } cell)
            return;
        if (target.isSelected)
        {
            (cell.CurrentShown ??= cell.themesBehaviours[0]).ShowInfo(selectMe: true);
        }
        else
        {
            if (!Levels.CheckPassWholeGame() && target.boardData.id > Levels.TopDictBoard?.id)
                return;
            CurrentSelectBoardData = target;
            // A tile chosen earlier, as by OnClickPack, is kept. Otherwise the home board offers
            // the tile of the top pack, and another board its first tile.
            var topTile = target == TopBoardCellItem && Levels.TopDictPack is { } top ? cell.GetPackCellByPackId(top.id) : null;
            cell.CurrentShown ??= topTile ?? cell.themesBehaviours[0];
        }
        ShowLevelSelectDialog(cell.CurrentShown.dictPack, cell);
    }

    void ShowLevelSelectDialog(DictPack pack, LevelSelectBoardScrollCell cell)
    {
        var input = new LevelSelectDialogVO(DictLevelMgr.GetDictLevelListByPackID(pack.id), OnClickLevelItem, cell);
        GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.LevelSelectDialog, new Bag { [TransmitKeyValue.KEY_OBJ] = input });
    }
}
