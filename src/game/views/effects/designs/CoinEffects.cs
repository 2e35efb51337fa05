/*
 * Supplies templates for flying and resting coins, a star fountain, a breaking lock and the lights
 * round hints and buttons. Each method stacks Fx's shared layers with emitters of its own, and the
 * layers keep time only through their numbers. In the breaking lock, for instance, the icon lives
 * 0.4 seconds while the dashes and shards wait 0.38, so they burst out just before it vanishes;
 * change one and the others must follow. The flying coin's trail and both layers of the resting
 * coin's glow loop, so they run until something outside stops them, while the rest run out by
 * themselves.
 */
using static Zanth.Fx;

namespace Zanth;

/// <summary>Coins in flight, and the glows that draw the eye to a control.</summary>
static class CoinEffects
{
    /// <summary>
    /// An attribute takes only constants, so the path is joined from a const folder and a nameof,
    /// and a ParticleType member that is renamed changes its template's path too. The coin is the
    /// last layer and covers its sparkles. These are emitted in world space, so they stay behind
    /// along the path while the node moves on.
    /// </summary>
    [Template(PreLoad + nameof(ParticleType.fx_jinbi_trail))]
    static Node FlyingCoin() => Effect("coin", Trail("sparkle", (20, 38), Golds), Coin(78));

    /// <summary>
    /// The ring is gone after 0.35 seconds, but the sparks live 0.42 to 0.6, since Scatter takes
    /// 0.7 of the given life as the shortest. Its reach of 95 becomes starting speeds of 285 to
    /// 522.5. Scatter sets no gravity, so it is added here afterwards, and the sparks fall as they
    /// lose speed.
    /// </summary>
    [Template(PreLoad + nameof(ParticleType.fx_jinbi_hit))]
    static Node CoinLands() => Effect("hit",
        Ripple("ring", Palette.PaleGold, 170, 0.35f),
        Scatter("sparkle", 5, 95, (22, 38), 0.6f, Golds).Set(sparks => sparks.Gravity = 500));

    /// <summary>A coin at rest breathes and glints.</summary>
    [Template(Dynamic + nameof(ParticleType.fx_jinbi_glow))]
    static Node CoinGlow() => Effect("glow",
        new Emitter
        {
            Sprite = Paper("glow"),
            Burst = 1,
            Loops = true,
            Duration = 1.2f,
            Life = 1.8f,
            Size = 240,
            Palette = [Palette.Gold],
            AlphaOverLife = Swell,
        },
        Twinkles(area: 130, rate: 4, size: (28, 46)));

    /// <summary>A fountain of stars.</summary>
    [Template(Dynamic + nameof(ParticleType.fx_start))]
    static Node Start() => Effect("start",
        Ripple("rays", Palette.PaleGold, 460, 0.8f),
        new Emitter
        {
            Sprite = Paper("star"),
            Burst = 8,
            Rate = 30,
            Duration = 0.5f,
            Spread = 50,
            Speed = (550, 900),
            Gravity = 1500,
            Life = (0.9f, 1.2f),
            Size = (28, 52),
            Spin = (-240, 240),
            Palette = Party,
            SizeOverLife = Pop,
        });

    /// <summary>A lock swells and falls to pieces.</summary>
    [Template(Dynamic + nameof(ParticleType.fx_lock))]
    static Node LockBreaks() => Effect("lock",
        new Emitter
        {
            Sprite = Sprites.Get(Icons.Lock),
            Burst = 1,
            Life = 0.4f,
            Size = 150,
            SizeOverLife = new((0, 0.8f), (0.5f, 0.7f), (1, 1)),
        },
        Ripple("dashes", Palette.Gold, 300, 0.4f, delay: 0.38f),
        new Emitter
        {
            Sprite = Paper("shard"),
            StartDelay = 0.38f,
            Burst = 14,
            Area = new(80),
            Spread = 200,
            Speed = (200, 520),
            Gravity = 1600,
            Life = (0.5f, 0.8f),
            Size = (24, 44),
            Rotation = (0, 360),
            Spin = (-400, 400),
            Palette = [Color.White, Palette.Lip],
            AlphaOverLife = FadeLate,
        });

    /// <summary>Three rings call "here!" round the super hint's marker.</summary>
    [Template(PreLoad + nameof(ParticleType.fx_jingling_tishi))]
    static Node MarkerCalls() => Effect("call",
        Ripple("ring", Palette.Gold, 280, 0.8f).Set(rings => (rings.Duration, rings.LaterBursts) = (1.1f, [(0.5f, 1), (1, 1)])),
        Twinkles(area: 190, rate: 12, size: (26, 46), seconds: 1.25f));

    /// <summary>Fireflies rise from a soft light.</summary>
    [Template(Dynamic + nameof(ParticleType.fx_tishi_glow_02))]
    static Node HintGlow() => Effect("glow",
        new Emitter
        {
            Sprite = Paper("glow"),
            Burst = 1,
            Life = 1.8f,
            Size = 320,
            Palette = [Palette.PaleGold],
            AlphaOverLife = Swell,
        },
        new Emitter
        {
            Sprite = Paper("dot"),
            Rate = 18,
            Area = new(140, 80),
            Spread = 0,
            Speed = (110, 220),
            Sway = (8, 20),
            SwayRate = (1, 2),
            Life = (0.7f, 0.95f),
            Size = (12, 22),
            Palette = Golds,
            SizeOverLife = Swell,
        });

    /// <summary>The bonus-word button brims over with little coins.</summary>
    [Template(PreLoad + nameof(ParticleType.fx_shouji_glow))]
    static Node ButtonBrims() => Effect("brim",
        new Emitter
        {
            Sprite = Paper("rays"),
            Burst = 1,
            Life = 1.9f,
            Size = 340,
            Spin = -50,
            Palette = [Palette.Gold],
            SizeOverLife = Spread,
            AlphaOverLife = FadeInAndOut,
        },
        new Emitter
        {
            Sprite = Sprites.Get("coin"),
            Rate = 12,
            Duration = 1.1f,
            Spread = 50,
            Speed = (480, 640),
            Gravity = 1400,
            Life = 0.8f,
            Size = (30, 42),
            Flutter = (1, 2),
            SizeOverLife = Pop,
        },
        Twinkles(area: 240, rate: 10, size: (24, 42), seconds: 1.25f));
}
