/*
 * Shows what an item is worth in coins and has it exchanged on the claim. OnFirstShown reads the
 * item from the dialog's arguments and works out the sum, which the claim handler later uses to
 * decide whether coins fly.
 */
namespace Zanth;

/// <summary>Turns the item in its "data", an <see cref="ExchangeCompensationVO"/>, into coins on the claim.</summary>
public sealed partial class ExchangeCompensationDialog : CoinRewardDialog
{
    const int FlyingCoins = 5;

    public Node superHintLayer = null!;
    public Node dailyStarLayer = null!;
    public Node coinFlyStartPoint = null!;
    public Text textItemCount = null!;
    public Text textCoinCount = null!;
    public Text textDescription = null!;

    ItemType itemType;
    int itemCount;
    int coinsCount;

    /// <summary>
    /// Coins for one item, read from the feature settings: at a rate of 10, 3 stars show as 30
    /// coins.
    /// </summary>
    int Rate => itemType switch
    {
        ItemType.dailyStar => DictFeatureMgr.GetInt(FeatureName.daily_puzzle, FeatureProName.flower_to_gold),
        ItemType.superhint => DictFeatureMgr.GetInt(FeatureName.super_hint, FeatureProName.cost),
        _ => 1,
    };

    protected override void OnFirstShown()
    {
        // A missing argument, an empty list and a list of two all fail this pattern. The counts
        // then stay 0, so a claim sends no coins flying.
        if (Args.Get<ExchangeCompensationVO>(TransmitKeyValue.KEY_DATA) is not { itemNeedToExchangeList: [var item] } exchange)
        {
            Debugger.LogDError("Only one item is support in the view of ExchangeCompensationDialog");
            return;
        }
        (itemType, itemCount) = (item.Type, item.value);
        // Rate depends on itemType, which therefore has to be set first.
        coinsCount = Rate * itemCount;
        textItemCount.Value = $"{itemCount}";
        textCoinCount.Value = $"{coinsCount}";
        textDescription.Value = exchange.exchangeDescription ?? "";
        dailyStarLayer.Active = itemType == ItemType.dailyStar;
        superHintLayer.Active = itemType == ItemType.superhint;
    }

    void On_btnClaim_Click()
    {
        Debugger.LogD("ExchangeCompensationDialog click claim button event");
        // The managers carry out the exchange and are not given coinsCount, so changing Rate
        // alters only what this dialog shows.
        if (itemType == ItemType.dailyStar)
            DailyPuzzleMgr.Instance.ProcessExchangeDailyPuzzleStar(itemCount);
        else if (itemType == ItemType.superhint)
            ItemDataMgr.Instance.ExchangedSuperhintsToCoins();
        CloseAfterCoins(coinFlyStartPoint, coinsCount > 0 ? FlyingCoins : 0);
    }
}
