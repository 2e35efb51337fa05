namespace Moxlen.UI;

// Making, placing and removing the item views. A view is never reused for another item.
public partial class UIGridView
{
    const string ItemCommitDataMethodName = "OnCommitData";

    readonly Dictionary<GridItem, UIGridItemViewBase> inViewItemObjectDict = [];
    GridItem[] shownItems = [];

    /// <summary>The item's view has been made, and is about to get its data.</summary>
    public event Action<GridItem>? onItemCommit;

    /// <summary>The item's view has been hidden, and is about to be destroyed.</summary>
    public event Action<GridItem>? onItemRemoveFromView;

    public IReadOnlyList<GridItem> inViewItems => shownItems;

    public UIGridItemViewBase? ItemToView(GridItem item) => inViewItemObjectDict.GetValueOrDefault(item);

    void UpdateNow()
    {
        requestUpdateItems = false;
        ResizeContent();
        UpdateItems();
        if (!requestPosScrollRect)
            return;
        SetScrollRectEnabled();
        scrollRect?.NormalisedPosition = normalizedPosition;
        requestPosScrollRect = false;
    }

    void UpdateItems()
    {
        inView = CalcInViewItems();
        SetViewsSize();
        if (!ShowsTheItemsInView())
            ReplaceItemViews([.. inViewItemIndices.Select(index => (dataCollection[index], SizeOfItem(index)))]);
        if (IsGridLayout)
            UpdateFullInView();
    }

    bool ShowsTheItemsInView()
    {
        bool isSame = shownItems.Length == inView.Count;
        for (int i = 0; isSame && i < shownItems.Length; i++)
            isSame = shownItems[i] == dataCollection[inView.Start + i];
        return isSame;
    }

    Vector2 SizeOfItem(int index) => HasMeasuredLines ? itemSize with { Y = LineLength(index) } : itemSize;

    /// <summary>The item panel covers the lines in view, and no more.</summary>
    void SetViewsSize()
    {
        int axis = ScrollAxis, firstLine = inView.Start / ItemsPerLine;
        var block = BlockSize(firstLine, LinesFor(inView.Count));
        // While the content scrolls the panel has no room to spare, or the alignment would push the items off their places.
        float length = Travel[axis] > 0 ? block[axis] : Math.Max(block[axis], ViewportSize[axis]);
        itemPanel.Size = (IsGridLayout ? block : ViewportSize).WithElement(axis, length);
        itemPanel.Position = axis == AxisX ? new(Span(0, firstLine), 0) : new(0, -Span(0, firstLine));
    }

    // The items are fixed beforehand, since a listener may change the collection.
    void ReplaceItemViews((GridItem Item, Vector2 Size)[] wanted)
    {
        GridItem[] items = [.. wanted.Select(entry => entry.Item)];
        foreach (var gone in shownItems.Except(items))
            RemoveItemView(gone);
        foreach (var (item, size) in wanted)
            (ItemToView(item) ?? CreateItemView(item, size)).Node.MoveToFront();
        shownItems = items;
        UpdateSelection();
    }

    UIGridItemViewBase CreateItemView(GridItem item, Vector2 size)
    {
        var view = inViewItemObjectDict[item] = NewItemView($"_{item.caption}");
        var element = view.Node.Get<LayoutElement>() ?? view.Node.Add(new LayoutElement { minSize = size });
        itemPanel.Attach(SetDefaultTransfrom(view.Node));
        ListenToPointer(view);
        onItemCommit?.Invoke(item);
        view.Node.Call(ItemCommitDataMethodName, item);
        view.Node.Size = element.minSize;
        return view;
    }

    void RemoveItemView(GridItem item)
    {
        var view = inViewItemObjectDict[item];
        view.Node.Active = false;
        onItemRemoveFromView?.Invoke(item);
        view.Node.Destroy();
        inViewItemObjectDict.Remove(item);
    }
}
