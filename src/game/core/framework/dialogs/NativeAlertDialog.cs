namespace Moxlen.Utils;

/// <summary>
/// Asks the player something above all the game's views. A pause closes every open alert without running any of its actions.
/// iOS has no alerts, and there the calls do nothing.
/// </summary>
public sealed class NativeAlertDialog
{
    readonly INativeAlertDialog? mNativeAlertDialog = AppPlatform.CurrentPlatform switch
    {
        AppPlatformKind.Android => new AlertDialogAndroid(),
        AppPlatformKind.IOS => null,
        _ => new AlertDialogEditor(),
    };

    static INativeAlertDialog? Chosen => Runtime.Current.Single<NativeAlertDialog>().mNativeAlertDialog;

    public static void OpenAlertDialog(string title, string message, string cancelLabel, Action? actionCancel = null) =>
        Chosen?.OpenAlertDialog(title, message, cancelLabel, actionCancel);

    public static void OpenAlertDialog(string title, string message, string okLabel, string cancelLabel,
        Action? actionOK, Action? actionCancel) =>
        Chosen?.OpenAlertDialog(title, message, okLabel, cancelLabel, actionOK, actionCancel);

    public static void OpenAlertDialog(string title, string message, string okLabel, string cancelLabel, string neutralLabel,
        Action? actionOK, Action? actionCancel, Action? actionNeutral) =>
        Chosen?.OpenAlertDialog(title, message, okLabel, cancelLabel, neutralLabel, actionOK, actionCancel, actionNeutral);

    public static void CloseAllAlertDialog() => Chosen?.CloseAllAlertDialog();
}
