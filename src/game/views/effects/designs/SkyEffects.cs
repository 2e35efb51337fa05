using static Zanth.Fx;

namespace Zanth;

/// <summary>
/// Weather and birds. The weather hangs on the middle of the screen, and is thin enough to read the board through.
/// </summary>
static class SkyEffects
{
    const float AboveTheScreen = Screen.Height / 2 + 60;

    /// <summary>Slanting beams that come and go, and motes drifting in them.</summary>
    [Template(Dynamic + nameof(ParticleType.fx_yangguang))]
    static Node Sunshine() => Effect("sunshine",
        Beam(angle: -14, seconds: 7), Beam(angle: -30, seconds: 9), Beam(angle: -47, seconds: 11),
        Endless(new()
        {
            Sprite = Paper("glow"),
            Rate = 4,
            Area = Screen.Size,
            Direction = 120,
            Spread = 90,
            Speed = (10, 36),
            Sway = (6, 20),
            SwayRate = (0.1f, 0.25f),
            Life = (4, 7),
            Size = (18, 44),
            Palette = [Palette.PaleGold, Color.White],
            AlphaOverLife = Swell,
        }));

    [Template(Dynamic + nameof(ParticleType.fx_yu))]
    static Node Rain() => Effect("rain",
        Drizzle(rate: 34, speed: 1100, size: (44, 64), opacity: 0.35f),
        Drizzle(rate: 14, speed: 1600, size: (84, 110), opacity: 0.5f),
        Effect("puddles", Endless(new()
        {
            Sprite = Paper("ring"),
            Rate = 7,
            Area = new(Screen.Width, 900),
            Life = 0.7f,
            Size = (50, 90),
            Palette = [Color.White.WithAlpha(0.55f)],
            SizeOverLife = Spread,
            AlphaOverLife = Dwindle,
        })).At(0, -800).Set(ground => ground.Scale = new(1, 0.3f)));

    [Template(Dynamic + nameof(ParticleType.fx_xue))]
    static Node Snow() => Effect("snow",
        Snowfall("dot", rate: 4.5f, speed: (70, 110), size: (7, 14), opacity: 0.7f, spin: default),
        Snowfall("flake", rate: 1.1f, speed: (110, 160), size: (26, 44), opacity: 0.85f, spin: (-40, 40)));

    /// <summary>
    /// Birds cross the sky at the height of their parent, the far ones smaller and slower. Their wings beat at seven and
    /// a half pictures a second, which a slow drift steps evenly, two steps a picture.
    /// </summary>
    [Template(Dynamic + nameof(ParticleType.fx_niao))]
    static Node Birds() => Effect("birds",
        Flock(rate: 0.16f, speed: (48, 60), size: (50, 62), opacity: 0.5f),
        Flock(rate: 0.11f, speed: (80, 100), size: (84, 104), opacity: 0.8f));

    static Emitter Endless(Emitter emitter) => emitter.Set(_ => emitter.Loops = emitter.Prewarms = true);

    // The beam's picture is centred on its emitter, so the emitter stands half a beam from the sun.
    static Node Beam(float angle, float seconds) => Effect("beam", Endless(new()
    {
        Sprite = Paper("beam"),
        Burst = 1,
        Duration = seconds * 0.6f,
        Life = seconds,
        Size = 1500,
        Palette = [Palette.PaleGold.WithAlpha(0.22f)],
        AlphaOverLife = Swell,
    }).Placed(0, -750)).At(600, 1150).Turned(angle);

    static Emitter Drizzle(float rate, float speed, Between size, float opacity) => Endless(new()
    {
        Sprite = Paper("streak"),
        Rate = rate,
        Area = new(1500, 0),
        Direction = -100,
        Spread = 1,
        Speed = (speed, speed * 1.15f),
        Life = 2100 / speed,
        Size = size,
        FacesTravel = true,
        Palette = [Color.White.WithAlpha(opacity)],
    }).Placed(180, AboveTheScreen);

    /// <summary>Dots and flakes; a round dot looks the same however it turns, so it is given no spin.</summary>
    static Emitter Snowfall(string shape, float rate, Between speed, Between size, float opacity, Between spin) => Endless(new()
    {
        Sprite = Paper(shape),
        Rate = rate,
        Area = new(1200, 0),
        Direction = -90,
        Spread = 14,
        Speed = speed,
        Life = 2000 / speed.Min,
        Sway = (14, 44),
        SwayRate = (0.1f, 0.25f),
        Size = size,
        Spin = spin,
        Palette = [Color.White.WithAlpha(opacity)],
        AlphaOverLife = FadeLate,
    }).Placed(0, AboveTheScreen);

    static Emitter Flock(float rate, Between speed, Between size, float opacity) => Endless(new()
    {
        Sprite = Paper("bird"),
        Frames = 6,
        FrameRate = 7.5f,
        Rate = rate,
        Area = new(160, 220),
        Direction = 3,
        Spread = 6,
        Speed = speed,
        Life = 1900 / speed.Min,
        Size = size,
        Palette = [Palette.Ink.WithAlpha(opacity)],
        AlphaOverLife = FadeInAndOut,
    }).Placed(-950, -40);
}
