/*
 * Shares through the Android plug-in, giving it an action id with each request so that
 * ShareEventReceiver can find the callback when the answer comes. A texture takes two round trips:
 * the answer about storage permission picks a folder, the picture is saved there, and only then
 * does the share go out under an id of its own.
 */
using static System.FormattableString;

namespace Moxlen.Share;

sealed class ShareAndroid : IShare
{
    const string ChooserTitle = "Choose to share...";

    readonly ISharePlugin plugin = Runtime.Current.Service<ISharePlugin>();

    public ShareAndroid()
    {
        Debugger.Log(ShareService.logTag, nameof(ShareAndroid));
        plugin.Init(AndroidProviderUtils.AuthoritiesOfFileProvider, AndroidProviderUtils.AuthoritiesOfAssetsProvider);
    }

    public void ShareTexture(string title, string message, string url, Sprite? texture, Action<ShareResult>? callback)
    {
        if (texture == null)
        {
            Share(new(title, message, url, PictureSource.InternalStorage, null), callback);
            return;
        }
        int id = ShareEventReceiver.AddRequestExternalAction(permission =>
        {
            // A refusal does not stop the share but moves the picture to internal storage. Source
            // and folder are chosen as a pair and must stay matched.
            var (source, folder) = permission == GrantPermissionResult.Successed
                ? (PictureSource.ExternalStorage, FileIO.GetExternalStoragePath())
                : (PictureSource.InternalStorage, FileIO.GetInternalStoragePath());
            if (SharePicture.Save(texture, folder) is { } path)
                Share(new(title, message, url, source, path), callback);
            else
                callback?.Invoke(ShareResult.Failed);
        });
        plugin.RequestExternalStorage(Invariant($"{id}"));
    }

    public void ShareAssetsImage(string title, string message, string url, string imageName, Action<ShareResult>? callback) =>
        Share(new(title, message, url, PictureSource.Assets, imageName), callback);

    /// <summary>
    /// A null callback gives the id −1, for which no action waits, so the plug-in's answer is only
    /// logged.
    /// </summary>
    void Share(ShareContent content, Action<ShareResult>? callback) =>
        plugin.Share(Invariant($"{ShareEventReceiver.AddShareAction(callback)}"), content, ChooserTitle);
}
