namespace Zanth;

// From the time when a month was measured in stars. No flow earns them any more.
public sealed partial class DailyPuzzleCalendarDialog
{
    const int DefaultStarFactor = 2;

    public enum MagnetState { none, locked, unlocked, get }

    /// <summary>The coins that a star is worth.</summary>
    public static int GetPuzzleStarFactor() =>
        DictFeatureMgr.GetInt(FeatureName.daily_puzzle, FeatureProName.flower_to_gold) is not 0 and var coins
            ? coins
            : DefaultStarFactor;

    /// <summary>
    /// The state of a milestone's magnet, for a player who is working towards milestone <paramref name="level"/>.
    /// </summary>
    public static MagnetState GetCurState(int index, int level) =>
        index < level ? MagnetState.get : index == level ? MagnetState.unlocked : MagnetState.locked;

    /// <summary>A star grows out of the bar's cursor and flies to the target.</summary>
    public void FlyPuzzleStarItem(Node target)
    {
        var (cursor, layer) = (progressLayer.cursorLayer, progressLayer.cursorLayer.Parent!);
        if (TemplateMgr.Instance.loadItemTemplate(PuzzleStarItem.TemplateName)?.Instantiate(layer) is not { } star)
            return;
        star.Scaled(0.01f).WorldPosition = cursor.WorldPosition;
        star.Require<PuzzleStarItem>()
            .ResetParentAndFlyToTarget(layer, target.WorldPosition, isIsGame: false, PuzzStarFlyDirection.Mid);
    }
}
