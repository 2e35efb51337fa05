/*
 * Sends notification calls to the session bus, one job at a time. The public methods only append a
 * job to the chain whose tail is Idle, and Run carries each one out, turning a failure into a
 * closed connection and a cleared IsAvailable. The connection and the shown ids are touched only
 * inside jobs, so it is the chain, not the lock, that guards them. The constructor queues a first
 * call, which finds out whether the service answers before anything is shown.
 */
using Tmds.DBus.Protocol;

namespace Zanth.Desktop;

/// <summary>
/// The desktop's notification service over D-Bus. Calls return at once and run one after another on the thread pool,
/// so a slow or missing service never holds up the game. The first failure is reported, and later calls try again.
/// </summary>
sealed class NotificationBus : IDisposable
{
    const string Service = "org.freedesktop.Notifications";
    const string ServicePath = "/org/freedesktop/Notifications";
    const string AppName = "Zanth";
    const uint ReplacesNothing = 0;
    const int DefaultExpiry = -1;
    /// <summary>
    /// Limits each wait separately: a job that must connect and then call can hold up the chain for
    /// about 20 seconds.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly Lock gate = new();
    readonly Queue<uint> shown = [];
    readonly string? address;
    readonly Action<string> warn;
    DBusConnection? connection;
    bool hasWarned;
    /// <summary>
    /// Written on pool threads and read without the lock.
    /// </summary>
    volatile bool isAvailable;

    public NotificationBus(string? address, Action<string> warn)
    {
        (this.address, this.warn) = (address, warn);
        Enqueue(() => Call(bus => Request(bus, "GetServerInformation")));
    }

    /// <summary>Whether the service answered the last call.</summary>
    public bool IsAvailable => isAvailable;

    /// <summary>
    /// The chain's tail when read: awaiting it covers the jobs queued until then, not later ones.
    /// </summary>
    public Task Idle { get; private set; } = Task.CompletedTask;

    public void Show(string title, string text, string iconPath, string? imagePath) => Enqueue(async () =>
    {
        var bus = await Connect();
        var request = NotifyRequest(bus, title, text, iconPath, imagePath);
        var id = bus.CallMethodAsync(request, static (reply, _) => reply.GetBodyReader().ReadUInt32());
        shown.Enqueue(await id.WaitAsync(Patience));
        isAvailable = true;
    });

    /// <summary>
    /// An id leaves the queue before its call. An error reply skips just that id, while a timeout
    /// ends the job and leaves the remaining ids for the next CloseShown.
    /// </summary>
    public void CloseShown() => Enqueue(async () =>
    {
        while (shown.TryDequeue(out uint id))
        {
            try
            {
                await Call(bus => Request(bus, "CloseNotification", id));
            }
            catch (DBusErrorReplyException)
            {
                // The player has dismissed it already.
            }
        }
    });

    /// <summary>
    /// Queued like the rest, so that jobs already waiting still go out before the connection
    /// closes.
    /// </summary>
    public void Dispose() => Enqueue(() =>
    {
        Disconnect();
        return Task.CompletedTask;
    });

    static MessageBuffer Request(DBusConnection bus, string method, uint? id = null)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, method, signature: id == null ? null : "u");
        if (id != null)
            writer.WriteUInt32(id.Value);
        return writer.CreateMessage();
    }

    static MessageBuffer NotifyRequest(DBusConnection bus, string title, string text, string iconPath, string? imagePath)
    {
        string[] actions = [];
        Dictionary<string, VariantValue> hints = imagePath == null ? [] : new() { ["image-path"] = imagePath };

        using var writer = bus.GetMessageWriter();
        // The writes below must follow this signature in order: three of its letters group as "as"
        // for the actions and "a{sv}" for the hints.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", signature: "susssasa{sv}i");
        writer.WriteString(AppName);
        writer.WriteUInt32(ReplacesNothing);
        writer.WriteString(iconPath);
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(actions);
        writer.WriteDictionary(hints);
        writer.WriteInt32(DefaultExpiry);
        return writer.CreateMessage();
    }

    void Enqueue(Func<Task> job)
    {
        // The lock keeps two threads from continuing the same tail, which would let their jobs
        // overlap. Unwrap makes the next job wait for this one's end, not merely its first await.
        lock (gate)
            Idle = Idle.ContinueWith(_ => Run(job), TaskScheduler.Default).Unwrap();
    }

    async Task Run(Func<Task> job)
    {
        try
        {
            await job();
        }
        catch (Exception exception)
        {
            isAvailable = false;
            // The next job then connects afresh instead of reusing a broken connection.
            Disconnect();
            if (!hasWarned)
                warn($"Reminders cannot be shown: {exception.Message}");
            hasWarned = true;
        }
    }

    async Task Call(Func<DBusConnection, MessageBuffer> request)
    {
        var bus = await Connect();
        await bus.CallMethodAsync(request(bus)).WaitAsync(Patience);
        isAvailable = true;
    }

    async Task<DBusConnection> Connect()
    {
        if (connection != null)
            return connection;
        // The field is set before connecting succeeds, so Run's Disconnect also disposes a
        // connection that failed halfway.
        connection = new DBusConnection(address ?? throw new InvalidOperationException("There is no session bus."));
        await connection.ConnectAsync().AsTask().WaitAsync(Patience);
        return connection;
    }

    void Disconnect()
    {
        connection?.Dispose();
        connection = null;
    }
}
