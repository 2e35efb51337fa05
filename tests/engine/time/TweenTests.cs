/*
 * Checks tweens and sequences of tweens: their timing and easing, loops, killing, callbacks and
 * use of memory. Each test starts tweens on a spawned node, lets time pass and reads the node's
 * values, while callbacks leave their names in a shared list. Most tests pass time in quarters of
 * a second, and some use plain frames or a single long one. Where no ease is given, the default
 * slows towards the end and has covered 0.75 of the way at half time.
 */
namespace Zanth.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the runtime is made before the node is
    /// spawned.
    /// </summary>
    readonly TestRuntime run = new();
    readonly Node node = Node.Spawn("mover");
    readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out()
    {
        var tween = node.TweenX(200, 1).Delay(0.5f).Then(Note("done"));
        Pass(0.25);
        node.X = 100;
        Pass(0.75);
        // Half a second is delay and half is tween: 100 + 0.75 * 100 = 175. A start read before
        // the delay would have missed the 100.
        Assert.Equal(175, node.X, 0.01);

        Pass(1);
        Assert.Equal((200, false, 0), (node.X, tween.IsRunning, Tween.RunningCount));
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void A_from_tween_jumps_at_once_and_comes_back_after_its_delay()
    {
        node.X = 10;
        node.TweenX(500, 1).Delay(1).From();
        // From swaps the ends: the given value is taken on at once, even during the delay, and the
        // tween leads back to the 10 found at the call.
        Assert.Equal(500, node.X);
        Pass(2);
        Assert.Equal(10, node.X);
    }

    [Theory]
    [InlineData(false, 1.25, 25)]
    [InlineData(false, 9, 100)]
    [InlineData(true, 1.25, 75)]
    [InlineData(true, 2.25, 25)]
    [InlineData(true, 9, 0)]
    public void Loops_restart_and_yoyos_return(bool yoyo, double seconds, float expected)
    {
        var tween = node.TweenX(100, 1).Ease(Ease.Linear);
        // A yoyo turns round on every second pass: at 1.25 it is a quarter of the way back, at 75.
        // Four passes are an even number, so it ends at 0, where a loop ends at 100.
        _ = yoyo ? tween.Yoyo(4) : tween.Loop(4);
        Pass(seconds);
        Assert.Equal(expected, node.X, 0.01);
    }

    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 100)]
    public void Killing_by_target_spares_other_targets_and_completes_only_when_asked(bool complete, float expected)
    {
        var other = Node.Spawn("other");
        node.TweenX(100, 1).Ease(Ease.Linear).Then(Note("done"));
        // The sequence belongs to the other node but holds a tween of this one. Killing by this
        // node must reach inside it and still let the other part get to 7.
        other.TweenSequence().Add(node.TweenY(100, 1).Ease(Ease.Linear)).With(other.TweenX(7, 1));
        Pass(0.25);
        node.KillTweens(complete);
        Pass(1);
        Assert.Equal((expected, expected, 7), (node.X, node.Y, other.X));
        Assert.Equal(complete ? 1 : 0, calls.Count);
    }

    [Fact]
    public void A_components_tweens_are_killed_by_the_component_and_not_by_its_node()
    {
        var (image, group) = (node.Add<Image>(), node.Add<Group>());
        image.TweenColor(new Color(1, 0, 0.5f, 0.25f), 1);
        group.TweenAlpha(0, 1);
        Pass(0.5);
        // This kills nothing, as both tweens belong to components. The group's own call then stops
        // its alpha at 1 - 0.75 = 0.25, and the image's colour runs on to its end.
        node.KillTweens();
        group.KillTweens();
        Pass(0.5);
        Assert.Equal((new Color(1, 0, 0.5f, 0.25f), 0.25f), (image.Color, group.Alpha));
    }

    [Fact]
    public void Tweens_outlast_deactivation_but_die_silently_with_their_target()
    {
        var part = Node.Spawn("other").TweenX(1, 1).Then(Note("part"));
        node.TweenSequence().Add(part).Then(Note("sequence"));
        node.TweenX(100, 1).Then(Note("tween"));
        node.Active = false;
        Pass(0.5);
        // Two are counted, the single tween and the sequence; the part inside the sequence does
        // not count separately.
        Assert.Equal((75, 2), (node.X, Tween.RunningCount));

        node.DestroyNow();
        Pass(1);
        // The part's own target is still alive, but the part ends with the sequence that holds it.
        Assert.Equal((75, 0, false), (node.X, Tween.RunningCount, part.IsRunning));
        Assert.Empty(calls);
    }

    [Fact]
    public void A_sequence_keeps_its_order_even_within_one_long_frame()
    {
        // The first two tweens start together and the longer one ends at 0.04; the rest leads to
        // 0.05, where the call is made, and the last tween ends at 0.15.
        var sequence = node.TweenSequence()
            .Add(node.TweenX(10, 0.02f)).With(node.TweenY(5, 0.04f).Then(Note("joined")))
            .Rest(0.01f).Call(() => calls.Add($"x {node.X}"))
            .Add(node.TweenX(20, 0.1f).Ease(Ease.Linear))
            .At(0.03f, Note("inserted"))
            .Then(Note("done"));
        Assert.Equal(0.15, sequence.Duration, 0.0001);

        run.Step(seconds: 0.1);
        Assert.Equal(15, node.X, 0.01);
        run.Step(seconds: 0.05);
        // One step of 0.1 covers the first three calls. "joined" comes from a tween that starts at
        // 0, so it is heard before the callback placed at 0.03, and "x 10" shows that the last
        // tween had not yet moved the node.
        Assert.Equal(["joined", "inserted", "x 10", "done"], calls);
    }

    [Fact]
    public void An_endless_sequence_repeats_its_callbacks_and_completes_its_pass_when_killed()
    {
        var wobble =
            node.TweenSequence().Add(node.TweenRotation(-8, 0.5f)).Call(Note("turn")).Add(node.TweenRotation(0, 0.5f)).Loop();
        Pass(2.25);
        // Two whole passes made two calls; a quarter second into the third, half of the first turn
        // is done, -8 * 0.75 = -6.
        Assert.Equal((-6, 2), (node.Rotation, calls.Count));
        wobble.Kill(complete: true);
        // Completing plays out the rest of the pass, so the third call is still made and the
        // rotation returns to 0.
        Assert.Equal((0, 3, false), (node.Rotation, calls.Count, wobble.IsRunning));
    }

    [Fact]
    public void Callbacks_may_throw_kill_and_start_tweens()
    {
        node.TweenX(1, 0.25f).Then(() => throw new InvalidOperationException("bad callback"));
        // The setter fails on its first step, and the single error expected below means that the
        // tween is not stepped again.
        Tween.Of(node, () => 0, _ => throw new InvalidOperationException("bad setter"), 1, 1);
        // The kill comes from within a step of a tween that it kills too, and the completion
        // starts a new sequence; "next" must still be heard just once.
        node.TweenY(1, 1).EachStep(() => node.KillTweens(complete: true))
            .Then(() => new TweenSequence().Call(Note("next")));
        Pass(0.5);
        Assert.Equal((Vector2.One, "next"), (node.Position, calls.Single()));
        Assert.Equal((1, 1), (run.ExpectError("bad callback"), run.ExpectError("bad setter")));
    }

    [Fact]
    public void Only_a_real_time_tween_runs_while_the_app_is_away()
    {
        node.TweenX(100, 5);
        node.TweenY(100, 5).InRealTime();
        run.GoAway(TimeSpan.FromSeconds(10));
        run.Step();
        // Game time gains only one frame, which moves x by about 0.67 of 100. Real time has the
        // ten seconds away as well, more than the five it needs.
        Assert.Equal((true, 100), (node.X < 1, node.Y));
    }

    [Fact]
    public void A_timed_sequence_finds_a_tween_complete_after_waiting_for_it_or_as_long()
    {
        node.Add<Idle>().Run(Steps());
        run.Play(1);
        Assert.Equal(["1", "2"], calls);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(node.TweenX(1, 0.3f));
            calls.Add($"{node.X}");
            node.TweenX(2, 0.3f);
            // Wait and tween end in the same frame, so the tween has to reach its end before the
            // sequence goes on and reads x.
            yield return Wait.Seconds(0.3f);
            calls.Add($"{node.X}");
        }
    }

    [Fact]
    public void A_path_passes_its_points_at_an_even_speed()
    {
        var trail = new List<Vector2>();
        node.TweenWorldPath([new(1, 1), new(5, 0)], 1).Ease(Ease.Linear).EachStep(() => trail.Add(node.WorldPosition));
        run.Play(1);
        var strides = trail.Zip(trail.Skip(1), Vector2.Distance).ToList();
        // From the centre the two stretches measure about 1.41 and 4.12. Giving each point the
        // same time would make the second nearly three times as fast.
        Assert.InRange(strides.Max() / strides.Min(), 1, 1.35);
        // A frame covers a little over 0.09, so some frame falls within about half of that from
        // the point.
        Assert.Contains(trail, point => Vector2.Distance(point, Vector2.One) < 0.06);
        Assert.Equal(new(5, 0), trail[^1]);
    }

    [Theory]
    [InlineData(Ease.InSine, 0.5, 0.2929)]
    [InlineData(Ease.InOutCubic, 0.75, 0.9375)]
    [InlineData(Ease.OutExpo, 0.5, 0.9688)]
    [InlineData(Ease.OutBack, 0.5, 1.0877)]
    [InlineData(Ease.OutElastic, 0.15, 1.3536)]
    [InlineData(Ease.OutBounce, 0.5, 0.7656)]
    [InlineData(Ease.InBounce, 0.1, 0.0119)]
    public void Easings_follow_the_usual_equations(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.At(time), 0.0001);

    [Fact]
    public void A_curve_meets_its_keys_and_never_swings_beyond_them()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (0.6f, 1.1f), (1, 1));
        // Times before the first key and after the last give the values of those keys.
        Assert.Equal([0, 1, 1.1f, 1], new[] { -1, 0.1f, 0.6f, 2 }.Select(curve.At));
        Assert.All(Enumerable.Range(0, 100), step => Assert.InRange(curve.At(step / 100f), 0, 1.1f));
        Assert.Equal(0.25, new Curve((0, 0), (1, 1)).At(0.25f), 0.0001);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        node.TweenX(100, 0.1f).Yoyo();
        node.TweenSequence().Add(node.TweenWorldPath([Vector2.One], 0.1f)).Call(() => { }).Loop();
        // Starting may allocate, so half a second passes first. The 30 frames measured then take
        // in several passes of 0.1 seconds, including the turns between them.
        run.Play(0.5);
        Assert.Equal(0, run.SteadyBytesAllocatedIn(frames: 30));
    }

    /// <summary>
    /// The text is added when the returned action runs, not when Note is called.
    /// </summary>
    Action Note(string text) => () => calls.Add(text);

    /// <summary>
    /// The cast drops fractions, so the seconds should be a multiple of 0.25.
    /// </summary>
    void Pass(double seconds) => run.Step((int)(seconds * 4), 0.25);

    /// <summary>
    /// Does nothing itself; it is there because a sequence needs a component to run on.
    /// </summary>
    sealed class Idle : Component;
}
