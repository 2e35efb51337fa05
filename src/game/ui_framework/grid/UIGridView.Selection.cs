namespace Moxlen.UI;

// The selection, and the pointer on the item views.
public partial class UIGridView
{
    const string ItemSelectMethodName = "OnItemSelect", ItemDeselectMethodName = "OnItemDeselect";

    /// <summary>While it is off, a press neither selects nor raises <see cref="onItemPointerDown"/>.</summary>
    public bool allowSelectOnPointerDown = true;

    public event Action<GridItem>? onItemPointerDown, onItemPointerClick, onItemPointerEnter, onItemPointerExit;

    /// <summary>Carries <see cref="selectedIndex"/>.</summary>
    public event Action<int>? onSelectChanged;

    /// <summary>In ascending order.</summary>
    public int[] selectedIndices { get; private set; } = [];

    /// <summary>The first selected index, or -1.</summary>
    public int selectedIndex => selectedIndices is [var first, ..] ? first : -1;
    public GridItem? selectedItem => GetItem(selectedIndex);
    public GridItem?[] selectedItems => Array.ConvertAll(selectedIndices, GetItem);

    /// <summary>Switching it off deselects all but the first.</summary>
    public bool allowMultipleSelection
    {
        get;
        set
        {
            field = value;
            foreach (int index in value ? [] : selectedIndices.Skip(1))
                DeselectItem(index);
        }
    }

    // Asked from the selection's side, since finding an item's index takes a walk through the whole collection.
    public bool ItemInSelection(GridItem item) => Array.Exists(selectedIndices, index => GetItem(index) == item);

    public void SelectItem(int index)
    {
        if (GetItem(index) != null && !selectedIndices.Contains(index))
            Select(allowMultipleSelection ? selectedIndices.Append(index).Order() : [index]);
    }

    public void SelectItem(GridItem item) => SelectItem(ItemIndexOf(item));

    public void DeselectItem(int index)
    {
        if (selectedIndices.Contains(index))
            Select(selectedIndices.Except([index]));
    }

    public void DeselectItem(GridItem item) => DeselectItem(ItemIndexOf(item));

    /// <summary>Tells every item view whether it is selected.</summary>
    public void UpdateSelection()
    {
        foreach (var item in shownItems)
            ItemToView(item)?.Node.Call(ItemInSelection(item) ? ItemSelectMethodName : ItemDeselectMethodName);
    }

    void Select(IEnumerable<int> indices)
    {
        selectedIndices = [.. indices];
        UpdateSelection();
        onSelectChanged?.Invoke(selectedIndex);
    }

    void FollowWithSelection(ListChangedKind kind, int changed)
    {
        if (selectedIndices is not [.., var last] || last < changed)
            return;
        selectedIndices = kind switch
        {
            ListChangedKind.Clear => [],
            ListChangedKind.Remove => [.. selectedIndices.Except([changed]).Select(index => index > changed ? index - 1 : index)],
            _ => [.. selectedIndices.Select(index => index >= changed ? index + 1 : index)],
        };
        onSelectChanged?.Invoke(selectedIndex);
    }

    // A removed view is switched off at once and hears no pointer, so nothing has to be unhooked.
    void ListenToPointer(UIGridItemViewBase view)
    {
        view.onPointerDown += (_, item) => Pass(item, OnItemViewPressed);
        view.onPointerClick += (_, item) => Pass(item, onItemPointerClick);
        view.onPointerEnter += (_, item) => Pass(item, onItemPointerEnter);
        view.onPointerExit += (_, item) => Pass(item, onItemPointerExit);

        static void Pass(GridItem? item, Action<GridItem>? listener)
        {
            if (item != null)
                listener?.Invoke(item);
        }
    }

    void OnItemViewPressed(GridItem item)
    {
        if (!allowSelectOnPointerDown)
            return;
        if (allowMultipleSelection && ItemInSelection(item))
            DeselectItem(item);
        else
            SelectItem(item);
        onItemPointerDown?.Invoke(item);
    }
}
