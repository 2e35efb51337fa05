/*
 * Follows the manager from screen to screen: the order of the hooks, the reuse of cached screens,
 * errors, the back key and the choice of the main manager. Screens loaded with a list write their
 * hooks to it, and the tests clear it once the first screen has settled, so that what remains
 * belongs to the step under test.
 */
using Moxlen.UI;

namespace Zanth.Tests;

public class ScreenTests : ManagerTest
{
    [Fact]
    public void A_transition_takes_one_step_a_frame_and_ignores_a_second_request()
    {
        var hooks = new List<string>();
        manager.GoToScreen("Home", args: hooks);
        run.Play(1);
        hooks.Clear();

        manager.After(Wait.Frame, () =>
        {
            manager.GoToScreen("Map", args: hooks);
            manager.GoToScreen("Home");
        });

        // The first frame just runs the callback, so no hook is heard, but the manager is already
        // disabled. It is enabled again in the frame of the last hook. Home is cached and reports
        // its close all the same.
        foreach (string expected in (string[])["", "Map enter begin, Home exit begin", "Home exit end", "Home close",
            "Map enter end"])
        {
            run.Step();
            Assert.Equal(expected, string.Join(", ", hooks));
            Assert.Equal(expected == "Map enter end", manager.IsInteractable());
            hooks.Clear();
        }
        Assert.Equal(("Home_1", "Map_2"), (manager.previousScreen!.viewName, manager.currentScreen!.viewName));
    }

    [Fact]
    public void A_cached_screen_comes_back_in_its_place_but_is_never_both_old_and_new()
    {
        var shown = ((string[])["Home", "Map", "Home", "Home", "Home"]).Select(template =>
        {
            manager.GoToScreenNormalEffect(template);
            run.Play(1);
            var screen = manager.currentScreen!;
            Assert.Equal((true, 1, Screen.Bounds), (screen.Node.IsActiveInTree, screen.alpha, screen.Node.ScreenBounds));
            return screen.viewName;
        }).ToList();

        // The third opening brings back the parked Home_1. At the fourth Home_1 is itself the
        // screen to leave, so Home_3 is built, and at the fifth Home_1 is free again.
        Assert.Equal(["Home_1", "Map_2", "Home_1", "Home_3", "Home_1"], shown);
    }

    [Fact]
    public void An_unknown_template_is_an_error_after_which_input_still_works()
    {
        foreach (var open in (Action[])[() => manager.GoToScreen("Nowhere"), () => manager.PopupDialog("Nowhere")])
        {
            manager.PopupDialog("Low");
            run.Play(1);
            var error = Assert.Throws<InvalidOperationException>(open);
            Assert.Equal("[Moxlen.UI.ViewManager] no found template definition in ViewManager.", error.Message);
            // The tap reaches the button only if the failed opening has not left input disabled.
            run.Tap("btn_close").Play(1);
            Assert.Equal("", Popups);
        }
    }

    [Fact]
    public void The_back_key_is_dropped_when_it_comes_too_soon_or_with_a_finger_down()
    {
        var hooks = new List<string>();
        manager.GoToScreen("Map", args: hooks);
        run.Play(1);
        hooks.Clear();

        run.PressKey(Key.Escape).Play(0.2);
        // This press comes 0.2 after the first and is dropped. The last press, about 0.3 after the
        // first, gets through, so a dropped press does not start the wait again.
        run.PressKey(Key.Escape).Play(0.1);
        Assert.Single(hooks);
        run.Press(new(10)).PressKey(Key.Escape).Release();
        Assert.Single(hooks);
        run.PressKey(Key.Escape);
        Assert.Equal(["Map back", "Map back"], hooks);
    }

    [Fact]
    public void The_main_manager_is_the_one_tagged_root()
    {
        var tagged = run.Stage.Attach(new Node { Tag = "UIRoot" }).Add<ViewManager>();
        Assert.Same(tagged, ViewManager.main);
        tagged.Node.DestroyNow();
        Assert.Same(manager, ViewManager.main);
    }
}
