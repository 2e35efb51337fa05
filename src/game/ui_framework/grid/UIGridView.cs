namespace Moxlen.UI;

/// <summary>
/// A scrolling list or grid of <see cref="GridItem"/>s that has views only for the items in view. Changes only set a flag;
/// the views catch up in the next update. Set the <c>m_</c> fields, call <see cref="Init"/>, then add the items.
/// </summary>
public partial class UIGridView : Component
{
    /// <summary>Without one, the standard item view of <see cref="UISettings"/> is used.</summary>
    public Template? m_ItemTemplate;

    readonly ListCollection<GridItem> dataCollection = [];
    bool viewInited;
    bool requestUpdateItems;

    public Template? itemTemplate { get => m_ItemTemplate; set => m_ItemTemplate = value; }
    public ListCollection<GridItem> DataCollection => dataCollection;
    public int itemCount => dataCollection.Count;
    public Group canvasGroup => field ??= Node.GetAddCanvasGroup();
    public float alpha { get => canvasGroup.Alpha; set => canvasGroup.Alpha = value; }

    public bool interactable
    {
        get => canvasGroup.Interactable;
        set => canvasGroup.Interactable = canvasGroup.TakesPointer = value;
    }

    /// <summary>Builds the view tree. Nothing is shown before this.</summary>
    public void Init(Template? itemTemplate = null)
    {
        m_ItemTemplate = itemTemplate ?? m_ItemTemplate;
        requestUpdateItems = true;
        if (viewInited)
            return;
        InitView();
        if (m_UseMeasuredItemSize)
            itemsMeasuredSize.AddRange(dataCollection.Select(typicalItemView.MeasureSize));
        dataCollection.OnListChanged += OnCollectionChanged;
    }

    /// <summary>Null for an index outside the collection.</summary>
    public GridItem? GetItem(int index) => index >= 0 && index < itemCount ? dataCollection[index] : null;

    public int ItemIndexOf(GridItem item) => dataCollection.IndexOf(item);

    public GridItem AddItem(
        string? caption, Sprite? icon = null, string? desc = null, bool interactable = true,
        Dictionary<string, object?>? args = null)
    {
        var item = GenerateGridItem(caption, icon, desc, interactable, args);
        dataCollection.Add(item);
        return item;
    }

    public GridItem AddItem(int index,
        string? caption, Sprite? icon = null, string? desc = null, bool interactable = true,
        Dictionary<string, object?>? args = null)
    {
        var item = GenerateGridItem(caption, icon, desc, interactable, args);
        dataCollection.Insert(index, item);
        return item;
    }

    /// <summary>Returns a new item of this grid and changes nothing. To change an item, set its properties.</summary>
    public GridItem UpdateItem(
        string? caption, Sprite? icon = null, string? desc = null, bool interactable = true,
        Dictionary<string, object?>? args = null) =>
        GenerateGridItem(caption, icon, desc, interactable, args);

    /// <summary>As without the index.</summary>
    public GridItem UpdateItem(int index,
        string? caption, Sprite? icon = null, string? desc = null, bool interactable = true,
        Dictionary<string, object?>? args = null) =>
        GenerateGridItem(caption, icon, desc, interactable, args);

    public void RemoveItem(GridItem item) => dataCollection.Remove(item);

    public void RemoveItem(int index) => dataCollection.RemoveAt(index);

    public void RemoveAllItems() => dataCollection.Clear();

    protected override void OnUpdate()
    {
        if (!viewInited)
            return;
        if (requestUpdateItems)
            UpdateNow();
        StartQueuedAnimation();
    }

    // A grid that was built outside the tree learns its size when it is attached.
    protected override void OnSwitchedOn() => OnResized();

    protected override void OnResized()
    {
        if (viewInited)
            Remeasure();
    }

    GridItem GenerateGridItem(
        string? caption, Sprite? icon, string? desc, bool interactable, Dictionary<string, object?>? args) =>
        new() { owner = this, caption = caption, icon = icon, desc = desc, interactable = interactable, args = args };

    void OnCollectionChanged(ListChangedKind kind, ListChangedValue<GridItem>? value)
    {
        if (m_UseMeasuredItemSize)
            FollowWithMeasuredSizes(kind, value);
        FollowWithSelection(kind, value?.index ?? 0);
        Remeasure();
    }

    void Remeasure()
    {
        CalcContentSize();
        if (MakeRoomForScrollBars())
            CalcContentSize();
        SetScrollRectEnabled();
        requestUpdateItems = true;
    }
}
