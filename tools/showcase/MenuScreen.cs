/*
 * Turns the menu's clicks into calls on the view manager, so that each part of the framework can
 * be tried from one place.
 */
using Moxlen.UI;

namespace Zanth.Tools;

/// <summary>The showcase's first screen. It is cached, so it counts its loads.</summary>
sealed partial class MenuScreen : ScreenView
{
    public const float CancelSeconds = 2;

    Text status = null!;
    int loads;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        status.Value = $"This is the cached screen {viewName}, load {++loads}.";
    }

    static void OnLoadingCanceled() => ViewManager.ShowMessage("Loading was cancelled");

    void OnBtnGridsClick() => viewManager.GoToScreenNormalEffect(Showcase.Grids);

    void OnBtnScriptsClick() => viewManager.GoToScreenNormalEffect(Showcase.Scripts);

    void OnBtnDimClick() => OpenDialog<SolidColorModalOverlay>();

    void OnBtnBlurClick() => OpenDialog<BlurModalOverlay>();

    void OnBtnHudClick()
    {
        // The topmost heads-up view itself tells whether to add or remove, so no flag here can get
        // out of step.
        if (viewManager.GetTopHud() is { } hud)
            viewManager.RemoveHud(hud, ViewManager.ExitTag);
        else
            viewManager.AddHudNormalEffect(Showcase.Hud);
    }

    void OnBtnToastsClick()
    {
        foreach (string place in (string[])["first", "second", "third"])
            ViewManager.ShowMessage($"The {place} of three toasts");
    }

    void OnBtnLoadingClick()
    {
        // Read before the bar is shown, since showing fills loadingBar. Only a new bar gets the
        // handler; a second subscription to the same bar would repeat the message.
        bool isNew = viewManager.loadingBar == null;
        viewManager.ShowLoadingBar(CancelSeconds);
        if (isNew)
            viewManager.loadingBar!.onCanceled += OnLoadingCanceled;
    }

    void OpenDialog<TOverlay>() where TOverlay : ModalOverlay, new()
    {
        // The overlay is a setting of the manager, not an argument of the popup, so it must be set
        // first.
        viewManager.m_ModelOverlayTemplate = () => Box("ModalOverlay").Having(new TOverlay());
        viewManager.PopupDialogNormalEffect(Showcase.LowDialog);
    }
}
