/*
 * Checks the player's inventory, counters, flags and change of day through the managers of a
 * running app. Tests act through Items and Flags, then compare values and, for messages, the names
 * gathered in counts, in their order. Where a result must last, the app is restarted before the
 * asserts. A fresh inventory holds 200 coins, on which the sums rest.
 */
using static Zanth.GameEventType;

namespace Zanth.Tests;

public sealed class PlayerTests : IDisposable
{
    readonly TestApp app = new();

    readonly MessageLog counts = new(
        Msg_GoldCoinCountChanged, Msg_HintCountChanged, Msg_ShuffleCountChanged, Msg_ClueCountChanged, Msg_SuperHintCountChanged);

    static ItemDataMgr Items => ItemDataMgr.Instance;

    static EventDataMgr Flags => EventDataMgr.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void GrantingCoinsIsSilentAndSpendingNeverRefuses()
    {
        Items.AddItem(ItemType.gold, 50, ItemSourceType.FromCellReward, sendNotification: true);
        Items.UseItem(ItemType.gold, 300);

        // 200 + 50 - 300 stops at 0, yet the whole 300 counts as spent.
        Assert.Equal((0, 300), (Items.Coin, Flags.CoinSpendCount));
        Assert.Equal([Msg_GoldCoinCountChanged], counts.Names);
    }

    [Fact]
    public void ItemsTellWhenAskedAndAreUnlockedByTheirFirstGrant()
    {
        Items.AddItem(ItemType.hint, 2, ItemSourceType.FromTeach, sendNotification: false);
        Items.AddItem(ItemType.clue, 1, ItemSourceType.FromEmail);
        Items.AddItem(ItemType.shuffle, -1, ItemSourceType.FromEmail);
        Items.UseItem(ItemType.superhint, 1);
        Items.UseItem(ItemType.magnet, 1);
        // The hint asks for no message and the magnet adds none to the log, while a grant of -1
        // and a use at zero still send theirs.
        Assert.Equal([Msg_ClueCountChanged, Msg_ShuffleCountChanged, Msg_SuperHintCountChanged], counts.Names);

        app.Restart();
        Assert.Equal((2, 1, 0, 0), (Items.Hint, Items.Clue, Items.Shuffle, Items.SuperHint));
        Assert.Equal((true, true, false), (Flags.IsHintActived, Flags.IsClueActived, Flags.IsShuffleActived));
    }

    [Fact]
    public void CoinsComeFromTableRowsAndExchangesAndNeverWrapAround()
    {
        Items.SuperHint = 3;
        Items.ExchangedSuperhintsToCoins();
        Items.AddItemByID(101, ItemSourceType.FromDailyReward);
        Assert.Equal((200 + 3 * 150 + 25, 0), (Items.Coin, Items.SuperHint));

        // 675 coins plus int.MaxValue would overflow to a negative number; the sum is held at the
        // maximum.
        Items.AddItem(ItemType.gold, int.MaxValue, ItemSourceType.FromEmail);
        Assert.Equal(int.MaxValue, Items.Coin);
    }

    [Fact]
    public void ARewardListEndsAtItsFirstMalformedPiece()
    {
        Assert.Equal([new(1, 100), new(2, 3)], ItemDataMgr.GetItemListByString("1,100;;2,3;"));
        // Empty pieces are passed over, but "2" lacks its count, so reading stops there and the
        // well-formed "3,1" is dropped too.
        Assert.Equal([new(1, 100)], ItemDataMgr.GetItemListByString("1,100;2;3,1"));
        app.ExpectError("error in GetItemListByString: 1,100;2;3,1");
    }

    [Fact]
    public void ANewDayBeginsAtLocalMidnight()
    {
        // At UTC+11 the test clock stands at 23:00, so 59 minutes stay within the day and one more
        // ends it.
        app.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(11), null, null));
        Assert.True(Flags.CheckNewDay());

        app.Time.Advance(TimeSpan.FromMinutes(59));
        app.Restart();
        Assert.False(Flags.CheckNewDay());

        app.Time.Advance(TimeSpan.FromMinutes(1));
        // The first call uses up the new day, so the second, at the same moment, returns false.
        Assert.Equal((true, false), (Flags.CheckNewDay(), Flags.CheckNewDay()));
    }

    [Fact]
    public void AOneOffEventIsWrittenAtOnceAndOutlivesAReset()
    {
        EventDataMgr.TriggerTopLevelRateInApp(12);
        // No autosave comes before the kill, so the trigger itself must have written the event.
        app.RestartAfterKill();
        Flags.ResetEventData();

        Assert.Equal((true, false), (EventDataMgr.IsEventTriggered("12_rate_over"), EventDataMgr.IsRateEventTriggered(13)));
    }

    /// <summary>
    /// The first row meets all three conditions and each other row breaks one: level 9 reached,
    /// fewer than 5 videos watched, ads not removed.
    /// </summary>
    [Theory]
    [InlineData(9, 4, false, true)]
    [InlineData(8, 4, false, false)]
    [InlineData(9, 5, false, false)]
    [InlineData(9, 4, true, false)]
    public void TheCoinVideoIsOfferedWithinItsLimits(int topLevel, int watched, bool isNoAds, bool isOffered)
    {
        (LevelDataMgr.Instance.TopLevelID, Flags.RvAdsInGameCountToday, Flags.IsNoAds) = (topLevel, watched, isNoAds);
        Assert.Equal(isOffered, Flags.ShouldRvAdsInGameShow());
    }
}
