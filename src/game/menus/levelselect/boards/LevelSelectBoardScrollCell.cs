namespace Zanth;

/// <summary>The card of one board: its title, its landscape and a tile for each of its packs.</summary>
public sealed partial class LevelSelectBoardScrollCell : BaseScrollCell<BoardItemData>, IPointerClick
{
    public Node passTag = null!;
    public Image boardBg = null!;
    public Text title = null!;
    public List<PackInfoBehaviourCell> themesBehaviours = [];

    /// <summary>The item of the open level dialog that carries the effect.</summary>
    public LevelItemBehaviour? TopLevelItem;

    public BoardItemData? BoardItemData { get; private set; }

    /// <summary>The chosen pack tile. Choosing one points the map at its pack.</summary>
    public PackInfoBehaviourCell? CurrentShown
    {
        get;
        set
        {
            field?.ShowInfo(selectMe: false);
            field = value;
            if (value != null)
                MyBoardScrollController.CurPackId = value.dictPack.id;
        }
    }

    public BoardScrollController MyBoardScrollController { get; private set; } = null!;

    public override void UpdateContent(BoardItemData item)
    {
        // The tiles are about to stand for other packs, which may be locked or missing.
        if (item != BoardItemData)
            CurrentShown = null;
        (BoardItemData, item.ScrollCellItem, MyBoardScrollController) = (item, this, item.BoardScrollController);
        if (TopLevelItem.IsAlive())
            TopLevelItem.DestroySelectLevelEffect();

        ShowBoard(item.boardData);
        foreach (var (index, tile) in themesBehaviours.Index())
        {
            tile.Node.Active = index < item.packsData.Count;
            if (tile.Node.Active)
                tile.SetPackData(item.packsData[index], this);
        }
        if (item.isSelected)
            CurrentShown ??= GetPackCellByPackId(MyBoardScrollController.CurPackId);
    }

    public PackInfoBehaviourCell? GetPackCellByPackId(int packId) =>
        themesBehaviours.ElementAtOrDefault(BoardItemData?.packsData.FindIndex(pack => pack.id == packId) ?? -1);

    public void OnPointerClick(Pointer pointer)
    {
        if (BoardItemData != null)
            MyBoardScrollController.OnClickBoard(BoardItemData);
    }

    void ShowBoard(DictBoard board)
    {
        var (levels, landscapes) = (LevelDataMgr.Instance, MyBoardScrollController.boardBgSprite);
        Node.Name = $"Board {board.id}";
        passTag.Active = levels.CheckPassWholeGame() || board.id < levels.TopDictBoard?.id;
        title.Value = Tr(board.name);
        boardBg.Sprite = landscapes[(board.id - 1) % landscapes.Count];
    }
}
