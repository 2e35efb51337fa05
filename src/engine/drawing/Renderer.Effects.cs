using SkiaSharp;

namespace Moxlen.Engine;

public sealed partial class Renderer
{
    readonly List<SKRectI> stirred = [], joined = [];
    readonly Sketch sketch = new();
    bool[] isChosen = [];

    /// <summary>
    /// In a tile where only the effects that go on by themselves moved, over a floor that holds, only the places where
    /// their particles lie or lay can change: there the floor is laid again, and the effects and whatever else reaches
    /// those places are drawn. They are drawn on a sketch at the window's own pixel places, since they spill over the
    /// rest of the tile, which the window keeps as the last frame left it. Particles hidden under a solid graphic change
    /// nothing. False, having drawn nothing, where the particles cover so much of the tile that drawing it whole over
    /// its floor costs less, as under a beam of light across it.
    /// </summary>
    bool DrawsOnlyTheEffects(SKPixmap pixels, SKRectI tile, int floorEnd, int end)
    {
        if (FindStirred(tile) > tile.Width * tile.Height / 2)
            return false;
        if (stirred.Count == 0)
            return true;
        ChooseWhatReachesStirred(tile, floorEnd, end);
        JoinStirred();
        var canvas = sketch.CanvasFor(pixels, damage.Viewport, tile);
        foreach (var rect in stirred)
            floor.CopyTo(sketch, rect, tile.Top);
        painter.Taken = joined;
        Draw(canvas, damage.Viewport, tile, floorEnd, end, isChosen);
        painter.Taken = null;
        foreach (var rect in stirred)
            sketch.Give(pixels, rect, tile.Top);
        foreach (var rect in joined)
            damage.NoteChanged(rect);
        return true;
    }

    /// <summary>
    /// Joins the stirred parts that overlap or touch into their box, until none do: fewer are sent, and a picture
    /// copied into each is copied but once into each pixel.
    /// </summary>
    void JoinStirred()
    {
        joined.Clear();
        joined.AddRange(stirred);
        bool hasJoined;
        do
        {
            hasJoined = false;
            for (int i = 0; i < joined.Count; i++)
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
    }

    /// <summary>
    /// Makes, with a floor, the room that drawing only the effects needs, so that the first steady frame to do so
    /// allocates nothing.
    /// </summary>
    void PrepareForEffects(SKPixmap pixels, int end)
    {
        MakeRoomToChoose(end);
        sketch.Prepare(pixels, damage.Viewport);
    }

    /// <summary>
    /// Room to choose among as many graphics as the list holds room for, so that a graphic added to a list with room to
    /// spare, as when a bird flies in, allocates nothing here either.
    /// </summary>
    void MakeRoomToChoose(int end)
    {
        if (isChosen.Length < end)
            isChosen = new bool[Math.Max(end, list.Capacity)];
    }

    /// <summary>Lists the parts of the tile where particles that are seen lie or lay, and returns their pixels summed.</summary>
    int FindStirred(SKRectI tile)
    {
        stirred.Clear();
        stirred.EnsureCapacity(damage.MostEffectPieces);
        joined.EnsureCapacity(damage.MostEffectPieces);
        int pixels = 0;
        foreach (var (area, isHidden) in damage.EffectPieces)
        {
            if (isHidden || !area.IntersectsWith(tile))
                continue;
            var part = SKRectI.Intersect(area, tile);
            stirred.Add(part);
            pixels += part.Width * part.Height;
        }
        return pixels;
    }

    /// <summary>Chooses the effects, and every other graphic over the floor that reaches a stirred part.</summary>
    void ChooseWhatReachesStirred(SKRectI tile, int floorEnd, int end)
    {
        MakeRoomToChoose(end);
        var entries = list.Entries;
        var areas = damage.Areas;
        for (int i = floorEnd; i < end; i++)
        {
            isChosen[i] = areas[i].IntersectsWith(tile)
                && (entries[i].Graphic is Emitter { Loops: true } || Touches(stirred, areas[i]));
        }
    }

    static bool Touches(List<SKRectI> rects, SKRectI rect)
    {
        foreach (var other in rects)
        {
            if (other.IntersectsWith(rect))
                return true;
        }
        return false;
    }
}
