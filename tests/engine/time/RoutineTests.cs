/*
 * Checks when sequences of waits go on, and what ends them. Each test starts routines on one owner
 * component, steps the runtime and compares the journal, in which most sequences note the frame
 * number they have reached. Expect also empties the journal, so a second call sees only what was
 * added since the first. A plain step is a sixtieth of a second.
 */
namespace Zanth.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly Component owner;

    public RoutineTests() => owner = Node.Spawn("owner").Add<Group>();

    [Fact]
    public void A_sequence_runs_to_its_first_wait_at_once_and_each_wait_ends_in_its_frame()
    {
        // The frames add up from 0: two ends of frame give 1 and 2, three frames 5, zero seconds
        // still one frame, 6, and half a second 30 more, 36. Of the three 40s the first follows
        // Until, the second is noted by the inner sequence and the third comes after it.
        owner.Run(Steps(Wait.EndOfFrame, Wait.EndOfFrame, Wait.Frames(3), Wait.Seconds(0), Wait.Seconds(0.5f),
            Wait.Until(() => Clock.Frame >= 40), Wait.For(Steps())));
        Journal.Expect("0");
        Run.Play(1);
        Journal.Expect("1 2 5 6 36 40 40 40");
    }

    [Fact]
    public void Game_time_stands_still_while_paused_and_real_time_does_not()
    {
        owner.After(1, () => Journal.Add("game"));
        owner.After(Wait.RealSeconds(5), () => Journal.Add("real"));
        Run.GoAway(TimeSpan.FromSeconds(10));
        Run.Step(59);
        // The ten seconds away satisfy the real wait but add nothing to game time, which still
        // needs its 60 frames.
        Journal.Expect("real");
        Run.Step();
        Journal.Expect("game");
    }

    [Fact]
    public void A_waiter_goes_on_in_the_frame_in_which_the_other_sequence_ends()
    {
        Routine? later = null;
        owner.Run(Waiter());
        later = owner.After(Wait.Frames(4), () => { });
        Run.Step(10);
        Journal.Expect("4");

        IEnumerator<Wait> Waiter()
        {
            // The sequence runs to its first wait inside Run, when the other routine is not yet
            // assigned; this frame lets the assignment happen first.
            yield return Wait.Frame;
            yield return Wait.For(later!);
            Journal.Add($"{Clock.Frame}");
        }
    }

    [Fact]
    public void A_stopped_sequence_frees_its_waiter_only_once()
    {
        var first = owner.After(Wait.Frames(5), () => { });
        var stopped = owner.After(Wait.For(first), () => Journal.Add("stopped"));
        owner.Run(Steps(Wait.For(stopped), Wait.Frames(10)));
        stopped.Stop();
        Run.Step(20);
        // The stop frees the waiter in frame 1, and its ten frames end in 11. When the first
        // routine ends in frame 5, that wait must not be cut short.
        Journal.Expect("0 1 11");
    }

    [Theory]
    [InlineData("stop all", false)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("switch off", true)]
    public void A_sequence_dies_with_its_owner(string fate, bool survives)
    {
        var routine = owner.After(0.1f, () => Journal.Add("ran"));
        Action befall = fate switch
        {
            "stop all" => owner.StopRoutines,
            "deactivate" => () => owner.Node.Active = false,
            "destroy" => owner.Node.DestroyNow,
            _ => () => owner.Enabled = false,
        };
        befall();
        // Made active again so that a routine which was merely paused would run on and be noticed.
        owner.Node.Active = true;
        Assert.Equal(survives, routine.IsRunning);
        Run.Play(1);
        Journal.Expect(survives ? "ran" : "");
    }

    [Fact]
    public void An_exception_ends_only_its_own_sequence()
    {
        var faulty = owner.Every(0, 0.1f, () => throw new InvalidOperationException("broken"));
        owner.Run(Steps(Wait.Frames(2)));
        Run.Play(1);
        // Just one error in a whole second shows that the beat was not repeated after it threw.
        Assert.Equal((1, false), (Run.ExpectError("broken"), faulty.IsRunning));
        Journal.Expect("0 2");
    }

    [Fact]
    public void A_beat_does_not_drift_with_the_frames()
    {
        int beats = 0;
        // A beat of 0.11 seconds is 6.6 frames. Rounding each wait up to 7 would give 94 beats in
        // 660 frames, not 100.
        owner.Every(0.11f, 0.11f, () => beats++);
        Run.Play(11);
        Assert.Equal(100, beats);
    }

    /// <summary>Notes the frame at its start and after each wait.</summary>
    IEnumerator<Wait> Steps(params Wait[] waits)
    {
        // An iterator's body runs only once it is advanced, so a nested sequence notes the frame
        // in which it starts, not the one in which it was created.
        Journal.Add($"{Clock.Frame}");
        foreach (var wait in waits)
        {
            yield return wait;
            Journal.Add($"{Clock.Frame}");
        }
    }
}
