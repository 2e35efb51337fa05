namespace Zanth;

/// <summary>
/// The message bus. A message reaches its observers at once, in the order of their registration, before the sender
/// goes on. An observer that throws ends the delivery, and the exception reaches the sender.
/// </summary>
public sealed class MessageEventMgr : Singleton<MessageEventMgr>
{
    readonly Lock gate = new();

    // An array is replaced, never changed, so a delivery walks the observers that there were when it began.
    readonly Dictionary<string, IMessageObserver[]> observers = [];

    /// <summary>An observer counts once for each message that it hears.</summary>
    public int ObserverCount
    {
        get
        {
            lock (gate)
                return observers.Values.Sum(known => known.Length);
        }
    }

    /// <summary>Short for <see cref="SendNotification"/> on the instance.</summary>
    public static void Send(string name, object? body = null) => Instance.SendNotification(name, body);

    public void RegisterObserver(IMessageObserver observer)
    {
        foreach (string name in observer.ListNotificationInterests())
            RegisterObserver(name, observer);
    }

    public void RegisterObserver(string name, IMessageObserver observer)
    {
        lock (gate)
        {
            var known = ObserversOf(name);
            if (!known.Any(other => other == observer))
                observers[name] = [.. known, observer];
        }
    }

    public void RemoveObserver(IMessageObserver observer)
    {
        foreach (string name in observer.ListNotificationInterests())
            RemoveObserver(name, observer);
    }

    public void RemoveObserver(string name, IMessageObserver observer)
    {
        lock (gate)
        {
            if (Array.FindAll(ObserversOf(name), other => other != observer) is { Length: > 0 } rest)
                observers[name] = rest;
            else
                observers.Remove(name);
        }
    }

    public void SendNotification(string name, object? body = null, string? tag = "")
    {
        var message = new MessageEvent(name, body, tag);
        foreach (var observer in ObserversOf(name))
            observer.handleNotification(message);
    }

    /// <summary>Sends after some game time, even if the sender is gone by then.</summary>
    public void SendNotificationWithDelay(string name, object? body, string? tag, float delay) =>
        GameUtils.WaitForSecondsDo(delay, () => SendNotification(name, body, tag));

    IMessageObserver[] ObserversOf(string name)
    {
        lock (gate)
            return observers.GetValueOrDefault(name, []);
    }
}
