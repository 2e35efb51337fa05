/*
 * Supplies seven praise templates, each a single call to PraiseBadge.Build with a text key, tile
 * colours, an entrance and particle layers. Colours are dealt to the letters in turn, so one
 * colour gives a plain word. An entrance that ignores its argument starts all tiles alike; the
 * others vary along the word. With X at -along * 420, the first letter starts 420 to the right of
 * its place and the last 420 to the left, so the word opens from its middle. The layers come from
 * the helpers below and from Fx, and a Set call afterwards overrides what a helper fixed.
 */
using static Zanth.Fx;

namespace Zanth;

/// <summary>The seven praises of a run of right answers, each grander than the one before.</summary>
static class PraiseEffects
{
    /// <summary>The tiles pop up among a few leaves.</summary>
    [Template(PreLoad + nameof(ParticleType.fx_Nice))]
    static Node Nice() => PraiseBadge.Build("praise_nice", [Palette.Go], _ => new(Scale: 0),
        Shower("leaf", 18, (46, 66), Mint, Palette.PaleGold)
            .Set(leaves => (leaves.Area, leaves.Flutter) = (new(380, 60), (0.6f, 1.2f))));

    /// <summary>They bob up with bubbles.</summary>
    [Template(PreLoad + nameof(ParticleType.fx_Great))]
    static Node Great() => PraiseBadge.Build("praise_great", [Palette.Blue], _ => new(Y: -170, Scale: 0.6f),
        Rising("bubble", (34, 80), Color.White));

    /// <summary>They turn over like cards, in a cloud of petals.</summary>
    [Template(PreLoad + nameof(ParticleType.fx_Excellent))]
    static Node Excellent() => PraiseBadge.Build("praise_excellent", [Palette.Purple], _ => new(Flip: 180),
        Shower("petal", 26, (28, 42), Lilac, Pink, Color.White),
        Shower("blossom", 8, (44, 62), Color.White, Pink));

    /// <summary>They fan out from the middle, and hearts float up.</summary>
    [Template(PreLoad + nameof(ParticleType.fx_Wonderful))]
    static Node Wonderful() => PraiseBadge.Build("praise_wonderful", [Palette.Alert],
        along => new(X: -along * 420, Scale: 0.3f, Turn: along * 50),
        Rising("heart", (40, 72), Pink, Palette.Alert, Color.White).Set(hearts => hearts.Rotation = (-20, 20)));

    /// <summary>They are stamped down before a sun.</summary>
    [Template(PreLoad + nameof(ParticleType.fx_Perfect))]
    static Node Perfect() => PraiseBadge.Build("praise_perfect", [Palette.Orange], _ => new(Scale: 2.2f),
        Sunburst(Palette.PaleGold),
        Shower("star", 24, (28, 56), Golds));

    /// <summary>They drop in with jewels.</summary>
    [Template(PreLoad + nameof(ParticleType.fx_Impressive))]
    static Node Impressive() => PraiseBadge.Build("praise_impressive", [Palette.Purple, Palette.Blue],
        along => new(Y: 260, Turn: along * 90),
        Shower("gem", 26, (34, 56), Sky, Lilac, Mint, Pink),
        Twinkles(area: 0, rate: 26, size: (34, 64), seconds: 1.2f).Set(glints => glints.Area = new(980, 340)));

    /// <summary>They whirl in, in every colour, between two party poppers.</summary>
    [Template(PreLoad + nameof(ParticleType.fx_Amazing))]
    static Node Amazing() => PraiseBadge.Build(
        "praise_amazing", [Palette.Orange, Palette.Green, Palette.Blue, Palette.Alert, Palette.Purple],
        _ => new(Y: -80, Scale: 0, Turn: 300),
        Sunburst(Color.White),
        Popper("confetti", 34, (22, 32), side: -1), Popper("confetti", 34, (22, 32), side: 1),
        Popper("streamer", 6, (60, 84), side: -1), Popper("streamer", 6, (60, 84), side: 1));

    /// <summary>
    /// The burst waits 0.15 seconds, until the first tiles are arriving. The longest life ends at
    /// 0.15 + 1.6 = 1.75, just before the badge has faded at 1.8. The wide, flat area spans a whole
    /// word; the shortest praise narrows it to 380.
    /// </summary>
    static Emitter Shower(string shape, int count, Between size, params Color[] colors) => new()
    {
        Sprite = Paper(shape),
        Burst = count,
        StartDelay = 0.15f,
        Area = new(720, 60),
        Speed = (350, 800),
        Drag = 3.5f,
        Gravity = 260,
        Life = (1.1f, 1.6f),
        Size = size,
        Rotation = (0, 360),
        Spin = (-140, 140),
        Palette = colors,
        SizeOverLife = Pop,
    };

    /// <summary>
    /// Six shapes appear at once, and the rate adds about 20 more (22 × 0.9), so the stream doesn't
    /// begin empty. The last may be born at 0.9 and live 1.1, so the layer can last 2 seconds,
    /// slightly longer than the badge.
    /// </summary>
    static Emitter Rising(string shape, Between size, params Color[] colors) => new()
    {
        Sprite = Paper(shape),
        Burst = 6,
        Rate = 22,
        Duration = 0.9f,
        Area = new(760, 160),
        Spread = 20,
        Speed = (130, 280),
        Sway = (6, 18),
        SwayRate = (0.8f, 1.4f),
        Life = (0.8f, 1.1f),
        Size = size,
        Palette = colors,
        SizeOverLife = Pop,
    };

    /// <summary>
    /// Its life equals the badge's whole show, 1.5 + 0.3 seconds, so the two should be changed
    /// together. FadeInAndOut begins to fade at 0.8 of it, 1.44 seconds, just as the letters are
    /// about to leave. A spin of 25 turns the rays by 45 degrees in that time.
    /// </summary>
    static Emitter Sunburst(Color color) => new()
    {
        Sprite = Paper("rays"),
        Burst = 1,
        Life = 1.8f,
        Size = 760,
        Spin = -25,
        Palette = [color.WithAlpha(0.7f)],
        SizeOverLife = Spread,
        AlphaOverLife = FadeInAndOut,
    };

    /// <summary>
    /// The side, -1 for left and 1 for right, sets both the place and the aim, so that the poppers
    /// fire inwards. Straight up is 90: the left one stands at x -480 and fires at 48 degrees, up
    /// to the right, and the right one at 480 fires at 132, up to the left. Any other value of side
    /// would break that symmetry.
    /// </summary>
    static Emitter Popper(string shape, int count, Between size, int side) => new Emitter
    {
        Sprite = Paper(shape),
        Burst = count,
        StartDelay = 0.2f,
        Direction = 90 + side * 42,
        Spread = 60,
        Speed = (600, 2000),
        Drag = 3.2f,
        Gravity = 700,
        Life = (1.3f, 1.9f),
        Size = size,
        Rotation = (0, 360),
        Spin = (-260, 260),
        Flutter = (1, 2.5f),
        Palette = Party,
        AlphaOverLife = FadeLate,
    }.Placed(side * 480, -60);
}
