/*
 * Tests the requests for remote parameters, mail and region against a local server with scripted
 * replies. Fetch is the usual path: it queues a reply, sends the request and waits for the answer
 * to be handled, after which a test reads the stored keys, the log or the dialogs. The server's
 * address is set in the constructor, before any request goes out. Further tests cover the retry
 * times, the update prompt with its landing page, and the rule for encrypted addresses.
 */
namespace Zanth.Tests;

public sealed class RemoteParameterTests : IDisposable
{
    const string Prompt = """{"update":{"title":"New","button1_cmd":"updateapp,1","button2_cmd":"UpdateApp"}}""";

    readonly LoopbackServer server = new();
    /// <summary>
    /// The version 57 given here comes back in the tests as the form's "v" and in the stored key
    /// "timestamp_57".
    /// </summary>
    readonly TestGame game = TestGame.Bare(arrange: _ => Resources.ReplaceText("Data/appcfg_google", """{"aid":"9","ver":57}"""));

    public RemoteParameterTests()
    {
        Settings.Set(ApiUtils.UrlSetting, server.Url);
        // Logging is switched on so that the replies reach the log. Otherwise the search for
        // leaked secrets would pass on a log that says nothing.
        Debugger.SetLogEnable(Debugger.logAllEnableTag, true);
    }

    static List<string> StoredKeys => DataStorage.GetAllKeys(AppService.CATEG_APPPARAMS);

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_reply_replaces_the_parameters_its_timestamps_go_back_and_its_secrets_stay_out_of_the_log()
    {
        DataStorage.SetString(AppService.CATEG_APPPARAMS, "old", "1");
        // The second secret holds an escaped quote, so hiding the text just up to the next quote
        // would leave "s3!" readable.
        Fetch("""{"params":{"timestamp":123,"bdcode":"s3!","wordnik_key.2":"k\"s3!"},"inbox":{"inbox_timestamp":99}}""");
        // "old" is gone because a reply replaces the whole category and does not merge into it.
        Assert.Equal(["timestamp", "bdcode", "wordnik_key.2", "timestamp_57", "inbox_timestamp"], StoredKeys);

        // This reply breaks off inside a secret and has a space before the colon, so the secret
        // must be hidden even in text that cannot be parsed.
        Fetch("""{"params":{"adj_signature" : "s3!""");
        var form = server.Requests[1].Form;
        Assert.Equal("a v av d t dv ot m ln ai is ps ml lc lb pc pa ss", string.Join(' ', form.AllKeys));
        // The second request sends back what the first reply brought: 123 from the parameters as
        // "ai" and 99 from the inbox as "is".
        Assert.Equal(("57", "123", "99"), (form["v"], form["ai"], form["is"]));
        Assert.Contains(game.LogLines, line => line.Contains("ApplyParams:{"));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("s3!"));
    }

    [Fact]
    public void Replies_of_the_wrong_shape_or_size_store_and_show_nothing()
    {
        DataStorage.SetString(AppService.CATEG_APPPARAMS, "old", "1");
        // The reply with "nc" set to 1 is well formed, yet its "x" is not stored. The last reply
        // holds a string as long as the limit, so the text around it takes the whole reply over.
        string[] replies =
        [
            "", "{", "[1]", """{"params":5,"inbox":"x","update":5}""", """{"params":{"nc":1,"x":"1"}}""",
            """{"inbox":{"inbox_timestamp":"soon","items":7}}""",
            $$$"""{"params":{"x":"{{{new string('x', Http.LargestReply)}}}"}}""",
        ];
        Array.ForEach(replies, Fetch);

        Assert.Equal(1, game.ExpectError("RequestParams failed"));
        Assert.Equal(["old"], StoredKeys);
        Assert.False(game.Shows("btn_Ok"));
    }

    [Fact]
    public void Failures_retry_after_20_40_and_80_seconds_and_a_success_starts_the_count_again()
    {
        // The first request and two retries get the 500s, so the waits grow from 20 to 40 to 80
        // seconds, and the third retry succeeds. The failure fetched after that is followed by a
        // wait of 20 again.
        server.Reply("", 500).Reply("", 500).Reply("", 500).Reply("{}");
        List<bool> answers = [];
        GameApp.Instance.requestParams(answers.Add);
        GameApp.Instance.requestParams(answers.Add);
        game.AwaitReplies();
        List<double> waits = [NextRetry(), NextRetry(), NextRetry()];
        Fetch("", 500);
        waits.Add(NextRetry());

        Assert.Equal([20, 40, 80, 20], waits);
        // Two calls in a row give one answer between them, and it is false: the retries, even the
        // one that succeeds, report nothing more.
        Assert.Equal([false], answers);
        game.ExpectError("RequestParams failed. error:500");
        game.ExpectError("404");

        double NextRetry()
        {
            // The limit lies above the longest wait of 80 seconds. Rounding removes the fraction
            // that comes from playing in frames.
            double waited = game.PlayUntil(() => Http.InFlight > 0, limit: 100);
            game.AwaitReplies();
            return Math.Round(waited);
        }
    }

    [Fact]
    public void The_mail_request_is_not_retried_and_the_look_up_sets_the_region()
    {
        // The capitals, the leading space and the line break show that the answer is read without
        // regard to case or surrounding white space.
        server.Reply(" TRUE\n");
        ApiUtils.RequestIPCountry(null);
        game.AwaitReplies();
        Assert.True(AppService.IsEU);
        Assert.Equal(("GET", "/ip/"), (server.Requests[0].Method, server.Requests[0].Path));

        server.Hold("{}");
        ApiUtils.RequestMail();
        Assert.EndsWith("&ac=inbox", server.AwaitRequest(2).Body);
        // Forty seconds is twice the first retry wait of the parameter request, so a retry on the
        // same schedule would have shown up by now.
        game.Play(40);
        game.ExpectError("RequestMail timeout.");
        Assert.Equal(1, Http.InFlight);
    }

    [Fact]
    public void The_update_prompt_waits_its_interval_survives_a_pause_and_opens_the_landing_page()
    {
        Settings.Set(UpdateDialog.LandingUrlSetting, "https://example.org");
        Fetch(Prompt);
        game.Play(1);
        game.Tap("btn_Cancel");
        Fetch(Prompt);
        Assert.False(game.Shows("btn_Ok"));

        // A return from two days away shows nothing by itself; it takes a new reply. The first
        // pass leaves its prompt fetched but not yet on screen, so the second absence falls on a
        // waiting prompt.
        for (int i = 0; i < 2; i++)
        {
            game.GoAway(TimeSpan.FromDays(2));
            Assert.False(game.Shows("btn_Ok"));
            Fetch(Prompt);
        }
        game.Play(1);
        game.Tap("btn_Ok");
        Assert.Matches(
            @"^https://example.org/l/\?d=\w+&ad=0&t=2&m=[^&]*&dv=\d&fa=9&ta=9&am=$", Assert.Single(game.Browser.Opened));
    }

    [Fact]
    public void A_landing_page_that_fails_to_load_in_the_app_leaves_nothing_over_the_game()
    {
        GameApp.Instance.InitUpdateApp();
        UpdateApp.Instance.Open("https://example.org/l/");
        game.Play(1);

        Assert.Contains(game.LogLines, line => line.Contains("The landing page did not load"));
        Assert.Empty(game.Texts());
    }

    /// <summary>
    /// Plain http is raised to https with port and path kept, except on the loopback address, which
    /// stays as it is. Another scheme or an empty setting gives an empty root.
    /// </summary>
    [Theory]
    [InlineData("http://api.example/v1/", "https://api.example/v1/")]
    [InlineData("http://api.example:8080", "https://api.example:8080/")]
    [InlineData("https://api.example/", "https://api.example/")]
    [InlineData("http://127.0.0.1:5000/", "http://127.0.0.1:5000/")]
    [InlineData("ftp://api.example/", "")]
    [InlineData("", "")]
    public void The_secrets_of_a_reply_cross_no_network_unencrypted(string setting, string root)
    {
        Settings.Set(ApiUtils.UrlSetting, setting);
        Assert.Equal(root, ApiUtils.ServerRoot);
    }

    void Fetch(string reply) => Fetch(reply, 200);

    void Fetch(string reply, int status)
    {
        // The reply is queued before the request is sent, and the wait lets callers check results
        // straight away.
        server.Reply(reply, status);
        ApiUtils.RequestParams();
        game.AwaitReplies();
    }
}
