/*
 * Picks one way of sharing for the current platform and passes the static calls on to it after
 * logging them. The choice is made when the ShareService instance is built and stays with it, so
 * the set-up of the Android plug-in runs then too.
 */
namespace Moxlen.Share;

public enum ShareResult { Successed, Failed }

public enum GrantPermissionResult { Successed, Failed }

/// <summary>A platform's share sheet.</summary>
public interface IShare
{
    /// <summary>
    /// The callback may run inside this call, as in ShareEditor, or later, as on Android, so a
    /// caller must be ready for both. Without a texture, Android shares the words and the link
    /// alone.
    /// </summary>
    void ShareTexture(string title, string message, string url, Sprite? texture, Action<ShareResult>? callback);

    void ShareAssetsImage(string title, string message, string url, string imageName, Action<ShareResult>? callback);
}

/// <summary>Hands a title, a message, a link and perhaps a picture to the system's share sheet.</summary>
public sealed class ShareService
{
    public const string logTag = "share";

    readonly IShare shareInstance = AppPlatform.CurrentPlatform switch
    {
        AppPlatformKind.Android => new ShareAndroid(),
        AppPlatformKind.IOS => new ShareiOS(),
        _ => new ShareEditor(),
    };

    static IShare Chosen => Runtime.Current.Single<ShareService>().shareInstance;

    public static void ShareTexture(string title, string message, string url, Sprite? texture, Action<ShareResult>? callback)
    {
        Debugger.Log(logTag, nameof(ShareTexture));
        Chosen.ShareTexture(title, message, url, texture, callback);
    }

    /// <param name="imageName">A picture among the packed assets.</param>
    public static void ShareAssetsImage(string title, string message, string url, string imageName, Action<ShareResult>? callback)
    {
        Debugger.Log(logTag, nameof(ShareAssetsImage));
        Chosen.ShareAssetsImage(title, message, url, imageName, callback);
    }
}
