namespace Zanth;

/// <summary>A row of rewards that fly, one after another, from a start point by way of a second to their places.</summary>
public class DisplayRewardHelper : Component
{
    public const string rewardsTemplatePath = TemplateMgr.Items + Folder;
    const string Folder = "BoxRewardItems/";

    /// <summary>Without one, the items go under the row's own node.</summary>
    public Node? itemContainer;

    public readonly List<BoxRewardItemsBase> items = [];

    (Vector2 Start, Vector2 RefEnd, Vector2 Final) anchors;
    float spacing;

    /// <summary>All in world units; <paramref name="rangeX"/> is the width of the row.</summary>
    public void ShowRewards(
        IReadOnlyList<BoxRewardItemsVOBase> rewards, Vector2 startWorldPos, Vector2 refEndWorldPos, Vector2 finalWorldPos,
        float rangeX = 0)
    {
        spacing = rewards.Count > 1 ? rangeX / (rewards.Count + 1) : 1;
        anchors = (startWorldPos, refEndWorldPos, finalWorldPos);
        foreach (var reward in rewards)
            AddItem(reward);
        DoAnim();
    }

    public void Clear()
    {
        items.ForEach(item => item.Node.Destroy());
        items.Clear();
    }

    protected virtual void DoAnim() => OnStartPhase(0);

    protected virtual void OnStartPhase(int index)
    {
        if (index < items.Count)
            Play(index);
    }

    protected virtual Vector2 GetRewardStartPos(int index) => anchors.Start;

    protected virtual Vector2 GetRewardEndPos(int index) => anchors.RefEnd + OffsetInRow(index);

    protected virtual Vector2 GetRewardFinalPos(int index) => anchors.Final + OffsetInRow(index);

    protected void Play(int index) => items[index].Node.Require<BoxRewardItemsAnimBase>()
        .Play(index, GetRewardStartPos(index), GetRewardEndPos(index), GetRewardFinalPos(index), OnStartPhase);

    Vector2 OffsetInRow(int index) => new(spacing * (index - (items.Count - 1) / 2f), 0);

    void AddItem(BoxRewardItemsVOBase reward)
    {
        if (TemplateMgr.Instance.loadItemTemplate(Folder + reward.templateName) is not { } template)
            return;
        var item = template.Instantiate().Hidden().Require<BoxRewardItemsBase>();
        item.data = reward;
        items.Add(item);
        (itemContainer ?? Node).Attach(item.Node).WorldPosition = anchors.Start;
    }
}
