using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zanth;

/// <summary>
/// Draws all the cells of the screen transition as a faint chequerboard: the cells themselves, or what lies
/// around them.
/// </summary>
public sealed class CellCover : Graphic
{
    /// <summary>A half-grown cell is as round as a letter tile; a full one is square, and closes up to its neighbours.</summary>
    const float Roundness = 0.75f;
    const float ChequerLight = 0.05f;

    public List<Cell> cells = [];
    public bool cutsHoles;

    protected override void Draw(Painter painter)
    {
        DrawCells(painter, Color, parity: 0);
        DrawCells(painter, Color.Lerp(Color, Color.White, ChequerLight), parity: 1);
    }

    void DrawCells(Painter painter, Color color, int parity)
    {
        // Soft edges would let the screen shine through the seams.
        var paint = painter.Fill(color);
        paint.IsAntialias = false;
        // The frame is drawn a tile at a time, and most cells lie outside a tile: a row that lies above or below it,
        // told by its first cell, is passed over whole.
        var clip = painter.Canvas.LocalClipBounds;
        var all = CollectionsMarshal.AsSpan(cells);
        for (int first = 0, end; first < all.Length; first = end)
        {
            end = RowEnd(all, first);
            var row = Painter.Flipped(Rect.Around(all[first].Node.Position, all[first].Node.Size));
            if (row.Top >= clip.Bottom || row.Bottom <= clip.Top)
                continue;
            foreach (var cell in all[first..end])
            {
                if (((cell.X + cell.Y) & 1) == parity)
                    DrawCell(painter.Canvas, paint, cell.Node, clip);
            }
        }
        paint.IsAntialias = true;
    }

    /// <summary>Past the last cell of the row that starts at <paramref name="first"/>: the cells are made row by row.</summary>
    static int RowEnd(ReadOnlySpan<Cell> cells, int first)
    {
        int end = first + 1;
        while (end < cells.Length && cells[end].Y == cells[first].Y)
            end++;
        return end;
    }

    void DrawCell(SKCanvas canvas, SKPaint paint, Node cell, SKRect clip)
    {
        float grown = Math.Min(cell.Scale.X, 1);
        float painted = cutsHoles ? 1 - grown : grown;
        var whole = Painter.Flipped(Rect.Around(cell.Position, cell.Size));
        if (!clip.IntersectsWith(whole))
            return;
        var inner = Painter.Flipped(Rect.Around(cell.Position, cell.Size * grown));
        float radius = cell.Width * grown * (1 - grown) * Roundness;
        if (painted == 1)
            canvas.DrawRect(whole, paint);
        else if (painted > 0 && cutsHoles)
            DrawAround(canvas, paint, whole, inner);
        else if (painted > 0)
            canvas.DrawRoundRect(inner, radius, radius, paint);
    }

    // Holes are square, because four plain rectangles cost far less than a shape with a hole.
    static void DrawAround(SKCanvas canvas, SKPaint paint, SKRect whole, SKRect hole)
    {
        canvas.DrawRect(whole with { Bottom = hole.Top }, paint);
        canvas.DrawRect(whole with { Top = hole.Bottom }, paint);
        canvas.DrawRect(hole with { Left = whole.Left, Right = hole.Left }, paint);
        canvas.DrawRect(hole with { Left = hole.Right, Right = whole.Right }, paint);
    }

    /// <summary>A cell, so many steps from the centre. Its node's scale is how far it has grown.</summary>
    public readonly record struct Cell(Node Node, int X, int Y)
    {
        public int Ring => Math.Max(Math.Abs(X), Math.Abs(Y));
    }
}
