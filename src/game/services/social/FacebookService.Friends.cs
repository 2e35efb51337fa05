/*
 * Sends friend queries, app requests and link shares to the social SDK and logs each call and its
 * answer. Graph reads and deletions are wrapped by Logged alone. Invitations, object requests and
 * link shares use BusyUntilAnswer, which marks the service busy before the SDK is called and
 * clears the mark ahead of the caller's callback.
 */
namespace Moxlen.Facebook;

// Friends, and what the player sends them. Without a list of ids, the player picks the recipients.
public sealed partial class FacebookService
{
    const string PersonFields = "first_name,middle_name,last_name,name,id,picture.width(100).height(100)";
    /// <summary>
    /// One query returns the player's own profile and up to 5000 friends, with the same fields for
    /// both.
    /// </summary>
    const string FriendsQuery = $"me?fields={PersonFields},friends.limit(5000).fields({PersonFields})";
    /// <summary>
    /// Starts with a comma because GetFriendsList appends it to FriendsQuery as one more field.
    /// </summary>
    const string InvitableQuery = $",invitable_friends.limit(5000).fields({PersonFields})";
    const string AppRequestsQuery = "me/apprequests?fields=id,application,to,from,data,message,action_type,object,created_time";

    public static void GetFriendsList(bool includeInvitable, Action<SocialResult>? callback)
    {
        string query = includeInvitable ? FriendsQuery + InvitableQuery : FriendsQuery;
        Note($"GetFriendsList E: {query}");
        Sdk.Graph(query, GraphMethod.Get, Logged(nameof(GetFriendsList), callback));
    }

    public static void GetAppRequests(Action<SocialResult>? callback)
    {
        Note("GetAppRequests E.");
        Sdk.Graph(AppRequestsQuery, GraphMethod.Get, Logged(nameof(GetAppRequests), callback));
    }

    /// <summary>
    /// The request's id is itself the Graph path to delete.
    /// </summary>
    public static void DeleteAppRequest(string requestId, Action<SocialResult>? callback)
    {
        Note($"DeleteAppRequest E: {requestId}");
        Sdk.Graph(requestId, GraphMethod.Delete, Logged(nameof(DeleteAppRequest), callback));
    }

    public static void DeleteAppRequests(IReadOnlyList<string> requestIds, Action<SocialResult>? callback)
    {
        Note($"DeleteAppRequests E: {requestIds.Count}");
        // Ids "1" and "2" give "/?ids=1,2", so the whole list is deleted in one call with one
        // answer.
        Sdk.Graph($"/?ids={string.Join(',', requestIds)}", GraphMethod.Delete, Logged(nameof(DeleteAppRequests), callback));
    }

    public static void InviteFriends(
        string title, string message, IReadOnlyList<string>? userIds, Action<SocialResult>? callback) =>
        Request(nameof(InviteFriends), new(title, message, userIds, "app_non_users"), callback);

    /// <summary>
    /// Differs from SendObject only in the action and the name that is logged.
    /// </summary>
    public static void AskForObject(
        string title, string message, IReadOnlyList<string>? userIds, string objectId, Action<SocialResult>? callback) =>
        Request(nameof(AskForObject),
            new(title, message, userIds, "app_users") { Action = ObjectAction.AskFor, ObjectId = objectId }, callback);

    public static void SendObject(
        string title, string message, IReadOnlyList<string>? userIds, string objectId, Action<SocialResult>? callback) =>
        Request(nameof(SendObject), new(title, message, userIds, "app_users") { Action = ObjectAction.Send, ObjectId = objectId },
            callback);

    public static void ShareLink(string link, string? picUrl, string title, string description, Action<SocialResult>? callback)
    {
        Note("ShareLink E.");
        // The wrapper is evaluated as an argument, so the busy mark is set before the SDK gets
        // control.
        Sdk.ShareLink(link, title, description, picUrl, BusyUntilAnswer(nameof(ShareLink), callback));
    }

    static void Request(string operation, AppRequest request, Action<SocialResult>? callback)
    {
        Note($"{operation} E: {(request.Recipients is { } ids ? $"users length:{ids.Count}" : "all invitalbe users")}");
        // The filter narrows whom the player may pick, so it is kept only when no recipients are
        // named. An empty list is not null: it drops the filter as well and is logged with length
        // 0.
        Sdk.Request(request.Recipients == null ? request : request with { Filter = null }, BusyUntilAnswer(operation, callback));
    }
}
