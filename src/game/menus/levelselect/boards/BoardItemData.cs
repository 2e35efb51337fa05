namespace Zanth;

/// <summary>One board of the level map.</summary>
public sealed class BoardItemData(BoardScrollController list, DictBoard board, List<DictPack> packs)
{
    public readonly BoardScrollController BoardScrollController = list;
    public readonly DictBoard boardData = board;
    public readonly List<DictPack> packsData = packs;

    public bool isSelected => BoardScrollController.CurrentSelectBoardData == this;

    /// <summary>The cell that was last bound to this board; null once it has gone on to another.</summary>
    public LevelSelectBoardScrollCell? ScrollCellItem
    {
        get => field.IsAlive() && field.BoardItemData == this ? field : null;
        set;
    }
}
