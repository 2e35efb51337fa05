namespace Moxlen.Utils;

public enum AlertResult { Negative, Positive, Neutral }

/// <summary>Receives the results that the dialog bridge sends by name. Each dialog is answered at most once.</summary>
public sealed class NativeAlertDialogHelper : Component
{
    public const string ReceiverName = "Vosk_DialogHelper";

    readonly Dictionary<string, Action<AlertResult>> actionsDic = [];

    NativeAlertDialogHelper() { }

    static NativeAlertDialogHelper Instance =>
        Runtime.Current.Single(static () => new Node(ReceiverName).KeepAcrossScenes().Add(new NativeAlertDialogHelper()));

    public static void AddAction(string id, Action<AlertResult>? action)
    {
        if (action != null)
            Instance.actionsDic[id] = action;
    }

    public void OnNegative(string? id) => Answer(id, AlertResult.Negative);

    public void OnPositive(string? id) => Answer(id, AlertResult.Positive);

    public void OnNeutral(string? id) => Answer(id, AlertResult.Neutral);

    protected override void OnPause(bool isPaused) => NativeAlertDialog.CloseAllAlertDialog();

    void Answer(string? id, AlertResult result)
    {
        if (id != null && actionsDic.Remove(id, out var action))
            action(result);
    }
}
