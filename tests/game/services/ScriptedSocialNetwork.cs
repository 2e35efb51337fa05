/*
 * Stands in for the social network in the tests. A log-in answers by itself one frame later, while
 * graph calls, app requests and shared links are recorded in Requests and wait until a test calls
 * Answer.
 */
using Moxlen.Facebook;

namespace Zanth.Tests;

/// <summary>A social network on which every log-in succeeds. Other requests wait for <see cref="Answer"/>.</summary>
sealed class ScriptedSocialNetwork : ISocialSdk
{
    static readonly SocialResult Success = new("{}", new Dictionary<string, string>());

    Action<SocialResult>? waiting;

    public List<object> Requests { get; } = [];

    public bool IsLoggedIn => UserId != null;

    public string? UserId { get; private set; }

    public bool LogsAppEventsByItself => false;

    public bool TracksTaps { get; set; } = true;

    public Action<bool>? GameShown { get; set; }

    /// <summary>
    /// Needs a request made earlier, since there is no callback to call before that. The callback
    /// is kept afterwards, so a second call would answer the same request again.
    /// </summary>
    public void Answer() => waiting!(Success);

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> answer) => TimeUtils.WaitForFrames(1, () =>
    {
        // The user is set before the callback runs, so the callback already finds IsLoggedIn true.
        UserId = "77";
        answer(Success);
    });

    public void LogOut() => UserId = null;

    public void Graph(string path, GraphMethod method, Action<SocialResult> answer) => Keep($"{method} {path}", answer);

    public void Request(AppRequest request, Action<SocialResult> answer) => Keep(request, answer);

    public void ShareLink(string link, string title, string description, string? pictureUrl, Action<SocialResult> answer) =>
        Keep(link, answer);

    void Keep(object request, Action<SocialResult> answer)
    {
        Requests.Add(request);
        // One callback is kept at a time: a newer request takes the place of an older one, which
        // then gets no answer.
        waiting = answer;
    }
}
