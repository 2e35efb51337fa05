namespace Moxlen.Share;

/// <summary>iOS has no plug-in to hand a share to, so its callbacks are never answered.</summary>
sealed class ShareiOS : IShare
{
    public ShareiOS() => Debugger.Log(ShareService.logTag, nameof(ShareiOS));

    public void ShareTexture(string title, string message, string url, Sprite? texture, Action<ShareResult>? callback)
    {
        if (texture != null)
            SharePicture.Save(texture, FileIO.GetInternalStoragePath());
        ShareEventReceiver.AddShareAction(callback);
    }

    public void ShareAssetsImage(string title, string message, string url, string imageName, Action<ShareResult>? callback) =>
        ShareEventReceiver.AddShareAction(callback);
}
