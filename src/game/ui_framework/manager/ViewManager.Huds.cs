namespace Moxlen.UI;

// Heads-up views lie above every dialog, and never disable the manager. They too are found by instance name.
public partial class ViewManager
{
    readonly List<PopupViewGroup> hudList = [];

    public HudView AddHud(string tmplName, string? effectTag = null, object? args = null)
    {
        var view = AddViewToLayer<HudView>(popupLayer, nameof(ViewType.Hud), tmplName, initAlpha: 0);
        var group = AddGroup(hudList, view, PopupSortingLayer.Hud, isModal: false);
        SortPopupViews(sortDialogOverlay: false);
        Load(view, args, FinishPopup(hudList, group, effectTag));
        return view;
    }

    public HudView AddHudNormalEffect(string tmplName, object? args = null) => AddHud(tmplName, EnterTag, args);

    public void RemoveHud(string viewName, string? effectTag = null) => BeginClose(hudList, GroupOf(hudList, viewName), effectTag);

    public void RemoveHud(UIView view, string? effectTag = null) => BeginClose(hudList, GroupOf(hudList, view), effectTag);

    public HudView? GetHud(int index) => hudList.ElementAtOrDefault(index)?.view as HudView;

    public HudView? GetHud(string hudName) => GroupOf(hudList, hudName)?.view as HudView;

    public HudView? GetTopHud() => GetHud(hudList.Count - 1);

    public int GetHudCount() => hudList.Count;
}
