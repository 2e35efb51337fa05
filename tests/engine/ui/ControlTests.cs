/*
 * Checks how buttons and toggles answer the pointer, and how the groups above them have a say in
 * it. The constructor puts a button of 200 by 200 at the centre of the screen beneath an outer
 * group, and a field counts its clicks. The tests press, move and release at screen points through
 * the test runtime and read the count and the pressed look.
 */
namespace Zanth.Tests;

public sealed class ControlTests : EngineTest
{
    /// <summary>
    /// The button reaches from 440 to 640 across, so this point is well outside it.
    /// </summary>
    static readonly Vector2 Away = new(50, 50);

    readonly Group outer;
    readonly Button button;
    int clicks;

    public ControlTests()
    {
        button = new Node().Sized(200).Having(new HitArea()).Add<Button>().OnClick(() => clicks++);
        outer = Node.Spawn("outer").Add<Group>().With(button);
    }

    [Fact]
    public void A_button_looks_pressed_and_clicks_only_while_the_pointer_is_on_it()
    {
        Run.Press(Screen.Centre);
        Assert.True(button.IsPressed);
        Run.MoveTo(Away);
        Assert.False(button.IsPressed);
        Run.MoveTo(Screen.Centre);
        Assert.True(button.IsPressed);
        Run.Release();
        Assert.Equal((1, false), (clicks, button.IsPressed));

        // The first swipe ends off the button and the second begins off it; a click needs both
        // ends on it.
        Run.Swipe(Screen.Centre, Away).Swipe(Away, Screen.Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_that_is_held_into_a_pause_does_not_click()
    {
        Run.Press(Screen.Centre).GoAway(TimeSpan.FromSeconds(1));
        Run.Release();
        // Going away drops the press, so the later release has nothing to complete.
        Assert.Equal((0, false, false), (clicks, button.IsPressed, Input.Current.IsDown));
    }

    [Theory]
    [InlineData(false, true, false, 0, true)]
    [InlineData(true, false, false, 0, false)]
    [InlineData(false, false, true, 1, true)]
    public void Groups_above_decide_whether_it_works_and_whether_it_is_hit(
        bool interactable, bool takesPointer, bool ignoresParents, int expectedClicks, bool isHit)
    {
        (outer.Interactable, outer.TakesPointer) = (interactable, takesPointer);
        button.Node.Add(new Group { IgnoresParents = ignoresParents });
        Run.TapAt(Screen.Centre);
        Assert.Equal((expectedClicks, isHit), (clicks, Input.Current.NodeAt(Screen.Centre) == button.Node));
    }

    [Fact]
    public void A_toggle_reports_clicks_and_assignments_but_not_what_it_is_only_shown()
    {
        var toggle = Node.Spawn("toggle").Sized(200).Having(new HitArea()).Add<Toggle>();
        toggle.Changed += isOn => Journal.Add($"{isOn}");
        Run.Tap(toggle);
        // The tap has already switched it on, so assigning the same value reports nothing.
        toggle.IsOn = true;
        toggle.IsOn = false;
        toggle.Show(true);
        toggle.Interactable = false;
        Run.TapAt(Screen.Centre);
        Journal.Expect("True False");
        // The toggle lies over the button; even when it is not interactable, the tap must not fall
        // through and click.
        Assert.Equal((true, 0), (toggle.IsOn, clicks));
    }
}
