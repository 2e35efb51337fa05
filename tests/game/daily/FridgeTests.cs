/*
 * Covers the two places where a player meets magnets: the fridge door, where they are dragged, and
 * the milestone card that awards them. The fridge test goes through the whole game and restarts
 * it, while the card is built alone on a bare stage.
 */
using static Zanth.DailySummaryDialog;

namespace Zanth.Tests;

public sealed class FridgeTests
{
    [Fact]
    public void Ten_magnets_fill_two_pages_and_a_dragged_one_stays_on_the_door_where_it_was_left()
    {
        using var game = TestGame.Start(topLevel: 16, prepare: () =>
        {
            // Four magnets a month: i = 9 gives month 202603 and index 1. The first page takes
            // nine, so one is left on the second.
            for (int i = 0; i < 10; i++)
                MagnetMgr.Instance.AddMagnet(DailyPuzzleMgr.GetFridgeMagnetID(202601 + i / 4, i % 4), saveNow: true);
        });
        game.Tap("btn_MagnetCollection").Tap("teachLayer").Tap("btn_Next");
        Assert.Contains("2/2", game.Texts());
        Assert.False(game.Shows("btn_Next"));
        var magnet = Assert.Single(game.Stage.AllBelow<MagnetDragItem>()).Node;

        var corner = magnet.ScreenBounds.Min + new Vector2(4);
        // A drag begun at the corner of the magnet's bounds does not move it; the next one starts
        // at its own position and does.
        game.Swipe(corner, corner + new Vector2(100));
        Assert.Equal(default, magnet.LocalPosition);

        game.Swipe(magnet.ScreenPosition, new(Screen.Width - 1, 1));
        // The pointer goes to the screen's corner, but the magnet stops at (316, -544).
        var place = new Vector2(444 - 128, -672 + 128);
        Assert.Equal(place, magnet.LocalPosition);

        game.Tap("btn_Close").Play(1);
        game.Kill().Tap("btn_MagnetCollection").Tap("btn_Next");
        Assert.Equal(place, game.Find<MagnetDragItem>().Node.LocalPosition);
    }

    [Fact]
    public void A_milestone_card_unlocks_fills_and_announces_its_magnet()
    {
        using var game = TestGame.Bare();
        var item = game.Stage.Attach(DailyMagnetItem.Build().Node).Require<DailyMagnetItem>();
        var data = new MagnetItemData { max = 10, rewardGold = 25, spriteID = 20181201, state = MagnetState.locked };
        var announced = new MessageLog(GameEventType.Msg_DailyPuzzle_MagnetIcon_Get);
        item.InitMagnetItemData(data);

        item.ChangeState(data with { state = MagnetState.unlocked }, setState: false);
        item.DoProgressAnim(data with { cur = 10 });
        game.Play(1);
        Assert.Equal(["+25", "10/10"], game.Texts());

        // The magnet is announced on this change, not on the earlier unlock, so the log holds a
        // single message.
        item.ChangeState(data with { state = MagnetState.get }, setState: true);
        game.Play(3);
        Assert.Equal(["Collected"], game.Texts());
        Assert.Same(item.getIcon.Node, Assert.Single(announced.Messages).Body);
    }
}
