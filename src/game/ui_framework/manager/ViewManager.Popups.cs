namespace Moxlen.UI;

// What dialogs and heads-up views share: their order, and the steps by which they open and close.
public partial class ViewManager
{
    static PopupViewGroup? GroupOf(List<PopupViewGroup> list, string name) => list.Find(group => group.key == name);

    static PopupViewGroup? GroupOf(List<PopupViewGroup> list, UIView view) => list.Find(group => group.view == view);

    /// <summary>The new group goes behind those of its own sorting order.</summary>
    PopupViewGroup AddGroup(List<PopupViewGroup> list, UIView view, PopupSortingLayer layer, bool isModal)
    {
        var group = new PopupViewGroup(view, isModal, ViewTemplateOf(view)?.sortingOrder ?? 0);
        popupSorter.RegisterChild(view.Node, layer, group.sortingOrder);
        list.Insert(list.FindLastIndex(other => other.sortingOrder <= group.sortingOrder) + 1, group);
        return group;
    }

    void SortPopupViews(bool sortDialogOverlay)
    {
        if (sortDialogOverlay)
            PutOverlayBelowItsDialog();
        popupSorter.Sort();
    }

    // A popup may be closed while it opens. Once its group has left the list, the view is destroyed or another's.
    IEnumerator<Wait> FinishPopup(List<PopupViewGroup> list, PopupViewGroup group, string? effectTag)
    {
        yield return Wait.Frame;
        if (group.overlay != null)
        {
            group.overlay.Enter();
            yield return Wait.Frame;
        }
        if (!list.Contains(group))
            yield break;
        group.view.OnEnterBegin();
        group.view.alpha = 1;
        PlayEffect(group.view, effectTag, () => Run(FinishOpenedAfter(list, group)));
    }

    IEnumerator<Wait> FinishOpenedAfter(List<PopupViewGroup> list, PopupViewGroup group)
    {
        yield return Wait.Frame;
        if (!list.Contains(group))
            yield break;
        group.view.OnEnterEnd();
        group.isOpening = false;
        if (group.isModal)
            TrySetEnable();
    }

    /// <summary>False when there is no such group, or it is closing already.</summary>
    bool BeginClose(List<PopupViewGroup> list, PopupViewGroup? group, string? effectTag)
    {
        if (group is not { isClosing: false })
            return false;
        group.isClosing = true;
        Run(FinishClose(list, group, effectTag));
        return true;
    }

    IEnumerator<Wait> FinishClose(List<PopupViewGroup> list, PopupViewGroup group, string? effectTag)
    {
        yield return Wait.Frame;
        yield return Wait.For(HandOverOverlay(group));
        group.view.OnExitBegin();
        PlayEffect(group.view, effectTag, () => Run(FinishClosedAfter(list, group)));
    }

    IEnumerator<Wait> FinishClosedAfter(List<PopupViewGroup> list, PopupViewGroup group)
    {
        yield return Wait.Frame;
        group.view.OnExitEnd();
        yield return Wait.Frame;
        CloseView(group.view);
        list.Remove(group);
        SortPopupViews(sortDialogOverlay: group.isModal);
        if (group.isModal)
            TrySetEnable();
    }
}
