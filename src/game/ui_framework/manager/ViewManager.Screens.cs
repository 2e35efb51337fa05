namespace Moxlen.UI;

// The one current screen, and the transition to the next.
public partial class ViewManager
{
    ScreenView? nextScreen;

    public ScreenView? currentScreen { get; private set; }

    /// <summary>The screen that the last finished transition replaced. It may since have been pooled or destroyed.</summary>
    public ScreenView? previousScreen { get; private set; }

    /// <summary>Starts the transition to a new screen. It is ignored while another runs.</summary>
    public void GoToScreen(string tmplName, string? enterEffectTag = null, string? exitEffectTag = null, object? args = null)
    {
        if (IsScreenTransiting())
            return;
        nextScreen = AddBlockingView<ScreenView>(screenLayer, nameof(ViewType.Screen), tmplName);
        Load(nextScreen, args, FinishToScreen(nextScreen, enterEffectTag, exitEffectTag));
    }

    public void GoToScreenNormalEffect(string tmplName, object? args = null) => GoToScreen(tmplName, EnterTag, ExitTag, args);

    bool IsScreenTransiting() => nextScreen != null;

    IEnumerator<Wait> FinishToScreen(ScreenView next, string? enterEffectTag, string? exitEffectTag)
    {
        yield return Wait.Frame;
        next.OnEnterBegin();
        currentScreen?.OnExitBegin();
        next.alpha = 1;
        int effectsLeft = 2;
        PlayEffect(next, enterEffectTag, OnEffectEnded);
        PlayEffect(currentScreen, exitEffectTag, OnEffectEnded);

        void OnEffectEnded()
        {
            if (--effectsLeft == 0)
                Run(FinishScreenTransition(next));
        }
    }

    IEnumerator<Wait> FinishScreenTransition(ScreenView next)
    {
        yield return Wait.Frame;
        if (currentScreen is { } old)
        {
            old.OnExitEnd();
            yield return Wait.Frame;
            CloseView(old);
            yield return Wait.Frame;
        }
        next.OnEnterEnd();
        (previousScreen, currentScreen, nextScreen) = (currentScreen, next, null);
        TrySetEnable();
    }
}
