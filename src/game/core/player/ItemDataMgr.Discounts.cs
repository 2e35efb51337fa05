/*
 * Works out what each helper item costs now and applies rows of the item table to the inventory.
 * Each item has its own stored percentage and time: SetCards writes them, IsCardValid checks the
 * time, and Price combines the percentage with the configured cost. AddItemByID is the way in for
 * table rows and hands on to AddItem for counting and reporting.
 */
namespace Zanth;

// Prices, and the discount cards that lower them for a time.
public sealed partial class ItemDataMgr
{
    public bool IsDiscountAvailableForHint() => IsCardValid(ItemData.disCountPeriodTimeForHint);

    public bool IsDiscountAvailableForShuffle() => IsCardValid(ItemData.disCountPeriodTimeForShuffle);

    public bool IsDiscountAvailableForClue() => IsCardValid(ItemData.disCountPeriodTimeForClue);

    public bool IsDiscountAvailableForSuperHint() => IsCardValid(ItemData.disCountPeriodTimeForSuperHint);

    public int HintCostAfterDiscount() =>
        Price(FeatureName.hint, IsDiscountAvailableForHint(), ItemData.discountPercentageForHint);

    public int ShuffleCostAfterDiscount() =>
        Price(FeatureName.shuffle, IsDiscountAvailableForShuffle(), ItemData.discountPercentageForShuffle);

    public int ClueCostAfterDiscount() =>
        Price(FeatureName.clue, IsDiscountAvailableForClue(), ItemData.discountPercentageForClue);

    public int SuperHintCostAfterDiscount() =>
        Price(FeatureName.super_hint, IsDiscountAvailableForSuperHint(), ItemData.discountPercentageForSuperHint);

    /// <summary>Grants a row of the item table: coins or a discount card.</summary>
    public void AddItemByID(int itemID, ItemSourceType sourceType)
    {
        if (DictItemMgr.GetItemByID(itemID) is not { } row)
        {
            Debugger.LogDError("error herer");
            return;
        }
        // The cast accepts any number. A type that is neither gold nor in the card range falls
        // through below and grants nothing, without a log entry.
        var type = (ItemType)row.type;
        if (type == ItemType.gold)
        {
            AddItem(type, Utility.IntOrZero(row.param), sourceType);
        }
        else if (type is >= ItemType.discountCardCommon and <= ItemType.discountCardSuperHint)
        {
            // The fraction is cut off, so "80.9" becomes 80.
            SetCards(type, percentage: (int)Utility.FloatOrZero(row.param));
            // Cards have no count in the inventory, so for them AddItem only reports the grant to
            // VKRDataMgr.
            AddItem(type, 1, sourceType);
        }
    }

    /// <summary>
    /// The comparison is strict: a card whose time equals the present moment no longer counts.
    /// </summary>
    static bool IsCardValid(long end) => !GameConst.NoDiscountCard && Utility.FromFileTime(end) > Clock.Now;

    /// <summary>
    /// The percentage is the share to pay, not the share taken off, and the result is rounded down.
    /// If PercentageFull is 100, a cost of 25 at 50 gives 12.5 and so 12. The decimal keeps the
    /// multiplication from overflowing an int.
    /// </summary>
    static int Price(FeatureName item, bool hasCard, int percentage) =>
        hasCard ? (int)Math.Floor((decimal)CostOf(item) * percentage / GameConst.PercentageFull) : CostOf(item);

    void SetCards(ItemType type, int percentage)
    {
        var card = (percentage, Utility.ToFileTime(Clock.Now));
        if (type is ItemType.discountCardCommon or ItemType.discountCardHint)
            (ItemData.discountPercentageForHint, ItemData.disCountPeriodTimeForHint) = card;
        if (type is ItemType.discountCardCommon or ItemType.discountCardShuffle)
            (ItemData.discountPercentageForShuffle, ItemData.disCountPeriodTimeForShuffle) = card;
        if (type is ItemType.discountCardCommon or ItemType.discountCardClue)
            (ItemData.discountPercentageForClue, ItemData.disCountPeriodTimeForClue) = card;
        // The common card covers hint, shuffle and clue, but not this item, which needs its own
        // card.
        if (type is ItemType.discountCardSuperHint)
            (ItemData.discountPercentageForSuperHint, ItemData.disCountPeriodTimeForSuperHint) = card;
        // The assignments above bypass Change, so the record has to be saved explicitly.
        SaveRecord();
    }
}
