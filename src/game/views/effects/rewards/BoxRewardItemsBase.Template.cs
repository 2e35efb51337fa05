/*
 * Registers one template per reward name, under the path from which the reward row loads it. All
 * go through one Build, which puts a halo, the icon and the amount on a node and gives the item to
 * its animator as target, without which Play only logs an error.
 */
namespace Zanth;

public sealed partial class BoxRewardItemsBase
{
    const string Folder = DisplayRewardHelper.rewardsTemplatePath;

    [Template(Folder + RewardsTemplateName.dr_coin)]
    static Node GiftCoins() => Build("coins", size: 240, typeSize: 84);

    [Template(Folder + RewardsTemplateName.dp_coin)]
    static Node Coins() => Build("coins");

    [Template(Folder + RewardsTemplateName.dp_hint)]
    static Node Hints() => Build("ItemIcon/hint");

    [Template(Folder + RewardsTemplateName.dp_shuffle)]
    static Node Shuffles() => Build("ItemIcon/shuffle");

    [Template(Folder + RewardsTemplateName.dp_clue)]
    static Node Clues() => Build("ItemIcon/clue");

    static Node Build(string sprite, float size = 150, float typeSize = 56)
    {
        var item = Make<BoxRewardItemsBase>().Sized(size);
        // The amount hangs below the bottom anchor by 0.7 of its type size, so 39.2 for the usual
        // 56.
        return item.Having(new BoxRewardItemsAnimBase { target = item }).With(
            Fx.Halo(size * 2),
            item.icon = Icon(sprite, size),
            item.count = Label("", typeSize).Named("count").OnPicture().At(Anchor.Bottom, 0, -typeSize * 0.7f)).Node;
    }
}
