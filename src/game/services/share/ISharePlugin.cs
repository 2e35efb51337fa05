namespace Moxlen.Share;

public enum PictureSource { InternalStorage, ExternalStorage, Assets }

/// <param name="Picture">A path, or the name of an asset; null for none.</param>
public sealed record ShareContent(string Title, string Message, string Url, PictureSource Source, string? Picture);

/// <summary>
/// The Android share plug-in. It answers later, by name and with the action's id, on
/// <see cref="ShareEventReceiver.receiverName"/>.
/// </summary>
public interface ISharePlugin
{
    void Init(string fileProviderAuthority, string assetsProviderAuthority);

    /// <summary>Answers "OnPositive" or "OnNegative".</summary>
    void Share(string actionId, ShareContent content, string chooserTitle);

    /// <summary>Answers "OnGrantPermissionSuccessed" or "OnGrantPermissionFailed".</summary>
    void RequestExternalStorage(string actionId);
}
