namespace Moxlen.Engine;

/// <summary>Places the node's active children, before the frame is drawn and only when something has changed.</summary>
public abstract class Layout : Component, IArranger
{
    readonly List<Node> items = [];

    public Padding Padding { get; set => SetRule(ref field, value); }

    /// <summary>Where the children stand when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => SetRule(ref field, value); } = Anchor.Centre;

    /// <summary>The node is kept as wide as its content.</summary>
    public bool FitsWidth { get; set => SetRule(ref field, value); }

    /// <summary>The node is kept as high as its content.</summary>
    public bool FitsHeight { get; set => SetRule(ref field, value); }

    /// <summary>The size that the children need, with the padding.</summary>
    public Vector2 PreferredSize => Measure(Items()) + Padding.Total;

    public void MarkDirty()
    {
        if (IsLive)
            Node.Runtime.Layouts.Add(this);
    }

    void IArranger.Arrange()
    {
        var content = Measure(Items());
        if (FitsWidth)
            Node.Width = content.X + Padding.Total.X;
        if (FitsHeight)
            Node.Height = content.Y + Padding.Total.Y;

        var room = Node.Size - Padding.Total;
        var spare = (room - content) * Align with { Y = 1 - Align.Y };
        Place(items, new Vector2(Padding.Left, Padding.Top) + spare, content);
    }

    protected abstract Vector2 Measure(List<Node> items);

    /// <summary>
    /// Places the items in a block of <paramref name="size"/> whose top left corner is <paramref name="corner"/>.
    /// </summary>
    protected abstract void Place(List<Node> items, Vector2 corner, Vector2 size);

    /// <summary>Puts an item's top left corner that far right of, and below, the node's.</summary>
    protected static void Put(Node item, Vector2 corner)
    {
        var size = item.Size;
        if (item.AnchorMin != Anchor.TopLeft || item.AnchorMax != Anchor.TopLeft)
        {
            item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
            item.Size = size;
        }
        item.Position = new(corner.X + size.X * item.Pivot.X, -corner.Y - size.Y * (1 - item.Pivot.Y));
    }

    protected void SetRule<T>(ref T field, T value)
    {
        field = value;
        MarkDirty();
    }

    protected override void OnSwitchedOn() => MarkDirty();

    protected internal override void OnResized() => MarkDirty();

    List<Node> Items()
    {
        items.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child.Active && child.Get<Floating>() == null)
                items.Add(child);
        }
        return items;
    }
}

/// <summary>Keeps a node out of its parent's layout.</summary>
public sealed class Floating : Component
{
    protected override void OnCreated() => Node.Parent?.Get<Layout>()?.MarkDirty();

    protected override void OnDestroyed() => Node.Parent?.Get<Layout>()?.MarkDirty();
}

public readonly record struct Padding(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Padding All(float units) => new(units, units, units, units);

    public static Padding Sides(float units) => new(Left: units, Right: units);
}
