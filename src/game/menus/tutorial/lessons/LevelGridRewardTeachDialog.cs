namespace Zanth;

/// <summary>Explains the tiles that carry a coin. They show above the veil, but cannot be swiped there.</summary>
public sealed partial class LevelGridRewardTeachDialog : LiftingTeachDialog
{
    protected override bool TakesTapsWhileEntering => true;

    public void ReorderCharButton(IEnumerable<CharButton> tiles) => Lift(tiles);

    protected override void OnLifted(Node node) => node.Require<CharButton>().SetTriggerEnable(false);

    protected override void OnPutBack(Node node) => node.Require<CharButton>().SetTriggerEnable(true);
}
