using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>
/// Large particles that stand still, such as beams of light that only fade, each resampled once in its colour to the
/// window pixels where it stands. Drawn again, one is copied onto whole pixels at its opacity, with no filtering: a
/// fraction of the cost of sampling the sheet, which a beam across the screen pays at every step of its fading.
/// </summary>
sealed class ParticleStamps : IDisposable
{
    /// <summary>A stamp that no frame has drawn for this long is let go.</summary>
    const long UnusedMilliseconds = 2000;

    /// <summary>Past this, all are let go at once, as when a window is resized over and over.</summary>
    const long MostBytes = 16 << 20;

    /// <summary>
    /// Rows of a stamp copied at once. Fewer copy less of the clear sides of a slanting beam, but each copy costs a call.
    /// </summary>
    const int BandRows = 16;

    readonly Dictionary<Key, Stamp> stamps = [];
    readonly List<Key> unused = [];
    readonly SKPaint paint = new();
    long bytes, lastSweep;

    /// <summary>How many stamps have been made so far: a measure of what they save.</summary>
    public long Made { get; private set; }

    /// <summary>
    /// Draws the cell of a sheet placed by <paramref name="pose"/> on the canvas, tinted as a batch tints it; only in
    /// the <paramref name="taken"/> parts of the clip, if given, which a copy changes just as it changes the rest.
    /// </summary>
    public void Draw(SKCanvas canvas, ParticleSheet sheet, SKRect cell, SKRotationScaleMatrix pose, SKColor color,
        SKRectI viewport, IReadOnlyList<SKRectI>? taken = null)
    {
        long now = Environment.TickCount64;
        var key = new Key(sheet.Image, cell, pose, color.WithAlpha(byte.MaxValue), canvas.TotalMatrix, viewport);
        var stamp = StampOf(key, now);
        if (stamp.Pixels != null && Along(stamp, canvas.DeviceClipBounds) is { IsEmpty: false } part)
        {
            canvas.Save();
            canvas.ResetMatrix();
            paint.Color = SKColors.White.WithAlpha(color.Alpha);
            var along = SKRectI.Round(part);
            if (taken == null)
                DrawBands(canvas, stamp, along);
            else
            {
                for (int i = 0; i < taken.Count; i++)
                {
                    if (taken[i].IntersectsWith(along))
                        DrawBands(canvas, stamp, SKRectI.Intersect(taken[i], along));
                }
            }
            canvas.Restore();
        }
        if (now - lastSweep > UnusedMilliseconds)
            Sweep(now, force: false);
    }

    /// <summary>
    /// Draws a large particle that drifts, as <see cref="Draw"/> draws one that stands still, but from a stamp of its
    /// picture alone, resampled once for its size and turn, and copied each step onto the whole window pixel nearest
    /// to where it lies: a soft glow moved by a pixel or two looks the same, and costs a copy rather than a resampling.
    /// A frame drawn whole draws it alike, as it is placed by where it is alone.
    /// </summary>
    public void DrawDrifting(SKCanvas canvas, ParticleSheet sheet, SKRect cell, SKRotationScaleMatrix pose, SKColor color,
        IReadOnlyList<SKRectI>? taken = null)
    {
        long now = Environment.TickCount64;
        var toDevice = canvas.TotalMatrix;
        var place = toDevice.PreConcat(pose.ToMatrix()).MapPoint(0, 0);
        var turned = toDevice with { TransX = 0, TransY = 0 };
        var upright = pose with { TX = 0, TY = 0 };
        var key = new Key(sheet.Image, cell, upright, color.WithAlpha(byte.MaxValue), turned, Drifting);
        var stamp = StampOf(key, now);
        var corner = new SKPointI(
            (int)MathF.Round(place.X) + stamp.Corner.X, (int)MathF.Round(place.Y) + stamp.Corner.Y);
        var box = SKRectI.Create(corner, stamp.Pixels?.Info.Size ?? default);
        var clip = SKRectI.Intersect(SKRectI.Round(canvas.DeviceClipBounds), box);
        if (stamp.Pixels != null && !clip.IsEmpty)
        {
            canvas.Save();
            canvas.ResetMatrix();
            paint.Color = SKColors.White.WithAlpha(color.Alpha);
            if (taken == null)
                DrawBands(canvas, stamp, corner, clip);
            else
            {
                for (int i = 0; i < taken.Count; i++)
                {
                    if (taken[i].IntersectsWith(clip))
                        DrawBands(canvas, stamp, corner, SKRectI.Intersect(taken[i], clip));
                }
            }
            canvas.Restore();
        }
        if (now - lastSweep > UnusedMilliseconds)
            Sweep(now, force: false);
    }

    /// <summary>Marks the keys of drifting stamps, which lie nowhere in particular.</summary>
    static readonly SKRectI Drifting = new(int.MinValue, int.MinValue, int.MinValue, int.MinValue);

    public void Dispose()
    {
        Sweep(long.MaxValue, force: true);
        paint.Dispose();
    }

    /// <summary>
    /// The part of the stamp that the cell covers within a clip. A long beam turned across the screen leaves most of its
    /// box clear, and a clip that it misses, as of a tile that a mote changed, draws nothing of it.
    /// </summary>
    static SKRect Along(Stamp stamp, SKRect clip)
    {
        var box = SKRect.Create(stamp.Corner.X, stamp.Corner.Y, stamp.Pixels!.Width, stamp.Pixels.Height);
        if (!clip.IntersectsWith(box))
            return SKRect.Empty;
        clip.Intersect(box);
        var (left, right) = stamp.Quad.Across(clip.Top, clip.Bottom);
        var part = new SKRect(MathF.Floor(left) - 1, clip.Top, MathF.Ceiling(right) + 1, clip.Bottom);
        return left <= right && part.IntersectsWith(clip) ? SKRect.Intersect(part, clip) : SKRect.Empty;
    }

    /// <summary>
    /// Copies the stamp where it meets the part, a band of rows at a time, each only across its pixels that are not
    /// clear: a tapering beam leaves much of its turned box clear, and a clear pixel changes nothing under it.
    /// </summary>
    void DrawBands(SKCanvas canvas, Stamp stamp, SKRectI part) => DrawBands(canvas, stamp, stamp.Corner, part);

    void DrawBands(SKCanvas canvas, Stamp stamp, SKPointI corner, SKRectI part)
    {
        int first = Math.Max(part.Top - corner.Y, 0) / BandRows;
        for (int band = first; band < stamp.Bands.Length; band++)
        {
            int top = corner.Y + band * BandRows;
            if (top >= part.Bottom)
                break;
            var (left, right) = stamp.Bands[band];
            var rect = SKRectI.Intersect(new SKRectI(corner.X + left, top, corner.X + right, top + BandRows), part);
            if (rect.IsEmpty)
                continue;
            canvas.Save();
            canvas.ClipRect(rect);
            canvas.DrawImage(stamp.Pixels, corner.X, corner.Y, SKSamplingOptions.Default, paint);
            canvas.Restore();
        }
    }

    /// <summary>For each band of rows of the pixels, the columns from the first that is not clear to past the last.</summary>
    static (int Left, int Right)[] FindBands(SKImage image)
    {
        using var pixels = image.PeekPixels();
        var bands = new (int Left, int Right)[(image.Height + BandRows - 1) / BandRows];
        if (pixels == null)
        {
            Array.Fill(bands, (0, image.Width));
            return bands;
        }
        var all = pixels.GetPixelSpan<uint>();
        int stride = pixels.RowBytes / sizeof(uint);
        for (int band = 0; band < bands.Length; band++)
        {
            int left = image.Width, right = 0;
            for (int y = band * BandRows; y < Math.Min((band + 1) * BandRows, image.Height); y++)
            {
                var row = all.Slice(y * stride, image.Width);
                int start = row.IndexOfAnyExcept(0u);
                if (start < 0)
                    continue;
                left = Math.Min(left, start);
                right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
            }
            bands[band] = (left, right);
        }
        return bands;
    }

    /// <summary>The stamp of that key, made now if no frame has kept it, and marked as drawn.</summary>
    Stamp StampOf(in Key key, long now)
    {
        if (!stamps.TryGetValue(key, out var stamp))
        {
            Sweep(now, force: bytes > MostBytes);
            stamps[key] = stamp = Make(key);
            bytes += stamp.Bytes;
            Made++;
        }
        stamp.LastDrawn = now;
        return stamp;
    }

    /// <summary>
    /// The cell in its colour where it lies in the viewport, sampled as a batch samples it. A drifting one lies nowhere in
    /// particular: its whole picture is kept, with its corner where its pixels start from the particle's centre.
    /// </summary>
    static Stamp Make(in Key key)
    {
        var toPixels = key.ToPixels.PreConcat(key.Pose.ToMatrix()).PreConcat(
            SKMatrix.CreateTranslation(-key.Cell.Left, -key.Cell.Top));
        var size = key.Cell.Size;
        var quad = new Quad(Corner(toPixels, 0, 0), Corner(toPixels, size.Width, 0), Corner(toPixels, size.Width, size.Height),
            Corner(toPixels, 0, size.Height));
        var reach = SKRectI.Ceiling(quad.Bounds, outwards: true);
        var box = key.Viewport == Drifting ? reach : SKRectI.Intersect(reach, key.Viewport);
        using var surface = box.IsEmpty ? null : SKSurface.Create(new SKImageInfo(box.Width, box.Height));
        if (surface == null)
            return new Stamp(null, default, quad, []);
        surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(-box.Left, -box.Top).PreConcat(key.ToPixels));
        using var plain = new SKPaint();
        surface.Canvas.DrawAtlas(key.Sheet, [key.Cell], [key.Pose], [key.Color], SKBlendMode.Modulate, Painter.Smooth, plain);
        var pixels = surface.Snapshot();
        return new Stamp(pixels, box.Location, quad, FindBands(pixels));
    }

    static Vector2 Corner(SKMatrix toPixels, float x, float y)
    {
        var point = toPixels.MapPoint(x, y);
        return new Vector2(point.X, point.Y);
    }

    void Sweep(long now, bool force)
    {
        lastSweep = now;
        foreach (var (key, stamp) in stamps)
        {
            if (force || now - stamp.LastDrawn > UnusedMilliseconds)
                unused.Add(key);
        }
        foreach (var key in unused)
        {
            bytes -= stamps[key].Bytes;
            stamps[key].Pixels?.Dispose();
            stamps.Remove(key);
        }
        unused.Clear();
    }

    readonly record struct Key(
        SKImage Sheet, SKRect Cell, SKRotationScaleMatrix Pose, SKColor Color, SKMatrix ToPixels, SKRectI Viewport);

    sealed class Stamp(SKImage? pixels, SKPointI corner, Quad quad, (int Left, int Right)[] bands)
    {
        public SKImage? Pixels { get; } = pixels;

        public SKPointI Corner { get; } = corner;

        /// <summary>Where the cell lies, in window pixels.</summary>
        public Quad Quad { get; } = quad;

        /// <summary>Where each band of <see cref="BandRows"/> rows is not clear, in the stamp's columns.</summary>
        public (int Left, int Right)[] Bands { get; } = bands;

        public long Bytes => Pixels is { } image ? 4L * image.Width * image.Height : 0;

        public long LastDrawn { get; set; }
    }
}
