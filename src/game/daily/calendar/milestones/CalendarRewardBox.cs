namespace Zanth;

/// <summary>The ceremony of a completed month: the box leaves the bar and opens. What is in it has been paid already.</summary>
public sealed partial class CalendarRewardBox : Component
{
    const float StepSeconds = 0.5f;
    const float FadeSeconds = 0.3f;

    /// <summary>How far the claimed rewards float up in a second, in world units.</summary>
    const float ClaimRise = 5;

    public DisplayRewardHelperPlus bigRewardHelper = null!;
    public Node boxLayer = null!;

    Action? claimed;

    Node Rewards => bigRewardHelper.Node;

    public static string GetTemplateNameByItemType(ItemType type) => type switch
    {
        ItemType.gold => RewardsTemplateName.dp_coin,
        ItemType.hint => RewardsTemplateName.dp_hint,
        ItemType.clue => RewardsTemplateName.dp_clue,
        ItemType.shuffle or ItemType.magnet => RewardsTemplateName.dp_shuffle,
        _ => "",
    };

    /// <param name="onClaimed">Runs when the ceremony has faded, and takes the box back.</param>
    public void Open(MonthMilestones.Grant grant, Animator box, Action onClaimed)
    {
        claimed = onClaimed;
        bigRewardHelper.Clear();
        Rewards.KillTweens();
        Rewards.At(0, 0);
        bigRewardHelper.claimBtn.Active = false;
        GameUtils.GraduallyShowOrHide(Node, FadeSeconds, 0, 1);
        Node.Require<Group>().Interactable = true;
        Run(GiveBigReward(grant, box));
    }

    static List<BoxRewardItemsVOBase> Entries(MonthMilestones.Grant grant)
    {
        var entries = grant.Items.ConvertAll(item => new BoxRewardItemsVOBase(GetTemplateNameByItemType(item.Type), item.value));
        if (grant.Magnet != null)
            entries.Add(new(GetTemplateNameByItemType(ItemType.magnet), 1, grant.Magnet));
        return entries;
    }

    IEnumerator<Wait> GiveBigReward(MonthMilestones.Grant grant, Animator box)
    {
        // A calendar that has only just opened has yet to put the box in its place.
        yield return Wait.Frame;
        box.Node.SetParent(boxLayer, keepWorldPose: true);
        box.Node.TweenWorldPosition(bigRewardHelper.startWorldRef.WorldPosition, StepSeconds);
        box.Node.TweenScale(1.5f, StepSeconds);
        box.Set(GiftBox.Still, true);
        yield return Wait.Seconds(StepSeconds);

        box.Set(GiftBox.Open, true);
        box.Set(GiftBox.Still, false);
        yield return Wait.Seconds(StepSeconds);

        AudioUtils.PlaySound(Audios.s_box_open);
        box.Set(GiftBox.Open, false);
        bigRewardHelper.ShowRewards(Entries(grant));
        yield return Wait.Seconds(1);

        GameUtils.GraduallyHide(box.Node, FadeSeconds, 1, 0, () => box.Set(GiftBox.Still, true));
        yield return Wait.Seconds(1);
        GameUtils.GraduallyShowOrHide(bigRewardHelper.claimBtn, FadeSeconds, 0, 1);
    }

    void on_btnClaim_Click()
    {
        Node.Require<Group>().Interactable = false;
        if (bigRewardHelper.items.Find(item => item.data.templateName == RewardsTemplateName.dp_coin) is { } coins)
            ParticlesMngr.FlyCoins(coins.icon.Node, CalendarMonthRewardProgressLayer.FlyingCoins);
        Rewards.TweenWorldPosition(Rewards.WorldPosition + new Vector2(0, ClaimRise), 1);
        GameUtils.GraduallyHide(Node, FadeSeconds, 1, 0, () =>
        {
            Node.Active = false;
            claimed?.Invoke();
        });
    }
}
