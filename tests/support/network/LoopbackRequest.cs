/*
 * Keeps one HTTP request as plain values, with its body already read to the end as text, so a test
 * can inspect it after the exchange is over.
 */
using System.Collections.Specialized;
using System.Net;
using System.Web;

namespace Zanth.Tests.Support;

/// <summary>A request as <see cref="LoopbackServer"/> received it.</summary>
public sealed record LoopbackRequest(string Method, Uri Url, NameValueCollection Headers, string Body)
{
    public string Path => Url.AbsolutePath;

    /// <summary>
    /// Parsed anew on each call, so a change to the returned collection is lost.
    /// </summary>
    public NameValueCollection Query => HttpUtility.ParseQueryString(Url.Query);

    public NameValueCollection Form => HttpUtility.ParseQueryString(Body);

    internal static async Task<LoopbackRequest> Read(HttpListenerRequest request)
    {
        using var body = new StreamReader(request.InputStream);
        return new(request.HttpMethod, request.Url!, request.Headers, await body.ReadToEndAsync());
    }
}
