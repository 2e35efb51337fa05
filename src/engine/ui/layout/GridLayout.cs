namespace Moxlen.Engine;

/// <summary>Children in equal cells, from the top left: row by row or, given <see cref="Rows"/>, column by column.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set => SetRule(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => SetRule(ref field, value); }

    /// <summary>At 0, as many as fit.</summary>
    public int Columns { get; set => SetRule(ref field, value); }

    /// <summary>Above 0, this counts in place of <see cref="Columns"/>.</summary>
    public int Rows { get; set => SetRule(ref field, value); }

    Vector2 Pitch => CellSize + Spacing;

    int ColumnCount => Columns > 0 ? Columns : Math.Max((int)((Node.Width - Padding.Total.X + Spacing.X + 0.01f) / Pitch.X), 1);

    /// <summary>The cells in a row, or in a column when those are filled first.</summary>
    int LineLength => Rows > 0 ? Rows : ColumnCount;

    protected override Vector2 Measure(List<Node> items) => items.Count == 0
        ? default
        : Cell(Math.Min(items.Count, LineLength), (items.Count + LineLength - 1) / LineLength) * Pitch - Spacing;

    protected override void Place(List<Node> items, Vector2 corner, Vector2 size)
    {
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Size = CellSize;
            Put(items[i], corner + Cell(i % LineLength, i / LineLength) * Pitch);
        }
    }

    Vector2 Cell(int place, int line) => Rows > 0 ? new(line, place) : new(place, line);
}
