namespace Moxlen.Mail;

/// <summary>The mailbox's record. Mails are never removed, which is what keeps one from being delivered twice.</summary>
public sealed class MailDataManager
{
    public List<MailData> localMailList = [];
    public List<MailData> remoteMailList = [];

    public List<MailData>? GetMailList(MailSource source) => source switch
    {
        MailSource.Local => localMailList,
        MailSource.Remote => remoteMailList,
        _ => null,
    };

    public MailData? GetMailData(MailSource source, string id) => GetMailList(source)?.Find(mail => mail.mailId == id);

    public bool HasLocalMail(string id) => GetMailData(MailSource.Local, id) != null;

    public bool HasRemoteMail(string id) => GetMailData(MailSource.Remote, id) != null;

    /// <summary>False when its source has a mail with that id already.</summary>
    public bool AddMail(MailData mail)
    {
        if (GetMailList(mail.mailSource) is not { } list || GetMailData(mail.mailSource, mail.mailId) != null)
            return false;
        list.Add(mail);
        return true;
    }

    public void MarkMailAsRead(MailSource source, string id) => MarkMailAsRead(GetMailData(source, id));

    public void MarkMailAsRead(MailData? mail) => mail?.mailStatus = MailStatus.Readed;

    /// <summary>The local mails first, each source in order of arrival.</summary>
    public List<MailData> GetAllUnreadMail() =>
        [.. localMailList.Concat(remoteMailList).Where(mail => mail.mailStatus == MailStatus.Received)];
}
