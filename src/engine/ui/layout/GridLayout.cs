namespace Moxlen.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set => SetRule(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => SetRule(ref field, value); }

    /// <summary>At 0, as many as fit.</summary>
    public int Columns { get; set => SetRule(ref field, value); }

    Vector2 Pitch => CellSize + Spacing;

    int ColumnCount => Columns > 0 ? Columns : Math.Max((int)((Node.Width - Padding.Total.X + Spacing.X + 0.01f) / Pitch.X), 1);

    protected override Vector2 Measure(List<Node> items) => items.Count == 0
        ? default
        : new Vector2(Math.Min(items.Count, ColumnCount), (items.Count + ColumnCount - 1) / ColumnCount) * Pitch - Spacing;

    protected override void Place(List<Node> items, Vector2 corner, Vector2 size)
    {
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Size = CellSize;
            Put(items[i], corner + new Vector2(i % ColumnCount, i / ColumnCount) * Pitch);
        }
    }
}
