namespace Moxlen.UI;

// What dialogs and heads-up views share: their order, and the steps by which they open and close.
public partial class ViewManager
{
    /// <summary>The new group goes behind those of its own sorting order.</summary>
    PopupViewGroup AddGroup(List<PopupViewGroup> list, UIView view, PopupSortingLayer layer, bool isModal, string? effectTag)
    {
        var group = new PopupViewGroup(view, isModal, ViewTemplateOf(view)?.sortingOrder ?? 0, effectTag);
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
    void BeginEnter(List<PopupViewGroup> list, PopupViewGroup group, Func<PopupViewGroup, IEnumerator<Wait>> next)
    {
        if (!list.Contains(group))
            return;
        group.view.OnEnterBegin();
        group.view.alpha = 1;
        PlayEffect(group.view, group.openEffectTag, () => Run(next(group)));
    }

    /// <summary>False when the popup has been closed meanwhile.</summary>
    static bool EndEnter(List<PopupViewGroup> list, PopupViewGroup group)
    {
        if (!list.Contains(group))
            return false;
        group.view.OnEnterEnd();
        group.isOpening = false;
        return true;
    }

    /// <summary>None when there is no group at the index, or it is closing already.</summary>
    static PopupViewGroup? MarkClosing(List<PopupViewGroup> list, int index, string? effectTag)
    {
        if (list.ElementAtOrDefault(index) is not { isClosing: false } group)
            return null;
        group.closeEffectTag = effectTag;
        group.isClosing = true;
        return group;
    }

    void BeginExit(PopupViewGroup group, Func<PopupViewGroup, IEnumerator<Wait>> next)
    {
        group.view.OnExitBegin();
        PlayEffect(group.view, group.closeEffectTag, () => Run(next(group)));
    }

    IEnumerator<Wait> EndExit(PopupViewGroup group)
    {
        yield return Wait.Frame;
        group.view.OnExitEnd();
        yield return Wait.Frame;
        CloseView(group.view);
        group.isClosing = false;
    }
}
