/*
 * Answers each share or permission request with a refusal, called by method name on the receiver's
 * node a frame later.
 */
using Moxlen.Share;

namespace Zanth.Desktop;

/// <summary>The desktop has no share sheet: it refuses the permission and declines every share.</summary>
public sealed class DesktopShare : ISharePlugin
{
    public void Init(string fileProviderAuthority, string assetsProviderAuthority) => Log.Info("The desktop has no share sheet.");

    public void Share(string actionId, ShareContent content, string chooserTitle) =>
        Answer(nameof(ShareEventReceiver.OnNegative), actionId);

    public void RequestExternalStorage(string actionId) => Answer(nameof(ShareEventReceiver.OnGrantPermissionFailed), actionId);

    /// <summary>
    /// The receiver is looked up only when the frame comes; if the stage has no such child, the
    /// answer is dropped.
    /// </summary>
    static void Answer(string result, string actionId) =>
        TimeUtils.WaitForFrames(1, () => Runtime.Current.Stage.Child(ShareEventReceiver.receiverName)?.Call(result, actionId));
}
