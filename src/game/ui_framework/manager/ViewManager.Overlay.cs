namespace Moxlen.UI;

// One overlay serves the whole stack. It belongs to the top dialog that is not closing.
public partial class ViewManager
{
    PopupViewGroup? OverlayHolder => dialogList.FindLast(group => group.overlay != null);

    // Closing groups are not counted: a dialog on its way out must never receive the overlay, or it would leave with it.
    IEnumerable<PopupViewGroup> OpenModalDialogGroups => dialogList.Where(group => group is { isModal: true, isClosing: false });

    int GetModalDialogCount() => OpenModalDialogGroups.Count();

    PopupViewGroup? GetModalDialogGroup(int index) => OpenModalDialogGroups.ElementAtOrDefault(index);

    PopupViewGroup? GetTopModalDialogGroup() => GetModalDialogGroup(GetModalDialogCount() - 1);

    void SetupModalOverlay()
    {
        if (GetTopModalDialogGroup() is { } top)
            top.overlay = OverlayHolder?.TakeOverlay() ?? MakeOverlay();
    }

    ModalOverlay MakeOverlay()
    {
        var node = m_ModelOverlayTemplate();
        var overlay = node.Get<ModalOverlay>() ?? node.Add<SolidColorModalOverlay>();
        overlay.SetViewManager(this);
        node.Active = true;
        popupSorter.RegisterChild(popupLayer.Attach(node), PopupSortingLayer.Dialog);
        return overlay;
    }

    /// <summary>Passes a closing group's overlay down the stack. With nobody to take it, it exits, which takes a frame.</summary>
    IEnumerator<Wait> HandOverOverlay(PopupViewGroup closing)
    {
        if (closing.TakeOverlay() is not { } overlay)
            yield break;
        if (GetTopModalDialogGroup() is { } heir)
        {
            heir.overlay = overlay;
            yield break;
        }
        overlay.Exit(gone => popupSorter.UnregisterChild(gone.Node));
        yield return Wait.Frame;
    }

    void PutOverlayBelowItsDialog()
    {
        if (OverlayHolder is not { overlay.Node: { } overlay } holder)
            return;
        popupSorter.SetSortingOrder(overlay, holder.sortingOrder);
        int dialogIndex = popupSorter.LayerNaturalIndexOf(holder.view.Node);
        // Taking the overlay out of the list moves a dialog that stood after it up by one.
        bool standsBefore = popupSorter.LayerNaturalIndexOf(overlay) < dialogIndex;
        popupSorter.SetLayerNaturalIndex(overlay, standsBefore ? dialogIndex - 1 : dialogIndex);
    }
}
