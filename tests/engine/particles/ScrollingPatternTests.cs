using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class ScrollingPatternTests : IDisposable
{
    const float Repeat = 300, Side = 40;

    readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Its owner moves it at every fixed step, and the window shows it anew only on the beats of its pace: a pattern that
    /// crosses the window slowly is laid again every tenth of a second, as a slow drift steps, and each frame then is
    /// one where only what goes on by itself changed, and looks as if drawn whole.
    /// </summary>
    [Fact]
    public void A_pattern_scrolled_at_every_step_is_shown_on_the_beats_of_its_pace()
    {
        var (pattern, emitter) = Pattern(new(0.1f, 0.1f));
        using var screen = new PatchedScreen(run.Runtime);
        run.Step(2);
        run.Runtime.AmbientStep = 1 / 30f;
        run.Runtime.AmbientStepOf = (pixelsPerSecond, _) => pixelsPerSecond < 100 ? 0.1f : 1 / 30f;
        run.Step(6);

        int laid = 0, stirred = 0;
        var last = emitter.Particles[0].Position;
        for (int frame = 0; frame < 60; frame++)
        {
            pattern.Offset += pattern.Velocity * (float)TestRuntime.FrameSeconds;
            int drawn = screen.Frames;
            run.Step();
            laid += emitter.Particles[0].Position != last ? 1 : 0;
            stirred += screen.Frames > drawn && !screen.LastIsAmbient ? 1 : 0;
            last = emitter.Particles[0].Position;
        }
        run.Runtime.AmbientStep = 0;
        Assert.Equal(10, laid);
        Assert.Equal(0, stirred);
        Assert.True(screen.Mismatch == null, screen.Mismatch);
    }

    public static TheoryData<float, float> Offsets =>
        new() { { 0, 0 }, { 0.5f, 0.25f }, { 0.999f, 0.001f }, { 1, 1 }, { -0.3f, 2.6f } };

    /// <summary>
    /// Whatever the offset, every place of the lattice whose motif reaches into the rectangle holds a motif, at that
    /// offset, and as many are laid each time.
    /// </summary>
    [Theory]
    [MemberData(nameof(Offsets))]
    public void The_motifs_cover_the_rectangle_as_the_lattice_does_at_any_offset(float x, float y)
    {
        var (pattern, emitter) = Pattern(default);
        run.Step();
        int count = emitter.Particles.Length;
        pattern.Offset = new(x, y);
        run.Step();

        var area = pattern.Node.Rect;
        var laid = emitter.Particles.ToArray().Select(particle => particle.Position).ToList();
        var wanted = new List<Vector2>();
        for (int row = -3; row <= 3; row++)
        {
            for (int column = -3; column <= 3; column++)
            {
                var at = area.Min + (new Vector2(0.25f + x + column, 0.5f + y + row) * Repeat);
                if (Rect.Around(at, new(Side)).Overlaps(area))
                    wanted.Add(at);
            }
        }
        Assert.Equal(count, laid.Count);
        Assert.All(wanted, at => Assert.Contains(laid, motif => Vector2.Distance(motif, at) < 0.01f));
        Assert.All(laid, motif => Assert.Equal(0, Wrapped((motif - area.Min) / Repeat - new Vector2(0.25f + x, 0.5f + y))));
    }

    (ScrollingPattern Pattern, Emitter Emitter) Pattern(Vector2 velocity)
    {
        var node = Node.Spawn("pattern").Sized(700, 1000);
        var pattern = node.Add(new ScrollingPattern { repeat = Repeat, spots = [(0.25f, 0.5f, Side)], Velocity = velocity });
        return (pattern, node.Require<Emitter>());
    }

    /// <summary>How far a place lies from the nearest whole square, in squares.</summary>
    static float Wrapped(Vector2 squares) =>
        MathF.Round(Math.Max(MathF.Abs(squares.X - MathF.Round(squares.X)), MathF.Abs(squares.Y - MathF.Round(squares.Y))), 3);
}
