namespace Zanth;

/// <summary>Something that the bus delivers to. A component derives from <see cref="MessageListener"/> instead.</summary>
public interface IMessageObserver
{
    void handleNotification(MessageEvent message);

    IEnumerable<string> ListNotificationInterests();
}
