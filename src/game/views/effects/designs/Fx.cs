namespace Zanth;

/// <summary>
/// What effects are made of: the paper shapes, the curves of a particle's life, and the layers that several share.
/// </summary>
public static class Fx
{
    public const string PreLoad = ParticlesMngr.PRELOD_PARTICLE_PATH;
    public const string Dynamic = ParticlesMngr.DYNAMIC_PARTICLE_PATH;

    public static readonly Color Pink = Color.Hex(0xFF9EC4);
    public static readonly Color Lilac = Color.Hex(0xC3A6FF);
    public static readonly Color Mint = Color.Hex(0x86E3B0);
    public static readonly Color Sky = Color.Hex(0x9AD4FF);

    /// <summary>Appears at once, and dwindles at the end.</summary>
    public static readonly Curve Pop = new((0, 0.3f), (0.15f, 1), (0.6f, 0.9f), (1, 0));

    /// <summary>Comes and goes softly.</summary>
    public static readonly Curve Swell = new((0, 0), (0.4f, 1), (1, 0));

    public static readonly Curve Spread = new((0, 0.25f), (0.35f, 0.8f), (1, 1));
    public static readonly Curve Dwindle = new((0, 1), (1, 0));
    public static readonly Curve FadeLate = new((0.65f, 1), (1, 0));
    public static readonly Curve FadeInAndOut = new((0, 0), (0.15f, 1), (0.8f, 1), (1, 0));

    public static Color[] Golds => [Palette.Gold, Palette.PaleGold, Color.White];

    public static Color[] Party => [Palette.Gold, Palette.Alert, Mint, Sky, Pink, Color.White];

    /// <summary>A white shape, which the particles tint.</summary>
    public static Sprite? Paper(string shape) => Sprites.Get($"effects/{shape}");

    /// <summary>An effect of several layers, from back to front. An emitter gets a node of its own.</summary>
    public static Node Effect(string name, params IEnumerable<IElement> layers) =>
        Box(name).With(layers.Select(layer => layer is Emitter { Node: null } emitter ? emitter.Placed(0, 0) : layer));

    public static Emitter Placed(this Emitter emitter, float x, float y) => Box("emitter").Add(emitter).At(x, y);

    /// <summary>One shape that widens and fades, like a ring on water.</summary>
    public static Emitter Ripple(string shape, Color color, float size, float seconds, float delay = 0) => new()
    {
        Sprite = Paper(shape),
        Burst = 1,
        StartDelay = delay,
        Life = seconds,
        Size = size,
        Palette = [color],
        SizeOverLife = Spread,
        AlphaOverLife = new((0.3f, 1), (1, 0)),
    };

    /// <summary>Shapes thrown out all round, which coast to a stop at about that reach.</summary>
    public static Emitter Scatter(string shape, int count, float reach, Between size, float life, params Color[] colors) => new()
    {
        Sprite = Paper(shape),
        Burst = count,
        Life = (life * 0.7f, life),
        Drag = 5,
        Speed = (reach * 3, reach * 5.5f),
        Size = size,
        Spin = (-160, 160),
        Palette = colors,
        SizeOverLife = Pop,
    };

    /// <summary>Sparkles that come and go on a disc, for ever or for some seconds.</summary>
    public static Emitter Twinkles(float area, float rate, Between size, float? seconds = null) => new()
    {
        Sprite = Paper("sparkle"),
        Rate = rate,
        Loops = seconds == null,
        Duration = seconds ?? 1,
        Shape = EmitterShape.Disc,
        Area = new(area),
        Life = (0.45f, 0.7f),
        Size = size,
        Palette = Golds,
        SizeOverLife = Swell,
    };

    /// <summary>What a flying thing leaves behind.</summary>
    public static Emitter Trail(string shape, Between size, params Color[] colors) => new()
    {
        Sprite = Paper(shape),
        Rate = 50,
        Loops = true,
        InWorldSpace = true,
        Shape = EmitterShape.Disc,
        Area = new(44),
        Life = (0.2f, 0.4f),
        Speed = (10, 70),
        Size = size,
        Spin = (-180, 180),
        Palette = colors,
        SizeOverLife = Dwindle,
    };

    /// <summary>Pale rays that turn slowly behind a prize.</summary>
    public static Image Halo(float size) =>
        Picture("effects/rays").Sized(size).Coloured(Palette.PaleGold.WithAlpha(0.55f)).Having(new SelfRotation1 { Speed = -20 });
}
