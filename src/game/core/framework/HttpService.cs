namespace Moxlen.Utils;

/// <summary>
/// Requests that call back once, on the main thread, on a later frame. A time-out is in seconds of game time, and 0 or less
/// means none. After a time-out the callback gets a request that is not done, and the late answer is ignored.
/// </summary>
public static class HttpService
{
    public static void Get(string url, Action<HttpRequest>? callback) => Get(url, 0, callback);

    public static void Get(string url, int timeout, Action<HttpRequest>? callback) => Await(Http.Get(url), timeout, callback);

    public static void Post(string url, HttpForm? form, Action<HttpRequest>? callback) => Post(url, 0, form, callback);

    /// <summary>Without a form it is a GET.</summary>
    public static void Post(string url, int timeout, HttpForm? form, Action<HttpRequest>? callback) =>
        Await(form == null ? Http.Get(url) : Http.Post(url, form), timeout, callback);

    /// <summary>Without a body it is a GET; an empty body is posted.</summary>
    public static void Post(string url, string? body, Dictionary<string, string>? headers, Action<HttpRequest>? callback) =>
        Await(body == null ? Http.Get(url) : Http.Post(url, body, headers), 0, callback);

    /// <summary>Without a body, or with an empty one, it is a GET.</summary>
    public static void Post(
        string url, int timeout, string? body, Dictionary<string, string>? headers, Action<HttpRequest>? callback) =>
        Await(string.IsNullOrEmpty(body) ? Http.Get(url) : Http.Post(url, body, headers), timeout, callback);

    static void Await(HttpRequest request, int timeout, Action<HttpRequest>? callback)
    {
        double deadline = timeout > 0 ? Clock.Time + timeout : double.PositiveInfinity;
        SequenceRunner.StartSequence(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() => request.IsDone || Clock.Time >= deadline);
            callback?.Invoke(request);
        }
    }
}
