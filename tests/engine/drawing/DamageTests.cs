using SkiaSharp;
using Zanth.Desktop;

namespace Zanth.Tests;

/// <summary>A frame that draws only what changed must look as one drawn whole, whatever the change.</summary>
public sealed class DamageTests : EngineTest
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1), Green = new(0, 0.6f, 0);

    public static TheoryData<string> Changes => [.. Scene.Changes.Keys];

    public static TheoryData<string> ChangesUnderWeather => [.. Scene.Changes.Keys, .. Scene.WeatherChanges.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_drawn_where_it_was_and_where_it_is(string change)
    {
        var scene = new Scene();
        using var screen = new PatchedScreen(Run.Runtime);
        Run.Step(2);

        Scene.Changes[change](scene);
        Run.Step(3);

        Assert.True(screen.Mismatch == null, screen.Mismatch);
        Assert.InRange(screen.LastShare, 0.0001, 0.5);
    }

    /// <summary>
    /// Under weather, what lies below it is copied from the last frames wherever nothing there changed, so a change
    /// must also be drawn anew where it was and is, whether it lies under the weather, passes over it or moves the
    /// weather itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChangesUnderWeather))]
    public void A_change_under_weather_is_drawn_where_it_was_and_where_it_is(string change)
    {
        var scene = new Scene(withWeather: true);
        using var screen = new PatchedScreen(Run.Runtime);
        Run.Step(3);

        (Scene.Changes.GetValueOrDefault(change) ?? Scene.WeatherChanges[change])(scene);
        Run.Step(3);

        Assert.True(screen.Mismatch == null, screen.Mismatch);
    }

    /// <summary>Snow that falls behind an opaque card changes nothing on the screen, and draws nothing there.</summary>
    [Fact]
    public void Weather_behind_a_solid_card_is_not_drawn()
    {
        _ = new Scene(withWeather: true);
        var card = Node.Spawn("card").Sized(1200, 2100).Add(new Image { Color = Blue });
        using var screen = new PatchedScreen(Run.Runtime);
        Run.Step(3);
        Assert.Equal(0, screen.LastShare);

        card.Node.Width = 600;
        Run.Step(2);
        Assert.True(screen.Mismatch == null, screen.Mismatch);
        Assert.InRange(screen.LastShare, 0.0001, 0.9);
    }

    /// <summary>
    /// Behind two cards that meet, a flake that crosses from one to the other lies wholly behind neither, and still
    /// cannot be seen: the cards cover it together.
    /// </summary>
    [Fact]
    public void Weather_behind_two_cards_that_meet_is_not_drawn()
    {
        _ = new Scene(withWeather: true);
        Node.Spawn("left").Sized(620, 2100).At(-290, 0).Add(new Image { Color = Blue });
        Node.Spawn("right").Sized(620, 2100).At(290, 0).Add(new Image { Color = Green });
        using var screen = new PatchedScreen(Run.Runtime);
        Run.Step(3);

        for (int frame = 0; frame < 20; frame++)
        {
            Run.Step();
            Assert.Equal(0, screen.LastShare);
        }
    }

    /// <summary>
    /// While only the weather moves, a tile is drawn anew only where flakes lie or lay, with whatever reaches there: a
    /// card's edge that a flake crosses, words over the card, a badge half over it. Flakes wholly behind the card, or
    /// elsewhere in a tile than where flakes moved, are left out, and must be missed nowhere that is drawn.
    /// </summary>
    [Fact]
    public void Only_the_weather_moving_draws_where_its_flakes_lie_and_lay()
    {
        var scene = new Scene(withWeather: true);
        Node.Spawn("card").Sized(500, 900).At(-150, 100).Add(new Image { Color = Blue });
        Node.Spawn("words").Sized(400, 80).At(-150, 100)
            .Add(new Text { Value = "On the card", Color = Color.White, Shadow = Color.Black });
        scene.Badge!.Node.At(100, 500);
        using var screen = new PatchedScreen(Run.Runtime);
        Run.Step(3);

        for (int frame = 0; frame < 30; frame++)
        {
            Run.Step();
            Assert.True(screen.Mismatch == null, screen.Mismatch);
        }
    }

    [Fact]
    public void A_frame_in_which_nothing_changed_draws_nothing_and_a_resized_one_everything()
    {
        _ = new Scene();
        using var screen = new PatchedScreen(Run.Runtime);
        Run.Step(2);
        Run.Runtime.NeedsDraw = true;
        Run.Step();
        Assert.Equal(0, screen.LastShare);

        Renderer.Current.KeepsDamage = false;
        Run.Runtime.NeedsDraw = true;
        Run.Step();
        Assert.Equal(1, screen.LastShare);

        Renderer.Current.KeepsDamage = true;
        Run.Runtime.NeedsDraw = true;
        Run.Step();
        Assert.Equal(0, screen.LastShare);
        // On a canvas that says it kept its pixels, a screen that grew with its window is drawn whole.
        using var painter = new FramePainter(Run.Runtime);
        using var canvas = SKSurface.Create(new SKImageInfo(576 + 64, 1024));
        painter.Paint(canvas.Canvas, null, new SKSizeI(540, 960), isFresh: true);
        var resized = painter.Paint(canvas.Canvas, null, new SKSizeI(576, 1024), isFresh: false);
        Assert.True(resized.IsWhole);
        Assert.Equal(5 * 8, resized.Tiles.Length);
        // A wide window narrowed to the screen's shape moves the screen, of the same size, to its left edge, and leaves no
        // surround to paint anew: the move alone makes the frame whole.
        painter.Paint(canvas.Canvas, null, new SKSizeI(576 + 64, 1024), isFresh: true);
        var moved = painter.Paint(canvas.Canvas, null, new SKSizeI(576, 1024), isFresh: false);
        Assert.True(moved.IsWhole);
        Assert.Throws<InvalidOperationException>(() => Renderer.Current.FindDamage(SKRectI.Create(540, 960), whole: false));
    }

    /// <summary>A frame that damages more places apart than any before it finds them without allocating.</summary>
    [Fact]
    public void A_frame_that_damages_more_places_than_any_before_allocates_nothing()
    {
        var viewport = SKRectI.Create(540, 960);
        // One in the middle of every other tile of the window, in canvas units from its centre.
        var squares = Enumerable.Range(0, 5 * 8).Where(tile => (tile % 5 + tile / 5) % 2 == 0)
            .Select(tile => Damage.TileAt(viewport, tile % 5, tile / 5))
            .Select(tile => Node.Spawn("square").Sized(20).At(tile.MidX * 2 - 540, 960 - tile.MidY * 2)
                .Add(new Image { Color = Red }).Node).ToList();
        Renderer.Current.FindDamage(viewport, whole: true);
        Run.Step();
        Renderer.Current.FindDamage(viewport, whole: false);

        foreach (var square in squares)
            square.X++;
        Run.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        var damage = Renderer.Current.FindDamage(viewport, whole: false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(squares.Count, damage.Tiles.Length);
    }

    /// <summary>
    /// A host that steps slow weather on fewer beats must be able to trust the pace that the window's paint tells it:
    /// stepped as seldom as that pace allows for steps of some three pixels, a mote that drifts and sways moves no more
    /// than that on the screen from one step to the next, and steps on fewer than a quarter of the frames. Weather that
    /// turns steps in every frame, without asking.
    /// </summary>
    [Fact]
    public void Slow_weather_stepped_at_its_pace_moves_a_few_pixels_a_step()
    {
        const float mostStep = 3, beat = 1 / 30f;
        static Emitter Mote(float spin) => new()
        {
            Loops = true,
            Burst = 1,
            Duration = 100,
            Life = 100,
            Speed = 20,
            Direction = 0,
            Sway = 10,
            SwayRate = 0.3f,
            Spin = spin,
            Size = 20,
        };
        var mote = Node.Spawn("mote").Add(Mote(spin: 0));
        using var screen = new PatchedScreen(Run.Runtime);
        Run.Step(2);
        Run.Runtime.AmbientStep = beat;
        Run.Runtime.AmbientStepOf = (pace, _) => Math.Max(1, MathF.Floor(mostStep / pace / beat)) * beat;

        var (steps, farthest, last) = (0, 0.0, Middle(Renderer.Current.Screenshot()));
        for (int frame = 0; frame < 120; frame++)
        {
            Run.Step();
            var now = Middle(Renderer.Current.Screenshot());
            steps += now != last ? 1 : 0;
            farthest = Math.Max(farthest, Vector2.Distance(now, last));
            last = now;
        }
        Assert.True(screen.Mismatch == null, screen.Mismatch);
        Assert.InRange(farthest, 0.5, mostStep + 0.25);
        Assert.InRange(steps, 5, 120 / 4 - 1);

        mote.Node.Destroy();
        var turning = Node.Spawn("turning mote").Add(Mote(spin: 90));
        Run.Step(2);
        Run.Runtime.AmbientStepOf = (_, _) => throw new InvalidOperationException("Turning weather asked for a pace.");
        for (int frame = 0; frame < 10; frame++)
        {
            float turned = turning.Particles[0].Rotation;
            Run.Step();
            Assert.NotEqual(turned, turning.Particles[0].Rotation);
        }
        Run.Runtime.AmbientStep = 0;
    }

    /// <summary>The middle of what is drawn on the black of a screenshot, weighted by its light, in window pixels.</summary>
    static Vector2 Middle(SKImage shot)
    {
        using (shot)
        using (var pixels = shot.PeekPixels())
        {
            var (sum, weight) = (Vector2.Zero, 0.0);
            var colours = pixels.GetPixelSpan<uint>();
            for (int i = 0; i < colours.Length; i++)
            {
                float light = colours[i] >> 8 & 0xFF;
                sum += light * new Vector2(i % shot.Width, i / shot.Width);
                weight += light;
            }
            return sum / (float)weight;
        }
    }

    /// <summary>
    /// A card that an animator pulses in a loop goes on by itself, as weather does: a frame in which only it changed is
    /// drawn as a whole one would be, and is ambient, at the pace of its edges, which move at most a pixel or two a
    /// frame; one that a tween flies, and a card that appears, are not.
    /// </summary>
    [Fact]
    public void A_pulse_goes_on_by_itself_as_weather_does()
    {
        _ = new Scene();
        var card = Node.Spawn("card").Sized(200).At(200, 400).Add(new Image { Color = Green }).Node;
        card.Add(new Animator { States = [new AnimatorState("pulse").Scale("", (0, 1), (0.5f, 1.1f), (1, 1)).Loop()] });
        using (var screen = new PatchedScreen(Run.Runtime))
        {
            // Its edges move slowly, so the host's pace for slow motion holds for it, as for slow weather.
            Run.Runtime.AmbientStep = 1 / 30f;
            Run.Runtime.AmbientStepOf = (pixelsPerSecond, _) => pixelsPerSecond < 100 ? 1 / 15f : 1 / 30f;
            int steps = 0;
            for (int frame = 0; frame < 60; frame++)
            {
                var before = card.Scale;
                Run.Step();
                Assert.True(screen.Mismatch == null, screen.Mismatch);
                steps += card.Scale != before ? 1 : 0;
            }
            Assert.InRange(steps, 14, 17);
            Run.Runtime.AmbientStep = 0;
        }

        var viewport = SKRectI.Create(540, 960);
        Renderer.Current.FindDamage(viewport, whole: true);
        Run.Step();
        var damage = Renderer.Current.FindDamage(viewport, whole: false);
        Assert.True(damage.IsAmbient);
        Assert.NotEmpty(damage.Tiles.ToArray());

        card.TweenX(300, 1);
        Run.Step();
        Assert.False(Renderer.Current.FindDamage(viewport, whole: false).IsAmbient);

        card.KillTweens();
        Run.Step();
        Renderer.Current.FindDamage(viewport, whole: false);
        Node.Spawn("other card").Sized(100).Add(new Image { Color = Red }).Node.X = 50;
        Run.Step();
        Assert.False(Renderer.Current.FindDamage(viewport, whole: false).IsAmbient);
    }

    /// <summary>
    /// Over weather, a round button that pulses is drawn again only where it lay and lies, over what the last frames
    /// left beneath it, as a flake is: not with all else in its tiles. A mote drifts behind it, so that the two share
    /// the places drawn again. Each frame still looks as one drawn whole.
    /// </summary>
    [Fact]
    public void A_pulse_over_weather_is_drawn_where_it_lay_and_lies()
    {
        _ = new Scene();
        Node.Spawn("mote").At(-20, -260).Add(Scene.Drifting(speed: 300));
        var button = Node.Spawn("button").Sized(140).At(130, -260);
        button.Add(new Shape { Color = Blue, CornerRadius = Shape.Round });
        button.Add(new Animator { States = [new AnimatorState("pulse").Scale("", (0, 1), (0.5f, 1.25f), (1, 1)).Loop()] });
        using var screen = new PatchedScreen(Run.Runtime);
        Run.Step(3);

        // Stepped as slowly as the host may step a pulse, so that its edges move by pixels from one step to the next.
        Run.Runtime.AmbientStep = 1 / 30f;
        Run.Runtime.AmbientStepOf = (_, _) => 1 / 10f;
        int steps = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            var before = button.Scale;
            Run.Step();
            steps += button.Scale != before ? 1 : 0;
            Assert.True(screen.Mismatch == null, screen.Mismatch);
            // The button at its largest, some 90 pixels square, and the mote, against the two tiles that the button crosses.
            Assert.InRange(screen.LastSentShare, 0, 100 * 100 / (540.0 * 960));
        }
        Run.Runtime.AmbientStep = 0;
        Assert.InRange(steps, 8, 12);
    }

    /// <summary>
    /// A panel over all of the screen hides the weather and the rest beneath it, which the window then draws no more.
    /// While a picture on it sways in a pulse, what the panel shows beneath the picture is its floor: only the picture
    /// is drawn again. Each frame still looks as one drawn whole.
    /// </summary>
    [Fact]
    public void Under_a_pulse_on_a_panel_over_the_screen_only_the_pulse_is_drawn_again()
    {
        _ = new Scene(withWeather: true);
        var hidden = Node.Spawn("hidden").Sized(400).At(0, 200).Add(new Counted { Color = Green });
        Node.Spawn("panel").Sized(1100, 1940).Add(new Image { Color = Blue });
        var disc = Node.Spawn("disc").Sized(600).At(0, 200).Add(new Counted { Color = Green, CornerRadius = 300 });
        var picture = Node.Spawn("picture").Sized(400).At(0, 200).Add(new Counted { Color = Red });
        var sway = new AnimatorState("sway").Rotation("", (0, -2), (0.75f, 0), (1.5f, 2), (2.25f, 0), (3, -2));
        picture.Node.Add(new Animator { States = [sway.Loop()] });
        using (var screen = new PatchedScreen(Run.Runtime))
        {
            for (int frame = 0; frame < 30; frame++)
            {
                Run.Step();
                Assert.True(screen.Mismatch == null, screen.Mismatch);
            }
        }

        using var painter = new FramePainter(Run.Runtime);
        using var window = SKSurface.Create(new SKImageInfo(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var pixels = window.PeekPixels();
        bool isFresh = true;
        Run.Runtime.Present = () =>
        {
            painter.Paint(window.Canvas, pixels, new SKSizeI(540, 960), isFresh);
            isFresh = false;
        };
        Run.Step(3);
        (hidden.Draws, disc.Draws, picture.Draws) = (0, 0, 0);
        Run.Step(30);
        Assert.Equal((0, 0), (hidden.Draws, disc.Draws));
        Assert.InRange(picture.Draws, 30, int.MaxValue);
    }

    /// <summary>
    /// A long thin picture turned across the screen reaches the tiles along it, not all those of its box, whether it
    /// only fades or also spins: no frame draws as much as four fifths of the tiles that the box of all its frames
    /// meets. One that only fades stands still between the steps of its fade and is drawn seldom; one that spins, in
    /// every frame.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 4)]
    [InlineData(20, 90, 20, 20)]
    public void A_turned_beam_that_fades_is_drawn_where_it_lies(float rotation, float spin, int leastDrawn, int mostDrawn)
    {
        _ = new Scene();
        using var screen = new PatchedScreen(Run.Runtime);
        using var surface = SKSurface.Create(new SKImageInfo(24, 256));
        surface.Canvas.Clear(SKColors.White);
        var beam = new Emitter
        {
            Sprite = new Sprite("beam", surface.Snapshot(), new Vector2(24, 256)),
            Loops = true,
            Burst = 1,
            Duration = 3,
            Life = 5,
            Size = 1500,
            Rotation = rotation,
            Spin = spin,
            AlphaOverLife = new Curve((0, 0), (0.4f, 1), (1, 0)),
            // Dark, so that a shot shows it over the white backdrop.
            Palette = [new Color(0.2f, 0.1f, 0.4f)],
        };
        Run.Step();
        using var without = Renderer.Current.Screenshot();
        Node.Spawn("beam").At(100, 200).Turned(-35).Add(beam);
        Run.Step(2);

        var (drawn, mostShare, box) = (0, 0.0, SKRectI.Empty);
        for (int frame = 0; frame < 20; frame++)
        {
            Run.Step();
            Assert.True(screen.Mismatch == null, screen.Mismatch);
            mostShare = Math.Max(mostShare, screen.LastShare);
            drawn += screen.LastShare > 0 ? 1 : 0;
            using var shot = Renderer.Current.Screenshot();
            box = Union(box, BoxOfDifference(without, shot));
        }
        Assert.InRange(mostShare, 0, 0.8 * ShareOfTilesMet(box, without.Width, without.Height));
        Assert.InRange(drawn, leastDrawn, mostDrawn);
    }

    static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    /// <summary>The box of the pixels in which two shots differ.</summary>
    static SKRectI BoxOfDifference(SKImage before, SKImage after)
    {
        using var a = before.PeekPixels();
        using var b = after.PeekPixels();
        var left = a.GetPixelSpan<uint>();
        var right = b.GetPixelSpan<uint>();
        var box = SKRectI.Empty;
        for (int i = 0; i < left.Length; i++)
        {
            if (left[i] != right[i])
                box = Union(box, SKRectI.Create(i % a.Width, i / a.Width, 1, 1));
        }
        return box;
    }

    /// <summary>The share of a window's pixels in the tiles that the box meets.</summary>
    static double ShareOfTilesMet(SKRectI box, int width, int height)
    {
        var window = SKRectI.Create(width, height);
        double met = 0;
        for (int row = 0; row * Damage.TileSide < height; row++)
        {
            for (int column = 0; column * Damage.TileSide < width; column++)
            {
                var tile = Damage.TileAt(window, column, row);
                met += tile.IntersectsWith(box) ? tile.Width * tile.Height : 0;
            }
        }
        return met / (width * height);
    }

    /// <summary>
    /// A large particle that stands still is drawn, from its second frame on, from pixels made once for where it stands:
    /// it must look as the batch drew it, whichever way it is turned, and the change of way must be drawn anew.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(-35, 20, 0.3f, false)]
    [InlineData(-47, 0, 0.55f, false)]
    [InlineData(-30, 0, 0.3f, true)]
    [InlineData(-14, 180, 0, true)]
    public void A_particle_that_stands_still_looks_as_the_batch_drew_it(float turn, float rotation, float offset, bool tapers)
    {
        _ = new Scene();
        using var screen = new PatchedScreen(Run.Runtime);
        using var surface = SKSurface.Create(new SKImageInfo(24, 256));
        if (tapers)
            DrawTaperingBeam(surface.Canvas);
        else
        {
            surface.Canvas.Clear(SKColors.White.WithAlpha(150));
            using var core = new SKPaint { Color = SKColors.White };
            surface.Canvas.DrawRect(8, 0, 8, 256, core);
        }
        Node.Spawn("beam").At(100 + offset, 200 - offset).Turned(turn).Add(new Emitter
        {
            Sprite = new Sprite("beam", surface.Snapshot(), new Vector2(24, 256)),
            Loops = true,
            Burst = 1,
            Life = 100,
            Size = 1500,
            Rotation = rotation,
            Palette = [new Color(1, 0.9f, 0.6f, 0.4f)],
        });
        Run.Step();
        using var batched = Renderer.Current.Screenshot();
        Run.Step(2);
        using var stamped = Renderer.Current.Screenshot();

        Assert.True(screen.Mismatch == null, screen.Mismatch);
        using var before = batched.PeekPixels();
        using var after = stamped.PeekPixels();
        var a = before.GetPixelSpan<byte>();
        var b = after.GetPixelSpan<byte>();
        int worst = 0;
        for (int i = 0; i < a.Length; i++)
            worst = Math.Max(worst, Math.Abs(a[i] - b[i]));
        Assert.InRange(worst, 0, 2);
    }

    /// <summary>
    /// A large soft glow that drifts, as the combo's discs do, is copied from one stamp onto whole pixels at every step
    /// rather than resampled where it lies: drawn anew after it has moved by a fraction of a pixel, it is the same
    /// picture shifted by whole pixels, and still matches a whole drawing. So is a small one of an emitter that copies
    /// what drifts, as the combo's sparkles do.
    /// </summary>
    [Theory]
    [InlineData(300, false)]
    [InlineData(40, true)]
    public void A_glow_that_drifts_copied_is_the_same_picture_on_whole_pixels(float size, bool copiesDrifting)
    {
        using var screen = new PatchedScreen(Run.Runtime);
        Node.Spawn("glow").At(0, 0).Add(new Emitter
        {
            Sprite = SoftGlow(),
            Loops = true,
            Burst = 1,
            Life = 100,
            Size = size,
            Speed = 37,
            Duration = 100,
            Direction = 20,
            Spread = 0,
            Palette = [new Color(1, 1, 1, 0.3f)],
            CopiesDrifting = copiesDrifting,
        });
        Run.Step();
        using var first = Renderer.Current.Screenshot();
        Run.Step(7);
        using var later = Renderer.Current.Screenshot();

        Assert.True(screen.Mismatch == null, screen.Mismatch);
        using var a = first.PeekPixels();
        using var b = later.PeekPixels();
        uint[] before = a.GetPixelSpan<uint>().ToArray(), after = b.GetPixelSpan<uint>().ToArray();
        bool IsShifted(int dx, int dy)
        {
            for (int y = 8; y < a.Height - 8; y++)
            {
                for (int x = 0; x < a.Width - 8; x++)
                {
                    if (before[y * a.Width + x] != after[(y - dy) * a.Width + x + dx])
                        return false;
                }
            }
            return true;
        }
        Assert.False(IsShifted(0, 0));
        Assert.Contains(true, from dx in Enumerable.Range(0, 8) from dy in Enumerable.Range(0, 8) select IsShifted(dx, dy));
    }

    /// <summary>
    /// A drifting particle's stamp is its own colour's, and one whose look changes as it drifts (here a large glow that
    /// spins) is drawn from its sheet, since a stamp made for it would serve one step only.
    /// </summary>
    [Fact]
    public void A_drifting_stamp_keeps_its_colour_and_a_turning_glow_takes_none()
    {
        using var screen = new PatchedScreen(Run.Runtime);
        Emitter Glow(float x, Color color, Between spin) => Node.Spawn("glow").At(x, 0).Add(new Emitter
        {
            Sprite = SoftGlow(),
            Loops = true,
            Burst = 1,
            Life = 100,
            Size = 300,
            Speed = 37,
            Duration = 100,
            Direction = 20,
            Spread = 0,
            Spin = spin,
            Palette = [color],
            CopiesDrifting = true,
        });
        Glow(-200, new Color(1, 0, 0, 0.6f), default);
        Glow(200, new Color(0, 0, 1, 0.6f), default);
        Run.Step(3);
        using (var shot = Renderer.Current.Screenshot())
        using (var pixels = shot.PeekPixels())
        {
            var (left, right) = (pixels.GetPixelColor(shot.Width / 4, shot.Height / 2),
                pixels.GetPixelColor(shot.Width * 3 / 4, shot.Height / 2));
            Assert.True(left.Red > left.Blue + 40, $"left {left}");
            Assert.True(right.Blue > right.Red + 40, $"right {right}");
        }

        Glow(0, Color.White.WithAlpha(0.3f), (90, 90));
        Run.Step();
        long before = Renderer.Current.ParticlesStamped;
        Run.Step(30);
        Assert.InRange(Renderer.Current.ParticlesStamped - before, 0, 2);
        Assert.True(screen.Mismatch == null, screen.Mismatch);
    }

    static Sprite SoftGlow()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(32, 32), 32, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        surface.Canvas.DrawRect(0, 0, 64, 64, paint);
        return new Sprite("glow", surface.Snapshot(), new Vector2(64, 64));
    }

    /// <summary>
    /// Still beams that fade are drawn anew only a few times a second, two beams of two effects in the same frames,
    /// and each frame must still look as drawn whole.
    /// </summary>
    [Fact]
    public void Still_beams_that_fade_are_drawn_anew_together_and_seldom()
    {
        _ = new Scene();
        using var screen = new PatchedScreen(Run.Runtime);
        var beam = TaperingBeam();
        foreach (var (x, turn, life) in new[] { (100f, -30f, 255 / 60f), (-200f, -45f, 200 / 60f) })
        {
            Node.Spawn("beam").At(x, 200).Turned(turn).Add(new Emitter
            {
                Sprite = beam,
                Loops = true,
                Burst = 1,
                Duration = 100,
                Life = life,
                Size = 1500,
                AlphaOverLife = new Curve((0, 1), (1, 0)),
            });
        }
        Run.Step(3);

        int drawn = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            Run.Step();
            Assert.True(screen.Mismatch == null, screen.Mismatch);
            drawn += screen.LastShare > 0 ? 1 : 0;
        }
        Assert.InRange(drawn, 3, 5);
    }

    /// <summary>
    /// A beam of light that stands still between the steps of its fade changes none of its pixels: a mote that drifts
    /// across it draws the beam anew only where the mote lies and lay.
    /// </summary>
    [Fact]
    public void A_mote_across_a_still_beam_draws_only_its_own_places()
    {
        _ = new Scene();
        using var screen = new PatchedScreen(Run.Runtime);
        Node.Spawn("beam").At(0, 200).Add(new Emitter
        {
            Sprite = TaperingBeam(),
            Loops = true,
            Burst = 1,
            Duration = 100,
            Life = 100,
            Size = 1500,
        });
        // Red, so that it shows on the white beam.
        var mote = Scene.Drifting(speed: 120);
        mote.Color = Red;
        Node.Spawn("mote").At(-100, 200).Add(mote);
        Run.Step(3);

        for (int frame = 0; frame < 20; frame++)
        {
            Run.Step();
            Assert.True(screen.Mismatch == null, screen.Mismatch);
            Assert.InRange(screen.LastSentShare, 0.00001, 0.002);
        }
    }

    /// <summary>
    /// A frame sends the window only pixels that it did not show already: not where a bird with clear margins leaves
    /// the window by its clear edge, nor where a fade steps by less than the 8 bits of its pixels tell apart.
    /// </summary>
    [Fact]
    public void A_frame_sends_nothing_that_shows_as_it_was()
    {
        _ = new Scene();
        using var screen = new PatchedScreen(Run.Runtime);
        // Across the right edge, at 60 pixels a second: the picture is gone some frames before its clear margin is.
        var bird = Scene.Drifting(speed: 240);
        (bird.Sprite, bird.Size, bird.Color) = (Framed(), 80, Blue);
        Node.Spawn("bird").At(Screen.Width / 2 - 60, 0).Add(bird);
        var veil = Node.Spawn("veil").Sized(400).At(0, 400).Add(new Image { Color = Red.WithAlpha(0.5f) });
        Run.Step(3);

        int sent = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            // Its colour changes, and its pixels stay as they were.
            veil.Alpha = frame % 2 == 0 ? 0.5f : 0.5001f;
            Run.Step();
            Assert.True(screen.Mismatch == null, screen.Mismatch);
            Assert.False(screen.LastSentNothingNew, $"Frame {frame} sent only what the window showed.");
            sent += screen.LastSentShare > 0 ? 1 : 0;
        }
        Assert.True(sent is > 0 and < 60, $"{sent}");
    }

    /// <summary>A white square amid a clear margin a quarter of its side wide.</summary>
    static Sprite Framed()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        surface.Canvas.Clear(SKColors.Transparent);
        using var white = new SKPaint { Color = SKColors.White };
        surface.Canvas.DrawRect(SKRect.Create(16, 16, 32, 32), white);
        return new Sprite("framed", surface.Snapshot(), new Vector2(64, 64));
    }

    /// <summary>
    /// The comparison itself catches a miss: a graphic that changes its look without saying so is left as it was in
    /// the patched frame, which then differs from a whole one.
    /// </summary>
    [Fact]
    public void A_graphic_that_the_damage_misses_is_caught()
    {
        _ = new Scene();
        var unsaid = Node.Spawn("unsaid").Sized(100).At(-200, 0).Add(new Unsaid());
        using var screen = new PatchedScreen(Run.Runtime);
        Run.Step(2);
        Assert.Null(screen.Mismatch);

        unsaid.Fill = Green;
        Run.Runtime.NeedsDraw = true;
        Run.Step();
        Assert.Contains("differs from a whole drawing", screen.Mismatch);
    }

    /// <summary>Counts the times it is drawn, tile by tile.</summary>
    sealed class Counted : Image
    {
        public int Draws;

        protected override void Draw(Painter painter)
        {
            Draws++;
            base.Draw(painter);
        }
    }

    /// <summary>Paints its rectangle in a colour that it may be given without telling the damage.</summary>
    sealed class Unsaid : Graphic
    {
        public Color Fill = Red;

        protected override void Draw(Painter painter) => painter.Canvas.DrawRect(painter.Rect, painter.Fill(Fill));
    }

    static Sprite TaperingBeam()
    {
        using var surface = SKSurface.Create(new SKImageInfo(24, 256));
        DrawTaperingBeam(surface.Canvas);
        return new Sprite("beam", surface.Snapshot(), new Vector2(24, 256));
    }

    /// <summary>A beam from a point at the top that widens and fades out downwards, clear on both sides.</summary>
    static void DrawTaperingBeam(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Transparent);
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, 256), [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        using var outline = new SKPathBuilder();
        outline.MoveTo(12, 0);
        outline.LineTo(23, 256);
        outline.LineTo(1, 256);
        outline.Close();
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }

    sealed class Scene
    {
        /// <summary>Changes of the graphics' order around the weather, and of the weather itself.</summary>
        public static readonly Dictionary<string, Action<Scene>> WeatherChanges = new()
        {
            ["weather sent to the back"] = scene => scene.Weather!.Node.SiblingIndex = 0,
            ["badge sent under the weather"] = scene => scene.Badge!.Node.SiblingIndex = 1,
            ["weather sorted over all"] = scene => scene.Weather!.Node.Add(new Sorting { Order = 2 }),
            ["weather stopped"] = scene => scene.Weather!.Node.Active = false,
            ["weather faded out"] = scene => scene.Weather!.Alpha = 0,
            ["more weather below"] = _ => Node.Spawn("rain").At(0, 300).Add(Falling()).Node.SiblingIndex = 1,
        };

        public static readonly Dictionary<string, Action<Scene>> Changes = new()
        {
            ["moved"] = scene => scene.red.Node.X += 130,
            ["turned"] = scene => scene.red.Node.Rotation = 30,
            ["switched off"] = scene => scene.red.Node.Active = false,
            ["appeared"] = _ => Square(Green, 60).Node.At(-300, 500),
            ["destroyed"] = scene => scene.blue.Node.Destroy(),
            ["recoloured"] = scene => scene.blue.Color = Green,
            ["sent back"] = scene => scene.blue.Node.SiblingIndex = 1,
            ["sorted forward"] = scene => scene.red.Node.Add(new Sorting { Order = 1 }),
            ["moved within its mask"] = scene => scene.clipped.Node.X += 90,
            ["mask moved"] = scene => scene.window.Node.X -= 60,
            ["faded"] = scene => scene.group.Alpha = 0.3f,
            ["text grew"] = scene => scene.text.Value = "A good deal longer",
            ["stretched by its parent"] = scene => scene.frame.Width += 0.4f,
            ["particles flew"] = _ =>
                Node.Spawn("sparks").At(300, -300).Add(new Emitter { Loops = true, Rate = 20, Life = 3, Speed = 150 }),
        };

        readonly Image red, blue, clipped;
        readonly Mask window;
        readonly Node frame;
        readonly Group group;
        readonly Text text;

        public Scene(bool withWeather = false)
        {
            Node.Spawn("backdrop").Sized(1080, 1920).Add(new Gradient());
            red = Square(Red, 200);
            blue = Square(Blue, 160);
            blue.Node.At(90, 60);
            clipped = Square(Green, 300);
            window = Node.Spawn("window").Sized(240).At(0, -500).Add(new Mask { CornerRadius = 40 });
            clipped.Node.SetParent(window.Node);
            group = Node.Spawn("faded").At(-300, -200).Add(new Group());
            Square(Blue, 120).Node.SetParent(group.Node);
            // A node that draws nothing, whose size only its stretched child shows.
            frame = Node.Spawn("frame").Sized(300.2f, 100).At(-250, 700);
            Node.Spawn("fill").Add(new Image { Color = Red }).Stretched().Node.SetParent(frame);
            text = Node.Spawn("words").Sized(500, 80).At(0, 300).Add(new Text { Value = "Words", Shadow = Color.Black });
            if (!withWeather)
                return;
            Weather = Node.Spawn("snow").Add(Falling());
            Badge = Square(Green, 140);
            Badge.Node.At(250, -650);
        }

        /// <summary>Falls over the rest, and never stops.</summary>
        public Emitter? Weather { get; }

        /// <summary>Over the weather.</summary>
        public Image? Badge { get; }

        static Emitter Falling() => new()
        {
            Loops = true,
            Prewarms = true,
            Rate = 60,
            Life = 4,
            Speed = 200,
            Direction = -90,
            Spread = 20,
            Area = new Vector2(1080, 1920),
            Size = 30,
        };

        /// <summary>A single mote that drifts to the right for as long as a test runs.</summary>
        public static Emitter Drifting(float speed) =>
            new() { Loops = true, Burst = 1, Duration = 100, Life = 100, Speed = speed, Direction = 0, Size = 20 };

        static Image Square(Color color, float side) => Node.Spawn("square").Sized(side).Add(new Image { Color = color });
    }
}
