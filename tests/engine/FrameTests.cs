/*
 * Pins down what one frame of the engine does: the order of its phases, its clock, when it draws
 * and what it allocates. Witness components write the hooks they receive to the Journal, which the
 * tests clear after the setup and then compare with the expected words. Present is replaced by a
 * small function, so that drawing can be counted or recorded without a window.
 */
namespace Zanth.Tests;

public sealed class FrameTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        // Stretched over the whole stage, so that the press at the centre hits it.
        var button = Node.Spawn("button").Stretched().Having(new HitArea()).Add<Button>().OnClick(() => Journal.Add("input"));
        var row = Node.Spawn("row").Add(new RowLayout { FitsWidth = true });
        var witness = button.Node.Add(new Witness(Journal));
        witness.After(Wait.EndOfFrame, () => Journal.Add("end"));
        witness.After(Wait.Frame, () => Journal.Add("sequence"));
        witness.Node.TweenSequence().Call(() => Journal.Add("tween"));
        // The node is added in the last hook before drawing, and still has to be created, shown
        // and laid out in the same frame: the row, fitted to its child, is drawn with a width of
        // 70.
        witness.Then = hook =>
        {
            if (hook == "late")
                row.With(new Node().Sized(70).Having(new Witness(Journal, "new:")));
        };
        Run.Runtime.Present = () => Journal.Add($"draw:{row.Node.Width}");
        // Destroy only marks the node: it goes through the whole frame, and its off and destroyed
        // come after the end. The press and release below likewise wait for the frame.
        witness.Node.Destroy();
        Input.Current.Press(Screen.Centre);
        Input.Current.Release(Screen.Centre);
        Journal.Clear();

        // A fixed step is 0.02 seconds, so 0.05 holds two whole ones, hence "fixed" twice.
        Run.Step(seconds: 0.05);
        Journal.Expect(
            "input shown fixed fixed update sequence tween late new:created new:on new:shown draw:70 end off destroyed");
    }

    [Fact]
    public void A_frame_made_ahead_on_another_thread_is_shown_by_the_next_with_no_time_between()
    {
        Node.Spawn("node").Add(new Witness(Journal));
        Run.Step();
        int shown = 0;
        Run.Runtime.Present = () => shown++;
        Journal.Clear();

        Run.Time.Advance(TimeSpan.FromSeconds(0.05));
        // Prepare does the frame's work but must not present it, so the journal has an update
        // while shown is still 0. Join ends the thread before the main one goes on.
        var ahead = new Thread(Run.Runtime.Prepare);
        ahead.Start();
        ahead.Join();
        Assert.Contains("update", Journal);
        Assert.Equal(0, shown);
        double time = Clock.Time;
        Run.Time.Advance(TimeSpan.FromSeconds(1));
        // Shows the frame made ahead and no more: the second that passed meanwhile does not reach
        // the game clock in this tick.
        Run.Runtime.Tick();
        Assert.Equal(1, shown);
        Assert.Equal(time, Clock.Time);
    }

    [Fact]
    public void Fixed_steps_keep_count_with_game_time_and_a_stall_is_cut_short()
    {
        Node.Spawn("node").Add(new Witness(Journal));
        Run.Play(2);
        // Two seconds at 50 fixed steps a second.
        Assert.Equal(100, Journal.Count(hook => hook == "fixed"));
        // A stall of 60 seconds may move the clock on by 0.1 to 0.5 seconds only, so the game does
        // not race to catch up.
        Run.Step(seconds: 60);
        Assert.InRange(Clock.Time, 2.1, 2.5);
    }

    [Fact]
    public void Pause_focus_and_quit_reach_active_components_once()
    {
        Node.Spawn("active").Add(new Witness(Journal));
        // Its entries would start with "hidden:", so any hook that reached it would break the
        // expected lists.
        Node.Spawn("hidden").Hidden().Add(new Witness(Journal, "hidden:"));
        Journal.Clear();

        Run.Runtime.Pause();
        Run.Runtime.Pause();
        Run.Play(1);
        Run.Runtime.Resume();
        Run.Runtime.Resume();
        // The doubled calls count once, and the second played while paused leaves no update.
        // Resume runs the pair in reverse: resume, then focus.
        Journal.Expect("blur pause resume focus");
        Run.Runtime.Quit();
        Run.Runtime.Quit();
        Journal.Expect("blur pause quit");
    }

    [Fact]
    public void A_task_resumes_on_the_main_thread_in_a_later_frame()
    {
        int? thread = null;
        Work();
        // Work has returned at its await. Even if the worker is already done, the rest must wait
        // for a frame, so nothing is set yet.
        Assert.Null(thread);
        Run.Step(2);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);

        async void Work()
        {
            await Run.Runtime.MainThread.RunWorker(() => 1);
            thread = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void Only_a_frame_that_changes_the_picture_is_drawn()
    {
        var root = Node.Spawn("root").Having(new Group(), new Mask(), new Sorting());
        var (text, hidden) = (root.Attach(new Node()).Add<Text>(), root.Attach(new Node().Hidden()));
        int draws = 0;
        Run.Runtime.Present = () => draws++;
        // Gets the drawing of the new nodes out of the way before the changes are counted.
        Run.Step();

        // Each action has an effect the first time and none when repeated. The one that destroys
        // the text comes last, because those before it use the text.
        Action[] changes =
        [
            () => root.X = 5,
            () => root.Require<Group>().Alpha = 0.5f,
            () => root.Require<Mask>().Inverted = true,
            () => root.Require<Sorting>().Order = 2,
            () => text.Value = "new",
            () => text.Color = Color.Black,
            () => text.Node.MoveToFront(),
            () => text.Enabled = false,
            () => text.Node.DestroyNow(),
        ];
        foreach (var change in changes)
        {
            draws = 0;
            for (int i = 0; i < 3; i++)
            {
                change();
                // Moves in every pass, but nobody sees it, so it must not cause a drawing. Of the
                // three passes only the first, where the change takes effect, may draw.
                hidden.X++;
                Run.Step();
            }
            Assert.Equal(1, draws);
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        // Combines a mask, a group, sorting and a letter tile, so that the painter's paths for
        // them are measured together.
        var tile = Node.Spawn("mask").Sized(500).Having(new Mask(), new Group()).Attach(LetterTile.Build("A").Node);
        tile.Add(new Sorting { Order = -1 });
        // The tween and the timer below keep the tile moving; on a still stage the frames would
        // not be drawn, and painting would go unmeasured.
        tile.TweenX(300, 60);
        tile.Require<LetterTile>().Every(0, 0.1f, () => tile.Y++);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(54, 96));
        using var pixels = surface.PeekPixels();
        using var painter = new Zanth.Desktop.FramePainter(Run.Runtime);
        bool isFresh = true;
        Run.Runtime.Present = () =>
        {
            painter.Paint(surface.Canvas, pixels, new(54, 96), isFresh);
            isFresh = false;
        };
        // Thirty frames first, so that what is made once, on first use, is not counted in the
        // thirty that are measured.
        Run.Step(30);
        Assert.Equal(0, Run.SteadyBytesAllocatedIn(30));
    }
}
