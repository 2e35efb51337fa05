/*
 * Covers the two kinds of popup that the manager makes from its own templates, toasts and the
 * loading bar, partly through the static calls of ViewManager. Toasts wait for one another, while
 * repeated requests for a bar share a single one.
 */
using Moxlen.UI;

namespace Zanth.Tests;

public class ToastAndLoadingTests : ManagerTest
{
    [Fact]
    public void Toasts_asked_for_in_one_frame_show_one_after_another()
    {
        string[] messages = ["one", "two", "three"];
        foreach (string message in messages)
            ViewManager.ShowMessage(message);

        foreach (string message in messages)
        {
            var toast = run.WaitFor<Toast>(limit: 0.05);
            // Popups holds just this toast, so the messages still waiting have no view in the
            // layer yet.
            Assert.Equal((message, toast.viewName), (toast.Words, Popups));
            Assert.InRange(run.PlayUntil(() => !toast.IsAlive()), 3.55, 3.65);
        }
    }

    [Fact]
    public void One_bar_shows_and_a_click_cancels_it_once_when_its_time_has_come()
    {
        int cancels = 0;
        manager.ShowLoadingBar(8);
        manager.loadingBar!.onCanceled += () => cancels++;
        manager.SetDisable();

        for (int showing = 1; showing <= 2; showing++)
        {
            // The time of 2 replaces the 8 asked for above. The tap after 1 is therefore too
            // early, and the tap after 2 cancels. The second showing reuses the bar, so the
            // handler added once counts one cancel per showing.
            manager.ShowLoadingBar(2);
            manager.ShowLoadingBar(2);
            run.Play(1);
            run.TapAt(new(10)).Play(1);
            Assert.Equal(("UILoadingBar_1", showing - 1), (Popups, cancels));
            run.TapAt(new(10));
            Assert.Equal(("", showing), (Popups, cancels));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_goes_to_the_bar_and_not_to_the_dialog_below(bool cancelsDirectly)
    {
        manager.PopupDialog("Low");
        ViewManager.SetLoadingBar(true, cancelTime: 0, cancelsDirectly);
        run.Play(10);
        run.PressKey(Key.Escape).Play(1);
        Assert.Equal((!cancelsDirectly, 1), (manager.loadingBarShown, manager.GetDialogCount()));
    }

    [Fact]
    public void Without_a_manager_the_static_calls_only_log_an_error()
    {
        manager.Node.DestroyNow();
        ViewManager.ShowMessage("lost");
        ViewManager.SetLoadingBar(true);
        Assert.Equal(2, run.ExpectError("no ViewManager"));
    }
}
