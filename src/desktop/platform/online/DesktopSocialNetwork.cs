/*
 * Fails each login, graph call, request and share through Fail, which hands the same prepared
 * result to the caller's callback. Nothing is kept between calls, so logging out has nothing to
 * do.
 */
using Moxlen.Facebook;

namespace Zanth.Desktop;

/// <summary>The desktop has no social network: nobody is ever logged in, and every request fails on the next frame.</summary>
public sealed class DesktopSocialNetwork : ISocialSdk
{
    const string Reason = "The desktop has no social network.";

    /// <summary>
    /// Carries the reason twice, as the first argument and under the error key, for callers that
    /// look in either place.
    /// </summary>
    static readonly SocialResult Failure = new(Reason, new Dictionary<string, string> { [SocialResult.ErrorKey] = Reason });

    public bool IsLoggedIn => false;

    public string? UserId => null;

    public bool LogsAppEventsByItself => false;

    public bool TracksTaps { get; set; }

    public Action<bool>? GameShown { get; set; }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> answer) => Fail(answer);

    public void LogOut() { }

    public void Graph(string path, GraphMethod method, Action<SocialResult> answer) => Fail(answer);

    public void Request(AppRequest request, Action<SocialResult> answer) => Fail(answer);

    public void ShareLink(string link, string title, string description, string? pictureUrl, Action<SocialResult> answer) =>
        Fail(answer);

    /// <summary>
    /// Waiting a frame lets the calling method return before its callback runs.
    /// </summary>
    static void Fail(Action<SocialResult> answer) => TimeUtils.WaitForFrames(1, () => answer(Failure));
}
