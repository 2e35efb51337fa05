namespace Moxlen.UI;

// Heads-up views lie above every dialog, and never disable the manager. They too are found by instance name.
public partial class ViewManager
{
    readonly List<PopupViewGroup> hudList = [];

    public HudView AddHud(string tmplName, string? effectTag = null, object? args = null) =>
        DoPopupHud(tmplName, effectTag, args);

    public HudView AddHudNormalEffect(string tmplName, object? args = null) => AddHud(tmplName, EnterTag, args);

    public void RemoveHud(string viewName, string? effectTag = null) => DoCloseHud(HudIndexOf(viewName), effectTag);

    public void RemoveHud(UIView view, string? effectTag = null) => DoCloseHud(HudIndexOf(view), effectTag);

    public HudView? GetHud(int index) => hudList.ElementAtOrDefault(index)?.view as HudView;

    public HudView? GetHud(string hudName) => GetHud(HudIndexOf(hudName));

    public HudView? GetTopHud() => GetHud(hudList.Count - 1);

    public int GetHudCount() => hudList.Count;

    int HudIndexOf(string name) => hudList.FindIndex(group => group.key == name);

    int HudIndexOf(UIView view) => hudList.FindIndex(group => group.view == view);

    HudView DoPopupHud(string tmplName, string? effectTag, object? args)
    {
        var view = AddViewToLayer<HudView>(popupLayer, nameof(ViewType.Hud), tmplName, initAlpha: 0);
        var group = AddHudGroup(view, effectTag);
        SortPopupViews(sortDialogOverlay: false);
        Load(view, args, FinishPopupHud(group));
        return view;
    }

    void DoCloseHud(int index, string? effectTag)
    {
        if (MarkClosing(hudList, index, effectTag) is { } group)
            Run(FinishCloseHud(group));
    }

    PopupViewGroup AddHudGroup(HudView view, string? effectTag) =>
        AddGroup(hudList, view, PopupSortingLayer.Hud, isModal: false, effectTag);

    void RemoveHudGroup(PopupViewGroup group) => hudList.Remove(group);

    IEnumerator<Wait> FinishPopupHud(PopupViewGroup group)
    {
        yield return Wait.Frame;
        BeginEnter(hudList, group, FinishHudOpenedAfter);
    }

    IEnumerator<Wait> FinishHudOpenedAfter(PopupViewGroup group)
    {
        yield return Wait.Frame;
        EndEnter(hudList, group);
    }

    IEnumerator<Wait> FinishCloseHud(PopupViewGroup group)
    {
        yield return Wait.Frame;
        BeginExit(group, FinishHudClosedAfter);
    }

    IEnumerator<Wait> FinishHudClosedAfter(PopupViewGroup group)
    {
        yield return Wait.For(EndExit(group));
        RemoveHudGroup(group);
        SortPopupViews(sortDialogOverlay: false);
    }
}
