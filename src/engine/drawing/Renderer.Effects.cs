using SkiaSharp;

namespace Moxlen.Engine;

public sealed partial class Renderer
{
    /// <summary>The stirred parts of the row's tiles that wait to be drawn, joined into boxes, tile after tile.</summary>
    readonly List<SKRectI> joined = [];

    readonly List<WaitingTile> waiting = [];
    readonly Sketch sketch = new();

    /// <summary>For each waiting tile, a flag for each graphic over the floor: whether it is drawn there.</summary>
    bool[] isChosen = [];

    /// <summary>The graphics over the floor chosen in any waiting tile, by their place over it, and a flag for each.</summary>
    readonly List<int> chosenInRow = [];
    bool[] isChosenInRow = [];

    int chosenStride;

    /// <summary>
    /// In a tile where only the effects that go on by themselves moved, over a floor that holds, only the places where
    /// their particles lie or lay can change: there the floor is laid again, and the effects and whatever else reaches
    /// those places are drawn. They are drawn on a sketch at the window's own pixel places, since they spill over the
    /// rest of the tile, which the window keeps as the last frame left it. Particles hidden under a solid graphic change
    /// nothing. The tile waits for the others of its row, with which the effects are drawn at once; see
    /// <see cref="DrawWaitingTiles"/>. False, having drawn nothing, where the particles cover so much of the tile that
    /// drawing it whole over its floor costs less, as under a beam of light across it.
    /// </summary>
    bool DrawsOnlyTheEffects(SKPixmap pixels, SKRectI tile, int floorEnd, int end)
    {
        // The lists have room for twice what one tile can bring, so that a steady frame never grows them: once less than
        // that is left, the row so far is drawn.
        int room = damage.MostEffectPieces;
        if (waiting.Count > 0 && (waiting[0].Tile.Top != tile.Top || joined.Count > room))
            DrawWaitingTiles(pixels);
        joined.EnsureCapacity(2 * room);
        int first = joined.Count;
        FindStirred(tile);
        if (joined.Count == first)
            return true;
        if (JoinStirred(first) > tile.Width * tile.Height / 2)
        {
            joined.RemoveRange(first, joined.Count - first);
            return false;
        }
        MakeRoomToChoose(end);
        ChooseWhatReachesStirred(tile, floorEnd, roofStart, first);
        int index = damage.IndexOf(tile);
        if (HasRoof)
            KeepRoof(pixels, tile, index);
        sketch.Prepare(pixels);
        for (int i = first; i < joined.Count; i++)
            floor.CopyTo(sketch, joined[i]);
        waiting.Add(new WaitingTile(tile, first, index));
        return true;
    }

    /// <summary>
    /// Draws the tiles of a row that wait, graphic after graphic. Every graphic but the effects is drawn in each tile
    /// where it was chosen, clipped to it, as a whole frame draws it. An effect's pictures are copied and sampled by
    /// themselves, whatever cuts them, so that one is drawn once across the row, which costs a fraction of drawing it
    /// in every tile: unless a mask clips it, whose smoothed edge Skia finds by what it cuts.
    /// </summary>
    void DrawWaitingTiles(SKPixmap? pixels)
    {
        if (waiting.Count == 0)
            return;
        var viewport = damage.Viewport;
        var canvas = sketch.CanvasFor(pixels!);
        painter.Begin(canvas, windowScale, viewport);
        painter.Taken = joined;
        var entries = list.Entries;
        int floorEnd = damage.FloorEnd;
        var order = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(chosenInRow);
        order.Sort();
        foreach (int chosen in order)
        {
            isChosenInRow[chosen] = false;
            ref readonly var entry = ref entries[floorEnd + chosen];
            var (graphic, state) = (entry.Graphic, entry.State);
            if (state.Opacity * graphic.Alpha <= 0 || state.ToCanvas.GetDeterminant() == 0)
                continue;
            if (graphic is Emitter && state.Clip == DisplayList.NoClip)
            {
                var across = SKRectI.Empty;
                for (int t = 0; t < waiting.Count; t++)
                {
                    if (isChosen[t * chosenStride + chosen])
                        across = across.IsEmpty ? waiting[t].Tile : SKRectI.Union(across, waiting[t].Tile);
                }
                DrawClipped(canvas, across, graphic, state);
                continue;
            }
            for (int t = 0; t < waiting.Count; t++)
            {
                if (isChosen[t * chosenStride + chosen])
                    DrawClipped(canvas, waiting[t].Tile, graphic, state);
            }
        }
        chosenInRow.Clear();
        painter.Taken = null;
        for (int t = 0; t < waiting.Count; t++)
        {
            int first = waiting[t].Joined;
            int joinedEnd = t + 1 < waiting.Count ? waiting[t + 1].Joined : joined.Count;
            for (int i = first; i < joinedEnd; i++)
            {
                if (HasRoof)
                    sketch.LayOver(roof, joined[i], waiting[t].Index);
                // A box where the effects moved only what no one sees is not sent.
                if (sketch.Give(pixels!, joined[i]))
                    damage.NoteChanged(joined[i]);
            }
        }
        waiting.Clear();
        joined.Clear();
    }

    void DrawClipped(SKCanvas canvas, SKRectI clip, Graphic graphic, in DisplayList.State state)
    {
        int outside = canvas.Save();
        canvas.ClipRect(clip);
        ApplyClips(state.Clip);
        Enter(graphic.Node, state.ToCanvas, state.Opacity);
        DrawGuarded(graphic);
        canvas.RestoreToCount(outside);
    }

    /// <summary>
    /// Joins the stirred parts of the tile, from <paramref name="start"/> on, that overlap or touch into their box, until
    /// none do. The floor is laid again and sent in each box, wherever parts of it lie: fewer are sent, a particle's place
    /// before and after is copied but once, and a picture copied into each is copied but once into each pixel. Returns
    /// the pixels of the boxes, summed.
    /// </summary>
    int JoinStirred(int start)
    {
        bool hasJoined;
        do
        {
            hasJoined = false;
            for (int i = start; i < joined.Count; i++)
            {
                for (int j = joined.Count - 1; j > i; j--)
                {
                    if (!SKRectI.Inflate(joined[i], 1, 1).IntersectsWith(joined[j]))
                        continue;
                    joined[i] = SKRectI.Union(joined[i], joined[j]);
                    joined.RemoveAt(j);
                    hasJoined = true;
                }
            }
        }
        while (hasJoined);
        int pixels = 0;
        for (int i = start; i < joined.Count; i++)
            pixels += joined[i].Width * joined[i].Height;
        return pixels;
    }

    /// <summary>
    /// Makes, with a floor, the room that drawing only the effects needs, so that the first steady frame to do so
    /// allocates nothing.
    /// </summary>
    void PrepareForEffects(SKPixmap pixels, int end)
    {
        MakeRoomToChoose(end);
        sketch.Prepare(pixels);
        waiting.EnsureCapacity(damage.Columns);
    }

    /// <summary>
    /// Room to choose among as many graphics as the list holds room for, in every tile of a row, so that a graphic
    /// added to a list with room to spare, as when a bird flies in, allocates nothing here either.
    /// </summary>
    void MakeRoomToChoose(int end)
    {
        if (chosenStride >= end && isChosen.Length >= chosenStride * damage.Columns)
            return;
        chosenStride = Math.Max(end, list.Capacity);
        isChosen = new bool[chosenStride * damage.Columns];
        isChosenInRow = new bool[chosenStride];
        chosenInRow.EnsureCapacity(chosenStride);
    }

    /// <summary>Adds the parts of the tile where particles that are seen lie or lay to the joined ones, as they are.</summary>
    void FindStirred(SKRectI tile)
    {
        foreach (var (area, isHidden) in damage.EffectPieces)
        {
            if (!isHidden && area.IntersectsWith(tile))
                joined.Add(SKRectI.Intersect(area, tile));
        }
    }

    /// <summary>
    /// Chooses the effects, and every other graphic between the floor and the roof that reaches a box of the tile's
    /// stirred parts, from <paramref name="first"/> on among the joined ones. The roof is laid over them as it stands.
    /// </summary>
    void ChooseWhatReachesStirred(SKRectI tile, int floorEnd, int end, int first)
    {
        var entries = list.Entries;
        var areas = damage.Areas;
        var chosen = isChosen.AsSpan(waiting.Count * chosenStride, end - floorEnd);
        var boxes = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(joined)[first..];
        for (int i = floorEnd; i < end; i++)
        {
            bool isChosenHere = areas[i].IntersectsWith(tile)
                && (entries[i].Graphic is Emitter { Loops: true } || Touches(boxes, areas[i]));
            chosen[i - floorEnd] = isChosenHere;
            if (isChosenHere && !isChosenInRow[i - floorEnd])
            {
                isChosenInRow[i - floorEnd] = true;
                chosenInRow.Add(i - floorEnd);
            }
        }
    }

    /// <summary>Whether any of the rectangles meets the other.</summary>
    internal static bool Touches(ReadOnlySpan<SKRectI> rects, SKRectI rect)
    {
        foreach (var other in rects)
        {
            if (other.IntersectsWith(rect))
                return true;
        }
        return false;
    }

    readonly record struct WaitingTile(SKRectI Tile, int Joined, int Index);
}
