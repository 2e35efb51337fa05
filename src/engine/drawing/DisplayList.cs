using System.Runtime.InteropServices;

namespace Moxlen.Engine;

/// <summary>
/// The live graphics of a tree from back to front, each with what it inherits. Drawing and the pointer both read it.
/// </summary>
sealed class DisplayList
{
    public const int NoClip = -1;

    /// <summary>Past this many orders in one tree, the entries are sorted by comparing them.</summary>
    const int MostOrdersSorted = 8;

    readonly List<Clip> clips = [];
    List<Entry> entries = [];
    List<Entry> sorted = [];
    Node? skipped;
    bool isOutOfOrder;

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    /// <summary>The entries that it holds room for.</summary>
    public int Capacity => entries.Capacity;

    public ReadOnlySpan<Clip> Clips => CollectionsMarshal.AsSpan(clips);

    /// <summary>Leaves out the entries before that place in the order, as though they had not been gathered.</summary>
    public void DropBefore(int first) => entries.RemoveRange(0, first);

    public void Gather(Node root, Node? without = null)
    {
        entries.Clear();
        clips.Clear();
        (skipped, isOutOfOrder) = (without, false);
        Visit(root, new State(root.Parent?.ToCanvas ?? Matrix3x2.Identity, Opacity: 1, TakesPointer: true, Order: 0, NoClip),
            Unclipped);
        if (isOutOfOrder)
            SortByOrder();
    }

    /// <summary>
    /// Puts the entries in the order of their sorting, and in the order of the tree within each. A tree has only a few
    /// orders, so this takes the entries of each in one pass, where comparing them all anew in every frame would cost
    /// several times as much.
    /// </summary>
    void SortByOrder()
    {
        Span<int> orders = stackalloc int[MostOrdersSorted];
        int count = 0;
        foreach (ref readonly var entry in Entries)
        {
            int order = entry.State.Order;
            if (orders[..count].Contains(order))
                continue;
            if (count == MostOrdersSorted)
            {
                entries.Sort(static (a, b) => (a.State.Order, a.Index).CompareTo((b.State.Order, b.Index)));
                return;
            }
            orders[count++] = order;
        }
        orders[..count].Sort();
        sorted.Clear();
        sorted.EnsureCapacity(entries.Count);
        foreach (int order in orders[..count])
        {
            foreach (ref readonly var entry in Entries)
            {
                if (entry.State.Order == order)
                    sorted.Add(entry);
            }
        }
        (entries, sorted) = (sorted, entries);

        // What the last frame gathered would otherwise keep its graphics alive, after their screen is gone, until sorted.
        sorted.Clear();
    }

    /// <summary>The front graphic that takes the pointer at a point of the canvas.</summary>
    public Graphic? HitTest(Vector2 point)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var (graphic, state, _) = entries[i];
            if (graphic.TakesPointer && state.TakesPointer && ToLocal(state.ToCanvas, point) is { } local
                && graphic.Contains(local) && PassesClips(state.Clip, point))
                return graphic;
        }
        return null;
    }

    static Vector2? ToLocal(Matrix3x2 toCanvas, Vector2 point) =>
        Matrix3x2.Invert(toCanvas, out var inverse) ? Vector2.Transform(point, inverse) : null;

    bool PassesClips(int index, Vector2 point)
    {
        if (index == NoClip)
            return true;
        var (mask, toCanvas, outer) = clips[index];
        bool isInside = ToLocal(toCanvas, point) is { } local && mask.Node.Rect.Contains(local);
        return isInside != mask.Inverted && PassesClips(outer, point);
    }

    /// <summary>A box around all that the canvas may show, for a tree under no mask.</summary>
    static readonly Rect Unclipped = Rect.Around(Vector2.Zero, new Vector2(float.MaxValue));

    /// <param name="seen">A box, in canvas units, around what the masks above the node let through.</param>
    void Visit(Node node, State state, Rect seen)
    {
        if (!node.Active || node == skipped)
            return;
        state.ToCanvas = node.ToParent * state.ToCanvas;

        Mask? mask = null;
        Animator? animator = null;
        foreach (var component in node.ComponentList)
        {
            animator ??= component as Animator;
            if (component is Group { IsLive: true } group)
            {
                state.Opacity = group.Alpha * (group.IgnoresParents ? 1 : state.Opacity);
                state.TakesPointer = group.TakesPointer && (group.IgnoresParents || state.TakesPointer);
            }
            else if (component is Sorting { IsLive: true } sorting)
            {
                state.Order = sorting.Order;
            }
            else if (component is Mask { IsLive: true } found)
            {
                mask = found;
            }
        }
        state.IsPulsed |= animator is { IsPulsing: true };
        AddGraphics(node, state);

        if (mask != null)
        {
            // What a mask holds wholly outside the masks above it can neither be seen nor touched, as a page of a pager
            // out of view: gathering it would cost every frame for nothing.
            if (!mask.Inverted && !IsSeen(mask.Node.Rect.Transformed(state.ToCanvas), ref seen))
                return;
            clips.Add(new Clip(mask, state.ToCanvas, state.Clip));
            state.Clip = clips.Count - 1;
        }
        foreach (var child in node.ChildList)
            Visit(child, state, seen);
    }

    /// <summary>Narrows the box to a mask's; false where nothing of either lies in the other.</summary>
    static bool IsSeen(Rect masked, ref Rect seen)
    {
        if (!masked.Overlaps(seen))
            return false;
        seen = Rect.Between(Vector2.Max(masked.Min, seen.Min), Vector2.Min(masked.Max, seen.Max));
        return true;
    }

    void AddGraphics(Node node, in State state)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is not Graphic { IsLive: true } graphic)
                continue;
            isOutOfOrder |= entries.Count > 0 && Entries[^1].State.Order > state.Order;
            entries.Add(new Entry(graphic, state, entries.Count));
        }
    }

    /// <param name="IsPulsed">Whether an animator on the node or above it plays a pulse, which goes on by itself.</param>
    public record struct State(Matrix3x2 ToCanvas, float Opacity, bool TakesPointer, int Order, int Clip, bool IsPulsed = false);

    public readonly record struct Entry(Graphic Graphic, State State, int Index);

    public readonly record struct Clip(Mask Mask, Matrix3x2 ToCanvas, int Outer);
}
