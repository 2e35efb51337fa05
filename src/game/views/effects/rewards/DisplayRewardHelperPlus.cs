/*
 * Takes the row's points and width from marker nodes and passes them to the base, which makes the
 * items and then calls DoAnim. Here that starts all the items in one loop instead of only the
 * first.
 */
namespace Zanth;

/// <summary>A row whose rewards fly all at once, between points that its template marks.</summary>
public sealed class DisplayRewardHelperPlus : DisplayRewardHelper
{
    public Node startWorldRef = null!;
    public Node refEndWorldRef = null!;
    public Node finalWorldRef = null!;
    public Node spaceingRefL = null!;
    public Node spaceingRefR = null!;
    public Node claimBtn = null!;

    public void ShowRewards(IReadOnlyList<BoxRewardItemsVOBase> rewards) => ShowRewards(
        rewards, startWorldRef.WorldPosition, refEndWorldRef.WorldPosition, finalWorldRef.WorldPosition,
        Math.Abs(spaceingRefR.WorldPosition.X - spaceingRefL.WorldPosition.X));

    protected override void DoAnim()
    {
        for (int i = 0; i < items.Count; i++)
            Play(i);
    }

    /// <summary>
    /// Each finished item calls this with the next index; the base version would play that item a
    /// second time.
    /// </summary>
    protected override void OnStartPhase(int index) { }
}
