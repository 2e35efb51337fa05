namespace Moxlen.Engine;

/// <summary>
/// A wallpaper of one small motif that its owner scrolls, as a texture's offset is moved. Only the motifs are drawn, as
/// the particles of a looping emitter on its node, laid by hand: so it goes on by itself, as weather does, and the window
/// draws anew only where its motifs were and are, over the floor under it, on the beats that its pace asks for.
/// </summary>
public sealed class ScrollingPattern : Component
{
    public Sprite? motif;

    /// <summary>The side of the square that repeats.</summary>
    public float repeat = 540;

    /// <summary>Where the motif stands within the square, in fractions of it, and how large.</summary>
    public (float X, float Y, float Size)[] spots = [];

    /// <summary>
    /// How far the pattern has moved to the right and up, in squares; a whole square looks the same as none. The window
    /// shows it anew on the beats of its pace, not at every change.
    /// </summary>
    public Vector2 Offset { get; set; }

    /// <summary>How fast, in squares a second, its owner moves <see cref="Offset"/>: the pace at which it is shown.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Tints every motif.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            emitter?.Color = value;
        }
    } = Color.White;

    /// <summary>The offset that the motifs were last laid at.</summary>
    public Vector2 ShownOffset => shown;

    [NotCloned] Emitter? emitter;
    [NotCloned] Particle[] motifs = [];
    [NotCloned] Vector2 shown;
    [NotCloned] bool isFresh;

    protected override void OnCreated()
    {
        emitter = Node.Get<Emitter>() ?? Node.Add(new Emitter { PlaysByItself = false });
        emitter.Loops = true;
        emitter.CopiesDrifting = true;
        emitter.Color = Color;
    }

    protected override void OnSwitchedOn() => isFresh = true;

    /// <summary>Lays the motifs over the new rectangle at once, before it is drawn, at the offset shown.</summary>
    protected internal override void OnResized()
    {
        if (emitter != null && !isFresh)
            Lay(shown);
    }

    /// <summary>
    /// Takes the offset on a beat of the pace at which its motifs cross the window, as a looping emitter steps; at once
    /// when it is shown afresh.
    /// </summary>
    protected internal override void OnLateUpdate()
    {
        if (emitter == null)
            return;
        bool isDue = Node.Runtime.IsAmbientStepDue(emitter.PixelsPerSecondShown);
        if (isFresh || (isDue && Offset != shown))
            Lay(Offset);
    }

    void Lay(Vector2 offset)
    {
        isFresh = false;
        shown = offset;
        var area = Node.Rect;
        float largest = 0;
        foreach (var spot in spots)
            largest = Math.Max(largest, spot.Size);
        emitter!.Sprite = motif;
        emitter.Size = largest;

        // As many places in each row and column whatever the offset, so that a steady scroll lays as many motifs each time:
        // from the first whose motif may reach into the rectangle.
        int across = (int)MathF.Floor((area.Width + largest) / repeat) + 1,
            up = (int)MathF.Floor((area.Height + largest) / repeat) + 1;
        if (motifs.Length != across * up * spots.Length)
            motifs = new Particle[across * up * spots.Length];
        int laid = 0;
        foreach (var spot in spots)
        {
            var place = Wrapped(new Vector2(spot.X, spot.Y) + offset);
            var before = new Vector2(-largest / 2 / repeat) - place;
            var first = area.Min + (place + new Vector2(MathF.Ceiling(before.X), MathF.Ceiling(before.Y))) * repeat;
            for (int row = 0; row < up; row++)
            {
                for (int column = 0; column < across; column++)
                    motifs[laid++] = Motif(first + new Vector2(column, row) * repeat, spot.Size);
            }
        }
        emitter.Lay(motifs);
    }

    Particle Motif(Vector2 at, float size) => new()
    {
        Position = at,
        Velocity = Velocity * repeat,
        Size = size,
        BirthSize = size,
        Color = Color.White,
        BirthColor = Color.White,
        Life = float.PositiveInfinity,
    };

    static Vector2 Wrapped(Vector2 squares) => squares - new Vector2(MathF.Floor(squares.X), MathF.Floor(squares.Y));
}
