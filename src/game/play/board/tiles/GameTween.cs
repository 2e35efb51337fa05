namespace Zanth;

/// <summary>The timings, colours and curves of the tiles: the place to tune how the board feels.</summary>
public sealed class GameTween : SceneSingleton<GameTween>
{
    public float character_button_init_dur = 0.3f;

    /// <summary>Gathers speed, lands and hops. The drop is 24 rows deep, so a small share is a visible hop.</summary>
    public Curve character_button_init_curve = new((0, 0), (0.3f, 0.45f), (0.55f, 0.88f), (0.68f, 1), (0.84f, 0.995f), (1, 1));

    public float character_button_fall_time = 0.3f;

    /// <summary>The ease of a tile falling into its new cell.</summary>
    public Curve CBFallCur = Ease.OutQuad;

    public float character_button_merge_time = 0.2f;

    public Color CharacterButtonUnpressedColor = Palette.Ink;
    public Color CharacterButtonPressedColor = Color.White;

    /// <summary>Nearly all of the pop comes in the first few frames, so that it keeps up with a quick finger.</summary>
    public Curve pressedScaleCur = new((0, 0), (0.16f, 1.6f), (0.5f, 0.85f), (1, 1));

    /// <summary>The letter turns dark at once, so the colour behind it must go quickly.</summary>
    public Curve CoverImageFadeCurve = Ease.OutCubic;

    /// <summary>In the frame-paced drop-in, every so many tiles land with a sound: -1 for all, 0 for the first alone.</summary>
    public int test_char_init_audio_interval = 4;

    // Read by nothing: a tile's cover takes the theme's colour when it is set up, and a cancelled press snaps back.
    public Color CoverInitColor = Color.White.WithAlpha(0);
    public float CBOnCancelTime = 0.06f;
}
