/*
 * Draws one reward as a picture with a caption. Build stacks the pictures of all three kinds in
 * one column, and SetCompasationData then leaves on only the one that fits, so a card can be
 * filled again with another kind.
 */
namespace Zanth;

/// <summary>One reward of a message, on its card.</summary>
public sealed class CompensationRewardItem : Component
{
    public Node imageCoin = null!;
    public Node imageNoAds = null!;
    public Node imageTopLevel = null!;
    public Text text = null!;

    public static CompensationRewardItem Build()
    {
        var item = Rounded(Palette.Sand, 40).Named("reward").Sized(232, 220).Node.Add<CompensationRewardItem>();
        return item.With(Column(4,
            item.imageCoin = Picture("coins").Sized(120).Node,
            item.imageNoAds = Picture("daily/no_ads").Sized(120).Node,
            item.imageTopLevel = Icon(Icons.Flag, 120).Coloured(Palette.Alert).Node,
            item.text = Label("", 48).Within(204, 68)));
    }

    /// <summary>Each reward says in words what it is, beside its picture.</summary>
    public void SetCompasationData(CommonItemData reward)
    {
        imageCoin.Active = reward.Type == ItemType.gold;
        imageNoAds.Active = reward.Type == ItemType.noads;
        imageTopLevel.Active = reward.Type == ItemType.topLevel;
        // A reward of any other type has no picture, and its caption is hidden too, leaving the
        // card blank.
        text.Node.Active = imageCoin.Active || imageTopLevel.Active || imageNoAds.Active;
        // Gold of 50 reads "+50". The no-ads text leaves out the value, which only switches that
        // reward on.
        text.Value = reward.Type switch
        {
            ItemType.gold => $"+{reward.value}",
            ItemType.topLevel => Tr("mail_reward_level", reward.value),
            ItemType.noads => Tr("mail_reward_no_ads"),
            _ => $"{reward.value}",
        };
    }
}
