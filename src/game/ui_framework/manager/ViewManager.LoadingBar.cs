namespace Moxlen.UI;

// The loading bar, which covers the views while the host waits for something.
public partial class ViewManager
{
    /// <summary>The bar, whether it is up or pooled. Null until it is first shown.</summary>
    public UILoadingBar? loadingBar { get; private set; }
    public bool loadingBarShown { get; private set; }

    /// <summary>Shows or hides the main manager's bar.</summary>
    public static void SetLoadingBar(
        bool show, float cancelTime = UILoadingBar.DefaultCancelTime, bool allowAndroidBackCancelDirectly = false)
    {
        var manager = MainFor(nameof(SetLoadingBar));
        if (show)
            manager?.ShowLoadingBar(cancelTime, allowAndroidBackCancelDirectly);
        else
            manager?.HideLoadingBar();
    }

    /// <summary>Puts the bar up, or starts the one that is up afresh.</summary>
    /// <param name="cancelTime">Seconds until a click on the bar cancels it; 0 for never.</param>
    public void ShowLoadingBar(float cancelTime = UILoadingBar.DefaultCancelTime, bool allowAndroidBackCancelDirectly = false)
    {
        if (loadingBarShown && loadingBar != null)
            loadingBar.OnUnload();
        else
            loadingBar = AddViewToLayer<UILoadingBar>(popupLayer, LOADINGBAR_TMPL_NAME, LOADINGBAR_TMPL_NAME);
        loadingBar.SetIgnoreParentInteractable(true);
        popupSorter.RegisterChild(loadingBar.Node, PopupSortingLayer.Loading);
        popupSorter.Sort();
        loadingBar.OnLoad(new Dictionary<string, object>
        {
            [UILoadingBar.CancelTimeKey] = cancelTime,
            [UILoadingBar.BackCancelsKey] = allowAndroidBackCancelDirectly,
        });
        loadingBar.alpha = 1;
        loadingBarShown = true;
    }

    public void HideLoadingBar()
    {
        if (loadingBarShown && loadingBar != null)
            CloseView(loadingBar, cache: true);
        loadingBarShown = false;
    }
}
