/*
 * Sends GET and POST requests and hands each outcome back on the main thread. Send records the
 * request in transfers and starts Transfer on the thread pool, which turns a reply or an exception
 * into a text and an error. Deliver posts that pair to the main thread, where the entry is removed
 * and the request finished, once the frame that sent it is over.
 */
using System.Net;
using System.Text;

namespace Moxlen.Engine;

/// <summary>HTTP requests. The transfer runs on the thread pool, so no request holds a frame, and none throws.</summary>
public sealed class Http : IDisposable
{
    /// <summary>
    /// In bytes, 4 × 1,048,576 = 4,194,304. A longer body makes the client throw, which Transfer
    /// turns into an error with empty text.
    /// </summary>
    public const int LargestReply = 4 << 20;

    const string ContentType = "Content-Type";

    readonly Runtime runtime = Runtime.Current;
    readonly Dictionary<HttpRequest, Task> transfers = [];
    readonly CancellationTokenSource ending = new();
    readonly Lazy<HttpClient> remoteClient = new(() => NewClient(useProxy: true));
    readonly Lazy<HttpClient> localClient = new(() => NewClient(useProxy: false));

    /// <summary>The number of requests that are not done yet.</summary>
    public static int InFlight => Current.transfers.Count;

    static Http Current => Runtime.Current.Single<Http>();

    public static HttpRequest Get(string url) => Current.Send(url, null, []);

    public static HttpRequest Post(string url, HttpForm form) =>
        Current.Send(url, form.ToString(), new() { [ContentType] = "application/x-www-form-urlencoded" });

    /// <summary>Posts the UTF-8 bytes of <paramref name="body"/>.</summary>
    public static HttpRequest Post(string url, string body, IReadOnlyDictionary<string, string>? headers = null) =>
        Current.Send(url, body, headers?.ToDictionary() ?? []);

    /// <summary>
    /// For a run on a manual clock: blocks until one request in flight has its outcome ready for the next frame.
    /// </summary>
    public static bool WaitForReply(TimeSpan patience) => Task.WaitAny([.. Current.transfers.Values], patience) >= 0;

    public void Dispose()
    {
        ending.Cancel();
        // Asking for Value would create a client that was never used, only to dispose of it.
        foreach (var client in new[] { remoteClient, localClient }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, AutomaticDecompression = DecompressionMethods.All })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestReply,
        };

    HttpRequest Send(string url, string? body, Dictionary<string, string> headers)
    {
        var request = new HttpRequest();
        long sentFrame = Clock.Frame;
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            // The task ends only after Deliver has posted, so when WaitForReply sees it done, the
            // outcome is already queued.
            transfers[request] = Task.Run(async () => Deliver(await Transfer(address, body, headers)));
        }
        else
        {
            // An address that is malformed, or neither http nor https, gets an entry too, so it
            // counts as in flight and finishes by the same path.
            transfers[request] = Task.CompletedTask;
            Deliver(("", "No web address is set."));
        }
        return request;

        void Deliver((string Text, string? Error) outcome) => runtime.MainThread.Post(() =>
        {
            // Posted again while the sending frame lasts, so the caller holds the request before
            // it finishes. One sent in frame 10 waits until Clock.Frame is no longer 10.
            if (Clock.Frame == sentFrame)
                Deliver(outcome);
            else if (transfers.Remove(request))
                request.Finish(outcome.Text, outcome.Error);
        });
    }

    async Task<(string Text, string? Error)> Transfer(Uri address, string? body, Dictionary<string, string> headers)
    {
        try
        {
            using var message = Compose(address, body, headers);
            using var reply = await (address.IsLoopback ? localClient : remoteClient).Value.SendAsync(message, ending.Token);
            string text = Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync(ending.Token)).TrimStart('\uFEFF');
            // From status 400 up, the body is still returned as text beside the error, such as
            // "404 Not Found"; below 400 the error is null.
            return (text, reply.StatusCode >= HttpStatusCode.BadRequest ? $"{(int)reply.StatusCode} {reply.ReasonPhrase}" : null);
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the caller must get its one answer.
            return ("", exception.Message);
        }
    }

    static HttpRequestMessage Compose(Uri address, string? body, Dictionary<string, string> headers)
    {
        if (body == null)
            return new HttpRequestMessage(HttpMethod.Get, address);

        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        var message = new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
        foreach (var (name, value) in headers)
        {
            // HttpClient keeps body headers apart: Content-Type added to the message's own headers
            // would throw, so names with this prefix go to the content.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                content.Headers.Add(name, value);
            else
                message.Headers.Add(name, value);
        }
        return message;
    }
}
