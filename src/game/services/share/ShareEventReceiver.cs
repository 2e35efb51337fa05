/*
 * Matches the plug-in's answers to the callbacks that wait for them. A caller registers an action
 * and hands the returned id to the plug-in, which later calls one of the public On methods with
 * that id as text. Share and permission actions wait in separate maps but draw their ids from one
 * counter.
 */
using System.Runtime.CompilerServices;

namespace Moxlen.Share;

/// <summary>Receives the answers that the share plug-in sends by name. Each waiting callback runs at most once.</summary>
public sealed class ShareEventReceiver : Component
{
    /// <summary>
    /// The node below carries this name and the plug-in addresses its answers to it, so the two
    /// must agree.
    /// </summary>
    public const string receiverName = "Vosk_ShareHelper";

    const int NoAction = -1;

    readonly Dictionary<string, Action<ShareResult>> shareActionsMap = [];
    readonly Dictionary<string, Action<GrantPermissionResult>> requestExternalActionsMap = [];
    int actionId;

    ShareEventReceiver() { }

    /// <summary>
    /// The node outlives scene changes, so an answer that comes after one still finds its callback.
    /// </summary>
    static ShareEventReceiver Instance =>
        Runtime.Current.Single(static () => new Node(receiverName).KeepAcrossScenes().Add(new ShareEventReceiver()));

    /// <summary>Returns the id to answer with, or −1 without an action.</summary>
    public static int AddShareAction(Action<ShareResult>? action) => Instance.Register(Instance.shareActionsMap, action);

    /// <inheritdoc cref="AddShareAction"/>
    public static int AddRequestExternalAction(Action<GrantPermissionResult>? action) =>
        Instance.Register(Instance.requestExternalActionsMap, action);

    public void OnPositive(string? id) => Answer(shareActionsMap, id, ShareResult.Successed);

    public void OnNegative(string? id) => Answer(shareActionsMap, id, ShareResult.Failed);

    public void OnGrantPermissionSuccessed(string? id) => Answer(requestExternalActionsMap, id, GrantPermissionResult.Successed);

    public void OnGrantPermissionFailed(string? id) => Answer(requestExternalActionsMap, id, GrantPermissionResult.Failed);

    static void Answer<T>(Dictionary<string, Action<T>> waiting, string? id, T result, [CallerMemberName] string name = "")
    {
        Debugger.Log(ShareService.logTag, $"ShareEventReceiver {name}: id: {id}");
        // The action is removed before it runs, so a repeated answer does nothing. Null and
        // unknown ids are ignored.
        if (id != null && waiting.Remove(id, out var action))
            action(result);
    }

    int Register<T>(Dictionary<string, Action<T>> waiting, Action<T>? action)
    {
        if (action == null)
            return NoAction;
        // The counter is raised first, so the first id is 1 and its key "1".
        waiting[$"{++actionId}"] = action;
        return actionId;
    }
}
