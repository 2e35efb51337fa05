/*
 * Tests ParticlesMngr, which plays effects, praises, toasts and flying views, and the view that
 * draws an emitter's particles. Effects are played on a bare TestGame, and time is moved on to see
 * when particles appear and vanish. Much of it concerns reuse: carriers and praises return to a
 * pool and must come back clean, and a newer praise, toast or flight takes over from the one
 * before. The last tests check sizes by calculation or by pixels.
 */
using static Zanth.ParticleType;

namespace Zanth.Tests;

public sealed class ParticleTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    static ParticlesMngr Effects => ParticlesMngr.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryEffectShowsAndTheBurstsFitTheirLives()
    {
        // Types missing here, other than praises, have no limit: they need only show particles at
        // some point.
        Dictionary<ParticleType, double> lives = new() { [fx_jinbi_hit] = 1, [fx_jingling_tishi] = 2, [fx_shouji_glow] = 2 };
        foreach (var type in Enum.GetValues<ParticleType>())
        {
            var effect = Effects.PlayParticleAt(type, game.Stage, addInPool: false)!;
            // Relies on the praises standing next to each other in the enum; a type inserted
            // between them would be taken for a praise.
            bool isPraise = type is >= fx_Nice and <= fx_Amazing;
            Assert.Equal(isPraise, effect.GetBelow<EncourageItem>() != null);
            Watch(effect, isPraise ? 3 : lives.GetValueOrDefault(type, double.PositiveInfinity));
        }

        var board = GameEffect.Build();
        (Node Original, double Life)[] bursts =
        [
            (board.effectHint, 1), (board.effectSuperscriptHit, 1), (board.effectStart, 2), (board.effectPuzzleStarAppear, 2),
            .. board.effectCharButtonRemove.Select(removal => (removal, 0.8)),
        ];
        // The originals are cloned and the copy is switched on, so an original that is inactive
        // still plays and stays as it was.
        foreach (var (original, life) in bursts)
            Watch(original.Clone(game.Stage).Set(copy => copy.Active = true), life);

        void Watch(Node effect, double life)
        {
            double shown = game.PlayUntil(() => HasParticles(effect), what: $"{effect} to show");
            if (double.IsFinite(life))
            {
                // The life counts from the effect's creation, so the time spent waiting for the
                // first particles is taken off.
                game.Play(life - shown);
                Assert.False(HasParticles(effect), $"{effect} outlives {life} s");
            }
            effect.DestroyNow();
        }
    }

    [Fact]
    public void CarriersAreUsedAgainAndReplay()
    {
        Node[] first = [Hit(), Hit()];
        // Slightly longer than the effect's life of 1 s, so both carriers are free again.
        game.Play(1.1);
        Node[] second = [Hit(), Hit()];
        game.Step(2);
        Assert.Equal(2, first.Intersect(second).Count());
        // A single child shows that reuse does not stack a second effect on the carrier, and its
        // particles show that the old one plays again.
        Assert.All(second, carrier => Assert.True(carrier.Children.Count == 1 && HasParticles(carrier)));

        static Node Hit() => Effects.PlayParticleAt(new Vector2(1, 2), fx_jinbi_hit, 1);
    }

    [Fact]
    public void APraiseThatWentWithItsScreenIsNotPooled()
    {
        var screen = Node.Spawn("screen");
        var lost = Effects.PlayParticleAt(fx_Nice, screen, addInPool: true);
        screen.DestroyNow();
        // The node was destroyed along with its screen. Had it entered the pool, the next request
        // would get a dead praise and the lines below would fail.
        Effects.ReleaseNode(fx_Nice, lost);

        var number = Effects.PlayParticleAt(fx_Nice, game.Stage, addInPool: true)!.GetBelow<EncourageItem>()!;
        number.SetData(12);
        Assert.Equal(["Encourage/1", "Encourage/2"], number.Node.AllBelow<Image>().Select(digit => digit.Sprite!.Name));
        // Going from two digits to one must also remove the second picture, or 7 would read as 72.
        number.SetData(7);
        Assert.Equal(["Encourage/7"], number.Node.AllBelow<Image>().Select(digit => digit.Sprite!.Name));
    }

    [Fact]
    public void ANewPraiseTakesThePlaceOfTheOneBefore()
    {
        var first = Effects.PlayParticleAt(fx_Nice, game.Stage, addInPool: true);
        Effects.PlayParticleAt(fx_Great, game.Stage, addInPool: true);
        Assert.Equal("GREAT", Spelt());
        Effects.ReleaseNode(fx_Nice, first);
        Effects.PlayParticleAt(fx_Nice, game.Stage, addInPool: true);
        Assert.Equal("NICE", Spelt());

        // Joins the letters of whatever praises are on the stage, so a leftover one would lengthen
        // the word.
        string Spelt() => string.Concat(game.Stage.AllBelow<LetterTile>().Select(tile => tile.letter.Value));
    }

    [Fact]
    public void AnUrgentToastSlidesInStaysAndLeaves()
    {
        var bar = Effects.messageBody;
        Effects.ShowUrgentMsg("one");
        game.Play(0.6);
        Assert.Equal(-134, bar.Y, 0.01);
        Assert.True(Screen.Bounds.Contains(bar.ScreenBounds));

        Effects.ShowUrgentMsg("two");
        game.Play(0.1);
        // The new toast starts again from the hidden position instead of moving on from where the
        // first one rested.
        Assert.Equal(0, bar.Y, 0.1);
        Effects.ShowUrgentMsg("");
        game.Play(2.4);
        // The second toast is still partly out 2.5 s after it was asked for and completely gone
        // 0.1 s later, so a change of its timing shows up here.
        Assert.True(bar.Y < 0);
        game.Play(0.1);
        Assert.Equal((0, "two"), (bar.Y, Effects.messageText.Value));
        Assert.Equal(Screen.Height, bar.ScreenBounds.Min.Y);
    }

    [Fact]
    public void QueuedToastsWaitTheirTurnByPriority()
    {
        Effects.AddMsg("first", 0);
        Effects.AddMsg("low", 1);
        Effects.AddMsg("high", 5);
        // The first is shown at once because nothing else is waiting; after it priority 5 goes
        // before 1, whatever the order of adding. A toast takes 2.5 s, 1 s to the check and 1.5 s
        // after it.
        foreach (string expected in new[] { "first", "high", "low" })
        {
            game.Play(1);
            Assert.Equal((expected, -134), (Effects.messageText.Value, Effects.messageBody.Y));
            game.Play(1.5);
        }
    }

    [Fact]
    public void AViewFliesAndASecondFlightTakesOverItsCarrier()
    {
        var (marker, curve) = (Node.Spawn("marker"), CurveManager.instance.superHintFly);
        List<string> arrivals = [];
        var carrier = Effects.PlayFlyWitoutSelfRotate(new(-3, 4), marker, () => arrivals.Add("first"), curve);
        game.Play(0.4);
        var midway = marker.WorldPosition;
        // Passing the carrier in redirects the flight under way. The marker must not jump at that
        // moment, and the callback of the first flight is dropped.
        Assert.Same(carrier, Effects.PlayFlyWitoutSelfRotate(new(2, -1), marker, () => arrivals.Add("second"), curve, carrier));
        Assert.True(Vector2.Distance(midway, marker.WorldPosition) < 0.01);

        game.Play(1);
        Assert.Equal(["second"], arrivals);
        Assert.True(Vector2.Distance(new(2, -1), marker.WorldPosition) < 0.01);
        Assert.Equal(1, marker.ToCanvas.M11, 0.01);
    }

    [Fact]
    public void AViewDrawsItsEmitterInUnitsOfItsRectangle()
    {
        var view = new ParticleSystemToView();
        var emitter = new Emitter { Burst = 3 };
        game.Stage.Attach(new Node().Sized(200, 100).Having(emitter, view));
        game.Step(2);
        Assert.Equal((3, false), (emitter.Particles.Length, emitter.IsLive));
        // The position is a fraction of the 200 by 100 rectangle, giving a centre of (50, 50), and
        // size 2 gives a quad of 400 by 200: from (-150, -50) to (250, 150).
        var quad = view.QuadOf(new Particle { Position = new(0.25f, 0.5f), Size = 2 });
        Assert.Equal(new(-150, -50), Vector2.Transform(new(-0.5f), quad));
        Assert.Equal(new(250, 150), Vector2.Transform(new(0.5f), quad));

        // Without an emitter on its node the view disables itself when it is added.
        Assert.False(Node.Spawn("no emitter").Add<ParticleSystemToView>().Enabled);
    }

    [Fact]
    public void AViewDrawsItsParticlesSharp()
    {
        var emitter = new Emitter { Burst = 1, Size = 0.5f, Life = 5, Sprite = Fx.Paper("ring") };
        game.Stage.Attach(new Node().Sized(800).Having(emitter, new ParticleSystemToView()));
        game.Step(2);
        var shot = new Shot();
        // The ring is 0.5 × 800 = 400 wide, so (100, 0) lies in its hole and must look like the
        // empty background at (400, 400).
        Assert.Equal(shot.At(400, 400), shot.At(100, 0));
        // The line has to reach pure white somewhere between 150 and 199 from the centre; a
        // blurred one would stay below it.
        Assert.Contains(SkiaSharp.SKColors.White, Enumerable.Range(150, 50).Select(x => shot.At(x, 0)));
    }

    [Fact]
    public void EmittersShrinkOnANarrowScreen()
    {
        GameApp.Instance.ScreenAspect = 1080f / 2340;
        var emitter = new Emitter();
        game.Stage.Attach(Fx.Effect("effect", emitter).Having(new UIParticleScale()));
        game.Step();
        // The narrow aspect relative to 1080 by 1920: 0.4615 / 0.5625 = 0.8205.
        Assert.Equal(0.8205, emitter.Node.Scale.X, 0.001);
    }

    static bool HasParticles(Node effect) => effect.AllBelow<Emitter>().Exists(emitter => emitter.Particles.Length > 0);
}
