/*
 * Holds one reward's icon and amount; assigning data rewrites both texts and picture, so the two
 * fields must be set before it.
 */
namespace Zanth;

/// <summary>A reward's icon with its amount.</summary>
public sealed partial class BoxRewardItemsBase : Component
{
    public Image icon = null!;
    public Text count = null!;

    public BoxRewardItemsVOBase data
    {
        get;
        set
        {
            field = value;
            count.Value = $"+{value.count}";
            // A null sprite keeps whichever icon shows now, even one left by earlier data.
            icon.Sprite = value.sprite ?? icon.Sprite;
        }
    } = null!;
}
