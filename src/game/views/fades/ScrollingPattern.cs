namespace Zanth;

/// <summary>
/// A wallpaper of one small motif. Only the motifs are drawn, which costs far less than a texture over the whole
/// screen.
/// </summary>
public sealed class ScrollingPattern : Graphic
{
    public Sprite? motif;

    /// <summary>The side of the square that repeats.</summary>
    public float repeat = 540;

    /// <summary>Where the motif stands within the square, in fractions of it, and how large.</summary>
    public (float X, float Y, float Size)[] spots = [];

    /// <summary>How far the pattern has moved to the right and up, in squares, from 0 to 1.</summary>
    public Vector2 Offset { get; set => SetLook(ref field, value); }

    /// <summary>The motifs stand on a grid that starts a square before the rectangle and runs past its end.</summary>
    protected override Rect Reach
    {
        get
        {
            float largest = 0;
            foreach (var spot in spots)
                largest = Math.Max(largest, spot.Size);
            return Node.Rect.Grown(repeat + largest);
        }
    }

    public void Scroll(Vector2 by) => Offset = Wrapped(Offset + by);

    protected override void Draw(Painter painter)
    {
        if (motif == null)
            return;
        var area = Node.Rect;
        foreach (var spot in spots)
        {
            var first = area.Min + (Wrapped(new Vector2(spot.X, spot.Y) + Offset) - Vector2.One) * repeat;
            for (float y = first.Y; y < area.Max.Y + spot.Size; y += repeat)
            {
                for (float x = first.X; x < area.Max.X + spot.Size; x += repeat)
                    painter.Sprite(motif, Painter.Flipped(Rect.Around(new(x, y), new(spot.Size))), Color);
            }
        }
    }

    static Vector2 Wrapped(Vector2 squares) => squares - new Vector2(MathF.Floor(squares.X), MathF.Floor(squares.Y));
}
