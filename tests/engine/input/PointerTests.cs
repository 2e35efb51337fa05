/*
 * Plays presses, moves and releases on small scenes and checks which node hears of them. Solid
 * makes the nodes that the pointer can hit, and Clicks and Drags write what they receive into the
 * journal, in order. Each Expect covers only what was written since the one before. Two tests read
 * Input itself instead, for its state frame by frame and for the node at a point.
 */
namespace Zanth.Tests;

public sealed class PointerTests : EngineTest
{
    static readonly Vector2 Middle = Screen.Centre;

    [Fact]
    public void Events_go_to_the_nearest_handler_above_the_front_solid_graphic()
    {
        Solid("behind", 400).Add(new Clicks(Journal));
        // The handler has no hit area of its own: the tap lands on its child and climbs to it.
        Node.Spawn("handler").Having(new Clicks(Journal)).With(Solid("face", 100));
        Node.Spawn("picture").Sized(400).Having(new Image(), new Clicks(Journal));
        // The taps land on the face, beside it but within the 200 units that "behind" reaches, and
        // outside everything. The picture covers the first two, yet hears of neither, as an image
        // alone is not solid.
        Run.TapAt(Middle).TapAt(Middle + new Vector2(100, 0)).TapAt(Middle + new Vector2(300, 0));
        Journal.Expect("handler:click behind:click");
    }

    [Fact]
    public void A_drag_and_its_release_stay_with_the_pressed_node_even_off_the_screen()
    {
        Solid("pad", 200).Add(new Drags(Journal));
        // Five units are too few to begin a drag, so only the press is told.
        Run.Press(Middle).MoveTo(Middle + new Vector2(5, 0));
        Journal.Expect("enter down");
        Run.MoveTo(new(-300, 5000)).Release();
        Journal.Expect("exit begin drag up end");
    }

    [Fact]
    public void A_drag_cancels_the_click_beneath()
    {
        // The list writes into a journal of its own, which leaves only the item's clicks in the
        // shared one.
        Node.Spawn("list").Having(new Drags([])).With(Solid("item", 400).Having(new Clicks(Journal)));
        Run.Swipe(Middle, Middle + new Vector2(0, 100));
        Journal.Expect("");
        Run.Swipe(Middle, Middle + new Vector2(0, 5));
        Journal.Expect("item:click");
    }

    [Fact]
    public void Taps_that_come_within_one_frame_are_each_seen_where_they_were()
    {
        var input = Input.Current;
        Vector2[] taps = [new(10, 10), new(20, 20)];
        // Both taps are queued before any frame runs; each step then takes one whole tap, so down
        // and up show in the same frame.
        foreach (var tap in taps)
        {
            input.Press(tap);
            input.Release(tap);
        }
        foreach (var tap in taps)
        {
            Run.Step();
            Assert.Equal((true, true, tap), (input.WentDown, input.WentUp, input.Position));
        }
        Run.Step();
        Assert.False(input.WentDown || input.WentUp);
    }

    [Fact]
    public void A_node_that_is_destroyed_under_the_pointer_passes_no_click_on()
    {
        Solid("behind", 400).Add(new Clicks(Journal));
        var front = Solid("front", 400).Having(new Clicks(Journal));
        Run.Press(Middle);
        front.DestroyNow();
        // The release falls on "behind", which was never pressed, so it gets no click.
        Run.Release();
        Journal.Expect("");
    }

    [Theory]
    [InlineData(false, "masked", "behind")]
    [InlineData(true, "behind", "masked")]
    public void The_pointer_obeys_masks_and_sorting(bool inverted, string inside, string outside)
    {
        Node.Spawn("mask").Sized(100).Having(new Mask { Inverted = inverted }, new Sorting { Order = 1 })
            .With(Solid("masked", 400));
        // Made later, this would lie in front but for the mask's sorting order.
        Solid("behind", 400);
        Assert.Equal(inside, Input.Current.NodeAt(Middle)?.Name);
        // This point is outside the mask, which reaches 50 from the middle, but inside both
        // solids, which reach 200.
        Assert.Equal(outside, Input.Current.NodeAt(Middle + new Vector2(100))?.Name);
    }

    static Node Solid(string name, float side) => Node.Spawn(name).Sized(side).Having(new HitArea());

    sealed class Clicks(Journal journal) : Component, IPointerClick
    {
        public void OnPointerClick(Pointer pointer) => journal.Add($"{Node.Name}:click");
    }

    sealed class Drags(Journal journal) : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit, IDraggable
    {
        public void OnPointerDown(Pointer pointer) => journal.Add("down");

        public void OnPointerUp(Pointer pointer) => journal.Add("up");

        public void OnPointerEnter(Pointer pointer) => journal.Add("enter");

        public void OnPointerExit(Pointer pointer) => journal.Add("exit");

        public void OnDragBegin(Pointer pointer) => journal.Add("begin");

        public void OnDrag(Pointer pointer) => journal.Add("drag");

        public void OnDragEnd(Pointer pointer) => journal.Add("end");
    }
}
