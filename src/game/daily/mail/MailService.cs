using System.Text.Json.Nodes;

namespace Moxlen.Mail;

public interface IMailDelegate
{
    /// <summary>New mail has come from the server.</summary>
    void OnMailUpdated();
}

/// <summary>
/// The player's mailbox. It is loaded on first use and written at every change. Paying a mail is up to its reader.
/// </summary>
public sealed class MailService
{
    const string FileName = "mail_user_data";
    const string LogTag = "mail";
    const string SupportType = "support";

    MailDataManager? mailbox;
    IMailDelegate? listener;

    static MailService Current => Runtime.Current.Single<MailService>();

    static MailDataManager Mailbox => Current.mailbox ??= LoadMailData();

    public static void Init(IMailDelegate mailDelegate) => Current.listener = mailDelegate;

    public static void SaveMailData()
    {
        Debugger.Log(LogTag, $"SaveMailDatas: {RecordJson.Write(Mailbox)}");
        FileIO.SaveRecord(FileName, Mailbox);
    }

    /// <summary>Takes the support mails out of the server's inbox, which may repeat mails that it has sent before.</summary>
    /// <param name="items">An array of mails, or an object whose values are the mails.</param>
    public static void UpdateRemoteMail(JsonNode? items)
    {
        Debugger.Log(LogTag, $"UpdateRemoteMail: {items?.Print() ?? "null"}");
        bool anyAdded = false;
        foreach (var item in (items as JsonObject)?.Select(member => member.Value) ?? items.Items())
        {
            if (ReadSupportMail(item) is { } mail)
                anyAdded |= Mailbox.AddMail(mail);
        }
        if (!anyAdded)
            return;
        SaveMailData();
        Current.listener?.OnMailUpdated();
    }

    public static bool HasMail(MailSource source, string id) => Mailbox.GetMailData(source, id) != null;

    public static bool AddMail(MailData mail)
    {
        if (!Mailbox.AddMail(mail))
            return false;
        SaveMailData();
        return true;
    }

    public static List<MailData> GetAllUnreadMail() => Mailbox.GetAllUnreadMail();

    public static void MarkMailAsRead(MailSource source, string id)
    {
        Mailbox.MarkMailAsRead(source, id);
        SaveMailData();
    }

    public static void MarkMailAsRead(MailData mail) => MarkMailsAsRead([mail]);

    public static void MarkMailsAsRead(List<MailData> mails)
    {
        mails.ForEach(Mailbox.MarkMailAsRead);
        SaveMailData();
    }

    static MailDataManager LoadMailData()
    {
        var mailbox = FileIO.LoadRecord<MailDataManager>(FileName) ?? new();
        Debugger.Log(LogTag, $"LoadMailData: {RecordJson.Write(mailbox)}");
        return mailbox;
    }

    static MailData? ReadSupportMail(JsonNode? item)
    {
        string Text(string key) => item.Member(key).Text() ?? "";

        return item.Member("id").Text() is { } id && Text("type") == SupportType
            ? new MailData(
                MailSource.Remote, SupportType, id, Text("title"), Text("message"), item.Member("actions")?.Print() ?? "")
            : null;
    }
}
