namespace Moxlen.UI;

// The back key goes to the loading bar, else to the top dialog, else to the screen.
public partial class ViewManager
{
    /// <summary>The least real time between two presses that count.</summary>
    public float m_AndroidBackInterval = 0.3f;

    double lastAndroidBackTime;

    protected override void OnUpdate()
    {
        if (!Input.Current.KeyWentDown(Key.Escape) || Input.Current.IsDown)
            return;
        var target = loadingBarShown ? loadingBar : GetCurrScreenOrDialog();
        if (target?.IsInteractable() != true || Clock.RealTime - lastAndroidBackTime < m_AndroidBackInterval)
            return;
        target.Node.Call(nameof(UIView.OnAndroidBack));
        lastAndroidBackTime = Clock.RealTime;
    }
}
