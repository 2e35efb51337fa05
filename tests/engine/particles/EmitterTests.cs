/*
 * Drives particle emitters through a test runtime, frame by frame, and checks how many particles
 * live, where they are, how they are drawn and what memory they take. xUnit makes a new instance
 * for each case, so each has its own runtime and node, which the tests share through two fields.
 * Tests of the schedule and the trail pass long frames by hand, while those of the ambient pace
 * record the frames in which the first particle moved. The drawing tests read a screenshot back or
 * paint frames through the runtime's Present hook.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class EmitterTests : IDisposable
{
    /// <summary>
    /// Fields are initialised in the order written, so the runtime exists by the time the node is
    /// spawned.
    /// </summary>
    readonly TestRuntime run = new();
    readonly Node node = Node.Spawn("effect");

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Builds new emitters at each read, since a test adds its emitter to a node. The counts are
    /// those after 0.5, 1, 1.5 and 2 seconds. In the third row emission begins at 0.25 s, so 0.25 s
    /// at rate 8 gives 2, then 0.75 s gives 6, and it ends at 8 after one second of emission. In
    /// the prewarmed row, rate 8 times life 2 gives 16 from the start.
    /// </summary>
    public static TheoryData<Emitter, int[]> Schedules => new()
    {
        { new() { Burst = 5, LaterBursts = [(0.6f, 3)], Life = 9 }, [5, 8, 8, 8] },
        { new() { Burst = 5, Loops = true, Life = 9, StartDelay = 0.6f }, [0, 5, 5, 10] },
        { new() { Rate = 8, Life = 9, StartDelay = 0.25f }, [2, 6, 8, 8] },
        { new() { Rate = 8, Loops = true, Life = 9, MostParticles = 10 }, [4, 8, 10, 10] },
        { new() { Rate = 8, Loops = true, Life = 2, Prewarms = true }, [16, 16, 16, 16] },
        { new() { Burst = 5, Life = 1 }, [5, 5, 0, 0] },
        { new() { Burst = 5, PlaysByItself = false }, [0, 0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(Schedules), DisableDiscoveryEnumeration = true)]
    public void Particles_are_born_and_die_on_schedule(Emitter emitter, int[] aliveEachHalfSecond)
    {
        node.Add(emitter);
        foreach (int alive in aliveEachHalfSecond)
        {
            // Two frames of a quarter second make the half second that each expected count stands
            // for.
            run.Step(2, 0.25);
            Assert.Equal(alive, emitter.Particles.Length);
        }
    }

    [Theory]
    [InlineData(0, 1, 100, -100)]
    [InlineData(0, 60, 100, -100)]
    [InlineData(2, 1, 43.23, -56.77)]
    [InlineData(2, 60, 43.23, -56.77)]
    public void Stepped_by_hand_a_particle_flies_the_same_at_every_frame_rate(float drag, int steps, float x, float y)
    {
        // Switched off, so that time reaches it through the Step calls below and not through the
        // runtime's frames.
        var emitter = node.Add(new Emitter
        {
            Enabled = false,
            Burst = 1,
            Life = 2,
            Direction = 0,
            Spread = 0,
            Speed = 100,
            Gravity = 200,
            Drag = drag,
            Spin = 90,
            SizeOverLife = Ease.Linear,
            TintOverLife = [Color.White, Color.Black],
            AlphaOverLife = new((0, 1), (1, 0)),
        });
        emitter.Play();
        // Brings the burst out. The particle must not move yet: 0.001 s at speed 100 would be 0.1,
        // ten times the tolerance below.
        emitter.Step(0.001f);
        for (int i = 0; i < steps; i++)
            emitter.Step(1f / steps);

        var particle = emitter.Particles[0];
        // One second without drag gives x = 100 and y = -200 / 2 = -100. With drag 2, x = 100 * (1
        // - e^-2) / 2 = 43.23 and y = -(200 / 2) * (1 - 0.4323) = -56.77, so motion must follow
        // the exact curve for 1 step and 60 to agree. One second is half the life of 2, which puts
        // tint and alpha at 0.5.
        Assert.Equal([x, y, 90, 10, 0.5f, 0.5f], [particle.Position.X, particle.Position.Y, particle.Rotation, particle.Size,
            particle.Color.R, particle.Color.A], (float a, float b) => Math.Abs(a - b) < 0.01);
    }

    /// <summary>
    /// At an ambient pace of a tenth of a second, looping weather that only drifts steps every sixth frame of 60 a second,
    /// by all the time that passed, while a looping trail that spins, and a burst that ends, step in every frame.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 6)]
    [InlineData(true, 90, 1)]
    [InlineData(false, 0, 1)]
    public void Looping_weather_that_only_drifts_steps_at_the_ambient_pace(bool loops, float spin, int framesAStep)
    {
        // Duration and Life of 10 seconds outlast the test, so the same particle stays at index 0
        // and a change of its position means a step.
        var emitter = node.Add(new Emitter { Burst = 1, Loops = loops, Duration = 10, Life = 10, Speed = 60, Spin = spin });
        run.Step();
        // Set after the first frame, so that the particle is already born when the slower pace
        // begins.
        run.Runtime.AmbientStep = 0.1f;
        var moves = new List<int>();
        float last = emitter.Particles[0].Position.Length();
        for (int frame = 1; frame <= 12; frame++)
        {
            run.Step();
            float now = emitter.Particles[0].Position.Length();
            if (now != last)
                moves.Add(frame);
            last = now;
        }
        // For 6 frames a step this expects moves in frames 6 and 12, for 1 in all of 1 to 12.
        Assert.Equal(Enumerable.Range(1, 12 / framesAStep).Select(step => step * framesAStep), moves);
        // Twelve frames of 1/60 s at speed 60 carry the particle 12 units at either pace, so a
        // late step must make up the time it skipped.
        Assert.Equal(60 * 12 / 60f, last, 0.01f);
    }

    /// <summary>
    /// Of two effects that drift across the window, the one that crosses it more slowly steps at the pace that the host
    /// sets for its own speed, less often than the ambient pace that the faster keeps.
    /// </summary>
    [Fact]
    public void A_slower_drift_in_the_window_steps_at_its_own_pace()
    {
        var fast = node.Add(new Emitter { Burst = 1, Loops = true, Duration = 10, Life = 10, Speed = 600 });
        var slow = Node.Spawn("slow").Add(new Emitter { Burst = 1, Loops = true, Duration = 10, Life = 10, Speed = 30 });
        using var screen = new PatchedScreen(run.Runtime);
        run.Step(2);
        run.Runtime.AmbientStep = 1 / 30f;
        // Drifts under 100 pixels a second get a step of 0.1 s, or 6 frames, and faster ones 1/30
        // s, or 2 frames.
        run.Runtime.AmbientStepOf = (pixelsPerSecond, _) => pixelsPerSecond < 100 ? 0.1f : 1 / 30f;

        var steps = new int[2];
        var last = new[] { fast.Particles[0].Position, slow.Particles[0].Position };
        for (int frame = 0; frame < 30; frame++)
        {
            run.Step();
            var now = new[] { fast.Particles[0].Position, slow.Particles[0].Position };
            for (int i = 0; i < 2; i++)
                steps[i] += now[i] != last[i] ? 1 : 0;
            last = now;
        }
        // 30 frames hold 15 steps of 2 frames for the fast drift and 5 steps of 6 frames for the
        // slow one.
        Assert.Equal([15, 5], steps);
        Assert.True(screen.Mismatch == null, screen.Mismatch);
    }

    /// <summary>
    /// Drifts of one pace step in the same frames, however late each began, so that the frames between them draw nothing
    /// for any. One that changes its pictures slowly keeps that pace, and one that changes them fast steps on every beat,
    /// so that each picture still shows for two steps.
    /// </summary>
    [Fact]
    public void Drifts_of_one_pace_step_in_the_same_frames()
    {
        Emitter Drift(string name, float frameRate = 0) => Node.Spawn(name).Add(new Emitter
        {
            Burst = 1,
            Loops = true,
            Duration = 10,
            Life = 10,
            Speed = 30,
            Frames = 6,
            FrameRate = frameRate,
        });
        var drifts = new List<Emitter> { Drift("early"), Drift("slow wings", frameRate: 5) };
        run.Step(2);
        run.Runtime.AmbientStep = 1 / 30f;
        // The second argument sets the two winged drifts apart: 12 pictures a second must fall
        // under the 0.1 s limit and get 1/30 s, while 5 a second must not.
        run.Runtime.AmbientStepOf = (_, longest) => longest < 0.1f ? 1 / 30f : 0.1f;
        run.Step(2);
        // Begun two frames after the pace was set, less than the six frames of a 0.1 s step, so
        // beats counted from each drift's own start would not coincide.
        drifts.Add(Drift("late"));
        drifts.Add(Drift("fast wings", frameRate: 12));
        run.Step();

        var moves = drifts.Select(_ => new List<int>()).ToArray();
        var last = drifts.Select(drift => drift.Particles[0].Position).ToArray();
        for (int frame = 1; frame <= 36; frame++)
        {
            run.Step();
            for (int i = 0; i < drifts.Count; i++)
            {
                if (drifts[i].Particles[0].Position != last[i])
                    moves[i].Add(frame);
                last[i] = drifts[i].Particles[0].Position;
            }
        }
        // 36 frames hold 6 steps of 0.1 s, and the gaps checked next must be exactly 6 frames,
        // with none early or doubled.
        Assert.Equal(6, moves[0].Count);
        Assert.All(moves[0].Zip(moves[0].Skip(1)), pair => Assert.Equal(6, pair.Second - pair.First));
        Assert.Equal(moves[0], moves[1]);
        Assert.Equal(moves[0], moves[2]);
        // At 1/30 s a step takes 2 frames, so 36 frames hold 18.
        Assert.Equal(18, moves[3].Count);
        run.Runtime.AmbientStep = 0;
    }

    [Fact]
    public void A_trail_is_laid_evenly_along_the_way_and_begins_where_the_node_was_put()
    {
        // A quarter second at rate 16 gives 4 particles. The node is moved before the first frame,
        // so the first four lie at 100 and none on a way from 0; the next four divide the way from
        // 100 to 500 into steps of 100.
        var emitter = node.Add(new Emitter { Rate = 16, InWorldSpace = true });
        node.X = 100;
        run.Step(seconds: 0.25);
        node.X = 500;
        run.Step(seconds: 0.25);
        Assert.Equal(
            [100, 100, 100, 100, 200, 300, 400, 500], emitter.Particles.ToArray().Select(particle => particle.Position.X));
    }

    [Theory]
    [InlineData(false, 400, 200)]
    [InlineData(true, 200, 200)]
    public void Particles_are_drawn_in_their_space_with_their_colour_and_their_groups_opacity(bool inWorld, int x, int y)
    {
        node.Add(new Group { Alpha = 0.5f });
        node.Add(new Emitter { Burst = 1, Size = 40, Palette = [new(1, 0, 0)], InWorldSpace = inWorld });
        node.Position = new(200, 200);
        // The particle is born at (200, 200). The node then moves and turns with no further frame,
        // so a particle in world space stays there and one in the node's space is drawn at (400,
        // 200).
        run.Step();
        (node.X, node.Rotation) = (400, 90);

        using var picture = SKBitmap.FromImage(Renderer.Current.Screenshot());
        // Takes a place measured from the screen's centre with y upwards, and halves it because
        // the screenshot is read at half the screen's size.
        SKColor At(int across, int up) => picture.GetPixel((Screen.Width / 2 + across) / 2, (Screen.Height / 2 - up) / 2);
        // A square of 40 reaches 20 from its centre, so 15 across and 15 down is inside and 25
        // across is outside. Red at the group's alpha of 0.5 over black gives 128.
        Assert.Equal((new SKColor(128, 0, 0), SKColors.Black), (At(x + 15, y - 15), At(x + 25, y)));
    }

    [Fact]
    public void A_stopped_emitter_lets_its_particles_live_out_then_rests_and_replays_when_switched_on()
    {
        var sparks = node.Attach(new Node("sparks")).Add(new Emitter { Rate = 30, Loops = true });
        run.Play(1);
        sparks.Stop();
        // Stopping ends the births alone: the emitter counts as playing while particles remain.
        Assert.True(sparks.IsPlaying);
        run.Play(1.1);

        int drawn = 0;
        // Counts the frames presented, so a rested emitter that still asked to be drawn would show
        // here.
        run.Runtime.Present = () => drawn++;
        run.Step(10);
        Assert.Equal((false, 0), (sparks.IsPlaying, drawn));

        node.Active = false;
        node.Active = true;
        run.Play(0.5);
        // Switching the parent off and on starts it afresh despite the Stop: half a second at rate
        // 30 gives 15.
        Assert.Equal(15, sparks.Particles.Length);
        Assert.Equal(0, node.Clone().GetBelow<Emitter>()!.Particles.Length);
    }

    [Fact]
    public void A_steady_emitter_is_simulated_and_drawn_without_allocating_and_gives_back_its_room_when_off()
    {
        var star = Sprites.Get("star");
        // Prewarming fills the emitter at the start, so that growth of its storage does not count
        // as steady allocation.
        var emitter =
            node.Add(new Emitter { Rate = 100, Loops = true, Prewarms = true, Speed = (50, 300), Flutter = 2, Sprite = star });
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        using var pixels = surface.PeekPixels();
        using var painter = new FramePainter(run.Runtime);
        run.Runtime.Present = () => painter.Paint(surface.Canvas, pixels, new SKSizeI(54, 96), isFresh: false);
        run.Step(5);
        Assert.Equal(0, run.SteadyBytesAllocatedIn(frames: 30));

        // Had it kept its room while off, playing again would cost nothing.
        node.Active = false;
        node.Active = true;
        long again = run.BytesAllocatedIn(frames: 1);
        // The first frame back must allocate at least the bytes of the particles now alive, which
        // shows that the old storage was let go.
        Assert.InRange(again, emitter.Particles.Length * Unsafe.SizeOf<Particle>(), long.MaxValue);
        Assert.Equal(0, run.SteadyBytesAllocatedIn(frames: 30));
    }

    /// <summary>The window keeps each particle as it was shown, to find what changed, and that list must not grow.</summary>
    [Fact]
    public void An_emitter_drawn_where_it_changed_allocates_nothing_while_it_fills()
    {
        var emitter = node.Add(new Emitter { Rate = 100, Loops = true, Speed = (50, 300), Sprite = Sprites.Get("star") });
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        using var pixels = surface.PeekPixels();
        using var painter = new FramePainter(run.Runtime);
        run.Runtime.Present = () => painter.Paint(surface.Canvas, pixels, new SKSizeI(54, 96), isFresh: false);
        // Four frames at rate 100 give about 6 particles, so the 30 measured frames fall while the
        // number still climbs.
        run.Step(4);
        int early = emitter.Particles.Length;
        Assert.Equal(0, run.SteadyBytesAllocatedIn(frames: 30));
        // Guards the test itself: without this growth, zero bytes would say nothing about filling.
        Assert.True(emitter.Particles.Length > 4 * early, $"{early} particles became {emitter.Particles.Length}.");
    }
}
