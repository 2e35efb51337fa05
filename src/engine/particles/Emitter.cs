namespace Moxlen.Engine;

public enum EmitterShape { Box, Disc, Ring }

/// <summary>
/// A particle system, drawn among the views in one batch. Lengths are canvas units, times seconds and angles degrees.
/// Its <see cref="Graphic.Color"/> tints every particle.
/// </summary>
/// <example><code>
/// new Emitter
/// {
///     Burst = 60, Life = (1.5f, 2.5f), Speed = (600, 1400), Spread = 50, Gravity = 900, Drag = 1.5f,
///     Size = (18, 28), Spin = (-300, 300), Flutter = (1, 3), Palette = [red, gold], AlphaOverLife = new((0.8f, 1), (1, 0)),
/// }
/// </code></example>
public sealed partial class Emitter : Graphic
{
    /// <summary>Whether it starts afresh each time it is switched on.</summary>
    public bool PlaysByItself { get; set; } = true;

    public float StartDelay { get; set; }

    /// <summary>How long one round of emission lasts.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Starts as if it had been playing for a particle's whole life, as weather should.</summary>
    public bool Prewarms { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Further bursts, at times within each round.</summary>
    public (float Time, int Count)[] LaterBursts { get; set; } = [];

    public int MostParticles { get; set; } = 1000;

    /// <summary>
    /// Each particle that drifts and keeps its look is copied from a stamp of its picture onto whole pixels, however
    /// small: motifs that cross the whole screen at every step cost a copy each rather than a resampling of the sheet.
    /// Large ones are copied so anyway.
    /// </summary>
    public bool CopiesDrifting { get; set; }

    /// <summary>Particles stay behind when the node moves, which makes a trail.</summary>
    public bool InWorldSpace { get; set; }

    public EmitterShape Shape { get; set; }

    /// <summary>The width and height of the shape in which particles are born, around the node's pivot.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Where particles head: 0 is right and 90 is up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole width of the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>Particles head straight away from the pivot instead, or towards it at a negative speed.</summary>
    public bool Radiates { get; set; }

    public Between Life { get; set; } = 1;

    public Between Speed { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>Air resistance. A particle coasts for its speed ÷ drag, and ends up falling at gravity ÷ drag.</summary>
    public float Drag { get; set; }

    public Between Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>The top of the picture points where the particle is going, as for sparks and rain.</summary>
    public bool FacesTravel { get; set; }

    /// <summary>How many times a second a particle turns over, as paper does.</summary>
    public Between Flutter { get; set; }

    /// <summary>How far a particle swings to either side, as a leaf does.</summary>
    public Between Sway { get; set; }

    /// <summary>Swings a second.</summary>
    public Between SwayRate { get; set; } = (0.3f, 0.6f);

    /// <summary>The length of a particle's longer side.</summary>
    public Between Size { get; set; } = 20;

    /// <summary>A factor over the time 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Each particle picks one.</summary>
    public Color[] Palette { get; set; } = [Color.White];

    /// <summary>Tints spread evenly from birth to death.</summary>
    public Color[] TintOverLife { get; set; } = [];

    /// <summary>A factor over the time 0 to 1.</summary>
    public Curve? AlphaOverLife { get; set; }

    /// <summary>Without one, particles are plain squares.</summary>
    public Sprite? Sprite { get; set => SetLook(ref field, value); }

    /// <summary>How many pictures stand side by side in the sprite. Each particle starts on one at random.</summary>
    public int Frames { get; set => SetLook(ref field, Math.Max(value, 1)); } = 1;

    /// <summary>Frames a second; at 0 a particle keeps its picture.</summary>
    public float FrameRate { get; set; }
}
