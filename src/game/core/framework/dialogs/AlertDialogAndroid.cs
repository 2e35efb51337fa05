using System.Globalization;

namespace Moxlen.Utils;

sealed class AlertDialogAndroid : INativeAlertDialog
{
    static IDialogBridge Bridge => Runtime.Current.Service<IDialogBridge>();

    /// <summary>With a single button, any answer means that button.</summary>
    public void OpenAlertDialog(string title, string message, string cancelLabel, Action? actionCancel) =>
        OpenAlertDialog(title, message, null, cancelLabel, null, actionCancel, actionCancel, actionCancel);

    public void OpenAlertDialog(string title, string message, string okLabel, string cancelLabel,
        Action? actionOK, Action? actionCancel) =>
        OpenAlertDialog(title, message, okLabel, cancelLabel, null, actionOK, actionCancel, null);

    public void OpenAlertDialog(string title, string message, string? okLabel, string cancelLabel, string? neutralLabel,
        Action? actionOK, Action? actionCancel, Action? actionNeutral)
    {
        int id = Bridge.OpenAlertDialog(title, message, okLabel, cancelLabel, neutralLabel, NativeAlertDialogHelper.ReceiverName);
        NativeAlertDialogHelper.AddAction(id.ToString(CultureInfo.InvariantCulture), result => (result switch
        {
            AlertResult.Positive => actionOK,
            AlertResult.Neutral => actionNeutral,
            _ => actionCancel,
        })?.Invoke());
    }

    public void CloseAllAlertDialog() => Bridge.CloseAllAlertDialog();
}
