/*
 * Checks HTTP calls against a real server on the local machine. Two clocks are at work: network
 * traffic takes real time, which the Await methods wait out, while time-outs follow the game
 * clock, which moves only when a test steps or plays. Finished requests land in one list of
 * answers, so a callback that came twice or not at all shows up as a wrong count.
 */
namespace Zanth.Tests;

public sealed class HttpServiceTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly TestRuntime test = new();
    readonly List<(bool IsDone, string? Error, string Text)> answers = [];

    public void Dispose()
    {
        // The runtime goes first, while the server its requests talk to is still there.
        test.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData(200, null)]
    [InlineData(400, "400 Bad Request")]
    [InlineData(500, "500 Internal Server Error")]
    public void A_reply_calls_back_once_on_the_main_thread(int status, string? error)
    {
        int thread = 0;
        server.Reply("grüß", status);
        HttpService.Get(server.Url + "ip/?a=1", 5, request =>
        {
            thread = Environment.CurrentManagedThreadId;
            Note(request);
        });
        test.AwaitReply();
        // Waiting for the reply did not move the game clock, so the time-out has not begun to run
        // down.
        Assert.Equal(0, Clock.Time);
        // Passes the five-second limit: a request that was answered must not report a time-out as
        // well.
        test.Play(6);

        // An error status still counts as done and keeps the text of the reply.
        Assert.Equal([(true, error, "grüß")], answers);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.Equal(("GET", "/ip/", "1"), (server.Requests[0].Method, server.Requests[0].Path, server.Requests[0].Query["a"]));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(0, true)]
    public void An_answer_after_eight_seconds_is_too_late_only_with_a_time_out(int timeout, bool arrives)
    {
        // The server holds its reply until this delegate is called.
        var release = server.Hold("late");
        HttpService.Get(server.Url, timeout, Note);
        // Makes sure the request has arrived before game time starts to pass.
        server.AwaitRequest();
        test.Play(4.9);
        Assert.Empty(answers);
        // The total is now 5.02 seconds, just past the limit. A limit of 0 means none.
        test.Play(0.12);
        Assert.Equal(arrives ? 0 : 1, answers.Count);

        test.Play(3);
        release();
        test.AwaitReply();
        // A time-out is told by IsDone being false, with no error text. The late reply adds no
        // second answer.
        Assert.Equal([(arrives, null, arrives ? "late" : "")], answers);
    }

    [Fact]
    public void A_huge_or_broken_reply_is_an_error_that_does_not_quote_the_address()
    {
        // One reply is a character over the limit, the next breaks off. Either request may get
        // either reply, so both answers must meet the same conditions.
        server.Reply(new string('x', Http.LargestReply + 1)).BreakOff();
        HttpService.Get(server.Url + "?key=secret", Note);
        HttpService.Get(server.Url + "?key=secret", Note);
        test.AwaitReplies();

        Assert.Equal(2, answers.Count);
        Assert.All(answers, answer => Assert.True(answer is (true, { Length: > 0 }, "") && !answer.Error.Contains("secret")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("/t/")]
    [InlineData("file:///etc/passwd")]
    public void What_is_no_web_address_fails_in_the_next_frame(string url)
    {
        HttpService.Post(url, 10, new HttpForm(), Note);
        // Even a failure known at once is not reported from inside the call, so callers can finish
        // their own set-up first.
        Assert.Empty(answers);
        test.Step();
        Assert.Equal([(true, "No web address is set.", "")], answers);
    }

    [Fact]
    public void Forms_and_bodies_arrive_as_they_were_given()
    {
        // The value contains the form's own separators, which must be escaped to arrive whole. The
        // callback may be null.
        HttpService.Post(server.Url, new HttpForm().AddField("a b", "x&y=é").AddField("n", -5), null);
        var form = server.AwaitRequest(1);
        HttpService.Post(server.Url, "{\"é\":1}", new() { ["Content-Type"] = "application/json", ["X-Sign"] = "s" }, null);
        var body = server.AwaitRequest(2);

        Assert.Equal(("POST", "x&y=é", "-5"), (form.Method, form.Form["a b"], form.Form["n"]));
        Assert.Equal("application/x-www-form-urlencoded", form.Headers["Content-Type"]);
        Assert.Equal(("{\"é\":1}", "application/json", "s"), (body.Body, body.Headers["Content-Type"], body.Headers["X-Sign"]));
    }

    /// <summary>
    /// A null form or body turns the post into a get, and so does an empty body in the overload
    /// with a time-out. The overload without one still posts it.
    /// </summary>
    [Fact]
    public void A_post_of_nothing_is_a_get_apart_from_an_empty_body_without_time_out()
    {
        HttpService.Post(server.Url + "a", 10, form: null, null);
        HttpService.Post(server.Url + "b", body: null, null, null);
        HttpService.Post(server.Url + "c", 10, "", null, null);
        HttpService.Post(server.Url + "d", "", null, null);
        test.AwaitReplies();
        // The requests may arrive in any order, so they are sorted by path before comparing.
        Assert.Equal(
            ["GET", "GET", "GET", "POST"], server.Requests.OrderBy(request => request.Path).Select(request => request.Method));
    }

    void Note(HttpRequest request) => answers.Add((request.IsDone, request.Error, request.Text));
}
