/*
 * Tests the parts that views are built from, without a manager: buttons, effects, the spin
 * animation, UIView itself, the solid overlay and the popup sorter. Each test attaches bare nodes
 * to the stage, adds the part, and steps the runtime to the moments just before and after a change
 * is due. Calls that a manager would otherwise make, such as OnLoad, are made by the tests.
 */
using Moxlen.UI;
using static Zanth.Ui;

namespace Zanth.Tests;

public sealed class ViewPartTests : IDisposable
{
    readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("btn_close", "Close")]
    [InlineData("closeBtn", "Close")]
    [InlineData("btn_btnClose", "Close")]
    [InlineData("BTN_OK", "OK")]
    [InlineData("OK", "OK")]
    [InlineData("btn_", "")]
    [InlineData("btn_unheard", "")]
    public void A_button_calls_the_method_named_after_it(string name, string heard)
    {
        // Listener has to be loaded before the tap, as nothing else here loads it. Case,
        // underscores and the place of btn in the name do not matter: closeBtn and btn_btnClose
        // both reach OnBtnCloseClick.
        var view = run.Stage.Attach(Box().With(NewButton(name))).Add<Listener>();
        view.OnLoad(null);
        run.Tap(name);
        Assert.Equal(heard, view.Heard);
    }

    [Fact]
    public void A_click_starts_a_pause_even_on_a_button_that_is_off()
    {
        int clicks = 0;
        var button = NewButton("b").Set(button => (button.Interactable, button.onClick) = (false, _ => clicks++));
        var spot = run.Stage.Attach(button.Node).ScreenBounds.Centre;
        // The button is off, so this tap is not counted, but it starts the pause that swallows the
        // next tap 0.15 later. After another 0.15 the pause is over, though the swallowed tap was
        // more recent.
        run.TapAt(spot).Play(0.15);
        button.Interactable = true;
        run.TapAt(spot).Play(0.15);
        Assert.Equal(0, clicks);

        run.TapAt(spot);
        // Submitting right after a counted tap still counts, so the pause does not hold it back.
        button.OnSubmit();
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_press_does_not_outlast_a_pause_of_the_app()
    {
        var button = NewButton("b");
        run.Press(run.Stage.Attach(button.Node).ScreenBounds.Centre);
        Assert.True(button.IsPressed);
        // No release is ever sent: the press has to end through the pause of the app alone.
        run.GoAway(TimeSpan.FromSeconds(5));
        run.Step();
        Assert.False(button.IsPressed);
    }

    /// <summary>
    /// A pose reads x, y, scale and opacity, with y growing upwards. A distance of 0 moves by the
    /// whole screen, 1080 across or 1920 up. With 30 set, ToBottomFadeOut ends at y -30, and with
    /// -30 FromTopFadeIn starts at y 30.
    /// </summary>
    [Theory]
    [InlineData(EffectType.FromRight, 0, "1080 0 1 1", "0 0 1 1")]
    [InlineData(EffectType.ToLeft, 0, "0 0 1 1", "-1080 0 1 1")]
    [InlineData(EffectType.FromTopFadeIn, -30, "0 30 1 0", "0 0 1 1")]
    [InlineData(EffectType.ToBottomFadeOut, 30, "0 0 1 1", "0 -30 1 0")]
    [InlineData(EffectType.ToTop, 0, "0 0 1 1", "0 1920 1 1")]
    [InlineData(EffectType.ZoomInFadeIn, 0, "0 0 0.1 0", "0 0 1 1")]
    [InlineData(EffectType.FadeOut, 0, "0 0 1 1", "0 0 1 0")]
    public void An_effect_runs_between_two_poses_and_calls_back_once(EffectType type, float distance, string start, string end)
    {
        int calls = 0;
        var node = run.Stage.Attach(Box());
        EffectHelper.Play(new() { target = node, type = type, moveDistance = distance }, () => calls++);
        // No frame has run yet, so Play itself must set the starting pose; otherwise the node
        // would show at its resting place first.
        Assert.Equal((start, 0), (Pose(), calls));
        run.Play(0.5);
        Assert.Equal((end, 1), (Pose(), calls));

        string Pose() => FormattableString.Invariant($"{node.X} {node.Y} {node.Scale.X} {Sight.OpacityOf(node)}");
    }

    [Fact]
    public void A_clip_that_cannot_play_calls_back_at_once()
    {
        int calls = 0;
        var effect = run.Stage.Attach(Box()).Add<SimpleViewEffect>();
        // The first clip has no effect type, the second no target, and the third a target that is
        // not on the stage; the tag unknown has no clip. No frame runs before the count is
        // checked, so the callbacks must come from within Play, and whoever waits for one is not
        // left hanging.
        effect.effectClips =
        [
            new() { tag = "idle", target = effect.Node },
            new() { tag = "aimless", type = EffectType.FadeIn },
            new() { tag = "outside", type = EffectType.FadeIn, target = Box() },
        ];
        foreach (string tag in (string[])["idle", "aimless", "outside", "unknown"])
            effect.Play(tag, () => calls++);
        Assert.Equal(4, calls);
    }

    [Fact]
    public void A_spin_rests_between_its_turns()
    {
        var spin =
            run.Stage.Attach(Box()).Add(new UIRotationAnimation { m_RotateOnStart = true, m_Loop = true, m_LoopInterval = 1 });
        run.Step(10);
        // Ten frames turn it by -50, five degrees each, so at that pace a full turn takes 72
        // frames. The later checks fall into the rest after that turn and into the next turn.
        Assert.Equal(-50, spin.Node.Rotation, 0.1f);
        run.Play(2);
        Assert.Equal((0, false), (spin.Node.Rotation, spin.rotating));
        run.Play(0.2);
        Assert.True(spin.Node.Rotation < 0);
    }

    [Fact]
    public void A_view_enables_itself_after_a_delay_unless_it_is_disabled_again()
    {
        var (patient, overruled) = (run.Stage.Attach(Box()).Add<UIView>(), run.Stage.Attach(Box()).Add<UIView>());
        patient.SetDisable(2);
        overruled.SetDisable(2);
        // The second call has no delay and also drops the pending one, so overruled stays disabled
        // after 2 has passed.
        overruled.SetDisable();
        run.Play(1.9);
        Assert.False(patient.IsInteractable());
        run.Play(0.2);
        Assert.Equal((true, false), (patient.IsInteractable(), overruled.IsInteractable()));
    }

    [Fact]
    public void A_view_answers_to_the_groups_above_it_unless_it_ignores_them()
    {
        var parent = run.Stage.Attach(Box());
        var view = parent.Attach(Box()).Add<UIView>();
        parent.GetAddCanvasGroup().Interactable = false;
        Assert.False(view.IsInteractable());
        view.SetIgnoreParentInteractable(true);
        Assert.True(view.IsInteractable());
    }

    [Fact]
    public void A_view_collects_only_the_texts_tagged_for_translation()
    {
        // The tag is matched without regard to case but as a whole, so langtext2 is left out.
        // Hidden texts are collected too, and the result keeps the order of the children.
        var view = run.Stage.Attach(Box().With(
            Tagged("a", "LangText"), Tagged("b", "langtext2"), Tagged("c", "simtext").Hidden(), Tagged("d", ""))).Add<UIView>();
        Assert.Equal(["a", "c"], view.GetLanguageTexts().Select(text => text.Value));

        static Text Tagged(string words, string tag) => Label(words).Set(text => text.Node.Tag = tag);
    }

    [Fact]
    public void A_view_waits_whole_frames_and_a_count_of_none_calls_at_once()
    {
        var view = run.Stage.Attach(Box()).Add<UIView>();
        var calls = new List<int>();
        view.WaitForFramesDo(0, () => calls.Add(0));
        view.WaitForFramesDo(2, () => calls.Add(2));
        Assert.Equal([0], calls);
        run.Step();
        Assert.Equal([0], calls);
        run.Step();
        Assert.Equal([0, 2], calls);
    }

    [Fact]
    public void A_solid_overlay_fades_in_then_out_and_is_gone_after_its_callback()
    {
        int calls = 0;
        var overlay = run.Stage.Attach(Box()).Add<SolidColorModalOverlay>();
        run.Step();
        Assert.Equal(0, overlay.m_Image.Alpha);
        overlay.Enter();
        run.Play(0.35);
        Assert.Equal(0.3f, overlay.m_Image.Alpha, 0.001f);

        overlay.Exit(_ => calls++);
        run.Play(0.15);
        // Halfway through the fade the overlay must still be there. Its image can be read even
        // after the node has gone, which the last check relies on.
        Assert.Equal((0, true), (calls, overlay.IsAlive()));
        run.Play(0.25);
        Assert.Equal((0, 1, false), (overlay.m_Image.Alpha, calls, overlay.IsAlive()));
    }

    [Fact]
    public void The_sorter_puts_strangers_first_and_drops_what_has_gone()
    {
        var (container, home) = (run.Stage.Attach(Box()), run.Stage.Attach(Box()));
        var sorter = new PopupSorter(container);
        var (toast, high, low, lent, dead) = (Box("toast"), Box("high"), Box("low"), home.Attach(Box("lent")), Box("dead"));
        sorter.RegisterChild(toast, PopupSortingLayer.Dialog);
        foreach (var (node, order) in new[] { (high, 5), (lent, 3), (dead, 2), (low, 1) })
            sorter.RegisterChild(node, PopupSortingLayer.Dialog, order);
        // Registering toast again moves it from the dialog layer to the message layer instead of
        // listing it twice, so the dialog count below is 2: low and high.
        sorter.RegisterChild(toast, PopupSortingLayer.Message);
        container.Attach(Box("stranger"));
        // Gives the node back to the parent it had before it was registered.
        sorter.RestoreChild(lent);
        dead.DestroyNow();
        sorter.Sort();

        Assert.Equal(["stranger", "low", "high", "toast"], container.Children.Select(child => child.Name));
        Assert.Equal((2, home), (sorter.GetChildCount(PopupSortingLayer.Dialog), lent.Parent));
    }

    static UIButton NewButton(string name) => Make<UIButton>(name).Sized(100).Having(new HitArea());

    /// <summary>
    /// The click methods have no caller in code: they are found by their names, so renaming one
    /// breaks the link without a compile error. Heard grows with each call, so a button bound twice
    /// would show as CloseClose. OnBtnClick is there to catch a button named just btn_, which must
    /// stay silent.
    /// </summary>
    sealed class Listener : UIView
    {
        public string Heard { get; private set; } = "";

        void OnBtnCloseClick() => Heard += "Close";

        void OnBtnOKClick() => Heard += "OK";

        void OnBtnClick() => Heard += "nameless";
    }
}
