namespace Moxlen.UI;

/// <summary>The sorting layers that have a name. Any integer may serve as one.</summary>
public enum PopupSortingLayer { MaskLow = 0, Dialog = 100, Hud = 200, Mask = 300, Effect = 400, Loading = 500, Message = 600 }

/// <summary>
/// Orders the children of one node: first those that are not registered, then the others by sorting layer and order.
/// Equals keep their places in their layer's list.
/// </summary>
public sealed class PopupSorter(Node container)
{
    readonly SortedDictionary<int, List<PopupItem>> layers = [];

    public void RegisterChild(Node target, PopupSortingLayer sortingLayer, int order = 0) =>
        RegisterChild(target, (int)sortingLayer, order);

    /// <summary>Puts the node under the container. The caller sorts.</summary>
    public void RegisterChild(Node target, int sortingLayer, int order = 0)
    {
        if (!layers.TryGetValue(sortingLayer, out var layer))
            layers[sortingLayer] = layer = [];
        var item = GetPopupItem(target) ?? new PopupItem(target) { oldParent = target.Parent };
        if (item.layer != layer)
        {
            item.layer.Remove(item);
            item.layer = layer;
            layer.Add(item);
        }
        item.order = order;
        if (target.Parent != container)
            target.SetParent(container, keepWorldPose: true);
    }

    public void UnregisterChild(Node target)
    {
        if (GetPopupItem(target) is { } item)
            item.layer.Remove(item);
    }

    /// <summary>Puts the node back, once, under the parent that it had before it was registered.</summary>
    public void RestoreChild(Node target)
    {
        if (GetPopupItem(target) is not { oldParent: { IsDestroyed: false } parent } item)
            return;
        target.SetParent(parent, keepWorldPose: true);
        item.oldParent = null;
    }

    public void SetSortingOrder(Node target, int order) => GetPopupItem(target)?.order = order;

    public void SetSortingOrders(Node[] targets, int[] orders)
    {
        foreach (var (target, order) in targets.Zip(orders))
            SetSortingOrder(target, order);
    }

    /// <summary>The node's place in its layer's list; -1 when it is not registered.</summary>
    public int LayerNaturalIndexOf(Node target) => GetPopupItem(target) is { } item ? item.layer.IndexOf(item) : -1;

    /// <summary>The index counts in the list as it is once the node has been taken out.</summary>
    public void SetLayerNaturalIndex(Node target, int newIndex)
    {
        if (GetPopupItem(target) is not { } item)
            return;
        item.layer.Remove(item);
        item.layer.Insert(Math.Clamp(newIndex, 0, item.layer.Count), item);
    }

    public int GetChildCount(PopupSortingLayer sortingLayer) => GetChildCount((int)sortingLayer);

    public int GetChildCount(int sortingLayer) => layers.GetValueOrDefault(sortingLayer)?.Count ?? 0;

    /// <summary>Also drops the nodes that were destroyed or have left the container.</summary>
    public void Sort()
    {
        foreach (var layer in layers.Values)
        {
            var sorted = layer.Where(item => item.node.Parent == container).OrderBy(item => item.order).ToList();
            layer.Clear();
            layer.AddRange(sorted);
            sorted.ForEach(item => item.node.MoveToFront());
        }
    }

    PopupItem? GetPopupItem(Node target) =>
        target.IsDestroyed ? null : layers.Values.SelectMany(layer => layer).FirstOrDefault(item => item.node == target);

    sealed class PopupItem(Node node)
    {
        public readonly Node node = node;
        public List<PopupItem> layer = [];
        public int order;
        public Node? oldParent;
    }
}
