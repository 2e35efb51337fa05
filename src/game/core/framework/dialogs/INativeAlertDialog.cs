namespace Moxlen.Utils;

/// <summary>A platform's alert with one, two or three buttons. The texts are plain, and any action may be missing.</summary>
public interface INativeAlertDialog
{
    void OpenAlertDialog(string title, string message, string cancelLabel, Action? actionCancel);

    void OpenAlertDialog(
        string title, string message, string okLabel, string cancelLabel, Action? actionOK, Action? actionCancel);

    void OpenAlertDialog(string title, string message, string okLabel, string cancelLabel, string neutralLabel,
        Action? actionOK, Action? actionCancel, Action? actionNeutral);

    void CloseAllAlertDialog();
}
