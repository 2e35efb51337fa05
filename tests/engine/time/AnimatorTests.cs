/*
 * Plays small state machines on a cloned node tree and checks the poses, events and transitions
 * they produce. The constructor builds a template with all the states and clones it onto the
 * stage; the tests then set parameters or play a state by name, step the runtime and read the
 * clone. Frame events gather in one list, in the order in which they are raised. Most tests step
 * by quarters of a second, so that they land exactly on the keys.
 */
namespace Zanth.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly TestRuntime run = new();
    readonly List<string> heard = [];
    readonly Node template = new("box");
    readonly Animator animator;
    readonly Node lid;

    public AnimatorTests()
    {
        // Attach returns the child, so the lid sits beneath the body and has to be found deeper
        // than the animator's direct children.
        template.Attach(new Node("body")).Attach(new Node("lid") { Y = 5 });
        template.Attach(new Node("glow") { Active = false });
        animator = template.Add(new Animator
        {
            States =
            [
                new AnimatorState("idle").GoTo("hop", when: "remind").GoTo("breathe", when: "state", equals: 2),
                new AnimatorState("hop").Y("lid", (0, 0), (0.5f, 40), (1, 0)).Shown("glow", 0.5f).Then("idle"),
                new AnimatorState("breathe").Scale("", (0, 1), (0.5f, 2), (1, 1)).Event(1, "out").Event(0.5f, "in").Loop()
                    .GoTo("idle", when: "state", equals: 0),
                new AnimatorState("open").Y("lid", (0, 10), (1, 100)).Event(1, "opened"),
                new AnimatorState("film").Y("lid", (0, 0), (4, 100)).Loop(),
            ],
        }).Clone(run.Stage);
        animator.FrameEvent += heard.Add;
        lid = animator.Node.Find("lid")!;
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_flag_plays_a_state_once_when_the_exit_hook_clears_it()
    {
        var glow = animator.Node.Find("glow")!;
        // Leaving idle sets the flag and leaving hop clears it. Were it still set on the return to
        // idle, hop would start again.
        animator.StateExited += state => animator.Set("remind", state != "hop");
        animator.Set("remind", true);
        Quarters(2);
        Assert.Equal(("hop", 40, true), (animator.State, lid.Y, glow.Active));
        // The clone moves its own lid; the template must keep the 5 it was built with.
        Assert.Equal(5, template.Find("lid")!.Y);

        Quarters(3);
        // Idle drives neither part, so both have to return to the values they had before hop, 5
        // and hidden.
        Assert.Equal(("idle", 5, false), (animator.State, lid.Y, glow.Active));
    }

    [Fact]
    public void A_loop_raises_its_events_every_time_round_without_allocating_until_a_parameter_ends_it()
    {
        animator.Set("state", 2);
        Quarters(10);
        // Ten quarters are 2.5 seconds: "in" falls at 0.5, 1.5 and 2.5, "out" at 1 and 2. The pose
        // is then halfway round, where the scale is 2.
        Assert.Equal(["in", "out", "in", "out", "in"], heard);
        Assert.Equal(new(2), animator.Node.Scale);
        Assert.Equal(0, run.BytesAllocatedIn(frames: 40));

        animator.Set("state", 0);
        Quarters(1);
        Assert.Equal(("idle", Vector2.One), (animator.State, animator.Node.Scale));
    }

    /// <summary>
    /// At an ambient pace of a tenth of a second, a short state that loops, such as a pulse, steps every sixth frame of
    /// 60 a second by all the time that passed, while one that plays once, and a long loop of moves, step in every frame.
    /// </summary>
    [Theory]
    [InlineData("breathe", 6)]
    [InlineData("open", 1)]
    [InlineData("film", 1)]
    public void A_state_that_loops_steps_at_the_ambient_pace(string state, int framesAStep)
    {
        // Breathe leaves for idle when this parameter equals 0, so it is set before the state is
        // played.
        animator.Set("state", 2);
        animator.Play(state);
        run.Runtime.AmbientStep = 0.1f;
        var moves = new List<int>();
        // Play poses at once, so the first pose is noted here and does not count as a move in
        // frame 1.
        var last = (animator.Node.Scale, lid.Y);
        for (int frame = 1; frame <= 12; frame++)
        {
            run.Step();
            var now = (animator.Node.Scale, lid.Y);
            if (now != last)
                moves.Add(frame);
            last = now;
        }
        // With 6 frames a step, the moves are expected in frames 6 and 12; with 1, in all twelve.
        Assert.Equal(Enumerable.Range(1, 12 / framesAStep).Select(step => step * framesAStep), moves);

        // By then it has played as far as one stepped once by all that time.
        var paced = (animator.Node.Scale, lid.Y);
        run.Runtime.AmbientStep = 0;
        var other = template.Require<Animator>().Clone(run.Stage);
        other.Set("state", 2);
        other.Play(state);
        run.Step(1, 0.2);
        Assert.Equal(paced.Scale.X, other.Node.Scale.X, 0.001f);
        Assert.Equal(paced.Y, other.Node.Find("lid")!.Y, 0.001f);
    }

    [Fact]
    public void A_played_state_poses_at_once_waits_while_switched_off_and_holds_its_end()
    {
        animator.Play("open");
        Assert.Equal(10, lid.Y);
        Quarters(2);
        animator.Enabled = false;
        Quarters(4);
        // Halfway from 10 to 100 is 55. The four quarters spent switched off must not count.
        Assert.Equal(55, lid.Y);

        animator.Enabled = true;
        Quarters(8);
        // Eight quarters run well past the end at 1 second, yet the last key holds and Single
        // demands that the event came once.
        Assert.Equal(("open", 100, "opened"), (animator.State, lid.Y, heard.Single()));
    }

    [Fact]
    public void A_pooled_view_comes_back_in_its_first_state()
    {
        animator.Set("state", 2);
        Quarters(2);
        animator.Node.Active = false;
        animator.Node.Active = true;
        Quarters(1);
        // Idle would go on to breathe in this quarter if "state" were still 2, so the parameters
        // have to be forgotten along with the state.
        Assert.Equal(("idle", Vector2.One), (animator.State, animator.Node.Scale));
    }

    [Fact]
    public void A_state_plays_without_allocating_even_the_first_time_and_follows_a_part_that_was_replaced()
    {
        Quarters(1);
        // The step before this keeps the costs of the first frame out of the count, while the
        // first use of "open" stays in it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        animator.Play("open");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, run.BytesAllocatedIn(frames: 30));
        Assert.Equal(("open", 55), (animator.State, MathF.Round(lid.Y)));

        animator.Play("idle");
        lid.DestroyNow();
        // The new lid has only its name in common with the old one, so hop has to look its part up
        // again instead of holding on to the destroyed node.
        var newLid = animator.Node.Find("body")!.Attach(new Node("lid") { Y = 7 });
        animator.Set("remind", true);
        Quarters(2);
        Assert.Equal(("hop", 40), (animator.State, newLid.Y));
    }

    /// <summary>
    /// A quarter is exact in binary, so sums of it meet times such as 0.5 and 1 without rounding.
    /// </summary>
    void Quarters(int count) => run.Step(count, 0.25);
}
