namespace Zanth;

/// <summary>
/// A component that listens on the bus: <c>Listen(GameEventType.Msg_LevelWin, OnWin)</c>, usually in <c>OnCreated</c>.
/// It leaves the bus by itself when it is destroyed.
/// </summary>
public abstract class MessageListener : Component, IMessageObserver
{
    // Made with the first handler: most listeners, such as the board's tiles, never listen.
    [NotCloned]
    Dictionary<string, Action<MessageEvent>>? handlers;

    void IMessageObserver.handleNotification(MessageEvent message)
    {
        // An earlier observer of the same message may have destroyed this one.
        if (!IsDestroyed)
            handlers![message.Name](message);
    }

    IEnumerable<string> IMessageObserver.ListNotificationInterests() => handlers?.Keys ?? Enumerable.Empty<string>();

    /// <summary>A name has one handler; listening to it again replaces the handler.</summary>
    protected void Listen(string name, Action<MessageEvent> handler)
    {
        if (IsDestroyed)
            return;
        if (handlers == null)
        {
            handlers = [];
            Destroyed += StopListening;
        }
        handlers[name] = handler;
        MessageEventMgr.Instance.RegisterObserver(name, this);
    }

    /// <inheritdoc cref="Listen(string, Action{MessageEvent})"/>
    protected void Listen(string name, Action handler) => Listen(name, _ => handler());

    /// <summary>Leaves the bus early, say while switched off. Each <c>Listen</c> joins it again for its name.</summary>
    protected void StopListening() => MessageEventMgr.Instance.RemoveObserver(this);
}
