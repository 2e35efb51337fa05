/*
 * Follows analytics events from the cache to the server: when posts leave, which fields and
 * signature they carry, and what survives failures, restarts and damaged files. AwaitPost plays
 * until a post is in flight, handles the reply and returns the seconds played, so waits can be
 * compared directly. The server keeps its requests in order of arrival, and EventsOf and NamesIn
 * read them. Settings, cached files and scripted replies have to be in place before the service
 * starts. Tests that only need saved files use an address where no server listens.
 */
using System.Text;
using Moxlen.Analytics.VKR;

namespace Zanth.Tests;

public sealed class AnalyticsUploadTests : AnalyticsTest
{
    [Fact]
    public void AFreshInstallPostsInstallAndOpenAfterHalfAMinute()
    {
        Start();
        Assert.Equal(30, AwaitPost(), tolerance: 0.1);

        var post = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/t/?store=2&app=app1"), (post.Method, post.Url.PathAndQuery));
        Assert.Equal(["install 1", "open 2"], EventsOf(post).Select(values => $"{values["e"]} {values["en"]}"));
        Assert.Equal(
            "aid did uuid st tt it ct sc dml dcl did2 fid fa fc fp fr ft tz iv gv ug cd events",
            string.Join(' ', BodyOf(post).AsObject().Select(member => member.Key)));
        // The order counts as well as the names, because the signature joins the values in this
        // order and s itself comes last.
        Assert.Equal(
            "v3 v4 v5 v6 v7 v8 v9 v10 e en v t c m ld o p pd rf pp at gv s",
            string.Join(' ', EventsOf(post)[1].AsObject().Select(member => member.Key)));
        Assert.Equal(DeviceFactory.DeviceService.DeviceId, BodyOf(post)["did"].Text());
        // An accepted post takes its events out of the cache.
        Assert.Equal(0, VKRDataUploader.CachedCount);
    }

    [Fact]
    public void ARefusalMasksEveryIdButTheSignatureKeepsTheRealOne()
    {
        // A known id lets the signature be worked out again below.
        DeviceUtils.deviceInfo.DeviceId = "abcdef012345678a";
        AppService.SetPrivacyState(PrivacyState.Refuse);
        AppService.SetPrivacyOpen(1);
        var service = Start();
        AwaitPost();

        var post = server.Requests[0];
        Assert.All(["did", "did2", "fid", "uuid"], key => Assert.Equal("0", BodyOf(post)[key].Text()));
        Assert.Equal(["adjust_forget", "install", "open", "privacy"], NamesIn(post));
        // Pins the digest of one fixed event, including a null value, so a change in how the parts
        // are joined shows up here.
        Assert.Equal(
            "998bb8be3469363fa6ce63d5233579c7", service.GenerateEventSign(EventTable.Of("sound", 1, null, "settings_btn", 1)));

        var open = EventsOf(post)[2].AsObject();
        // Drops s, the last member, since a signature cannot cover itself. The digest below uses
        // the device id set above, while the body carries 0 in its place.
        string signed = string.Concat(open.SkipLast(1).Select(member => member.Value.Text()));
        Assert.Equal(CodingUtils.Md5Sum($"app1abcdef012345678a2{signed}"), open["s"].Text());

        // The support code is JSON in Base64, and it masks uuid as the post does.
        var supportCode = Json.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(service.GetTrackCodeForSupport())));
        Assert.Equal(["0", "3", "Launch"], new[] { "uuid", "ug", "in" }.Select(key => supportCode.Member(key).Text()));
    }

    [Fact]
    public void FailuresKeepTheEventsAndLengthenTheWaitButACloseGoesAtOnce()
    {
        server.Reply("", 500).Reply("", 500).Reply("", 404);
        Start();
        // Each failure adds 60 s to the wait. The 404 counts as a failure too, since both events
        // are still cached afterwards.
        Assert.Equal([30, 90, 150], new[] { AwaitPost(), AwaitPost(), AwaitPost() }.Select(seconds => Math.Round(seconds)));
        Assert.Equal(2, VKRDataUploader.CachedCount);

        app.GoAway(TimeSpan.Zero);
        app.AwaitReplies();
        Assert.Equal(["install", "open", "close"], NamesIn(server.Requests[3]));
        // The accepted close brings the wait back to 30 s.
        Assert.Equal(30, AwaitPost(), tolerance: 0.1);
    }

    [Fact]
    public void TheCacheIsBoundedAndAnEventInFlightIsNotSentTwice()
    {
        var answer = server.Hold("ok");
        var service = Start();
        // The last event is number 351 and the cache holds 300, so the oldest 51 are dropped and
        // 52 is the first one left.
        while (service.EventNumber < 351)
            service.LogSetting("sound", 1);
        Assert.Equal(300, VKRDataUploader.CachedCount);

        app.Play(31);
        server.AwaitRequest(1);
        // The first post is still unanswered here, so the second has to skip the events already on
        // their way.
        app.Play(30);
        server.AwaitRequest(2);
        answer();
        while (Http.InFlight > 0)
            app.AwaitReply();

        // The two posts carry 52 to 251 with no number repeated, which leaves 252 to 351, or 100
        // events, in the cache.
        Assert.Equal(Enumerable.Range(52, 200), server.Requests.SelectMany(EventsOf).Select(values => values["en"].Int()));
        Assert.Equal(100, VKRDataUploader.CachedCount);
    }

    [Fact]
    public void AServerThatNeverAnswersGetsNoEndlessPosts()
    {
        // The task never completes, so each post stays in flight until the end of the test.
        server.Otherwise = _ => new("") { HeldUntil = new TaskCompletionSource().Task };
        var service = Start();
        for (int post = 0; post < 6; post++)
        {
            for (int i = 0; i < 100; i++)
                service.LogSetting("sound", 1);
            app.Play(30.5);
        }
        // Six rounds each bring a hundred new events and enough time for a post, yet no more than
        // 4 are waiting.
        Assert.Equal(4, Http.InFlight);
    }

    [Fact]
    public void ADamagedEventInTheCacheDoesNotSpoilThePost()
    {
        // The first value is cut off in the middle of its JSON. It has to be left out while its
        // neighbour still goes ahead of install and open.
        FileIO.SaveObject(VKRDataUploader.CacheFile, new List<VKRDataUploader.EventData>
        {
            new() { sign = "a", value = """{"e":"cut""" },
            new() { sign = "b", value = """{"e":"whole"}""" },
        });
        Start();
        AwaitPost();
        Assert.Equal(["whole", "install", "open"], NamesIn(server.Requests[0]));
    }

    [Fact]
    public void UnsentEventsSurviveARestartAndWaitForABaseBlock()
    {
        app.StartAnalytics("nowhere/");
        // The restart closes the first run, which adds event 3 to the two that could not be sent.
        app.Restart();
        // Built by hand, so the service is neither enabled nor past its gate. The 61 s would be
        // enough for a post if either were ignored.
        var service = new VKRService();
        Settings.Set(VKRDataUploader.UrlSetting, server.Url);
        service.Init(DeviceFactory.DeviceService, new GameTrackData());
        app.Play(61);
        Assert.Empty(server.Requests);

        service.Enabled = true;
        AppService.OpenVKRGate();
        service.LogSetting("music", 0);
        AwaitPost();
        // The numbers run on from 1 to 4 across the restart, so the event counter is saved along
        // with the events.
        Assert.Equal(
            ["install 1", "open 2", "close 3", "settings_btn 4"],
            EventsOf(server.Requests[0]).Select(values => $"{values["e"]} {values["en"]}"));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbled")]
    public void DamagedFilesGiveFreshRecords(string damage)
    {
        app.StartAnalytics("nowhere/").LogLevelBegin(3, 1, "", "", null, 0, "");
        // The callback runs between the two runs, after the first has written its files and before
        // the second reads them.
        app.Restart(() =>
        {
            foreach (string path in new[] { "vkr_prst", "vkr_log_list", "vkr_word_level_info" }.Select(app.SavePath))
            {
                byte[] bytes = File.ReadAllBytes(path);
                // Truncation cuts the last nine bytes, and the garbled case flips every bit.
                RawFile.WriteAllBytes(
                    path, damage switch { "empty" => [], "truncated" => bytes[..^9], _ => [.. bytes.Select(b => (byte)~b)] });
            }
        });
        Start().LogLevelBegin(3, 1, "", "", null, 0, "");
        AwaitPost();

        var events = EventsOf(server.Requests[0]);
        // Numbering starts again at 1 but no second install is sent, so the knowledge of the
        // install does not rest on these three files.
        Assert.Equal(["open 1", "level_begin 2"], events.Select(values => $"{values["e"]} {values["en"]}"));
        Assert.Equal("1", events[1]["v2"].Text());
    }

    [Fact]
    public void AFullDiskDoesNotEndTheSaving()
    {
        app.StartAnalytics("nowhere/");
        // Only the temporary file is broken, which makes the save fail before the record file
        // exists.
        app.Disk.BrokenFile = VKRService.RecordFile + SafeFile.TemporaryEnding;
        app.Play(61);
        app.ExpectError(VKRService.RecordFile);

        app.Disk.Mend();
        // Another minute brings the next save, so one failure must not stop the regular saving.
        app.Play(60);
        Assert.True(File.Exists(app.SavePath(VKRService.RecordFile)));
    }

    [Fact]
    public void ATestClientPostsToItsOwnPathForOneRunAndStaysMarked()
    {
        Start().LogTestDevice();
        AwaitPost();
        // Waits for the close of the first run to arrive before the next one starts, which keeps
        // the requests in order.
        app.Restart(() => server.AwaitRequest(2));
        Start();
        AwaitPost();
        // The separate path lasts for the run that was marked, while tt stays 1 in the run after
        // it.
        Assert.Equal(["/t2/ 0", "/t2/ 1", "/t/ 1"], server.Requests.Select(post => $"{post.Path} {BodyOf(post)["tt"]}"));
    }

    [Fact]
    public void TheCheckToolPostsAReadableCopyAndSpeedsUpThePosts()
    {
        Debugger.SetLogEnable("vkrc", true);
        Resources.ReplaceText("VKRCheck/config", $$"""{"checkServerUrl": "{{server.Url}}check"}""");
        var service = Start();
        AwaitPost();
        service.LogSetting("sound", 1);
        // With the check tool on, the wait falls from 30 s to 1 s.
        Assert.Equal(1, AwaitPost(), tolerance: 0.1);
        Assert.Equal("on", EventsOf(server.Requests.Last(post => post.Path == "/check"))[0]["v2"].Member("display_value").Text());

        var shown = Json.Parse(
            VKRCheckUtils.GetDataDisplay("""{"it": "0", "st": "9", "events": [{"e": "close", "v3": "3725"}]}"""))!;
        var close = shown["events"]![0]!;
        // 3725 s is 1 hour, 2 minutes and 5 seconds. The missing v4 is shown as zero time, and a
        // store without a name keeps its number.
        Assert.Equal(
            ["installed 1970-01-01 00:00:00", "store 9", "this visit 1:2:5", "today 0:0:0"],
            new[] { shown["it"]!, shown["st"]!, close["v3"]!, close["v4"]! }
                .Select(value => $"{value["display_key"]} {value["display_value"]}"));
    }

    [Fact]
    public void TheShippedGameSendsNothingAndKeepsNoAnalyticsFile()
    {
        // The server can be reached, so the absence of requests is due to the game and not to the
        // address.
        Settings.Set(VKRDataUploader.UrlSetting, server.Url);
        app.LoadAds();
        GameApp.Instance.vkrService!.LogSetting("sound", 0);
        app.Play(65);
        app.GoAway(TimeSpan.FromMinutes(1));
        app.Runtime.Quit();

        Assert.Equal(0, Http.InFlight);
        Assert.Empty(server.Requests);
        Assert.Empty(Directory.GetFiles(app.SaveFolder, "vkr_*"));
    }
}
