/*
 * Shows each alert as a window of the game and reports the pressed button by calling OnPositive,
 * OnNeutral or OnNegative on the receiver, with the alert's id as text.
 */
using System.Globalization;

namespace Zanth.Desktop;

/// <summary>The phone's alerts, as windows that the game draws.</summary>
public sealed class DesktopDialogs : IDialogBridge
{
    readonly List<Node> windows = [];
    int lastId;

    public int OpenAlertDialog(
        string title, string message, string? okLabel, string cancelLabel, string? neutralLabel, string receiver)
    {
        int id = ++lastId;
        // Windows destroyed elsewhere are dropped here, since nothing tells this list of their
        // end.
        windows.RemoveAll(window => window.IsDestroyed);
        windows.Add(AlertDialogEditorHelper.Open(id, title, message,
            cancel: Answering(cancelLabel, "OnNegative"),
            neutral: neutralLabel == null ? null : Answering(neutralLabel, "OnNeutral"),
            ok: okLabel == null ? null : Answering(okLabel, "OnPositive")));
        return id;

        // The receiver is looked up at the press, so one gone by then is skipped.
        AlertButton Answering(string label, string result) =>
            new(label, () => Runtime.Current.Stage.Child(receiver)?.Call(result, id.ToString(CultureInfo.InvariantCulture)));
    }

    public void CloseAllAlertDialog()
    {
        windows.ForEach(window => window.DestroyNow());
        windows.Clear();
    }
}
