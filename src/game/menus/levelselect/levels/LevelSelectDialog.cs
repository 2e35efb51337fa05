/*
 * Lists the levels of a pack and reports the one that is tapped. OnFirstShown reads the input from
 * Args, takes the title and picture from the first level's pack and creates an item for each
 * level. A tap closes the dialog before the caller's handler runs. Without an input the dialog
 * stays empty.
 */
namespace Zanth;

/// <summary>What the level dialog is opened with, under "obj".</summary>
public sealed record LevelSelectDialogVO(
    List<DictLevel> dictLevelList, Action<LevelItemBehaviour> onLevelCellClick, LevelSelectBoardScrollCell? boardScrollCell);

/// <summary>The levels of one pack. It closes within the frame, and only then hands over the level that was tapped.</summary>
public sealed partial class LevelSelectDialog : BaseDialog
{
    public Text title = null!;
    public Image picture = null!;
    public Node gridLayerContainer = null!;

    protected override bool TakesTapsWhileEntering => true;

    public override void RunAnimationOnExit()
    {
        Result = [];
        base.RunAnimationOnExit();
        // Called directly rather than from an animation's end, which is what lets the dialog
        // finish closing at once.
        OnExitAnimationOver();
    }

    protected override void OnFirstShown()
    {
        if (!Args.TryGet(TransmitKeyValue.KEY_OBJ, out LevelSelectDialogVO? input))
            return;
        // An empty list, or a pack that cannot be found, leaves the title and picture as they were
        // built.
        if (input.dictLevelList is [var first, ..] && DictLevelMgr.GetDictPackByID(first.packId) is { } pack)
            (title.Value, picture.Sprite) = (Tr($"pack_title_{pack.id}"), PackInfoBehaviourCell.ThumbnailOf(pack));
        CreateLevelCellItems(input);
    }

    void CreateLevelCellItems(LevelSelectDialogVO input)
    {
        if (TemplateMgr.Instance.loadItemTemplate(LevelItemBehaviour.TemplateName, needAddToPool: true) is not { } template)
            return;
        foreach (var level in input.dictLevelList)
        {
            var item = template.Instantiate(gridLayerContainer).Require<LevelItemBehaviour>();
            item.SetLevelData(level, input.boardScrollCell);
            item.onClick = OnLevelCellClick;
        }

        void OnLevelCellClick(LevelItemBehaviour item)
        {
            // A second tap while the dialog closes is dropped, so the level is handed over only
            // once.
            if (IsClosing)
                return;
            Close();
            input.onLevelCellClick(item);
        }
    }

    void On_BtnClose_Click() => Close();
}
