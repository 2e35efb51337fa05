namespace Moxlen.Share;

static class SharePicture
{
    /// <summary>Saves it as the only file in "images" under that folder, and returns its path; null when that fails.</summary>
    public static string? Save(Sprite picture, string storageFolder)
    {
        if (picture.EncodePng() is not { } png)
            return null;
        string folder = FileIO.CombinePath(storageFolder, "images");
        string path = FileIO.CombinePath(folder, $"share_image_{TimeUtils.GetUtcDtSec()}.png");
        try
        {
            FileIO.DirectoryCreate(folder);
            FileIO.DirectoryClear(folder);
            SafeFile.Write(path, png);
            return path;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Debugger.LogError(ShareService.logTag, $"The picture to share cannot be saved: {exception.Message}");
            return null;
        }
    }
}
