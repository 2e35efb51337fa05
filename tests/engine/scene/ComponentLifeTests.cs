/*
 * Pins down the order in which a component's hooks run, from creation to destruction. A Witness
 * writes the name of each hook to the journal, and Expect compares what was added since the last
 * check. Tests change a node's or component's state, pass a frame, and read the journal, so what
 * runs at once can be told from what waits for the frame. Frames are kept too short for a fixed
 * step, which would add entries.
 */
namespace Zanth.Tests;

public sealed class ComponentLifeTests : EngineTest
{
    [Fact]
    public void Created_and_first_shown_run_once_and_switched_on_at_each_activation()
    {
        var witness = new Node().Hidden().Add(new Witness(Journal));
        Run.Stage.Attach(witness.Node);
        Frame();
        Journal.Expect("");
        witness.Node.Active = true;
        Journal.Expect("created on");
        Frame();
        Journal.Expect("shown update late");

        witness.Node.Active = false;
        // Off and on again within one frame still run both hooks, but first shown does not run a
        // second time.
        witness.Node.Active = true;
        Frame();
        Journal.Expect("off on update late");
        witness.Enabled = false;
        Frame();
        Journal.Expect("off");
    }

    [Fact]
    public void First_shown_waits_for_a_frame_in_which_the_component_is_live()
    {
        var witness = Node.Spawn("node").Add(new Witness(Journal) { Enabled = false });
        witness.Enabled = true;
        witness.Enabled = false;
        Frame();
        // The component was off again by the time the frame came, so first shown is still owed and
        // follows the next switching on.
        Journal.Expect("created on off");
        witness.Enabled = true;
        Frame();
        Journal.Expect("on shown update late");
    }

    [Fact]
    public void A_component_made_during_layout_is_first_shown_before_it_is_drawn()
    {
        // The row fits its width to its child, so it is resized during layout and spawns the
        // witness then, too late for this frame's update but before the draw.
        var row = Node.Spawn("row").Having(new Resizing(() => Node.Spawn("new").Add(new Witness(Journal))));
        row.Add(new RowLayout { FitsWidth = true }).With(new Node().Sized(10));
        Run.Runtime.Present = () => Journal.Add("draw");
        Frame();
        Journal.Expect("created on shown draw");
    }

    [Fact]
    public void Children_come_first_and_a_whole_subtree_is_off_before_any_of_it_is_destroyed()
    {
        var child = new Node().Add(new Witness(Journal, "child:"));
        var neverActive = new Node().Hidden().Add(new Witness(Journal, "hidden:"));
        var root = Run.Stage.Attach(new Node().Having(new Witness(Journal, "root:")).With(child, neverActive));
        // The hidden child is missing here and below: never active, it was never created, so it
        // has nothing to switch off or destroy.
        Journal.Expect("child:created child:on root:created root:on");

        root.DestroyNow();
        // A second call must do nothing, as the journal below holds each hook once.
        root.DestroyNow();
        Journal.Expect("child:off root:off child:destroyed root:destroyed");
        Assert.False(root.IsAlive() || child.IsAlive() || neverActive.IsAlive());
        Assert.Empty(Run.Stage.Children);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_can_take_one_component_alone()
    {
        var witness = Node.Spawn("node").Add(new Witness(Journal));
        witness.DestroyComponent();
        // Destruction is only requested so far, so the component still gets its full frame before
        // it goes.
        Assert.True(witness.IsAlive());
        Frame();
        Journal.Expect("created on shown update late off destroyed");
        Assert.True(witness.Node.IsAlive());
        Assert.Empty(witness.Node.Components);
    }

    [Theory]
    [InlineData("created", "created destroyed")]
    [InlineData("on", "created on off destroyed")]
    [InlineData("shown", "created on shown off destroyed")]
    [InlineData("update", "created on shown update off destroyed")]
    public void A_component_may_destroy_its_node_from_a_hook(string when, string hooks)
    {
        var node = Node.Spawn("node");
        // Also calls DestroyNow from the off hook, while destruction is already under way, which
        // must not run any hook twice. Destroyed while being created, the component was never on
        // and so gets no off.
        node.Add(new Witness(Journal) { Then = hook => DestroyIf(hook == when || hook == "off") });
        Frame();
        Journal.Expect(hooks);

        void DestroyIf(bool isTime)
        {
            if (isTime)
                node.DestroyNow();
        }
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_others_still_run()
    {
        Node.Spawn("faulty").Add(new Witness([]) { Then = hook => throw new InvalidOperationException($"broken {hook}") });
        Node.Spawn("sound").Add(new Witness(Journal));
        Frame();
        Journal.Expect("created on shown update late");
        // Created, on, shown, update and late each throw once, so one failing hook does not keep
        // the next from running.
        Assert.Equal(5, Run.ExpectError("broken"));
    }

    [Fact]
    public void A_new_scene_comes_with_the_next_frame_behind_the_persistent_roots()
    {
        Scenes.Current.Add("Second", () => new Node("second"));
        var old = Node.Spawn("old");
        // Kept begins as a child of old, which the change of scene destroys, so it must become a
        // root to live on.
        var kept = old.Attach(new Node("kept")).KeepAcrossScenes();
        Scenes.Current.Load("Second");
        // An unknown scene logs an error and leaves the load already asked for in place.
        Scenes.Current.Load("Missing");
        Run.ExpectError("Missing");
        Assert.True(old.IsAlive());

        Frame();
        Assert.Equal(["second", "kept"], Run.Stage.Children.Select(root => root.Name));
        Assert.Equal((false, true, "Second"), (old.IsAlive(), kept.IsActiveInTree, Scenes.Current.ActiveName));
    }

    /// <summary>Too short for a fixed step.</summary>
    void Frame() => Run.Step(seconds: 0.001);

    /// <summary>
    /// Runs the given action whenever its node is resized, which lets a test act in the middle of
    /// layout.
    /// </summary>
    sealed class Resizing(Action onResized) : Component
    {
        protected override void OnResized() => onResized();
    }
}
