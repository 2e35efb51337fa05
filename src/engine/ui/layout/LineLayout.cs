namespace Moxlen.Engine;

/// <summary>Children side by side, from left to right, each at its own size.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Children one below the other, each at its own size.</summary>
public sealed class ColumnLayout() : LineLayout(Vector2.UnitY);

public abstract class LineLayout(Vector2 along) : Layout
{
    public float Spacing { get; set => SetRule(ref field, value); }

    Vector2 Across => Vector2.One - along;

    protected override Vector2 Measure(List<Node> items)
    {
        var sum = new Vector2(Spacing * Math.Max(items.Count - 1, 0));
        var largest = Vector2.Zero;
        foreach (var item in items)
        {
            sum += item.Size;
            largest = Vector2.Max(largest, item.Size);
        }
        return sum * along + largest * Across;
    }

    protected override void Place(List<Node> items, Vector2 corner, Vector2 size)
    {
        foreach (var item in items)
        {
            Put(item, corner + (size - item.Size) * Across * Align with { Y = 1 - Align.Y });
            corner += (item.Size + new Vector2(Spacing)) * along;
        }
    }
}
