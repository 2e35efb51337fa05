namespace Zanth;

/// <summary>One reward: an <see cref="ItemType"/>, as its number, and an amount.</summary>
public sealed record CommonItemData
{
    public int itemType;
    public int value;

    public CommonItemData() { }

    public CommonItemData(int itemType, int value) => (this.itemType, this.value) = (itemType, value);

    public CommonItemData(ItemType type, int value) : this((int)type, value) { }

    public ItemType Type => (ItemType)itemType;
}
