using SkiaSharp;

namespace Moxlen.Engine;

public sealed partial class Emitter
{
    [NotCloned] SKRect[] cells = [];
    [NotCloned] SKRotationScaleMatrix[] poses = [];
    [NotCloned] SKColor[] colors = [];

    /// <summary>In window pixels: a still particle this large is worth its stamp; a smaller one is redrawn as fast.</summary>
    const int StampArea = 64 * 64;

    /// <summary>
    /// How often in a second a still particle shows how far it has faded, in the same frames for every effect: beams
    /// of light that fade slowly across the screen are drawn anew together, and seldom, and a faint one's step changes
    /// the pixels under it by a level or two.
    /// </summary>
    const float StillFadesShown = 4;

    [NotCloned] long stillFadeStep = -1;

    protected internal override void Draw(Painter painter)
    {
        if (count == 0 || !Matrix3x2.Invert(Node.ToCanvas, out var toLocal))
            return;
        var sheets = Node.Runtime.Single<ParticleSheets>();
        var sheet = sheets.Get(Sprite, Frames, Size.Max * painter.WindowScale.Y, flutters: Flutter != default);
        if (poses.Length != pool.Length)
            (cells, poses, colors) = (new SKRect[pool.Length], new SKRotationScaleMatrix[pool.Length], new SKColor[pool.Length]);

        var canvas = painter.Canvas;
        canvas.Save();
        if (InWorldSpace)
            canvas.Concat(WithYDown(toLocal));
        var clip = canvas.LocalClipBounds;
        var toDevice = canvas.TotalMatrix;
        var tint = Color.Faded(painter.Opacity);
        var widest = sheet.Cell(0, width: 1);
        float farthest = float.Hypot(widest.Width, widest.Height) / 2 / sheet.Side;
        int shown = 0, batched = 0;
        bool isAnimated = Frames > 1 || Flutter != default;
        foreach (ref readonly var particle in Particles)
        {
            if (particle.Size <= 0 || particle.Color.A <= 0)
                continue;
            int index = shown++;

            // A tile that a particle misses by far, however its picture turns, is known before its picture is found.
            if (Misses(clip, particle, particle.Size * farthest))
                continue;
            bool isStill = IsStill(index, particle);
            int frame = (int)(particle.Phase * Frames + particle.Age * FrameRate) % Frames;
            float turns = particle.Age * particle.Flutter + particle.Phase * Frames;
            var cell = sheet.Cell(frame, width: Math.Abs(float.CosPi(turns)));
            float scale = particle.Size / sheet.Side;

            // Skia would find for itself that a particle misses the tile drawn, but only after it has set it up. One that
            // misses every part of it that the window takes changes nothing that is seen, as one hidden under a card.
            float reach = scale * float.Hypot(cell.Width, cell.Height) / 2;
            if (Misses(clip, particle, reach) || MissesAll(painter.Taken, toDevice, particle, reach))
                continue;
            var pose = Pose(particle, scale, cell);
            if (isStill)
            {
                DrawBatch(canvas, sheet, sheets.Paint, ref batched);
                var stamped = (SKColor)ShownPieces[index].Color;
                painter.ParticleStamps.Draw(canvas, sheet, cell, pose, ((SKColor)(particle.Color * tint)).WithAlpha(
                    (byte)MathF.Round(stamped.Alpha * Math.Clamp(painter.Opacity, 0, 1))), painter.Viewport, painter.Taken);
                continue;
            }
            if (!isAnimated && particle.Velocity != Vector2.Zero && KeepsItsLook
                && (CopiesDrifting || IsLarge(toDevice, particle.Size * farthest)))
            {
                DrawBatch(canvas, sheet, sheets.Paint, ref batched);
                painter.ParticleStamps.DrawDrifting(canvas, sheet, cell, pose, particle.Color * tint, painter.Taken);
                continue;
            }
            cells[batched] = cell;
            colors[batched] = particle.Color * tint;
            poses[batched++] = pose;
        }
        DrawBatch(canvas, sheet, sheets.Paint, ref batched);
        canvas.Restore();
    }

    /// <summary>Whether a particle looks the same all its life, wherever it goes, so that one stamp serves throughout.</summary>
    bool KeepsItsLook => Spin == default && SizeOverLife == null && TintOverLife is [] && !FacesTravel;

    /// <summary>
    /// Whether a particle that reaches so far from its centre is as large in the window as a still one worth its stamp:
    /// drifting, it is copied from a stamp of its own onto whole pixels.
    /// </summary>
    static bool IsLarge(SKMatrix toDevice, float reach) =>
        MathF.Abs(toDevice.ScaleX * toDevice.ScaleY - toDevice.SkewX * toDevice.SkewY) * 2 * reach * reach >= StampArea;

    /// <summary>Around every particle, whichever way it turns.</summary>
    protected internal override Rect Reach
    {
        get
        {
            if (count == 0)
                return Node.Rect;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var particle in Particles)
            {
                (min, max) = (Vector2.Min(min, particle.Position - new Vector2(particle.Size)),
                    Vector2.Max(max, particle.Position + new Vector2(particle.Size)));
            }
            var around = Rect.Between(min, max);
            if (InWorldSpace)
                around = Matrix3x2.Invert(Node.ToCanvas, out var toLocal) ? around.Transformed(toLocal) : Node.Rect;
            return Node.Rect.Joined(around);
        }
    }

    /// <summary>Each particle as it was last drawn in the window.</summary>
    internal readonly List<Piece> ShownPieces = [];

    /// <summary>Once the damage has covered where the pieces of an emitter no longer drawn were, nothing needs them.</summary>
    internal void ForgetShownPieces()
    {
        ShownPieces.Clear();
        ShownPieces.TrimExcess();
    }

    /// <summary>
    /// Adds each particle with the window pixels around it and all that decides how it looks, since particles
    /// scattered over the screen change little of it, and some change less than a pixel shows. A particle is drawn as
    /// its picture's cell turned, so a long thin one, such as a slanting beam of light, touches far less than the box
    /// around it.
    /// </summary>
    internal void FindPieces(List<Piece> into, Matrix3x2 localToPixels, Matrix3x2 canvasToPixels)
    {
        // Both lists have room for the whole pool, as the pool has for what the emitter expects: grown only when a
        // frame shows more particles than any before, they would allocate in the middle of a steady effect.
        into.EnsureCapacity(pool.Length);
        ShownPieces.EnsureCapacity(pool.Length);
        var toPixels = InWorldSpace ? canvasToPixels : localToPixels;
        bool isAnimated = Frames > 1 || Flutter != default;
        var sheet = Node.Runtime.Single<ParticleSheets>().Get(Sprite, Frames, Size.Max * MathF.Abs(canvasToPixels.M22),
            flutters: Flutter != default);
        var widest = sheet.Cell(0, width: 1);
        var cell = new Vector2(widest.Width, widest.Height) / sheet.Side;
        var content = new Content(sheet.Content, cell);
        bool canStamp = !isAnimated;
        long fadeStep = (long)(Node.Runtime.Time.GameTime * StillFadesShown);
        bool showsFade = fadeStep != stillFadeStep;
        stillFadeStep = fadeStep;
        int shown = 0;
        foreach (ref readonly var particle in Particles)
        {
            if (particle.Size <= 0 || particle.Color.A <= 0)
                continue;
            var quad = Quad.Of(particle.Position, cell * particle.Size / 2, particle.Rotation, toPixels);
            var area = SKRectI.Ceiling(quad.Bounds, outwards: true);
            // One that drifts is copied from a stamp onto whole pixels, moving or not, which looks alike either way.
            bool drifts = canStamp && particle.Velocity != Vector2.Zero;
            bool isStill = canStamp && !drifts && area.Width * area.Height >= StampArea && shown < ShownPieces.Count
                && ShownPieces[shown].Quad == quad;
            // Only the picture's pixels change: one that leaves the window by its clear edge changes nothing there.
            area = SKRectI.Ceiling(Quad.Of(particle.Position, content.Offset(particle.Size), content.Half(particle.Size),
                particle.Rotation, toPixels).Bounds, outwards: true);
            if (drifts)
                area.Inflate(1, 1);
            var color = (SKColor)(particle.Color * Color);
            uint drawn = !isStill ? (uint)color
                : !showsFade && ShownPieces[shown].IsStill ? ShownPieces[shown].Color : (uint)Stamped(color);
            into.Add(new Piece(area, particle.Position, particle.Size, particle.Rotation, isAnimated ? particle.Age : 0,
                drawn, quad, isStill));
            shown++;
        }
    }

    /// <summary>Where a particle's picture has pixels, in the particle's own units: up, where the sheet's rows go down.</summary>
    readonly record struct Content(SKRect Share, Vector2 Cell)
    {
        public Vector2 Offset(float size) => new Vector2(Share.MidX, -Share.MidY) * Cell * size;

        public Vector2 Half(float size) => new Vector2(Share.Width, Share.Height) * Cell * size / 2;
    }

    /// <summary>
    /// A particle as drawn, with its colour as the eight bits that Skia is given. One that is still is drawn from a
    /// stamp, which may differ from a batch's drawing in the last bit, so it is a change when it starts or stops.
    /// </summary>
    internal readonly record struct Piece(
        SKRectI Area, Vector2 Position, float Size, float Rotation, float Age, uint Color, Quad Quad, bool IsStill);

    /// <summary>
    /// A still particle's colour as its stamp is drawn: its opacity in steps of two of the 8 bits, which change the
    /// pixels under it by at most two levels, so that a fading beam across the screen is drawn anew half as often.
    /// </summary>
    static SKColor Stamped(SKColor color) => color.WithAlpha((byte)(color.Alpha & ~1));

    /// <summary>Draws the particles gathered so far, and leaves the batch empty: Skia skips what is scaled to nothing.</summary>
    void DrawBatch(SKCanvas canvas, ParticleSheet sheet, SKPaint paint, ref int batched)
    {
        if (batched == 0)
            return;
        canvas.DrawAtlas(sheet.Image, cells, poses, colors, SKBlendMode.Modulate, Painter.Smooth, paint);
        poses.AsSpan(0, batched).Clear();
        batched = 0;
    }

    /// <summary>Whether the damage found the particle standing where it stood the frame before, and still stands there.</summary>
    bool IsStill(int shown, in Particle particle) => shown < ShownPieces.Count && ShownPieces[shown] is { IsStill: true } piece
        && piece.Position == particle.Position && piece.Size == particle.Size && piece.Rotation == particle.Rotation;

    /// <summary>
    /// Whether a particle that reaches so far from its centre, turned any way, lies wholly outside the parts of the window
    /// taken, with a pixel to spare for the edges that Skia may tint; false where the window takes all.
    /// </summary>
    static bool MissesAll(IReadOnlyList<SKRectI>? taken, SKMatrix toDevice, in Particle particle, float reach)
    {
        if (taken == null)
            return false;
        var box = toDevice.MapRect(Around(particle, reach));
        box.Inflate(1, 1);
        for (int i = 0; i < taken.Count; i++)
        {
            if (box.IntersectsWith(taken[i]))
                return false;
        }
        return true;
    }

    static SKRect Around(in Particle particle, float reach) =>
        SKRect.Create(particle.Position.X - reach, -particle.Position.Y - reach, 2 * reach, 2 * reach);

    /// <summary>Whether a particle that reaches so far from its centre, turned any way, lies wholly outside the clip.</summary>
    static bool Misses(SKRect clip, in Particle particle, float reach) => !clip.IntersectsWith(Around(particle, reach));

    static SKMatrix WithYDown(Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1);

    static SKRotationScaleMatrix Pose(in Particle particle, float scale, SKRect cell) => SKRotationScaleMatrix.CreateDegrees(
        scale, -particle.Rotation, particle.Position.X, -particle.Position.Y, cell.Width / 2, cell.Height / 2);
}
