/*
 * Plans reminders that have a picture, on top of the plain AddNotification. The variants for a
 * texture and for a packed image first turn their picture into a file path, then pass it on as
 * both the Android and the iOS image. Nothing is sent from here: the entries wait in the shared
 * pending plan.
 */
using SkiaSharp;

namespace Moxlen.Notification;

// Reminders that carry a picture.
public sealed partial class LocalNotifyServices
{
    const string PackedImageFolder = "Streaming/Kelvora/Notification";

    public static void AddNotificationWithImage(
        string? title, string? message, string? ticker, string imagePath, NotifyParams? notifyParams,
        string iosTitle, string iosSubTitle, string? iosMessage, string iosImagePath,
        int id, int afterDays, int hour, int minute, NotifyRepeatMode repeatMode, string source)
    {
        AddNotification(title, message, ticker, iosMessage, id, afterDays, hour, minute, repeatMode, source);
        // The entry must already exist, since this reads it back by id and would throw
        // KeyNotFoundException otherwise. The record is replaced by a copy that keeps the texts
        // and the delay set by AddNotification.
        Current.pending[id] = Current.pending[id] with
        {
            andoridImagePath = imagePath,
            notifyParams = notifyParams,
            iosTitle = iosTitle,
            iosSubTitle = iosSubTitle,
            iosAttachmentPath = iosImagePath,
        };
    }

    public static void AddNotificationWithTexture(
        string? title, string? message, string? ticker, SKImage picture, NotifyParams? notifyParams,
        string iosTitle, string iosSubTitle, string? iosMessage,
        int id, int afterDays, int hour, int minute, NotifyRepeatMode repeatMode, string source)
    {
        string path = SaveImage(picture, id);
        AddNotificationWithImage(
            title, message, ticker, path, notifyParams, iosTitle, iosSubTitle, iosMessage, path,
            id, afterDays, hour, minute, repeatMode, source);
    }

    /// <summary>With a picture that is packed with the game.</summary>
    public static void AddNotificationWithImageName(
        string? title, string? message, string? ticker, string imageName, NotifyParams? notifyParams,
        string iosTitle, string iosSubTitle, string? iosMessage,
        int id, int afterDays, int hour, int minute, NotifyRepeatMode repeatMode, string source)
    {
        // Path.Join only concatenates, so a name with a leading slash still ends up below the
        // packed folder. Whether the file exists is not checked here.
        string path = Path.Join(Runtime.Current.Options.DataFolder, PackedImageFolder, imageName);
        AddNotificationWithImage(
            title, message, ticker, path, notifyParams, iosTitle, iosSubTitle, iosMessage, path,
            id, afterDays, hour, minute, repeatMode, source);
    }

    /// <returns>The full path of the PNG file.</returns>
    public static string SaveImage(SKImage picture, int id)
    {
        // The name depends on the id alone: id 7 gives notification_image_7.png, and a later
        // picture for id 7 goes to the same path.
        string path = FileIO.FullPath($"notification/notification_image_{id}.png");
        using var png = picture.Encode();
        SafeFile.Write(path, png.ToArray());
        return path;
    }
}
