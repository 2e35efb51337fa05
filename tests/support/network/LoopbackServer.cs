using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Zanth.Tests.Support;

/// <summary>A real HTTP server on 127.0.0.1 that records its requests and answers as the test has scripted.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = Listen();
    readonly ConcurrentQueue<LoopbackReply> script = [];
    readonly ConcurrentQueue<LoopbackRequest> requests = [];
    readonly SemaphoreSlim arrivals = new(0);
    readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        Url = listener.Prefixes.Single();
        _ = Task.Run(Accept);
    }

    /// <summary>The root address, with its closing slash.</summary>
    public string Url { get; }

    /// <summary>The requests so far, in the order of their arrival.</summary>
    public IReadOnlyList<LoopbackRequest> Requests => [.. requests];

    /// <summary>Answers every request for which nothing is scripted. It runs on another thread.</summary>
    public Func<LoopbackRequest, LoopbackReply> Otherwise { get; set; } = _ => new("", Status: 404);

    /// <summary>Scripts the answer to the next request that has none yet.</summary>
    public LoopbackServer Reply(string body, int status = 200) => Reply(new LoopbackReply(body, status));

    /// <inheritdoc cref="Reply(string, int)"/>
    public LoopbackServer Reply(LoopbackReply reply)
    {
        script.Enqueue(reply);
        return this;
    }

    /// <summary>Scripts an answer that breaks off before its end.</summary>
    public LoopbackServer BreakOff() => Reply(new LoopbackReply("") { BreaksOff = true });

    /// <summary>Scripts an answer that is held back until the returned action is called.</summary>
    public Action Hold(string body, int status = 200)
    {
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Reply(new LoopbackReply(body, status) { HeldUntil = release.Task });
        return release.SetResult;
    }

    /// <summary>Blocks until the request of that number, counted from 1, has arrived.</summary>
    public LoopbackRequest AwaitRequest(int number = 1)
    {
        while (requests.Count < number)
        {
            if (!arrivals.Wait(TestRuntime.NetworkPatience))
                throw new TestFailure($"Request {number} never arrived.");
        }
        return requests.ElementAt(number - 1);
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Close();
    }

    // The listener cannot pick a port itself, and a free one may be taken before it gets there.
    static HttpListener Listen()
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                var listener = new HttpListener { Prefixes = { $"http://127.0.0.1:{FreePort()}/" } };
                listener.Start();
                return listener;
            }
            catch (HttpListenerException) when (attempt < 20)
            {
            }
        }
    }

    static int FreePort()
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.LocalEndPoint!).Port;
    }

    // Closing the listener, or a client that hangs up, ends these tasks with an exception that nobody needs to see.
    async Task Accept()
    {
        while (true)
            _ = Answer(await listener.GetContextAsync());
    }

    async Task Answer(HttpListenerContext exchange)
    {
        var request = await LoopbackRequest.Read(exchange.Request);
        var reply = script.TryDequeue(out var scripted) ? scripted : Otherwise(request);
        requests.Enqueue(request);
        arrivals.Release();
        await reply.HeldUntil.WaitAsync(closing.Token);
        await reply.Send(exchange.Response);
    }
}
