namespace Moxlen.Mail;

public enum MailSource { Local, Remote }

public enum MailStatus { Received, Readed, Deleted }

/// <summary>One mail. The field names are the keys of the mailbox's file.</summary>
public sealed class MailData()
{
    public MailSource mailSource;
    public string mailType = "";

    /// <summary>Unique within its source.</summary>
    public string mailId = "";
    public MailStatus mailStatus;
    public string title = "";
    public string message = "";

    /// <summary>What the mail grants, as a JSON array. It is kept as it came, so it may be garbled.</summary>
    public string actions = "";

    /// <summary>UTC seconds since 1970.</summary>
    public int receiveDate;
    public int effectiveDate;
    public int expiredDate;

    /// <param name="receiveDate">Now, unless given.</param>
    public MailData(
        MailSource source, string type, string id, string title, string message, string actions, int? receiveDate = null)
        : this()
    {
        (mailSource, mailType, mailId, this.title, this.message, this.actions) = (source, type, id, title, message, actions);
        this.receiveDate = receiveDate ?? TimeUtils.DateTimeToSec(Clock.UtcNow);
    }
}
