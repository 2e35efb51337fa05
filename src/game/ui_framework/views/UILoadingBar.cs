namespace Moxlen.UI;

/// <summary>
/// Covers the views during a wait. After a while, a click on the <see cref="UIButton"/> of its own node cancels it.
/// </summary>
public class UILoadingBar : UIView
{
    public const float DefaultCancelTime = 8;

    /// <summary>The keys of the map that <see cref="OnLoad"/> takes.</summary>
    public const string CancelTimeKey = "cancelTime", BackCancelsKey = "allowAdrbackCancelDirectly";

    bool cancelled;
    double beginTime;
    float cancelTime = DefaultCancelTime;
    bool allowAdrbackCancelDirectly = true;

    public event Action? onCanceled;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        var map = args as IReadOnlyDictionary<string, object>;
        cancelTime = map?.GetValueOrDefault(CancelTimeKey) as float? ?? cancelTime;
        allowAdrbackCancelDirectly = map?.GetValueOrDefault(BackCancelsKey) as bool? ?? allowAdrbackCancelDirectly;
        (beginTime, cancelled) = (Clock.Time, false);
        Node.Get<UIButton>()?.onClick += OnBtnCloseClick;
    }

    public override void OnUnload()
    {
        base.OnUnload();
        Node.Get<UIButton>()?.onClick -= OnBtnCloseClick;
    }

    public bool IsCancelled() => cancelled;

    public void OnBtnCloseClick(UIButton? button)
    {
        if (cancelTime != 0 && Clock.Time - beginTime >= cancelTime)
            CancelLoading();
    }

    public override void OnAndroidBack()
    {
        if (allowAdrbackCancelDirectly)
            CancelLoading();
        else
            OnBtnCloseClick(null);
    }

    /// <summary>Hides the main manager's bar.</summary>
    public void CancelLoading()
    {
        cancelled = true;
        ViewManager.SetLoadingBar(false);
        onCanceled?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.ToFull();
    }
}
