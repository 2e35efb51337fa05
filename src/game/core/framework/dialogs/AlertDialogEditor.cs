namespace Moxlen.Utils;

/// <summary>Alerts as windows drawn over the game, for a platform that has none of its own.</summary>
public sealed class AlertDialogEditor : INativeAlertDialog
{
    int guiId;

    public void OpenAlertDialog(string title, string message, string cancelLabel, Action? actionCancel) =>
        AlertDialogEditorHelper.AlertDialogEditorOne(++guiId, title, message, new(cancelLabel, actionCancel));

    public void OpenAlertDialog(string title, string message, string okLabel, string cancelLabel,
        Action? actionOK, Action? actionCancel) =>
        AlertDialogEditorHelper.AlertDialogEditorTwo(
            ++guiId, title, message, new(cancelLabel, actionCancel), new(okLabel, actionOK));

    public void OpenAlertDialog(string title, string message, string okLabel, string cancelLabel, string neutralLabel,
        Action? actionOK, Action? actionCancel, Action? actionNeutral) =>
        AlertDialogEditorHelper.AlertDialogEditorThree(++guiId, title, message,
            new(cancelLabel, actionCancel), new(okLabel, actionOK), new(neutralLabel, actionNeutral));

    /// <summary>These windows stay until one of their buttons is pressed.</summary>
    public void CloseAllAlertDialog() { }
}
