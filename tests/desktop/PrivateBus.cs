/*
 * Starts a real bus daemon on a socket in a temporary folder and plays the desktop's notification
 * server on it. The constructor returns once the address is known; the server joins only when a
 * test calls StartServer, so a test can also begin without one. From then on HandleMethodAsync
 * answers the calls and records them in Shown and Closed. These are concurrent queues because
 * calls arrive on other threads than the test's.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Zanth.Tests;

/// <summary>A test that needs "dbus-daemon", and is skipped without it.</summary>
public sealed class BusFactAttribute : FactAttribute
{
    public BusFactAttribute()
    {
        string[] folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        // A non-empty Skip makes xUnit report the test as skipped. Without a PATH the list is
        // empty, and the test is skipped too.
        if (!folders.Any(folder => File.Exists(Path.Join(folder, PrivateBus.Daemon))))
            Skip = $"{PrivateBus.Daemon} is not installed.";
    }
}

/// <summary>A message bus of the test's own, on which a small notification server can listen.</summary>
sealed class PrivateBus : IPathMethodHandler, IDisposable
{
    public const string Daemon = "dbus-daemon";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zanth-bus-");
    readonly Process daemon;
    readonly DBusConnection server;

    public PrivateBus()
    {
        // Without service folders the bus cannot start the notification server of the machine's own desktop.
        string config = System.IO.Path.Join(folder.FullName, "bus.conf");
        // The policy lets any client own any name, without which StartServer could not take the
        // notification name.
        RawFile.WriteAllText(config, $"""
            <busconfig>
              <listen>unix:dir={folder.FullName}</listen>
              <policy context="default"><allow send_destination="*"/><allow receive_sender="*"/><allow own="*"/></policy>
            </busconfig>
            """);
        // With --nofork the daemon stays the process started here, so that Dispose can kill it;
        // --print-address sends the address to the redirected output.
        var start = new ProcessStartInfo(Daemon, [$"--config-file={config}", "--nofork", "--print-address"])
        {
            RedirectStandardOutput = true,
        };
        daemon = Process.Start(start) ?? throw new TestFailure($"{Daemon} did not start.");
        // Blocks until the daemon prints its address; null means that its output ended first.
        Address = daemon.StandardOutput.ReadLine() ?? throw new TestFailure($"{Daemon} gave no address.");
        server = new DBusConnection(Address);
    }

    public string Address { get; }

    /// <summary>A notification's id is its place here, from 1.</summary>
    public ConcurrentQueue<(string Signature, string Icon, string Title, string Text)> Shown { get; } = [];

    public ConcurrentQueue<uint> Closed { get; } = [];

    /// <summary>
    /// The object path at which this handler is called. Within this class the name hides
    /// System.IO.Path, which the constructor therefore writes in full.
    /// </summary>
    public string Path => "/org/freedesktop/Notifications";

    public bool HandlesChildPaths => false;

    /// <summary>
    /// The handler is added before the name is requested, so a client that sees the name finds the
    /// server ready to answer.
    /// </summary>
    public Task StartServer() => Task.Run(async () =>
    {
        await server.ConnectAsync();
        server.AddMethodHandler(this);
        await server.RequestNameAsync("org.freedesktop.Notifications", RequestNameOptions.None);
    });

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        var body = request.GetBodyReader();
        // Notify is answered with one unsigned integer, the id, and hence the signature "u"; other
        // calls get an empty reply.
        using var reply = context.CreateReplyWriter(request.MemberAsString == "Notify" ? "u" : null);
        if (request.MemberAsString == "Notify")
        {
            // The body can be read only in order, so the application's name and the replaced id
            // are read and dropped to reach the icon. The arguments after the text are left
            // unread.
            _ = (body.ReadString(), body.ReadUInt32());
            Shown.Enqueue((request.SignatureAsString ?? "", body.ReadString(), body.ReadString(), body.ReadString()));
            // Counted after the line above has added the entry, so the first id is 1.
            reply.WriteUInt32((uint)Shown.Count);
        }
        else if (request.MemberAsString == "CloseNotification")
        {
            Closed.Enqueue(body.ReadUInt32());
        }
        context.Reply(reply.CreateMessage());
        return default;
    }

    public void Dispose()
    {
        // The connection goes first, then the daemon, and the folder last, once the daemon that
        // has its socket there has ended.
        server.Dispose();
        daemon.Kill();
        daemon.WaitForExit();
        daemon.Dispose();
        RawFile.DeleteFolder(folder.FullName);
    }
}
