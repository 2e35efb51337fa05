/*
 * Checks how a node's local, screen and world coordinates relate, and how anchors, stretching,
 * turns and a change of parent affect them. Each test builds its nodes, alters them and compares
 * the result with numbers worked out for a screen of 1080 by 1920. No frame is stepped, so every
 * result has to hold as soon as a property is set.
 */
namespace Zanth.Tests;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void Screen_pixels_start_at_the_bottom_left_and_world_units_at_the_centre()
    {
        var node = Node.Spawn("node").Sized(200, 100).Pinned(Anchor.TopRight, -40, -60);
        // From the top right corner, (1080, 1920), the offset leads to (1040, 1860). A world unit
        // is 100 pixels from the centre, so x is (1040 - 540) / 100 = 5.
        AssertNear(new(1040, 1860), node.ScreenPosition);
        AssertNear(new(5, 9), node.WorldPosition);
        Assert.Equal(new Rect(840, 1760, 200, 100), node.ScreenBounds);
    }

    [Fact]
    public void A_stretched_child_follows_its_parent()
    {
        var parent = Node.Spawn("parent").Sized(400).Pinned(Anchor.BottomLeft);
        var child = parent.Attach(new Node().Stretched(new Padding(Left: 10, Top: 20, Right: 30, Bottom: 40)));
        parent.Size = new(600, 300);
        // Left and right padding leave 600 - 10 - 30 = 560, top and bottom leave 300 - 20 - 40 =
        // 240.
        Assert.Equal(new Rect(10, 40, 560, 240), child.ScreenBounds);
    }

    [Fact]
    public void Turns_are_anticlockwise_and_one_about_y_is_a_scale_in_x()
    {
        var node = Node.Spawn("node").Sized(100).Scaled(2).Turned(90);
        AssertNear(new(0, 20), node.LocalToCanvas(new(10, 0)));
        AssertNear(new(10, 0), node.ScreenToLocal(Screen.Centre + new Vector2(0, 20)));

        (node.Rotation, node.RotationY) = (0, 60);
        // The turn about y narrows the scaled width by its cosine, 200 * cos 60° = 100. At 90° no
        // width is left to contain a point.
        AssertNear(new(100, 200), node.ScreenBounds.Size);
        node.RotationY = 90;
        Assert.False(node.ContainsScreenPoint(Screen.Centre));
    }

    [Fact]
    public void Re_parenting_appends_and_keeps_either_the_pose_or_the_local_values()
    {
        var from = Node.Spawn("from").Sized(300).At(100, 200).Scaled(2).Turned(30);
        var to = Node.Spawn("to").Sized(800, 500).At(-50, 0).Scaled(0.5f).Turned(-45).With(new Node());
        var node = from.Attach(new Node().Stretched(20).Turned(10).Having(new Witness(Journal)));
        var corner = node.LocalToScreen(node.Rect.Max);

        node.SetParent(to, keepWorldPose: true);
        AssertNear(corner, node.LocalToScreen(node.Rect.Max));
        // The new parent already had one child, so an appended node gets index 1.
        Assert.Equal(1, node.SiblingIndex);

        var local = (node.Position, node.SizeDelta, node.Scale, node.Rotation);
        node.SetParent(from);
        Assert.Equal(local, (node.Position, node.SizeDelta, node.Scale, node.Rotation));
        // Neither move may switch the component off and on again, which would add to the journal.
        Journal.Expect("created on");
        // The node is a child of "from" by now, so this would close a circle.
        Assert.Throws<InvalidOperationException>(() => from.SetParent(node));
    }
}
