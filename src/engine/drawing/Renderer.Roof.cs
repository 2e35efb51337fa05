using SkiaSharp;

namespace Moxlen.Engine;

public sealed partial class Renderer
{
    /// <summary>The roof of the window's frames, and that of the whole drawings beside them, which keep nothing.</summary>
    readonly Roof roof = new(), drawnRoof = new();

    /// <summary>
    /// Where the roof of the frame being drawn starts in the order, or its end: a frame drawn on a canvas whose pixels are
    /// not at hand, as on the graphics card, has none.
    /// </summary>
    int roofStart;

    bool HasRoof => roofStart < list.Entries.Length;

    /// <summary>Draws the graphics from <paramref name="first"/> up to the roof in a tile, and lays the roof over them.</summary>
    void DrawUnderRoof(SKCanvas canvas, SKPixmap? pixels, SKRectI tile, int first, int index)
    {
        Draw(canvas, damage.Viewport, tile, first, roofStart);
        if (!HasRoof)
            return;
        KeepRoof(pixels!, tile, index);
        roof.LayOver(pixels!, tile, index);
    }

    /// <summary>Draws the window's roof of the tile anew, unless it still holds.</summary>
    void KeepRoof(SKPixmap pixels, SKRectI tile, int index)
    {
        if (damage.IsRoofKept(index))
            return;
        DrawRoof(roof, pixels.Info, damage.Viewport, tile, index, damage.TileCount);
        damage.KeepRoof(index);
    }

    /// <summary>Draws the roof of a tile, or finds that none of it reaches there.</summary>
    void DrawRoof(Roof into, SKImageInfo window, SKRectI viewport, SKRectI tile, int index, int tiles)
    {
        var canvas = into.CanvasFor(window, tiles);
        var areas = damage.Areas;
        bool isEmpty = true;
        for (int i = roofStart; i < list.Entries.Length && isEmpty; i++)
            isEmpty = !areas[i].IntersectsWith(tile);
        into.Clear(tile, index, isEmpty);
        if (isEmpty)
            return;
        Draw(canvas, viewport, tile, roofStart, list.Entries.Length);
        into.Seal(tile, index);
    }

    /// <summary>A tile of a whole drawing on the given pixels, which keeps nothing: the roof is drawn there each time.</summary>
    void DrawWholeTile(SKCanvas canvas, SKPixmap? pixels, SKRectI viewport, SKRectI tile)
    {
        Draw(canvas, viewport, tile, 0, roofStart);
        if (!HasRoof)
            return;
        int columns = (viewport.Width + Damage.TileSide - 1) / Damage.TileSide;
        int rows = (viewport.Height + Damage.TileSide - 1) / Damage.TileSide;
        int index = (tile.Top - viewport.Top) / Damage.TileSide * columns + (tile.Left - viewport.Left) / Damage.TileSide;
        DrawRoof(drawnRoof, pixels!.Info, viewport, tile, index, columns * rows);
        drawnRoof.LayOver(pixels, tile, index);
    }
}
