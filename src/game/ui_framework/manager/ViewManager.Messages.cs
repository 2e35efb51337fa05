namespace Moxlen.UI;

// Toasts, shown one at a time above everything else.
public partial class ViewManager
{
    readonly Queue<MessageData> stackedMessageList = [];

    /// <summary>From the request, a frame before the view exists, until the view is closed.</summary>
    bool isMessageShown;

    /// <summary>A toast on the main manager.</summary>
    public static void ShowMessage(string msg, string? title = null, object? args = null) =>
        MainFor(nameof(ShowMessage))?.PopupMessage(msg, title, args);

    public void PopupMessage(string msg, string? title = null, object? args = null)
    {
        stackedMessageList.Enqueue(new(msg, title, args));
        ShowNextMessage();
    }

    static ViewManager? MainFor(string operation)
    {
        if (main == null)
            Debugger.LogDError($"{operation}: the scene has no ViewManager.");
        return main;
    }

    void ShowNextMessage()
    {
        if (isMessageShown || !stackedMessageList.TryDequeue(out var data))
            return;
        isMessageShown = true;
        Run(FinishPopupMessage(data));
    }

    IEnumerator<Wait> FinishPopupMessage(MessageData data)
    {
        yield return Wait.Frame;
        // Cleared meanwhile, so that a template that fails does not block the queue.
        isMessageShown = false;
        var view = AddViewToLayer<MessageView>(popupLayer, MESSAGE_TMPL_NAME, MESSAGE_TMPL_NAME);
        isMessageShown = true;
        popupSorter.RegisterChild(view.Node, PopupSortingLayer.Message);
        popupSorter.Sort();
        view.OnLoad(null);
        view.Show(data.msg, data.title, data.args, _ => CloseMessage(view));
    }

    void CloseMessage(MessageView view)
    {
        CloseView(view, cache: false);
        isMessageShown = false;
        ShowNextMessage();
    }

    sealed record MessageData(string msg, string? title, object? args);
}
