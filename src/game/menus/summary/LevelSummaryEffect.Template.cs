namespace Zanth;

// Heights count from the bottom of the screen. The colours given here show only when the table fails.
public sealed partial class LevelSummaryEffect
{
    const float Horizon = 630;
    const float CastleFoot = 520;
    const int StarCount = 46;

    /// <summary>
    /// The cover reaches past the screen's edges, so that the pixels at the window's edge count as hidden too: a solid
    /// is trusted only a pixel within its own edge.
    /// </summary>
    const float CoverReach = 8;

    /// <summary>From the middle of the castle's foot.</summary>
    static readonly (float X, float Y)[] WindowPlaces =
    [
        (-18, 226), (18, 226), (-18, 176), (18, 176), (-80, 162), (80, 162), (-78, 98), (-39, 98), (0, 98), (39, 98), (78, 98),
        (-70, 48), (70, 48), (-222, 140), (-222, 88), (-222, 40), (-146, 52), (222, 118), (222, 62), (146, 52),
    ];

    /// <summary>
    /// Adds the scene to a summary's root, behind whatever is added later. It covers the screen, and says so: the weather
    /// of the board beneath then draws nothing while it goes on, where the scene's own pictures and masked sky could not
    /// tell that they hide it. Painting a ground under them instead would show through as the summary fades in and out.
    /// </summary>
    public static LevelSummaryEffect Build(Node root, bool isDailySummary = false)
    {
        var scene = root.Add(new LevelSummaryEffect { isDailySummary = isDailySummary });
        root.With(Box("cover").Stretched(Padding.All(-CoverReach)).Having(new Cover()));

        root.With(Layer("scene").Having(new HitArea(), new Mask()).With(scene.Heavens(), scene.Land()));
        return scene;
    }

    static Image Cloud(float x, float y, float scale, float drift) => Picture("summary/cloud")
        .At(Anchor.Bottom, x, y).Scaled(scale)
        .Having(new Animator { States = [new AnimatorState("drift").X("", (0, x), (6, x + drift))] });

    static Gradient Lit(string sprite, float x, float y) => Box(sprite)
        .Add(new Gradient { Sprite = Sprites.Get($"summary/{sprite}") })
        .Set(picture => picture.Node.Size = picture.Sprite?.Size ?? default).Pinned(Anchor.Bottom, x, y);

    static Shape Window(float x, float y) => Rounded(Palette.Ink.WithAlpha(0.6f), 9).Sized(18, 30).At(x, y).With(
        Layer("light").Add(new Image { Color = Color.Hex(0xFFDD66), CornerRadius = 9 })
            .With(Disc(Palette.Gold.WithAlpha(0.22f), 46)));

    /// <summary>Steps of two irrational ratios scatter the stars evenly, and the same way every time.</summary>
    static Shape Star(int number) => Disc(Color.White.WithAlpha(0.35f + number % 4 * 0.18f), 4 + number % 3 * 2)
        .At(new Vector2(number * 0.7549f % 1, 0.48f + number * 0.5698f % 1 * 0.52f));

    static Node SunPlace(int dock)
    {
        float angle = float.DegreesToRadians(float.Lerp(164, 16, (float)dock / LastDock));
        return Box($"dock {dock}").At(450 * MathF.Cos(angle), 400 * MathF.Sin(angle));
    }

    Node Heavens()
    {
        sky = Box("sky").Stretched(new Padding(Bottom: Horizon - 60))
            .Add(new Gradient { Stops = [Palette.Blue, Color.Hex(0xAEE6FF)] });
        stars = Layer("stars").With(Enumerable.Range(1, StarCount).Select(Star)).Add(new Group { Alpha = 0 });
        sunPos = [.. Enumerable.Range(0, LastDock + 1).Select(SunPlace)];
        sun = Picture("summary/sun").Coloured(Palette.PaleGold).Set(image => image.Node.Position = sunPos[3].Position);
        leftClouds = [Cloud(-450, 1010, 0.9f, 36), Cloud(-250, 850, 0.42f, 16)];
        rightClouds = [Cloud(470, 1090, 0.72f, -30), Cloud(440, 900, 0.5f, -18)];
        var orbit = Box("orbit").At(Anchor.Bottom, 0, Horizon).With([.. sunPos, sun]);
        return Layer("heavens").With([sky, stars, orbit, .. leftClouds, .. rightClouds]);
    }

    Node Land()
    {
        castles = [Lit("castle_left", -186, CastleFoot), Lit("castle_right", 186, CastleFoot), Lit("castle_keep", 0, CastleFoot)];
        return Layer("land").With(
            far = Picture("summary/far").Pinned(Anchor.Bottom, 0, 420).Coloured(Color.Hex(0x93C4EE))
                .With(Picture("summary/snow").Pinned(Anchor.Top)),
            near = Picture("summary/near").Pinned(Anchor.Bottom, 0, 220).Coloured(Color.Hex(0x7ED282)),
            Layer("castle").With(castles),
            windowsContainer =
                Box("windows").At(Anchor.Bottom, 0, CastleFoot).With(WindowPlaces.Select(at => Window(at.X, at.Y))),
            bottom = Lit("ground", 0, 0).Set(ground => ground.Stops = [Palette.Go, Palette.LipOf(Palette.Green)]));
    }
}
