namespace Moxlen.Notification;

/// <summary>The player's choices about reminders. The field names are the keys of its file.</summary>
public sealed class NotifyUserData
{
    /// <summary>1 for on, 0 for off.</summary>
    public int localNotifyenabled = 1;
    public bool registerLocalRequestShown;
}
