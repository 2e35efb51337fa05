namespace Moxlen.Share;

/// <summary>Lets a developer walk through a flow on a platform without a share sheet: every share goes through at once.</summary>
sealed class ShareEditor : IShare
{
    public void ShareTexture(string title, string message, string url, Sprite? texture, Action<ShareResult>? callback) =>
        callback?.Invoke(ShareResult.Successed);

    public void ShareAssetsImage(string title, string message, string url, string imageName, Action<ShareResult>? callback) =>
        callback?.Invoke(ShareResult.Successed);
}
