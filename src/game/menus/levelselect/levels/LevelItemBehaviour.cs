/*
 * Shows one level as passed, current or locked and reports taps through onClick. SetLevelData
 * compares the level's id with the top level and passes the outcome to SetLevelState, which
 * switches the layers and the button. The current level may also get a clone of the screen's
 * effect. The board card then remembers this item as TopLevelItem, so that it can remove the
 * effect when it is bound again.
 */
namespace Zanth;

public enum LevelCellItemState { none, past, current, locked }

/// <summary>One level in the level dialog.</summary>
public sealed partial class LevelItemBehaviour : Component
{
    public SlabButton button = null!;
    public Text levelIdUI = null!;
    public Node future = null!;
    public Node past = null!;
    public Node current = null!;

    /// <summary>The tick on a passed level.</summary>
    public Node lockImg = null!;
    public Action<LevelItemBehaviour>? onClick;

    LevelSelectBoardScrollCell? _myBoardScroll;

    public DictLevel levelData { get; private set; } = null!;

    public LevelCellItemState levelState { get; private set; }

    public Node? SelectLevelEffect { get; private set; }

    public void SetLevelData(DictLevel level, LevelSelectBoardScrollCell? myBoardScroll = null)
    {
        (levelData, _myBoardScroll, Node.Name, levelIdUI.Value) = (level, myBoardScroll, $"Level {level.id}", $"{level.id}");
        // With top level 37, level 36 is past, 37 is current and 38 is locked.
        SetLevelState((level.id - LevelDataMgr.Instance.TopLevelID) switch
        {
            < 0 => LevelCellItemState.past,
            0 => LevelCellItemState.current,
            > 0 => LevelCellItemState.locked,
        });
    }

    public void SetLevelState(LevelCellItemState state)
    {
        levelState = state;
        // An earlier effect goes first, so that setting the state again never leaves two on the
        // item.
        DestroySelectLevelEffect();
        past.Active = lockImg.Active = state == LevelCellItemState.past;
        current.Active = state == LevelCellItemState.current;
        future.Active = state == LevelCellItemState.locked;
        // Only a locked level refuses taps; a passed one can be played again.
        button.Interactable = !future.Active;
        Paint();
        if (current.Active && !LevelDataMgr.Instance.CheckPassWholeGame())
            CreateSelectLevelEffect(current);
    }

    public void DestroySelectLevelEffect()
    {
        if (SelectLevelEffect == null)
            return;
        SelectLevelEffect.DestroyNow();
        SelectLevelEffect = null;
        // The card must not keep pointing at an item whose effect is gone.
        _myBoardScroll?.TopLevelItem = null;
    }

    /// <summary>
    /// onClick is read at each tap, so it may be assigned after the item has been created, as the
    /// level dialog does.
    /// </summary>
    protected override void OnCreated() => button.Clicked += () => onClick?.Invoke(this);

    void CreateSelectLevelEffect(Node parent)
    {
        if (LevelSelectScreen3.instance?.selectLevelEffect is not { } effect)
            return;
        SelectLevelEffect = effect.Clone(parent);
        _myBoardScroll?.TopLevelItem = this;
    }
}
