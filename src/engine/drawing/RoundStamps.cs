using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>
/// Filled shapes that are round at both ends, such as round buttons, pills and bars, each smoothed once in its colour
/// where it stands on the window's pixels. Drawn again, one is copied onto whole pixels at its opacity, which sets each
/// pixel by that pixel alone: it comes out alike however a tile cuts it, and costs a fraction of smoothing its curves
/// anew, as weather falling past a button would have it do many times a second. A large card's corners are kept so, each
/// by itself. Kept as how much of each pixel it covers and tinted in the copy, a shape would cost as much as the
/// smoothing: Skia tints such a picture as it samples it.
/// </summary>
sealed class RoundStamps : IDisposable
{
    /// <summary>
    /// Places and sizes are kept to this fraction of a pixel, so that a pulse that grows a button and shrinks it again
    /// comes back to the pictures that it made before.
    /// </summary>
    const int Steps = 16;

    /// <summary>
    /// The places for pictures, the first of each class made together when a shape first needs them: a new picture takes
    /// the place of the one in its class drawn longest ago, so that a pulse that makes a new one at every step allocates
    /// nothing, and the pixels kept stay bounded. A class grows, up to its most, while the one drawn longest ago was
    /// drawn lately, as every corner of a board's tiles in two colours, each where it lies on the pixels, and every
    /// button are when a backdrop moves under them all: taking each other's places, they would be smoothed anew at
    /// every step. In window pixels, a shape larger across or down than the largest is smoothed by Skia where it is
    /// drawn: a round button is some 55 pixels wide in the usual window, and 100 in a large one.
    /// </summary>
    static readonly (int Side, int First, int Most)[] Classes = [(48, 64, 512), (96, 40, 128), (192, 8, 32)];

    /// <summary>A place was drawn lately if it was among the draws of this many times the places of its class.</summary>
    const int Lately = 4;

    /// <summary>In window pixels: a corner that bends across more is left to Skia with the rest of its shape.</summary>
    const int CornerSide = 96;

    readonly Dictionary<Key, Stamp> stamps = [];
    readonly List<Stamp>?[] places = new List<Stamp>[Classes.Length];
    readonly SKPaint paint = new();
    readonly SKPaint shaping = new() { IsAntialias = true };
    long drawn;

    public RoundStamps() => HeldPicture.Prepare();

    /// <summary>How many shapes have been smoothed into stamps so far.</summary>
    public long Made { get; private set; }

    /// <summary>
    /// Draws the shape that fills <paramref name="box"/>, in window pixels, with corners of those radii, unless it misses
    /// all the <paramref name="taken"/> parts of the clip, if given: what it sets elsewhere is not taken, and one copy
    /// costs less than one for each part. False, having drawn nothing, where it is too large.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKRect box, float radiusAcross, float radiusDown, SKColor color,
        List<SKRectI>? taken)
    {
        var key = Key.Of(box, radiusAcross, radiusDown, color.WithAlpha(byte.MaxValue), out var corner);
        if (key.Across <= 0 || key.Down <= 0)
            return true;
        if (ClassOf(key) < 0)
            return false;
        canvas.Save();
        canvas.ResetMatrix();
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        DrawStamp(canvas, key, corner, canvas.DeviceClipBounds, taken);
        canvas.Restore();
        return true;
    }

    /// <summary>
    /// Draws a filled rectangle with rounded corners and straight sides between them: each corner from a stamp of the
    /// whole pixels that it bends across, and the rest as the three rectangles that it is there, whose inner sides lie on
    /// whole pixels, so that nothing is smoothed twice. Each part sets a pixel by that pixel alone, as a stamp does.
    /// False, having drawn nothing, where a corner is too large or the sides too short.
    /// </summary>
    public bool TryDrawCorners(SKCanvas canvas, SKRect box, float radiusAcross, float radiusDown, SKColor color,
        SKPaint straight, List<SKRectI>? taken)
    {
        int left = InSteps(box.Left), top = InSteps(box.Top), right = InSteps(box.Right), bottom = InSteps(box.Bottom);
        int across = InSteps(radiusAcross), down = InSteps(radiusDown);
        int x0 = PixelBelow(left), x1 = PixelAbove(left + across), x2 = PixelBelow(right - across), x3 = PixelAbove(right);
        int y0 = PixelBelow(top), y1 = PixelAbove(top + down), y2 = PixelBelow(bottom - down), y3 = PixelAbove(bottom);
        if (across <= 0 || down <= 0 || x1 > x2 || y1 > y2 || Math.Max(x1 - x0, x3 - x2) > CornerSide
            || Math.Max(y1 - y0, y3 - y2) > CornerSide)
            return false;
        var clip = canvas.DeviceClipBounds;
        var colour = color.WithAlpha(byte.MaxValue);
        // Past the picture's far sides by more than a corner, so that no other corner bends into it.
        int farAcross = across + 2 * Steps, farDown = down + 2 * Steps;
        canvas.Save();
        canvas.ResetMatrix();
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        for (int corner = 0; corner < 4; corner++)
        {
            bool isRight = corner % 2 == 1, isBottom = corner >= 2;
            var at = new SKPointI(isRight ? x2 : x0, isBottom ? y2 : y0);
            int width = isRight ? x3 - x2 : x1 - x0, height = isBottom ? y3 - y2 : y1 - y0;
            int shapeLeft = isRight ? -farAcross : left - at.X * Steps;
            int shapeTop = isBottom ? -farDown : top - at.Y * Steps;
            int shapeRight = isRight ? right - at.X * Steps : width * Steps + farAcross;
            int shapeBottom = isBottom ? bottom - at.Y * Steps : height * Steps + farDown;
            DrawStamp(canvas, new Key(shapeLeft, shapeTop, shapeRight - shapeLeft, shapeBottom - shapeTop, across, down,
                width, height, colour), at, clip, taken);
        }
        float l = (float)left / Steps, t = (float)top / Steps, r = (float)right / Steps, b = (float)bottom / Steps;
        DrawStraight(canvas, new SKRect(x1, t, x2, y1), straight, clip, taken);
        DrawStraight(canvas, new SKRect(l, y1, r, y2), straight, clip, taken);
        DrawStraight(canvas, new SKRect(x1, y2, x2, b), straight, clip, taken);
        canvas.Restore();
        return true;
    }

    static void DrawStraight(SKCanvas canvas, SKRect rect, SKPaint paint, SKRectI clip, List<SKRectI>? taken)
    {
        if (rect.Width > 0 && rect.Height > 0 && IsSeen(SKRectI.Ceiling(rect, outwards: true), clip, taken))
            canvas.DrawRect(rect, paint);
    }

    /// <summary>A stamp at its corner, on a canvas with no matrix, where the clip and the parts taken meet it.</summary>
    void DrawStamp(SKCanvas canvas, in Key key, SKPointI corner, SKRectI clip, List<SKRectI>? taken)
    {
        var area = SKRectI.Create(corner.X, corner.Y, key.Width, key.Height);
        if (area.IsEmpty || !IsSeen(area, clip, taken))
            return;
        var stamp = Find(key, ClassOf(key));
        canvas.Save();
        canvas.ClipRect(area);
        stamp.Draw(canvas, corner, paint);
        canvas.Restore();
    }

    static bool IsSeen(SKRectI area, SKRectI clip, List<SKRectI>? taken) => clip.IntersectsWith(area)
        && (taken == null || Renderer.Touches(CollectionsMarshal.AsSpan(taken), SKRectI.Intersect(area, clip)));

    public void Dispose()
    {
        foreach (var stamp in places.SelectMany(place => place ?? []))
            stamp.Dispose();
        paint.Dispose();
        shaping.Dispose();
    }

    static int InSteps(float pixels) => (int)MathF.Round(pixels * Steps);

    static int PixelBelow(int steps) => (int)MathF.Floor((float)steps / Steps);

    static int PixelAbove(int steps) => (int)MathF.Ceiling((float)steps / Steps);

    static int ClassOf(in Key key)
    {
        for (int i = 0; i < Classes.Length; i++)
        {
            if (key.Width <= Classes[i].Side && key.Height <= Classes[i].Side)
                return i;
        }
        return -1;
    }

    Stamp Find(in Key key, int size)
    {
        if (!stamps.TryGetValue(key, out var stamp))
        {
            stamp = Place(size);
            if (stamp.Shown is { } old)
                stamps.Remove(old);
            stamp.Make(key, shaping);
            stamps.Add(key, stamp);
            Made++;
        }
        stamp.Drawn = ++drawn;
        return stamp;
    }

    /// <summary>
    /// The place for a new picture of the class: the one drawn longest ago, or a new one while that was drawn lately.
    /// </summary>
    Stamp Place(int size)
    {
        var (side, first, most) = Classes[size];
        var place = places[size] ??= MakePlaces(side, first, most);
        var oldest = Oldest(place);
        if (oldest.Shown == null || place.Count >= most || oldest.Drawn <= drawn - Lately * place.Count)
            return oldest;
        var added = new Stamp(side);
        place.Add(added);
        return added;
    }

    List<Stamp> MakePlaces(int side, int first, int most)
    {
        stamps.EnsureCapacity(Classes.Sum(size => size.Most));
        var place = new List<Stamp>(most);
        for (int i = 0; i < first; i++)
            place.Add(new Stamp(side));
        return place;
    }

    static Stamp Oldest(List<Stamp> place)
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
    /// A shape in steps of a pixel: where it starts from the corner of its picture across and down, how far it goes and how
    /// far its corners bend; the whole pixels that its picture takes, which may cut it; and its colour, opaque.
    /// </summary>
    readonly record struct Key(
        int Left, int Top, int Across, int Down, int RadiusAcross, int RadiusDown, int Width, int Height, SKColor Colour)
    {
        public static Key Of(SKRect box, float radiusAcross, float radiusDown, SKColor colour, out SKPointI corner)
        {
            (int left, int cornerX) = Split(box.Left);
            (int top, int cornerY) = Split(box.Top);
            corner = new SKPointI(cornerX, cornerY);
            int across = InSteps(box.Width), down = InSteps(box.Height);
            return new Key(left, top, across, down, InSteps(radiusAcross), InSteps(radiusDown),
                (left + across + Steps - 1) / Steps, (top + down + Steps - 1) / Steps, colour);
        }

        /// <summary>The whole pixel where a place lies, and how far into it, in steps.</summary>
        static (int Steps, int Pixel) Split(float place)
        {
            int steps = InSteps(place);
            int pixel = PixelBelow(steps);
            return (steps - pixel * Steps, pixel);
        }
    }

    /// <summary>
    /// The pixels of one shape, at the corner of a square of pixels that may be larger, left from shapes before it: only
    /// the shape's own part is cleared and drawn, and copied. It is copied from a picture that shares the pixels, let go
    /// of before the shape is drawn anew, where it could not change; see <see cref="HeldPicture"/>. A surface drawn as
    /// it is would copy all its pixels into a new picture at every copy of it, as it cannot tell that nothing draws on it
    /// meanwhile.
    /// </summary>
    sealed class Stamp : IDisposable
    {
        readonly SKSurface surface;

        /// <summary>Held, or Skia's wrapper of it would be made anew after every collection.</summary>
        readonly SKCanvas canvas;

        HeldPicture picture;

        public Stamp(int side)
        {
            surface = SKSurface.Create(new SKImageInfo(side, side));
            canvas = surface.Canvas;
        }

        public Key? Shown { get; private set; }

        public long Drawn { get; set; }

        public void Make(in Key key, SKPaint shaping)
        {
            picture.Release();
            canvas.Save();
            canvas.ClipRect(SKRect.Create(key.Width, key.Height));
            canvas.Clear(SKColors.Transparent);
            var shape = SKRect.Create((float)key.Left / Steps, (float)key.Top / Steps, (float)key.Across / Steps,
                (float)key.Down / Steps);
            shaping.Color = key.Colour;
            canvas.DrawRoundRect(shape, (float)key.RadiusAcross / Steps, (float)key.RadiusDown / Steps, shaping);
            canvas.Restore();
            picture.Take(surface);
            Shown = key;
        }

        public void Draw(SKCanvas on, SKPointI corner, SKPaint paint) => picture.Draw(on, corner.X, corner.Y, paint);

        public void Dispose()
        {
            picture.Release();
            surface.Dispose();
        }
    }
}
