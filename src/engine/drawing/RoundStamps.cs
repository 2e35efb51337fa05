using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>
/// Filled shapes that are round at both ends, such as round buttons, pills and bars, each smoothed once in its colour
/// where it stands on the window's pixels. Drawn again, one is copied onto whole pixels at its opacity, which sets each
/// pixel by that pixel alone: it comes out alike however a tile cuts it, and costs a fraction of smoothing its curves
/// anew, as weather falling past a button would have it do many times a second. Kept as how much of each pixel it covers
/// and tinted in the copy, it would cost as much as the smoothing: Skia tints such a picture as it samples it.
/// </summary>
sealed class RoundStamps : IDisposable
{
    /// <summary>
    /// Places and sizes are kept to this fraction of a pixel, so that a pulse that grows a button and shrinks it again
    /// comes back to the pictures that it made before.
    /// </summary>
    const int Steps = 16;

    /// <summary>
    /// The places for pictures, each class made whole when a shape first needs it: a new picture takes the place of the
    /// one in its class drawn longest ago, so that a pulse that makes a new one at every step allocates nothing, and the
    /// pixels kept stay bounded. In window pixels, a shape larger across or down than the largest is smoothed by Skia
    /// where it is drawn: a round button is some 55 pixels wide in the usual window, and 100 in a large one.
    /// </summary>
    static readonly (int Side, int Count)[] Classes = [(96, 40), (192, 8)];

    readonly Dictionary<Key, Stamp> stamps = [];
    readonly Stamp[]?[] places = new Stamp[Classes.Length][];
    readonly SKPaint paint = new();
    readonly SKPaint shaping = new() { IsAntialias = true };
    long drawn;

    /// <summary>
    /// Draws the shape that fills <paramref name="box"/>, in window pixels, with corners of those radii, unless it misses
    /// all the <paramref name="taken"/> parts of the clip, if given: what it sets elsewhere is not taken, and one copy
    /// costs less than one for each part. False, having drawn nothing, where it is too large.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKRect box, float radiusAcross, float radiusDown, SKColor color,
        IReadOnlyList<SKRectI>? taken)
    {
        var key = Key.Of(box, radiusAcross, radiusDown, color.WithAlpha(byte.MaxValue), out var corner);
        if (key.Across <= 0 || key.Down <= 0)
            return true;
        int size = ClassOf(key);
        if (size < 0)
            return false;
        var area = SKRectI.Create(corner.X, corner.Y, key.Width, key.Height);
        var clip = canvas.DeviceClipBounds;
        if (!clip.IntersectsWith(area) || taken != null && !Touches(taken, SKRectI.Intersect(area, clip)))
            return true;
        var stamp = Find(key, size);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        canvas.DrawSurface(stamp.Pixels, corner.X, corner.Y, paint);
        canvas.Restore();
        return true;
    }

    public void Dispose()
    {
        foreach (var stamp in places.SelectMany(place => place ?? []))
            stamp.Dispose();
        paint.Dispose();
        shaping.Dispose();
    }

    static int ClassOf(in Key key)
    {
        for (int i = 0; i < Classes.Length; i++)
        {
            if (key.Width <= Classes[i].Side && key.Height <= Classes[i].Side)
                return i;
        }
        return -1;
    }

    static bool Touches(IReadOnlyList<SKRectI> parts, SKRectI area)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i].IntersectsWith(area))
                return true;
        }
        return false;
    }

    Stamp Find(in Key key, int size)
    {
        if (!stamps.TryGetValue(key, out var stamp))
        {
            stamp = Oldest(places[size] ??= MakePlaces(Classes[size]));
            if (stamp.Shown is { } old)
                stamps.Remove(old);
            stamp.Make(key, shaping);
            stamps.Add(key, stamp);
        }
        stamp.Drawn = ++drawn;
        return stamp;
    }

    Stamp[] MakePlaces((int Side, int Count) size)
    {
        stamps.EnsureCapacity(Classes.Sum(size => size.Count));
        return [.. Enumerable.Range(0, size.Count).Select(_ => new Stamp(size.Side))];
    }

    static Stamp Oldest(Stamp[] place)
    {
        var oldest = place[0];
        foreach (var stamp in place)
        {
            if (stamp.Drawn < oldest.Drawn)
                oldest = stamp;
        }
        return oldest;
    }

    /// <summary>
    /// A shape in steps of a pixel: where it starts within its first pixel across and down, how far it goes and how far
    /// its corners bend; its colour, opaque; and the whole pixels that its picture takes.
    /// </summary>
    readonly record struct Key(int Left, int Top, int Across, int Down, int RadiusAcross, int RadiusDown, SKColor Colour)
    {
        public int Width => (Left + Across + Steps - 1) / Steps;

        public int Height => (Top + Down + Steps - 1) / Steps;

        public static Key Of(SKRect box, float radiusAcross, float radiusDown, SKColor colour, out SKPointI corner)
        {
            (int left, int cornerX) = Split(box.Left);
            (int top, int cornerY) = Split(box.Top);
            corner = new SKPointI(cornerX, cornerY);
            return new Key(
                left, top, InSteps(box.Width), InSteps(box.Height), InSteps(radiusAcross), InSteps(radiusDown), colour);
        }

        static int InSteps(float pixels) => (int)MathF.Round(pixels * Steps);

        /// <summary>The whole pixel where a place lies, and how far into it, in steps.</summary>
        static (int Steps, int Pixel) Split(float place)
        {
            int steps = InSteps(place);
            int pixel = (int)MathF.Floor((float)steps / Steps);
            return (steps - pixel * Steps, pixel);
        }
    }

    /// <summary>
    /// The pixels of one shape, at the corner of a square of pixels that may be larger, left from shapes before it: only
    /// the shape's own part is cleared and drawn, and copied.
    /// </summary>
    sealed class Stamp : IDisposable
    {
        /// <summary>Held, or Skia's wrapper of it would be made anew after every collection.</summary>
        readonly SKCanvas canvas;

        public Stamp(int side) => canvas = (Pixels = SKSurface.Create(new SKImageInfo(side, side))).Canvas;

        public SKSurface Pixels { get; }

        public Key? Shown { get; private set; }

        public long Drawn { get; set; }

        public void Make(in Key key, SKPaint shaping)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(key.Width, key.Height));
            canvas.Clear(SKColors.Transparent);
            var shape = SKRect.Create((float)key.Left / Steps, (float)key.Top / Steps, (float)key.Across / Steps,
                (float)key.Down / Steps);
            shaping.Color = key.Colour;
            canvas.DrawRoundRect(shape, (float)key.RadiusAcross / Steps, (float)key.RadiusDown / Steps, shaping);
            canvas.Restore();
            Shown = key;
        }

        public void Dispose() => Pixels.Dispose();
    }
}
