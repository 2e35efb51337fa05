using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>
/// The window pixels that changed since the window's last frame: wherever a graphic appeared, went, moved, changed
/// its look, its opacity, its clip or its place in the order, both where it was and where it is. It is counted in
/// square tiles, and every frame, whole or not, is drawn a tile at a time: Skia blends a shape that a clip cuts in
/// other ways than one that it holds, so a tile drawn anew matches the same tile of a whole frame only if both were cut
/// alike.
/// </summary>
public sealed partial class Damage
{
    /// <summary>In window pixels. Larger tiles cost less for a whole frame, smaller ones less for a small change.</summary>
    public const int TileSide = 128;

    /// <summary>Antialiasing may tint the pixels just beside a shape.</summary>
    const int Fringe = 1;

    /// <summary>
    /// In window pixels: a solid graphic smaller than a square of this side, or narrower than a particle, hides too
    /// little to be worth the checking.
    /// </summary>
    const int LeastSolid = TileSide / 2, LeastSolidSide = 16;

    readonly List<SKRectI> tiles = [];
    readonly List<SKRectI> rects = [];
    readonly List<Emitter.Piece> pieces = [];
    readonly List<SKRectI> areas = [];
    readonly List<(SKRectI Box, int Index)> solids = [];

    /// <summary>What the solids have yet to cover of an area, while it is tested; with room for the most it may hold.</summary>
    readonly List<SKRectI> uncovered = new(MostUncovered + 4);
    readonly List<Pace> paces = [];
    bool[] isDamaged = [], isFloorKept = [];
    TileState[] states = [];
    readonly List<Graphic> shown = [];
    int frame = 1, count;
    bool isAddingAmbient, isAddingBelow, isAddingPulse, areTweensRunning;
    int columns, rows;
    SKRectI viewport;

    /// <summary>
    /// Whether the frame was found whole, as its caller decided: every tile is drawn anew, on its ground, and all of the
    /// window is sent. That every tile happens to have changed makes no frame whole.
    /// </summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>
    /// How fast each effect that goes on by itself, and each graphic that a pulse changed, crossed the window in the frame:
    /// found as the damage is, whether the frame is whole or not, and left for the loop to follow.
    /// </summary>
    public ReadOnlySpan<Pace> Paces => CollectionsMarshal.AsSpan(paces);

    /// <summary>
    /// Whether all that changed were particles of effects that go on by themselves, such as weather and birds, which
    /// look as smooth at a lower frame rate.
    /// </summary>
    public bool IsAmbient { get; private set; }

    /// <summary>The tiles to draw anew, each to be drawn clipped to itself.</summary>
    public ReadOnlySpan<SKRectI> Tiles => CollectionsMarshal.AsSpan(tiles);

    /// <summary>The same tiles joined into fewer rectangles, to send to the window; for a whole frame, the viewport.</summary>
    public ReadOnlySpan<SKRectI> Rects => CollectionsMarshal.AsSpan(rects);

    public SKRectI Viewport => viewport;

    /// <summary>The tiles across the viewport.</summary>
    internal int Columns => columns;

    /// <summary>
    /// The place in the order of the lowest effect that goes on by itself, or graphic that floats, or the number of
    /// graphics where there is none: what is drawn below it in a tile is the tile's floor, which holds while only the
    /// effects and what stands on them change.
    /// </summary>
    internal int FloorEnd { get; private set; }

    /// <summary>The window pixels that each graphic of the last gathering may touch, in its order.</summary>
    internal ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(areas);

    /// <summary>Finds only <see cref="Areas"/>, for a drawing that is not the window's and leaves the damage as it is.</summary>
    internal void Measure(DisplayList list, Matrix3x2 canvasToPixels, SKRectI viewport)
    {
        (var kept, this.viewport) = (this.viewport, viewport);
        FindClips(list, canvasToPixels);
        areas.Clear();
        foreach (var (graphic, state, _) in list.Entries)
            areas.Add(AreaOf(graphic, state, canvasToPixels));
        this.viewport = kept;
    }

    /// <summary>Compares what <paramref name="list"/> holds with the last frame's, and remembers it for the next.</summary>
    internal void Find(DisplayList list, Matrix3x2 canvasToPixels, SKRectI viewport, bool whole)
    {
        if (viewport != this.viewport)
        {
            // The tiles of the last frame lie elsewhere, so nothing of it can be kept.
            if (!whole)
                throw new InvalidOperationException($"A frame in {viewport}, the last in {this.viewport}, is drawn whole.");
            Resize(viewport);
        }
        frame++;
        IsWhole = whole;
        IsAmbient = !IsWhole;
        // A flight, a fall or a transition is a tween, and what moves with one moves at the full rate, pulse or not.
        areTweensRunning = Runtime.Current.Tweens.IsAnyRunning;
        Array.Fill(isDamaged, IsWhole);
        ForgetEffects();
        FindClips(list, canvasToPixels);
        areas.Clear();
        paces.Clear();

        var entries = list.Entries;
        count = entries.Length;
        FindFloor(entries);
        FindSolids(entries, canvasToPixels);
        int latest = -1;
        for (int i = 0; i < entries.Length; i++)
        {
            var (graphic, state, _) = entries[i];
            bool isBelow = i < FloorEnd;
            isAddingRoof = i >= RoofStart;
            var now = new Shown(AreaOf(graphic, state, canvasToPixels), state.ToCanvas, state.Opacity, clips[state.Clip + 1].Key,
                graphic.Node.Changes, i, frame, isBelow, isAddingRoof);
            areas.Add(now.Area);
            var last = graphic.LastShown;
            var emitter = graphic as Emitter;
            isAddingAmbient = emitter is { Loops: true };
            isAddingBelow = isBelow;
            if (emitter != null)
                FindPieces(emitter, state, canvasToPixels);
            if (isAddingAmbient && pieces.Count > 0)
            {
                float pace = emitter!.PixelsPerSecond(state.ToCanvas * canvasToPixels, canvasToPixels);
                paces.Add(new Pace(emitter, null, pace, frame));
            }
            if (last.Frame != frame - 1)
            {
                if (emitter != null)
                {
                    if (isAddingAmbient)
                        MakeRoomForEffect(emitter);
                    AddChangedPieces(NoPieces, all: true, i);
                    Keep(emitter);
                }
                else
                {
                    Add(now.Area);
                }
            }
            else
            {
                // One that went from under the lowest effect to over it, or back, left the floor or joined it.
                if (last.IsBelowFloor != isBelow)
                {
                    LoseFloor(last.Area);
                    LoseFloor(now.Area);
                }

                // One that went into the roof, or out of it, is laid over what lies beneath in another way, which may
                // round a pixel otherwise.
                if (last.IsInRoof != isAddingRoof)
                {
                    LoseRoof(last.Area);
                    LoseRoof(now.Area);
                    Add(last.Area);
                    Add(now.Area);
                }

                // One whose place in the order fell behind another's has changed places with it, and is drawn anew.
                bool isBehind = last.Index < latest;
                latest = Math.Max(latest, last.Index);
                if (emitter != null)
                {
                    // Its area is only where its particles lie, and each of those is compared by itself.
                    bool isRestyled = isBehind || !now.LooksInPlace(last);
                    if (isAddingAmbient)
                        MakeRoomForEffect(emitter);
                    AddChangedPieces(emitter.ShownPieces, isRestyled, isAddingAmbient ? i : entries.Length);
                    Keep(emitter);
                    graphic.LastShown = now;
                    continue;
                }
                if (isBehind || !now.Looks(last))
                {
                    var pulse = isBehind ? null : PulseOver(graphic.Node);
                    if (pulse != null)
                        paces.Add(new Pace(null, pulse, PaceOf(pulse, now, last), frame));
                    isAddingPulse = pulse != null && IsAmbient && !areTweensRunning;
                    if (isAddingPulse && !isBelow)
                    {
                        NotePulsed(last.Area, i);
                        NotePulsed(now.Area, i);
                    }
                    else
                    {
                        Add(last.Area);
                        Add(now.Area);
                    }
                    isAddingPulse = false;
                }
            }
            graphic.LastShown = now;
        }
        isAddingAmbient = false;
        foreach (var gone in shown)
        {
            if (gone.LastShown.Frame != frame - 1)
                continue;
            isAddingBelow = gone.LastShown.IsBelowFloor;
            isAddingRoof = gone.LastShown.IsInRoof;
            if (gone is Emitter scattered)
            {
                AddScattered(scattered.ShownPieces);
                scattered.ForgetShownPieces();
            }
            else
                Add(gone.LastShown.Area);
        }
        isAddingRoof = false;
        Remember(entries);
        Settle();
    }

    /// <summary>How the frame draws a tile, numbered row by row.</summary>
    internal TileState StateOf(int tile) => states[tile];

    /// <summary>
    /// Whether the floor of a tile still holds what the frame draws there, so that a tile drawn anew is drawn over it
    /// from the lowest effect up.
    /// </summary>
    internal bool IsFloorKept(int tile) => isFloorKept[tile];

    /// <summary>Says that the floor of the tile was drawn anew in this frame.</summary>
    internal void KeepFloor(int tile) => isFloorKept[tile] = true;

    /// <summary>The number of a tile, row by row.</summary>
    internal int IndexOf(SKRectI tile) =>
        (tile.Top - viewport.Top) / TileSide * columns + (tile.Left - viewport.Left) / TileSide;

    /// <summary>
    /// Finds the lowest effect that goes on by itself, or graphic that floats, and is seen. Where that is another than
    /// the last frame's, what lies between the two has gone from under it to over it, or back, and leaves the floor or
    /// joins it as any graphic that does so. In a frame drawn whole no floor holds, since the ground under it may have
    /// changed.
    /// </summary>
    void FindFloor(ReadOnlySpan<DisplayList.Entry> entries)
    {
        FloorEnd = entries.Length;
        for (int i = 0; i < entries.Length; i++)
        {
            if (GoesOn(entries[i]))
            {
                FloorEnd = i;
                break;
            }
        }
        RoofStart = FloorEnd < entries.Length ? RoofStartOf(entries) : entries.Length;
        if (IsWhole)
        {
            Array.Fill(isFloorKept, false);
            Array.Fill(isRoofKept, false);
        }
    }

    static SKRectI Grown(SKRectI rect, int by) => SKRectI.Inflate(rect, by, by);

    static SKRectI ToPixels(Rect rect, Matrix3x2 toPixels)
    {
        var box = rect.Transformed(toPixels);
        return SKRectI.Ceiling(new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y), outwards: true);
    }

    SKRectI AreaOf(Graphic graphic, in DisplayList.State state, Matrix3x2 canvasToPixels)
    {
        if (state.Opacity * graphic.Alpha <= 0 || state.ToCanvas.GetDeterminant() == 0)
            return SKRectI.Empty;
        var area = Grown(ToPixels(graphic.Reach, state.ToCanvas * canvasToPixels), Fringe);
        return area.IntersectsWith(clips[state.Clip + 1].Box) ? SKRectI.Intersect(area, clips[state.Clip + 1].Box)
            : SKRectI.Empty;
    }

    /// <summary>
    /// Holds only this frame's graphics: any more would keep a closed screen's tree alive while the game rests and draws
    /// no frame.
    /// </summary>
    void Remember(ReadOnlySpan<DisplayList.Entry> entries)
    {
        shown.Clear();
        foreach (var entry in entries)
            shown.Add(entry.Graphic);
        RememberClips();
    }

    void FindPieces(Emitter emitter, in DisplayList.State state, Matrix3x2 canvasToPixels)
    {
        pieces.Clear();
        if (state.Opacity * emitter.Alpha <= 0 || state.ToCanvas.GetDeterminant() == 0)
            return;
        emitter.FindPieces(pieces, state.ToCanvas * canvasToPixels, canvasToPixels);
        var box = clips[state.Clip + 1].Box;
        for (int i = 0; i < pieces.Count; i++)
        {
            var grown = Grown(pieces[i].Area, Fringe);
            pieces[i] = pieces[i] with { Area = grown.IntersectsWith(box) ? SKRectI.Intersect(grown, box) : SKRectI.Empty };
        }
    }

    /// <summary>
    /// Adds where a particle was and is, unless it looks just as it did, or where all of them were and are. Unless all
    /// are added, a place that a solid graphic after <paramref name="index"/> in the order hides is left out. The pieces
    /// of an effect that goes on by itself are noted too, whether hidden or not.
    /// </summary>
    void AddChangedPieces(List<Emitter.Piece> before, bool all, int index)
    {
        for (int i = 0; i < Math.Max(pieces.Count, before.Count); i++)
        {
            if (!all && !HasChanged(before, i))
                continue;
            if (i < pieces.Count)
                AddPiece(pieces[i], all, index);
            if (i < before.Count)
                AddPiece(before[i], all, index);
        }
    }

    void AddPiece(in Emitter.Piece piece, bool all, int index)
    {
        bool isNoted = isAddingAmbient && !piece.Area.IsEmpty;
        bool isHidden = (isNoted || !all) && IsHidden(piece.Area, index);
        if (isNoted)
            effectPieces.Add(new EffectPiece(piece.Area, isHidden));
        if (all || !isHidden)
            Add(piece);
    }

    /// <summary>Whether the particle at that place in the order looks otherwise than the last frame's, or is missing.</summary>
    bool HasChanged(List<Emitter.Piece> before, int i) => i >= pieces.Count || i >= before.Count || pieces[i] != before[i];

    /// <summary>
    /// Whether the solid graphics after <paramref name="index"/> in the order cover the area, one alone or several side
    /// by side, as two cards that meet. That they were there in the last frame too needs no check: one that appeared,
    /// moved or changed its look adds its own area.
    /// </summary>
    bool IsHidden(SKRectI area, int index)
    {
        uncovered.Clear();
        uncovered.Add(area);
        foreach (var (box, at) in solids)
        {
            if (at <= index || !box.IntersectsWith(area))
                continue;
            for (int i = uncovered.Count - 1; i >= 0; i--)
            {
                var part = uncovered[i];
                if (!box.IntersectsWith(part))
                    continue;
                uncovered[i] = uncovered[^1];
                uncovered.RemoveAt(uncovered.Count - 1);
                // What a box leaves of a part: the bands above and below it, and those beside it between them.
                AddUncovered(new(part.Left, part.Top, part.Right, box.Top));
                AddUncovered(new(part.Left, box.Bottom, part.Right, part.Bottom));
                int top = Math.Max(part.Top, box.Top), bottom = Math.Min(part.Bottom, box.Bottom);
                AddUncovered(new(part.Left, top, box.Left, bottom));
                AddUncovered(new(box.Right, top, part.Right, bottom));
                if (uncovered.Count > MostUncovered)
                    return false;
            }
            if (uncovered.Count == 0)
                return true;
        }
        return false;
    }

    void AddUncovered(SKRectI part)
    {
        if (part.Width > 0 && part.Height > 0)
            uncovered.Add(part);
    }

    /// <summary>
    /// The most pieces of an area that are followed as solids cover it bit by bit; one that breaks into more is taken
    /// as seen, which costs a drawing and no mistake.
    /// </summary>
    const int MostUncovered = 16;

    /// <summary>
    /// The window pixels that each solid graphic over the lowest effect paints for certain, with a pixel to spare for
    /// antialiasing. Only upright ones, at full opacity and unclipped, count.
    /// </summary>
    void FindSolids(ReadOnlySpan<DisplayList.Entry> entries, Matrix3x2 canvasToPixels)
    {
        solids.Clear();
        for (int i = FloorEnd + 1; i < entries.Length; i++)
        {
            var inside = SolidIn(entries[i], canvasToPixels);
            bool isWorthIt = inside.Width * inside.Height >= LeastSolid * LeastSolid
                && Math.Min(inside.Width, inside.Height) >= LeastSolidSide;
            if (isWorthIt)
                solids.Add((inside, i));
        }
    }

    /// <summary>
    /// The window pixels that a graphic paints for certain, with a pixel to spare for antialiasing: empty unless it is
    /// upright, at full opacity and unclipped.
    /// </summary>
    static SKRectI SolidIn(in DisplayList.Entry entry, Matrix3x2 canvasToPixels)
    {
        var (graphic, state, _) = entry;
        if (state.Opacity < 1 || state.Clip != DisplayList.NoClip)
            return SKRectI.Empty;
        var solid = graphic.Solid;
        var toPixels = state.ToCanvas * canvasToPixels;
        if (solid.Width <= 0 || solid.Height <= 0 || toPixels.M12 != 0 || toPixels.M21 != 0)
            return SKRectI.Empty;
        var box = solid.Transformed(toPixels);
        return new SKRectI((int)MathF.Ceiling(box.Min.X) + Fringe, (int)MathF.Ceiling(box.Min.Y) + Fringe,
            (int)MathF.Floor(box.Max.X) - Fringe, (int)MathF.Floor(box.Max.Y) - Fringe);
    }

    /// <summary>
    /// The place in the order of the last graphic that paints all of the viewport for certain, as a panel over the whole
    /// game does, or 0: nothing before it can be seen there.
    /// </summary>
    internal static int CoverOf(ReadOnlySpan<DisplayList.Entry> entries, Matrix3x2 canvasToPixels, SKRectI viewport)
    {
        for (int i = entries.Length - 1; i > 0; i--)
        {
            if (SolidIn(entries[i], canvasToPixels).Contains(viewport))
                return i;
        }
        return 0;
    }

    void Keep(Emitter emitter)
    {
        emitter.ShownPieces.Clear();
        emitter.ShownPieces.AddRange(pieces);
    }

    void AddScattered(List<Emitter.Piece> scattered)
    {
        foreach (var piece in scattered)
            Add(piece);
    }

    /// <summary>Adds the tiles that a particle's turned picture reaches, a row of tiles at a time.</summary>
    void Add(in Emitter.Piece piece)
    {
        var area = piece.Area;
        if (area.Width <= TileSide && area.Height <= TileSide)
        {
            Add(area);
            return;
        }
        int first = viewport.Top + Math.Max(area.Top - viewport.Top, 0) / TileSide * TileSide;
        for (int top = first; top < Math.Min(area.Bottom, viewport.Bottom); top += TileSide)
        {
            var (left, right) =
                piece.Quad.Across(Math.Max(top, area.Top) - Fringe - 1, Math.Min(top + TileSide, area.Bottom) + Fringe + 1);
            if (left > right)
                continue;
            var band = SKRectI.Ceiling(new SKRect(left, top, right, top + TileSide), outwards: true);
            band = SKRectI.Intersect(Grown(band, Fringe + 1), area);
            if (!band.IsEmpty)
                Add(band);
        }
    }

    void Resize(SKRectI viewport)
    {
        this.viewport = viewport;
        (columns, rows) = ((viewport.Width + TileSide - 1) / TileSide, (viewport.Height + TileSide - 1) / TileSide);
        isDamaged = new bool[columns * rows];
        isFloorKept = new bool[columns * rows];
        isRoofKept = new bool[columns * rows];
        isStirred = new bool[columns * rows];
        states = new TileState[columns * rows];

        // A frame that first damages more places than any before would otherwise grow these as it is found.
        tiles.EnsureCapacity(columns * rows);
        rects.EnsureCapacity(columns * rows);
    }

    /// <summary>The tile of a viewport at that place, cut off where the viewport ends.</summary>
    public static SKRectI TileAt(SKRectI viewport, int column, int row) => SKRectI.Intersect(
        SKRectI.Create(viewport.Left + column * TileSide, viewport.Top + row * TileSide, TileSide, TileSide), viewport);

    void Add(SKRectI rect)
    {
        if (IsWhole || !rect.IntersectsWith(viewport))
            return;
        IsAmbient &= isAddingAmbient || isAddingPulse;
        Mark(isDamaged, rect, true);
        if (!isAddingAmbient)
            Mark(isStirred, rect, true);
        if (isAddingBelow)
            Mark(isFloorKept, rect, false);
        if (isAddingRoof)
            Mark(isRoofKept, rect, false);
    }

    /// <summary>
    /// The animator over the node that plays a short state that loops, such as a pulse, if one does: what changes
    /// there goes on by itself, as weather does.
    /// </summary>
    static Animator? PulseOver(Node node)
    {
        for (var at = node; at != null; at = at.Parent)
        {
            if (at.Get<Animator>() is { IsPulsing: true } pulse)
                return pulse;
        }
        return null;
    }

    /// <summary>
    /// How fast, in window pixels a second, a graphic that a pulse moves, grows or turns crosses the window, by how far
    /// the edges of its area moved in the pulse's last step, or its rim as it turned; infinite where it fades, which a
    /// lower rate would show.
    /// </summary>
    static float PaceOf(Animator pulse, in Shown now, in Shown last)
    {
        if (now.Opacity != last.Opacity || pulse.LastStep <= 0)
            return float.PositiveInfinity;
        var (a, b) = (now.Area, last.Area);
        int moved = Math.Max(Math.Max(Math.Abs(a.Left - b.Left), Math.Abs(a.Right - b.Right)),
            Math.Max(Math.Abs(a.Top - b.Top), Math.Abs(a.Bottom - b.Bottom)));
        // A wheel that turns about its middle leaves its area nearly where it was, while its rim goes round.
        float rim = Turn(now.ToCanvas, last.ToCanvas) * Math.Max(a.Width, a.Height) / 2;
        return MathF.Max(moved, rim) / pulse.LastStep;
    }

    /// <summary>The angle, in radians up to a half turn, between the two matrices' directions.</summary>
    static float Turn(in Matrix3x2 now, in Matrix3x2 last)
    {
        float turned = MathF.Abs(MathF.Atan2(now.M12, now.M11) - MathF.Atan2(last.M12, last.M11));
        return turned > MathF.PI ? 2 * MathF.PI - turned : turned;
    }

    /// <summary>The floor no longer holds where the rectangle lies, which need not be drawn anew for it.</summary>
    void LoseFloor(SKRectI rect)
    {
        if (!IsWhole && rect.IntersectsWith(viewport))
            Mark(isFloorKept, rect, false);
    }

    /// <summary>Sets the flag of every tile that the rectangle reaches.</summary>
    void Mark(bool[] flags, SKRectI rect, bool value)
    {
        int left = Math.Max(rect.Left - viewport.Left, 0) / TileSide,
            right = Math.Min((rect.Right - 1 - viewport.Left) / TileSide, columns - 1);
        int top = Math.Max(rect.Top - viewport.Top, 0) / TileSide,
            bottom = Math.Min((rect.Bottom - 1 - viewport.Top) / TileSide, rows - 1);
        for (int row = top; row <= bottom; row++)
            flags.AsSpan(row * columns + left, right - left + 1).Fill(value);
    }

    /// <summary>
    /// Says how each tile is drawn, lists the damaged ones, and joins each row's runs of them, and runs of equal rows,
    /// into rectangles.
    /// </summary>
    void Settle()
    {
        tiles.Clear();
        rects.Clear();
        bool hasFloor = FloorEnd < count;
        for (int tile = 0; tile < states.Length; tile++)
        {
            states[tile] = !isDamaged[tile] ? TileState.Clean
                : hasFloor && isFloorKept[tile] && !isStirred[tile] ? TileState.Effects
                : TileState.Dirty;
        }
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (!isDamaged[row * columns + column])
                    continue;
                tiles.Add(TileAt(viewport, column, row));
                int end = column;
                while (end + 1 < columns && isDamaged[row * columns + end + 1])
                    tiles.Add(TileAt(viewport, ++end, row));
                AddRun(SKRectI.Union(TileAt(viewport, column, row), TileAt(viewport, end, row)));
                column = end;
            }
        }
        if (IsWhole)
        {
            rects.Clear();
            rects.Add(viewport);
        }
    }

    void AddRun(SKRectI run)
    {
        for (int i = rects.Count - 1; i >= 0 && rects[i].Bottom >= run.Top; i--)
        {
            if (rects[i].Bottom == run.Top && rects[i].Left == run.Left && rects[i].Right == run.Right)
            {
                rects[i] = SKRectI.Union(rects[i], run);
                return;
            }
        }
        rects.Add(run);
    }

    /// <summary>Where a graphic was drawn, and all that decides how it looked.</summary>
    [NotCloned]
    internal readonly record struct Shown(
        SKRectI Area, Matrix3x2 ToCanvas, float Opacity, long Clip, int Changes, int Index, int Frame, bool IsBelowFloor,
        bool IsInRoof)
    {
        public bool Looks(in Shown other) => Area == other.Area && LooksInPlace(other);

        /// <summary>All but where it reaches.</summary>
        public bool LooksInPlace(in Shown other) =>
            ToCanvas == other.ToCanvas && Opacity == other.Opacity && Clip == other.Clip && Changes == other.Changes;
    }
}
