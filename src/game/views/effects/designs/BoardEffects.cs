/*
 * Builds the effects that play over the board: its opening, a hint, four ways for a tile to go,
 * and the coin and star rewards. Every public method stacks its layers with Fx.Effect, the first
 * listed lying furthest back. The four removals share one path: each gives Removal a mark and a
 * function that makes the scraps for one side, and Removal calls that function for the right and
 * the left and then sets what the four have in common. No method keeps any state, so they can be
 * called in any order.
 */
using static Zanth.Fx;

namespace Zanth;

/// <summary>What happens on the board. At scale 1 these fit a tile of the usual size.</summary>
public static class BoardEffects
{
    /// <summary>A breeze carries leaves and petals across the board as the tiles drop in.</summary>
    public static Node LevelStart() => Effect("effectStart",
        Breeze("leaf", rate: 36, (54, 80), Mint, Palette.Go, Palette.Gold),
        Breeze("petal", rate: 44, (36, 54), Lilac, Pink),
        Twinkles(area: 950, rate: 16, size: (40, 70), seconds: 1.1f).Placed(0, -150));

    /// <summary>The tile's outline ripples outwards, and glints gather round it.</summary>
    public static Node Hint() => Effect("effectHint",
        Outline(delay: 0),
        Outline(delay: 0.25f),
        Twinkles(area: 210, rate: 34, size: (34, 58), seconds: 0.28f).Set(glints => glints.Shape = EmitterShape.Ring));

    /// <summary>
    /// The function runs once for each side, so a burst of 5 gives ten petals in all. Counts in the
    /// other removals double in the same way.
    /// </summary>
    public static Node Petals() => Removal("petals", Ripple("blossom", Lilac.WithAlpha(0.8f), 170, 0.35f), side => new()
    {
        Sprite = Paper("petal"),
        Burst = 5,
        Direction = side,
        Spread = 110,
        Speed = (350, 850),
        Drag = 5,
        Size = (32, 48),
        Rotation = (0, 360),
        Spin = (-260, 260),
        Palette = [Lilac, Pink, Color.White, Palette.Purple],
    });

    /// <summary>
    /// The mark is a scatter of six dots instead of a single ripple. They live 0.35 to 0.5 seconds,
    /// so they are gone before the first leaf, which lasts at least 0.55.
    /// </summary>
    public static Node Leaves() => Removal("leaves", Scatter("dot", 6, 80, (12, 20), 0.5f, Palette.PaleGold), side => new()
    {
        Sprite = Paper("leaf"),
        Burst = 4,
        Direction = side,
        Spread = 90,
        Speed = (350, 750),
        Drag = 4,
        Size = (42, 60),
        Rotation = (0, 360),
        Spin = (-200, 200),
        Flutter = (0.8f, 1.6f),
        Sway = 14,
        SwayRate = 1.5f,
        Palette = [Mint, Palette.Go, Color.Hex(0xC9F07A)],
    });

    /// <summary>
    /// FacesTravel points each drop along its path, which is why no Rotation or Spin is given here
    /// as it is for petals and leaves.
    /// </summary>
    public static Node Splash() => Removal("splash", Ripple("ring", Color.White, 200, 0.45f), side => new()
    {
        Sprite = Paper("drop"),
        Burst = 6,
        Direction = side,
        Spread = 80,
        Speed = (400, 1100),
        Drag = 6,
        Size = (26, 44),
        FacesTravel = true,
        Palette = [Sky, Color.White, Palette.Blue],
    });

    /// <summary>
    /// TintOverLife stands where the other removals have a Palette: each star cools from white to
    /// gold as it ages, instead of keeping one colour.
    /// </summary>
    public static Node Embers() => Removal("embers", Ripple("dashes", Palette.PaleGold, 220, 0.35f), side => new()
    {
        Sprite = Paper("star"),
        Burst = 5,
        Direction = side,
        Spread = 130,
        Speed = (450, 1000),
        Drag = 6,
        Size = (26, 48),
        Spin = (-420, 420),
        TintOverLife = [Color.White, Palette.PaleGold, Palette.Gold],
    });

    /// <summary>
    /// The trail comes first so that the coin covers it. It loops, so the effect has no end of its
    /// own and must be stopped from outside when the flight is over.
    /// </summary>
    public static Node RewardTrail() => Effect("effectSuperscriptTrail", Trail("dot", (10, 18), Golds), Coin(48));

    /// <summary>A coin is pinned to a tile.</summary>
    public static Node RewardHit() => Effect("effectSuperscriptHit",
        Ripple("dashes", Palette.DarkGold, 170, 0.5f),
        Scatter("sparkle", 6, 80, (28, 42), 0.8f, Palette.Gold));

    /// <summary>Stardust gathers on a tile's corner and blooms.</summary>
    public static Node StarAppears() => Effect("effectPuzzleStarAppear",
        new Emitter
        {
            Sprite = Paper("sparkle"),
            Rate = 36,
            Duration = 0.4f,
            Shape = EmitterShape.Ring,
            Area = new(220),
            Radiates = true,
            Speed = -260,
            Life = 0.4f,
            Size = (22, 34),
            Palette = Golds,
            SizeOverLife = Swell,
        },
        Ripple("star", Palette.Gold, 150, 0.6f, delay: 0.7f),
        Scatter("star", 7, 110, (22, 36), 0.9f, Palette.Gold, Pink, Sky).Set(stars => stars.StartDelay = 0.7f));

    // It starts at the tile's edge, so that the letter stays clear.
    static Emitter Outline(float delay) =>
        Ripple("frame", Palette.Gold, 250, 0.65f, delay)
            .Set(frame => frame.SizeOverLife = new((0, 0.58f), (0.4f, 0.86f), (1, 1)));

    /// <summary>
    /// The source is a tall strip left of the middle that blows almost level to the right, while
    /// the negative gravity bends the paths upwards. At 900 to 1400 units a second for 1.35 seconds
    /// a shape covers 1215 units or more, enough to cross from x -600 to about 600. Emission stops
    /// after 0.6 seconds, so a rate of 36 gives about 22 leaves, and the layer is over after 1.95.
    /// </summary>
    static Emitter Breeze(string shape, float rate, Between size, params Color[] colors) => new Emitter
    {
        Sprite = Paper(shape),
        Rate = rate,
        Duration = 0.6f,
        Area = new(60, 700),
        Direction = 2,
        Spread = 16,
        Speed = (900, 1400),
        Gravity = -420,
        Life = 1.35f,
        Size = size,
        Rotation = (0, 360),
        Spin = (-240, 240),
        Flutter = (0.6f, 1.4f),
        Palette = colors,
        AlphaOverLife = FadeLate,
    }.Placed(-600, -200);

    /// <summary>A mark where the tile stood, and scraps thrown to its left and right.</summary>
    static Node Removal(string name, Emitter mark, Func<float, Emitter> scraps)
    {
        return Effect(name, mark, Thrown(0), Thrown(180));

        // Set runs after the caller's initialiser, so these three values replace any that a
        // removal gives for itself. That keeps the four removals equally long, at most 0.76
        // seconds.
        Emitter Thrown(float side) => scraps(side)
            .Set(emitter => (emitter.Area, emitter.Life, emitter.SizeOverLife) = (new(70), (0.55f, 0.76f), Pop));
    }
}
