using System.Net;
using System.Text;

namespace Zanth.Tests.Support;

/// <summary>An answer of <see cref="LoopbackServer"/>.</summary>
public sealed record LoopbackReply(string Body, int Status = 200)
{
    public Task HeldUntil { get; init; } = Task.CompletedTask;

    /// <summary>The server promises more than it sends, then hangs up.</summary>
    public bool BreaksOff { get; init; }

    internal async Task Send(HttpListenerResponse response)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(Body);
        response.StatusCode = Status;
        response.KeepAlive = false;
        response.ContentLength64 = bytes.Length + (BreaksOff ? 1 : 0);
        await response.OutputStream.WriteAsync(bytes);
        if (BreaksOff)
            response.Abort();
        else
            response.Close();
    }
}
