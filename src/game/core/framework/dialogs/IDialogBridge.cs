namespace Moxlen.Utils;

/// <summary>The phone's own alert dialogs.</summary>
public interface IDialogBridge
{
    /// <summary>
    /// Shows an alert with a button for each label that is not null, and returns its id. A press later calls "OnPositive",
    /// "OnNegative" or "OnNeutral", with the id as text, on the root node named <paramref name="receiver"/>.
    /// </summary>
    int OpenAlertDialog(string title, string message, string? okLabel, string cancelLabel, string? neutralLabel, string receiver);

    /// <summary>An alert that is closed this way sends no result.</summary>
    void CloseAllAlertDialog();
}
