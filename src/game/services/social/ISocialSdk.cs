namespace Moxlen.Facebook;

public enum GraphMethod { Get, Delete }

public enum ObjectAction { Send, AskFor }

/// <param name="RawResult">It is logged, so it must never hold an access token.</param>
/// <param name="ResultDictionary">Has <see cref="ErrorKey"/> after a failure.</param>
public sealed record SocialResult(string RawResult, IReadOnlyDictionary<string, string> ResultDictionary)
{
    public const string ErrorKey = "error";
}

/// <summary>An invitation, or with an <see cref="Action"/> a request about an object.</summary>
/// <param name="Recipients">Null when the player picks them, among those that pass <paramref name="Filter"/>.</param>
public sealed record AppRequest(string Title, string Message, IReadOnlyList<string>? Recipients, string? Filter)
{
    public ObjectAction? Action { get; init; }

    public string? ObjectId { get; init; }
}

/// <summary>
/// The log-in, requests and dialogs of the social network's SDK, which is started through <see cref="ISocialAppEvents"/>.
/// Every request is answered once, on the main thread.
/// </summary>
public interface ISocialSdk
{
    bool IsLoggedIn { get; }

    string? UserId { get; }

    bool LogsAppEventsByItself { get; }

    bool TracksTaps { get; set; }

    /// <summary>Told whether the game shows, whenever one of the SDK's screens covers or uncovers it.</summary>
    Action<bool>? GameShown { get; set; }

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> answer);

    void LogOut();

    void Graph(string path, GraphMethod method, Action<SocialResult> answer);

    void Request(AppRequest request, Action<SocialResult> answer);

    void ShareLink(string link, string title, string description, string? pictureUrl, Action<SocialResult> answer);
}
