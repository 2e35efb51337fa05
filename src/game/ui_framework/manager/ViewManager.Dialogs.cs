namespace Moxlen.UI;

// The stack of dialogs. A dialog is found by its instance name, such as "Shop_1", never by its template's.
public partial class ViewManager
{
    readonly List<PopupViewGroup> dialogList = [];

    /// <summary>Opens a modal dialog. It is returned at once and enters on the following frames.</summary>
    public DialogView PopupDialog(string tmplName, string? effectTag = null, object? args = null) =>
        DoPopupDialog(tmplName, modal: true, effectTag, args);

    public DialogView PopupDialogNormalEffect(string tmplName, object? args = null) => PopupDialog(tmplName, EnterTag, args);

    public void CloseDialog(string dlgName, string? effectTag = null) => DoCloseDialog(DialogIndexOf(dlgName), effectTag);

    public void CloseDialog(UIView dlgView, string? effectTag = null) => DoCloseDialog(DialogIndexOf(dlgView), effectTag);

    public void CloseDialogNormalEffect(string dlgName) => CloseDialog(dlgName, ExitTag);

    public void CloseDialogNormalEffect(UIView dlgView) => CloseDialog(dlgView, ExitTag);

    public void CloseTopDialog(string? effectTag = null) => DoCloseDialog(dialogList.Count - 1, effectTag);

    /// <summary>Closing groups stay in the list until their close has ended, so every index is reached.</summary>
    public void CloseAllDialog()
    {
        for (int index = 0, count = dialogList.Count; index < count; index++)
            DoCloseDialog(index, effectTag: null);
    }

    public DialogView? GetDialog(int index) => dialogList.ElementAtOrDefault(index)?.view as DialogView;

    public DialogView? GetDialog(string dlgName) => GetDialog(DialogIndexOf(dlgName));

    public DialogView? GetTopDialog() => GetDialog(dialogList.Count - 1);

    /// <summary>Dialogs count until their close has ended.</summary>
    public int GetDialogCount() => dialogList.Count;

    public bool IsDialogOpening() => dialogList.Exists(group => group.isOpening);

    /// <summary>The current screen, then the dialogs from the bottom up.</summary>
    public UIView[] GetCurrViews() =>
        [.. dialogList.Select(UIView? (group) => group.view).Prepend(currentScreen).OfType<UIView>()];

    public UIView? GetCurrScreenOrDialog() => dialogList.Count > 0 ? GetTopDialog() : currentScreen;

    bool IsDialogClosing() => dialogList.Exists(group => group.isClosing);

    int DialogIndexOf(string name) => dialogList.FindIndex(group => group.key == name);

    int DialogIndexOf(UIView view) => dialogList.FindIndex(group => group.view == view);

    DialogView DoPopupDialog(string tmplName, bool modal, string? effectTag, object? args)
    {
        var view = AddBlockingView<DialogView>(popupLayer, nameof(ViewType.Dialog), tmplName);
        var group = AddDialogGroup(view, modal, effectTag);
        SetupModalOverlay();
        SortPopupViews(sortDialogOverlay: true);
        Load(view, args, FinishPopupDialog(group));
        return view;
    }

    void DoCloseDialog(int index, string? effectTag)
    {
        if (MarkClosing(dialogList, index, effectTag) is not { } group)
            return;
        SetDisable();
        Run(FinishCloseDialog(group));
    }

    PopupViewGroup AddDialogGroup(DialogView view, bool modal, string? effectTag) =>
        AddGroup(dialogList, view, PopupSortingLayer.Dialog, modal, effectTag);

    void RemoveDialogGroup(PopupViewGroup group) => dialogList.Remove(group);

    IEnumerator<Wait> FinishPopupDialog(PopupViewGroup group)
    {
        yield return Wait.Frame;
        if (group.overlay != null)
        {
            group.overlay.Enter();
            yield return Wait.Frame;
        }
        BeginEnter(dialogList, group, FinishDialogOpenedAfter);
    }

    IEnumerator<Wait> FinishDialogOpenedAfter(PopupViewGroup group)
    {
        yield return Wait.Frame;
        if (EndEnter(dialogList, group))
            TrySetEnable();
    }

    IEnumerator<Wait> FinishCloseDialog(PopupViewGroup group)
    {
        yield return Wait.Frame;
        yield return Wait.For(HandOverOverlay(group));
        BeginExit(group, FinishDialogClosedAfter);
    }

    IEnumerator<Wait> FinishDialogClosedAfter(PopupViewGroup group)
    {
        yield return Wait.For(EndExit(group));
        RemoveDialogGroup(group);
        SortPopupViews(sortDialogOverlay: true);
        TrySetEnable();
    }
}
