/*
 * Checks who hears a message when listeners come, go, throw or are destroyed, and how delayed
 * messages count time. MessageLog keeps what it hears and runs Then while a message is delivered
 * to it, which lets a test act in the middle of a delivery. Counter does the listening for
 * components on nodes. The last two tests turn to the bag that carries named values and to the
 * trigger for pointer events.
 */
namespace Zanth.Tests;

public sealed class MessageBusTests : IDisposable
{
    readonly TestRuntime game = new();

    static MessageEventMgr Bus => MessageEventMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADeliveryReachesThoseWhoListenedWhenItBeganOnceEach()
    {
        // first names "a" twice and is registered once more below, yet may hear a message just
        // once.
        var (first, second) = (new MessageLog("a", "a"), new MessageLog("a"));
        MessageLog? late = null;
        // Runs during the delivery of 1. second is removed before its turn but still hears 1,
        // because the delivery goes to those listening when it began; late joins in the middle and
        // hears only 2.
        first.Then = () =>
        {
            Bus.RemoveObserver(first);
            Bus.RemoveObserver(second);
            late = new MessageLog("a");
        };
        Bus.RegisterObserver(first);

        MessageEventMgr.Send("a", 1);
        MessageEventMgr.Send("a", 2);

        Assert.Equal([1], first.Messages.Select(message => message.Body));
        Assert.Equal([1], second.Messages.Select(message => message.Body));
        Assert.Equal(2, Assert.Single(late!.Messages).Body);
    }

    [Fact]
    public void NestedMessagesGoFirstAndAFailureEndsTheDelivery()
    {
        // sender was registered first, so its callback sends "inner" before "outer" gets to heard;
        // hence the order inner, outer.
        var sender = new MessageLog("outer") { Then = () => MessageEventMgr.Send("inner") };
        var heard = new MessageLog("outer", "inner");
        MessageEventMgr.Send("outer");

        sender.Then = () => throw new InvalidOperationException();
        // The exception reaches the caller of Send, and heard, next in line, gets no second
        // "outer".
        Assert.Throws<InvalidOperationException>(() => MessageEventMgr.Send("outer"));

        Assert.Equal(["inner", "outer"], heard.Names);
    }

    [Fact]
    public void ADelayedMessageWaitsInGameTime()
    {
        var heard = new MessageLog("a");
        Bus.SendNotificationWithDelay("a", null, "", 0.5f);
        // The five seconds away don't shorten the delay: half a second of play is still to come.
        game.GoAway(TimeSpan.FromSeconds(5));
        Assert.Equal(0.5, game.PlayUntil(() => heard.Messages.Count > 0), 0.02);
    }

    [Fact]
    public void TheBusLetsGoOfADestroyedListener()
    {
        var listener = ListenAndDestroy();
        game.Step();
        GC.Collect();
        Assert.False(listener.IsAlive);

        // The counter lives in a method of its own that hands out nothing but a weak reference, so
        // no local variable of the test keeps it alive through the collection.
        static WeakReference ListenAndDestroy()
        {
            var counter = Node.Spawn("counter").Add<Counter>();
            MessageEventMgr.Send("add", 2);
            counter.Node.DestroyNow();
            MessageEventMgr.Send("add", 3);
            Assert.Equal(2, counter.Sum);
            return new WeakReference(counter);
        }
    }

    [Fact]
    public void ACopyOfAListenerListensForItself()
    {
        var original = Node.Spawn("counter").Add<Counter>();
        // The clone has to register itself, and destroying it must leave the original's
        // registration alone: the original adds 2 and 3, the copy just 2.
        var copy = original.Clone(original.Node.Parent);
        MessageEventMgr.Send("add", 2);
        copy.Node.DestroyNow();
        MessageEventMgr.Send("add", 3);
        Assert.Equal((5, 2), (original.Sum, copy.Sum));
    }

    [Fact]
    public void ABagGivesTheFallbackForWhatItLacks()
    {
        var bag = new Bag { ["count"] = 3, ["type"] = ItemType.clue, ["title"] = "Hi" };
        Bag? none = null;

        // Numbers and enum values are interchangeable: clue reads as 4, and 3 reads as
        // ItemType.shuffle.
        Assert.Equal((3, 4, 3f), (bag.GetInt("count"), bag.GetInt("type"), bag.Get<float>("count")));
        Assert.Equal(ItemType.shuffle, bag.Get<ItemType>("count"));
        // A text that is no number and a missing key give the fallback, and so does a bag that is
        // null. A bag without a result does not count as a success.
        Assert.Equal((-1, "", 7), (bag.GetInt("title", -1), bag.GetText("nothing"), none.GetInt("count", 7)));
        Assert.Equal((true, false, false), (Bag.Result(0).IsSuccess(), bag.IsSuccess(), none.IsSuccess()));
    }

    [Fact]
    public void ThePointerTriggerRunsWhatWasAddedBeforeTheEvent()
    {
        var calls = new List<string>();
        var node = Node.Spawn("tile");
        node.Size = new Vector2(100);
        node.Add<HitArea>();
        var trigger = node.Add<P_BasicEventTrigger>();
        // Each press adds another "late", but only for later events. The first press therefore
        // gives "down" alone, and the second gives "down" and the "late" added by the first.
        trigger.Add(() => trigger.Add(calls.Add, "late", P_EventType.OnDown), P_EventType.OnDown);
        trigger.Add(calls.Add, "down", P_EventType.OnDown);
        trigger.Add(calls.Add, "click", P_EventType.OnClick);
        game.Step();

        Input.Current.Press(Screen.Centre);
        Input.Current.Release(Screen.Centre);
        Input.Current.Press(Screen.Centre);
        game.Step(3);

        Assert.Equal(["down", "click", "down", "late"], calls);
    }

    sealed class Counter : MessageListener
    {
        public int Sum { get; private set; }

        /// <summary>
        /// Nothing here stops listening; the tests above rely on the base class to do that when the
        /// node is destroyed.
        /// </summary>
        protected override void OnCreated() => Listen("add", message => Sum += message.BodyAs<int>());
    }
}
