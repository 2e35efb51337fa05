/*
 * Checks how the manager stacks, closes, caches and refuses to close its popups, and what the
 * modal overlay does meanwhile. The tests open and close dialogs through manager, let run play
 * until the effects are over, and compare the names in Popups. The number in a name such as Low_3
 * rises with each new view, whatever its template, so it tells a new view from a reused one. The
 * last test drives PopupSorter directly, on a container of its own.
 */
using Moxlen.UI;

namespace Zanth.Tests;

public class PopupTests : ManagerTest
{
    [Fact]
    public void The_overlay_lies_below_the_top_dialog_and_goes_down_the_stack_with_the_back_key()
    {
        manager.AddHud("Hud");
        manager.PopupDialog("High");
        manager.PopupDialog("Low");
        // Low_3 was opened last but has sortingOrder 5, so it goes behind High_2 with 10. The
        // overlay follows the frontmost dialog, not the newest one.
        Assert.Equal("Low_3 ModalOverlay High_2 Hud_1", Popups);
        run.Play(1);
        Assert.Equal(0.3f, run.Find("ModalOverlay").Require<Image>().Alpha);

        run.PressKey(Key.Escape).Play(1);
        Assert.Equal("ModalOverlay Low_3 Hud_1", Popups);
        manager.PopupDialog("Low");
        // Both dialogs have order 5, and between equals the newer one goes in front.
        Assert.Equal("Low_3 ModalOverlay Low_4 Hud_1", Popups);

        // Low_4 has to survive both calls, so the template name Low must not take the newest
        // dialog of that template.
        manager.CloseDialog("Low");
        manager.CloseDialog("Low_3");
        run.Play(1);
        Assert.Equal("ModalOverlay Low_4 Hud_1", Popups);
    }

    [Fact]
    public void Closing_three_dialogs_together_leaves_no_overlay_and_an_enabled_manager()
    {
        foreach (string template in (string[])["Low", "High", "Low"])
            manager.PopupDialog(template);
        run.Play(1);

        manager.CloseAllDialog();
        Assert.False(manager.IsInteractable());
        run.Play(1);
        Assert.Equal(("", true), (Popups, manager.IsInteractable()));
    }

    [Fact]
    public void A_second_request_to_close_is_ignored()
    {
        int closes = 0;
        manager.PopupDialog("Low").onClose += _ => closes++;
        var hud = (HookedHud)manager.AddHud("Hud");
        run.Play(1);

        manager.CloseTopDialog();
        // No time has passed since the first request, so the dialog is still on its way out. The
        // hud is asked twice as well, once by object and once by name.
        manager.CloseTopDialog();
        manager.RemoveHud(hud);
        manager.RemoveHud(hud.viewName);
        run.Play(1);
        Assert.Equal((1, 1, ""), (closes, hud.Exits, Popups));
    }

    [Fact]
    public void A_cached_dialog_is_reused_only_while_it_is_parked()
    {
        manager.CloseDialog(manager.PopupDialog("Shop"));
        run.Play(1);

        // Shop_1 is parked after its close and serves the first request. It is then in use, so the
        // second request has to build Shop_2.
        manager.PopupDialog("Shop");
        manager.PopupDialog("Shop");
        Assert.Equal("Shop_1 ModalOverlay Shop_2", Popups);
    }

    [Fact]
    public void After_a_cancelled_close_only_the_owner_closes_the_dialog_until_its_next_load()
    {
        var dialog = manager.PopupDialog("Shop");
        dialog.onBeginClose += Refuse;
        run.Tap("btn_close").Play(1);
        dialog.onBeginClose -= Refuse;
        // The handler is gone by now, yet neither the button nor the back key closes the dialog:
        // one cancelled close is enough to turn both off. CloseDialog still works, and the next
        // load of the same cached object turns the button on again.
        run.Tap("btn_close").PressKey(Key.Escape).Play(1);
        Assert.Equal(1, manager.GetDialogCount());

        manager.CloseDialog(dialog);
        run.Play(1);
        Assert.Same(dialog, manager.PopupDialog("Shop"));
        run.Tap("btn_close").Play(1);
        Assert.Equal(0, manager.GetDialogCount());

        void Refuse(int detail) => dialog.CancelClose();
    }

    [Fact]
    public void The_blur_overlay_shrinks_the_screen_behind_a_blurred_picture_and_puts_it_back()
    {
        // The template has to be replaced before the first dialog opens, as that is when the
        // overlay is needed.
        manager.m_ModelOverlayTemplate = () => new Node().Having(new BlurModalOverlay());
        var screens = manager.GetLayer(LayerName.Screen)!.With(new Node().Sized(400).Having(new Image()));
        manager.PopupDialog("Low");
        run.Step(3);
        var picture = run.Find<BlurRTGraphic>();
        Assert.Equal((0.95f, 540, 0), (screens.Scale.X, picture.mainTexture!.Width, LightBesideTheSquare()));

        run.Play(1);
        Assert.InRange(LightBesideTheSquare(), 20, 128);

        run.PressKey(Key.Escape).Play(1);
        Assert.Equal((1, "", null), (screens.Scale.X, Popups, picture.mainTexture));

        // The picture is 540 wide, half of the 1080 of the screen, so its middle column is 270 and
        // the 400 wide square reaches at most 100 to each side. Column 370 is thus just outside
        // the square: its alpha is 0 until the blur spreads light there.
        int LightBesideTheSquare() => picture.mainTexture!.PeekPixels().GetPixelColor(270 + 100, 480).Alpha;
    }

    [Fact]
    public void However_openings_and_closings_overlap_the_stack_comes_to_rest_in_order()
    {
        // The fixed seed repeats the same moves in each run, so a failure can be reproduced.
        var random = new Random(1);
        string[] templates = ["Low", "High", "Shop"];
        for (int round = 0; round < 300; round++)
        {
            for (int move = 0; move < 12; move++)
            {
                string? Tag(string tag) => random.Next(2) == 0 ? tag : null;
                if (random.Next(2) == 0)
                    manager.PopupDialog(templates[random.Next(templates.Length)], Tag("enter"));
                else if (manager.GetDialog(random.Next(manager.GetDialogCount())) is { } dialog)
                    manager.CloseDialog(dialog, Tag("exit"));
                // The inner call gives 2 to 7 and the outer one a number below it, so 0 to 6
                // frames pass. Short waits are the likeliest, which makes effects overlap.
                run.Step(random.Next(random.Next(2, 8)));
            }
            run.Play(1);
            AssertAtRest();
            manager.CloseAllDialog();
            run.Play(1);
            AssertAtRest();
        }
    }

    /// <summary>
    /// Expects the overlay right below the last dialog: with three dialogs it is inserted at index
    /// 2, giving two names, ModalOverlay and the third name. Without dialogs the expected string is
    /// empty, so a leftover overlay fails too. Alpha 1 and position zero show that no effect
    /// stopped halfway.
    /// </summary>
    void AssertAtRest()
    {
        var dialogs = manager.GetCurrViews();
        var expected = dialogs.Select(dialog => dialog.viewName).ToList();
        if (dialogs.Length > 0)
        {
            expected.Insert(dialogs.Length - 1, "ModalOverlay");
            Assert.Equal(0.3f, run.Find("ModalOverlay").Require<Image>().Alpha);
        }
        Assert.Equal((string.Join(' ', expected), true), (Popups, manager.IsInteractable()));
        Assert.All(dialogs, dialog => Assert.Equal((1, default), (dialog.alpha, dialog.Node.Position)));
    }

    [Fact]
    public void The_sorter_puts_strangers_first_and_keeps_equals_in_order()
    {
        var container = new Node();
        var sorter = new PopupSorter(container);
        (string Name, int Layer, int Order)[] children =
            [("toast", 600, 0), ("b", 100, 5), ("c", 100, 5), ("gone", 100, 0), ("a", 100, 1)];
        foreach (var (name, layer, order) in children)
            sorter.RegisterChild(new Node(name), layer, order);
        // RegisterChild has already put its nodes into the container, which is why gone can be
        // found here. The strangers x and y are added last and still have to come out first.
        container.With(new Node("x"), new Node("y")).Child("gone")!.DestroyNow();

        sorter.Sort();
        Assert.Equal(["x", "y", "a", "b", "c", "toast"], container.Children.Select(node => node.Name));
        // Counts a, b and c. The destroyed node had been registered in the same layer and must no
        // longer count.
        Assert.Equal(3, sorter.GetChildCount(PopupSortingLayer.Dialog));
    }
}
