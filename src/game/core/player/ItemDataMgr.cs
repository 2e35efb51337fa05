namespace Zanth;

/// <summary>The player's coins and items. Every grant and every spending goes through here.</summary>
public sealed partial class ItemDataMgr : SingletonSaveLoad<ItemDataMgr>
{
    const int DebugCoinFactor = 100;
    const int DemoCoins = 55555;

    public RecordItemData ItemData { get; private set; } = new();

    // The setters stop at zero and send no message.
    public int Coin { get => ItemData.goldCoin; set => SetCount(ref ItemData.goldCoin, value); }

    public int Hint { get => ItemData.hint; set => SetCount(ref ItemData.hint, value); }

    public int Shuffle { get => ItemData.shuffle; set => SetCount(ref ItemData.shuffle, value); }

    public int Clue { get => ItemData.clue; set => SetCount(ref ItemData.clue, value); }

    public int SuperHint { get => ItemData.superHint; set => SetCount(ref ItemData.superHint, value); }

    /// <summary>Reads "type,amount;type,amount". A piece that is no pair is logged and ends the list.</summary>
    /// <exception cref="FormatException">A type or an amount is no integer.</exception>
    public static List<CommonItemData> GetItemListByString(string text)
    {
        var items = new List<CommonItemData>();
        foreach (string piece in Utility.splitStringToStringList(text, ";"))
        {
            if (Utility.splitStringToStringList(piece, ",") is not [var type, var amount])
            {
                Debugger.LogDError($"error in GetItemListByString: {text}");
                break;
            }
            items.Add(new CommonItemData(Utility.ParseInt(type), Utility.ParseInt(amount)));
        }
        return items;
    }

    public override void LoadRecordData()
    {
        if (SaveLoadMgr.GetObjectFromRecordFile<RecordItemData>(RecordKey.RecordFile_Item) is { } saved)
            ItemData = saved;
        else
            ResetData();
    }

    public override void SaveRecordNow() => SaveLoadMgr.SaveObjectToRecordFile(ItemData, RecordKey.RecordFile_Item);

    /// <summary>Back to a new player's inventory.</summary>
    public void ResetData()
    {
        int coins = DictFeatureMgr.GetInt(FeatureName.common, FeatureProName.init_coin);
        ItemData = new RecordItemData();
        Coin = GameConst.ShowDemoToBoss ? DemoCoins : BuildSettings.IsDebug ? coins * DebugCoinFactor : coins;
    }

    public void ClearClue()
    {
        if (Clue > 0)
            Clue = 0;
    }

    /// <summary>Coins never send their message from here: whoever grants them sends it when the coins have flown in.</summary>
    public void AddItem(ItemType itemType, int num, ItemSourceType sourceType, bool sendNotification = true)
    {
        if (CountMessageOf(itemType) is { } message)
        {
            AddToCount(itemType, num);
            if (sendNotification && itemType != ItemType.gold)
                MessageEventMgr.Send(message);
            if (num > 0)
                MarkReceived(itemType);
        }
        VKRDataMgr.Instance.OnGotItem(itemType, num, sourceType);
    }

    /// <summary>Never refuses: the caller checks that the player can pay.</summary>
    public void UseItem(ItemType itemType, int count)
    {
        if (CountMessageOf(itemType) is not { } message)
            return;
        AddToCount(itemType, -count);
        if (itemType == ItemType.gold)
            EventDataMgr.Instance.CoinSpendCount += count;
        MessageEventMgr.Send(message);
    }

    public void ExchangedSuperhintsToCoins()
    {
        AddItem(ItemType.gold, SuperHint * CostOf(FeatureName.super_hint), ItemSourceType.FromSuperhintExchange);
        SuperHint = 0;
    }

    static int CostOf(FeatureName item) => DictFeatureMgr.GetInt(item, FeatureProName.cost);

    static string? CountMessageOf(ItemType type) => type switch
    {
        ItemType.gold => GameEventType.Msg_GoldCoinCountChanged,
        ItemType.hint => GameEventType.Msg_HintCountChanged,
        ItemType.shuffle => GameEventType.Msg_ShuffleCountChanged,
        ItemType.clue => GameEventType.Msg_ClueCountChanged,
        ItemType.superhint => GameEventType.Msg_SuperHintCountChanged,
        _ => null,
    };

    static void MarkReceived(ItemType type)
    {
        var flags = EventDataMgr.Instance;
        flags.IsHintActived |= type == ItemType.hint;
        flags.IsShuffleActived |= type == ItemType.shuffle;
        flags.IsClueActived |= type == ItemType.clue;
        flags.IsSuperhintActived |= type == ItemType.superhint;
    }

    void AddToCount(ItemType type, int amount)
    {
        ref int count = ref CountOf(type);
        SetCount(ref count, (long)count + amount);
    }

    ref int CountOf(ItemType type)
    {
        switch (type)
        {
            case ItemType.gold: return ref ItemData.goldCoin;
            case ItemType.hint: return ref ItemData.hint;
            case ItemType.shuffle: return ref ItemData.shuffle;
            case ItemType.clue: return ref ItemData.clue;
            case ItemType.superhint: return ref ItemData.superHint;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "The inventory does not count this.");
        }
    }

    // Wide, so that a huge grant stops at the top and does not wrap around to an empty purse.
    void SetCount(ref int count, long value) => Change(ref count, (int)Math.Clamp(value, 0, int.MaxValue));
}
