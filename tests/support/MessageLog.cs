namespace Zanth.Tests.Support;

/// <summary>Joins the bus of the current runtime and keeps the messages of the given names.</summary>
public sealed class MessageLog : IMessageObserver
{
    readonly string[] interests;

    public MessageLog(params string[] interests)
    {
        this.interests = interests;
        MessageEventMgr.Instance.RegisterObserver(this);
    }

    public List<MessageEvent> Messages { get; } = [];

    public IEnumerable<string> Names => Messages.Select(message => message.Name);

    /// <summary>Runs on each message, after it is kept.</summary>
    public Action? Then { get; set; }

    public void handleNotification(MessageEvent message)
    {
        Messages.Add(message);
        Then?.Invoke();
    }

    public IEnumerable<string> ListNotificationInterests() => interests;
}
