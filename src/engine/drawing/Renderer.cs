using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>Draws the tree to any Skia canvas: the window's, or one in memory.</summary>
public sealed partial class Renderer : IDisposable
{
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly DisplayList list = new();
    readonly Painter painter;
    readonly Damage damage = new();
    readonly Floor floor = new();
    Matrix3x2 canvasToPixels;
    Vector2 windowScale;

    /// <summary>
    /// Given <paramref name="apart"/>, the pictures it draws are scaled there rather than in the sprites: a renderer
    /// beside the runtime's then shares nothing with it that could hide a fault of that one.
    /// </summary>
    public Renderer(PicturesApart? apart) => painter = new Painter(apart);

    public Renderer()
        : this(null)
    {
    }

    public static Renderer Current => Runtime.Current.Single<Renderer>();

    /// <summary>What the last frame of the window, painted or found, changed; a measure reads it after the frame.</summary>
    public Damage LastDamage => damage;

    /// <summary>How many round shapes and corners its frames have smoothed into stamps so far.</summary>
    public long RoundsSmoothed => painter.RoundsSmoothed;

    /// <summary>How many particles its frames have sampled into stamps of their own so far.</summary>
    public long ParticlesStamped => painter.ParticlesStamped;

    /// <summary>How many tiles its frames have laid back from their kept floor, drawing only what lies over it.</summary>
    public long FloorsLaid { get; private set; }

    /// <summary>How many graphics the last drawing or search for damage gathered: each costs every frame that is drawn.</summary>
    public int GraphicsGathered => list.Entries.Length;

    /// <summary>Window pixels to a canvas unit at the last drawing, or zero before the first.</summary>
    public Vector2 WindowScale => windowScale;

    /// <summary>
    /// Draws the virtual screen into <paramref name="viewport"/>, over what the canvas holds, exactly as a whole frame of the
    /// window, given the canvas's own <paramref name="pixels"/>: as the window in memory draws, it lays what stands over the
    /// effects that go on by themselves over them. Without, it draws as the window on the graphics card does.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRectI viewport, SKPixmap? pixels = null)
    {
        windowScale = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        Gather(viewport, without: null);
        damage.Measure(list, canvasToPixels, viewport);
        // The window leaves out all under a cover, which has no roof unless something over it goes on.
        int cover = Damage.CoverOf(list.Entries, canvasToPixels, viewport);
        roofStart = pixels != null ? Damage.RoofStartOf(list.Entries, cover) : list.Entries.Length;
        for (int top = viewport.Top; top < viewport.Bottom; top += Damage.TileSide)
        {
            for (int left = viewport.Left; left < viewport.Right; left += Damage.TileSide)
            {
                var tile = SKRectI.Intersect(SKRectI.Create(left, top, Damage.TileSide, Damage.TileSide), viewport);
                DrawWholeTile(canvas, pixels, viewport, tile);
            }
        }
    }

    /// <summary>
    /// Off, every frame of the window is drawn whole, as a measure of what the damage saves and a check that it misses
    /// nothing.
    /// </summary>
    public bool KeepsDamage { get; set; } = true;

    /// <summary>
    /// What changed in <paramref name="viewport"/> since the last call, all of it where <paramref name="whole"/> is set,
    /// found without drawing it: a measure. A frame of the window is drawn by <see cref="Paint"/>. Whether a frame is
    /// whole is the caller's to say; one in another viewport than the last must be.
    /// </summary>
    public Damage FindDamage(SKRectI viewport, bool whole)
    {
        windowScale = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        Gather(viewport, without: null);
        // Nothing under a panel over all of the screen is seen: weather there would be drawn for nothing, and would keep
        // the floor beneath the panel.
        list.DropBefore(Damage.CoverOf(list.Entries, canvasToPixels, viewport));
        damage.Find(list, canvasToPixels, viewport, whole);
        return damage;
    }

    /// <summary>
    /// Draws a frame of the window into <paramref name="viewport"/>: finds what changed since the last, and draws each
    /// tile as the damage says, over what the canvas keeps of the last frame where <paramref name="holdsLast"/> is set.
    /// A tile drawn anew is first laid with <paramref name="ground"/>, clipped to it; a whole frame lays it once,
    /// unclipped, which may cover the window around the viewport. Given the canvas's own <paramref name="pixels"/>, and
    /// while the damage is kept, what a tile shows under the lowest effect that goes on by itself is kept too; while that
    /// holds, the tile is copied from it, and only the effect and what lies over it are drawn.
    /// </summary>
    public Damage Paint(SKCanvas canvas, SKPixmap? pixels, SKRectI viewport, bool holdsLast, Action<SKCanvas> ground)
    {
        FindDamage(viewport, whole: !holdsLast);
        roofStart = pixels != null ? damage.RoofStart : list.Entries.Length;
        if (damage.IsWhole)
            ground(canvas);
        checksTiles = !damage.IsWhole && pixels != null && damage.Tiles.Length <= MostCheckedTiles(viewport);
        foreach (var tile in damage.Tiles)
            DrawTile(canvas, tile, pixels, damage.IsWhole ? null : ground);
        DrawWaitingTiles(pixels);
        return damage;
    }

    /// <summary>
    /// Draws the graphics last gathered in one pass over the viewport, clipped by nothing else: what drawing in tiles
    /// adds to a frame, as a measure.
    /// </summary>
    public void DrawUntiled(SKCanvas canvas) => Draw(canvas, damage.Viewport, damage.Viewport, 0, list.Entries.Length);

    /// <summary>Draws a damaged tile as the damage says; one drawn anew is laid with the ground first, if one is given.</summary>
    void DrawTile(SKCanvas canvas, SKRectI tile, SKPixmap? pixels, Action<SKCanvas>? ground)
    {
        int end = list.Entries.Length, floorEnd = damage.FloorEnd, index = damage.IndexOf(tile);
        bool hasFloor = pixels != null && KeepsDamage && floorEnd < end;
        bool isEffects = hasFloor && damage.StateOf(index) == TileState.Effects;
        if (isEffects && DrawsOnlyTheEffects(pixels!, tile, floorEnd, end))
            return;
        if (checksTiles)
        {
            sketch.Prepare(pixels!);
            sketch.Take(pixels!, default, tile);
        }
        DrawAnew(canvas, tile, pixels, ground, hasFloor, index);
        // A change that rounds to the same pixels, as a fade's last step, or moves only what is clear, is not sent.
        if (!checksTiles || !sketch.Holds(pixels!, tile))
            damage.NoteChanged(tile);
    }

    /// <summary>
    /// A window's frame that draws anew at most one in so many of its tiles sends only those that came out otherwise
    /// than they were; one that draws more moves so much that looking would cost more than it saves.
    /// </summary>
    const int TilesPerChecked = 4;

    bool checksTiles;

    static int MostCheckedTiles(SKRectI viewport) =>
        (viewport.Width + Damage.TileSide - 1) / Damage.TileSide * ((viewport.Height + Damage.TileSide - 1) / Damage.TileSide)
        / TilesPerChecked;

    void DrawAnew(SKCanvas canvas, SKRectI tile, SKPixmap? pixels, Action<SKCanvas>? ground, bool hasFloor, int index)
    {
        var viewport = damage.Viewport;
        int end = list.Entries.Length, floorEnd = damage.FloorEnd;
        if (hasFloor && damage.IsFloorKept(index))
        {
            floor.CopyTo(pixels!, tile);
            FloorsLaid++;
            DrawUnderRoof(canvas, pixels, tile, floorEnd, index);
            return;
        }
        if (ground != null)
        {
            canvas.Save();
            canvas.ClipRect(tile);
            ground(canvas);
            canvas.Restore();
        }
        if (!hasFloor)
        {
            DrawUnderRoof(canvas, pixels, tile, 0, index);
            return;
        }
        Draw(canvas, viewport, tile, 0, floorEnd);
        floor.Keep(pixels!, viewport, tile);
        PrepareForEffects(pixels!, end);
        damage.KeepFloor(index);
        DrawUnderRoof(canvas, pixels, tile, floorEnd, index);
    }

    /// <summary>The screen as it stands, on black.</summary>
    public SKImage Screenshot(int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Black);
        Draw(surface.Canvas, SKRectI.Create(width, height));
        return surface.Snapshot();
    }

    /// <summary>A sprite of the screen's size that shows the tree, less one branch if asked. The caller disposes it.</summary>
    /// <param name="blur">The blur's standard deviation, in canvas units.</param>
    public Sprite Capture(int width, int height, Vector2 blur = default, Node? without = null)
    {
        var scale = new Vector2(width, height) / Screen.Size;
        if (windowScale == default)
            windowScale = scale;

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, SKRectI.Create(width, height), without);
        if (blur != default)
            Blur(surface, blur * scale);
        return new Sprite("capture", surface.Snapshot(), Screen.Size);
    }

    public void Dispose()
    {
        painter.Dispose();
        floor.Dispose();
        sketch.Dispose();
        roof.Dispose();
        drawnRoof.Dispose();
    }

    /// <summary>Blurs what a surface holds. The standard deviation is in its pixels.</summary>
    public static void Blur(SKSurface surface, Vector2 sigma)
    {
        using var sharp = surface.Snapshot();
        using var filter = SKImageFilter.CreateBlur(sigma.X, sigma.Y, SKShaderTileMode.Clamp, null, sharp.Info.Rect);
        using var paint = new SKPaint { ImageFilter = filter, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
    }

    void Gather(SKRectI viewport, Node? without)
    {
        var size = new Vector2(viewport.Width, viewport.Height);
        canvasToPixels = FlipY * Matrix3x2.CreateScale(size / Screen.Size)
            * Matrix3x2.CreateTranslation(new Vector2(viewport.Left, viewport.Top) + size / 2);
        list.Gather(Runtime.Current.Stage, without);
    }

    void Draw(SKCanvas canvas, SKRectI viewport, Node? without)
    {
        Gather(viewport, without);
        Draw(canvas, viewport, null, 0, list.Entries.Length);
    }

    /// <summary>Draws the graphics from <paramref name="first"/> up to <paramref name="end"/> in the order.</summary>
    void Draw(SKCanvas canvas, SKRectI viewport, SKRectI? part, int first, int end)
    {
        painter.Begin(canvas, windowScale, viewport);

        int outside = canvas.Save();
        canvas.ClipRect(part ?? viewport);
        int unclipped = canvas.Save();
        int clip = DisplayList.NoClip;
        var entries = list.Entries;
        var areas = damage.Areas;
        bool isPart = part.HasValue;
        var tile = part.GetValueOrDefault();
        for (int i = first; i < end; i++)
        {
            // Most graphics lie outside a tile, and the test of their areas alone tells so.
            if (isPart && !areas[i].IntersectsWith(tile))
                continue;
            ref readonly var entry = ref entries[i];
            var (graphic, state) = (entry.Graphic, entry.State);
            if (state.Opacity * graphic.Alpha <= 0 || state.ToCanvas.GetDeterminant() == 0)
                continue;
            if (state.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClips(clip = state.Clip);
            }
            Enter(graphic.Node, state.ToCanvas, state.Opacity);
            DrawGuarded(graphic);
        }
        canvas.RestoreToCount(outside);
    }

    void DrawGuarded(Graphic graphic)
    {
        try
        {
            graphic.Draw(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void ApplyClips(int index)
    {
        if (index == DisplayList.NoClip)
            return;
        var (mask, toCanvas, outer) = list.Clips[index];
        ApplyClips(outer);
        Enter(mask.Node, toCanvas, 1);
        painter.Clip(painter.Rect, mask.CornerRadius, mask.Inverted);
    }

    void Enter(Node node, Matrix3x2 toCanvas, float opacity) =>
        painter.Enter(node.Rect, FlipY * toCanvas * canvasToPixels, opacity);
}
