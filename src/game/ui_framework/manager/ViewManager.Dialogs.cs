namespace Moxlen.UI;

// The stack of dialogs. A dialog is found by its instance name, such as "Shop_1", never by its template's.
public partial class ViewManager
{
    readonly List<PopupViewGroup> dialogList = [];

    /// <summary>Opens a modal dialog. It is returned at once and enters on the following frames.</summary>
    public DialogView PopupDialog(string tmplName, string? effectTag = null, object? args = null)
    {
        var view = AddBlockingView<DialogView>(popupLayer, nameof(ViewType.Dialog), tmplName);
        var group = AddGroup(dialogList, view, PopupSortingLayer.Dialog, isModal: true);
        SetupModalOverlay();
        SortPopupViews(sortDialogOverlay: true);
        Load(view, args, FinishPopup(dialogList, group, effectTag));
        return view;
    }

    public DialogView PopupDialogNormalEffect(string tmplName, object? args = null) => PopupDialog(tmplName, EnterTag, args);

    public void CloseDialog(string dlgName, string? effectTag = null) => DoCloseDialog(GroupOf(dialogList, dlgName), effectTag);

    public void CloseDialog(UIView dlgView, string? effectTag = null) => DoCloseDialog(GroupOf(dialogList, dlgView), effectTag);

    public void CloseDialogNormalEffect(string dlgName) => CloseDialog(dlgName, ExitTag);

    public void CloseDialogNormalEffect(UIView dlgView) => CloseDialog(dlgView, ExitTag);

    public void CloseTopDialog(string? effectTag = null) => DoCloseDialog(dialogList.LastOrDefault(), effectTag);

    public void CloseAllDialog() => dialogList.ForEach(group => DoCloseDialog(group, effectTag: null));

    public DialogView? GetDialog(int index) => dialogList.ElementAtOrDefault(index)?.view as DialogView;

    public DialogView? GetDialog(string dlgName) => GroupOf(dialogList, dlgName)?.view as DialogView;

    public DialogView? GetTopDialog() => GetDialog(dialogList.Count - 1);

    /// <summary>Dialogs count until their close has ended.</summary>
    public int GetDialogCount() => dialogList.Count;

    public bool IsDialogOpening() => dialogList.Exists(group => group.isOpening);

    /// <summary>The current screen, then the dialogs from the bottom up.</summary>
    public UIView[] GetCurrViews() => [.. dialogList.Select(UIView? (group) => group.view).Prepend(currentScreen).OfType<UIView>()];

    public UIView? GetCurrScreenOrDialog() => dialogList.Count > 0 ? GetTopDialog() : currentScreen;

    bool IsDialogClosing() => dialogList.Exists(group => group.isClosing);

    void DoCloseDialog(PopupViewGroup? group, string? effectTag)
    {
        if (BeginClose(dialogList, group, effectTag))
            SetDisable();
    }
}
