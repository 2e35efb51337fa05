/*
 * Shows what one milestone pays: Build lays out a magnet above a row of coin and count, and
 * SetData fills them for a month, hiding the magnet when NewMagnet returns null.
 */
namespace Zanth;

/// <summary>A milestone's coins and magnet, above its place on the month's bar.</summary>
public sealed class CalendarMonthRewardProgressItem : Component
{
    public Node imageCoin = null!;
    public Image imageMagnet = null!;
    public Text textCount = null!;

    public static CalendarMonthRewardProgressItem Build()
    {
        var item = Make<CalendarMonthRewardProgressItem>("milestone");
        return item.With(
            item.imageMagnet = Box("magnet").Sized(140).At(0, 142).Add(new Image { Fit = ImageFit.Inside }),
            Row(6, item.imageCoin = Coin(46).Node, item.textCount = Label("", 40)).At(0, 54));
    }

    public void SetData(int monthID, int rewardIndex)
    {
        textCount.Value = $"{MonthMilestones.CoinsOf(rewardIndex)}";
        imageMagnet.Sprite = new MonthMilestones(monthID).NewMagnet(rewardIndex);
        imageMagnet.Node.Active = imageMagnet.Sprite != null;
    }

    public bool CheckMagnetAvailable() => MagnetMgr.Instance.IsMagnetAvailable();

    /// <summary>
    /// Reads the magnet's visibility, not the reward data, so it is also false while a parent is
    /// hidden.
    /// </summary>
    public bool CheckRewardContainsMagnet() => imageMagnet.Node.IsActiveInTree;
}
