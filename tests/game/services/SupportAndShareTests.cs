/*
 * Tests the support record, the tables and page of the support service, and the sharing of
 * pictures. All tests share one game started at level 50. Several of them leave the game and come
 * back, because a pause is what writes the support record and a long absence is what would restart
 * the game. Results are read from the saved files, the support tables and the callbacks.
 */
using System.Globalization;
using System.Web;
using Moxlen.Share;
using Moxlen.WebView;
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class SupportAndShareTests : IDisposable
{
    readonly TestGame game = TestGame.Start(topLevel: 50);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_shipped_start_up_asks_no_server_and_a_pause_writes_the_support_record()
    {
        game.Play(30);
        game.GoAway(TimeSpan.FromSeconds(5));

        // Every address is empty, so any request would have logged an error.
        game.Play(1);
        game.ExpectNoErrors();
        // The fallback of -1 tells a missing file or member apart from a stored count of 0.
        Assert.Equal(0, FileIO.LoadJson(HelpShiftMgr.RecordFile).Member("unReadMsgCount").Int(fallback: -1));
        Assert.NotNull(game.Stage.Child(UpdateApp.ReceiverName)?.Get<OpenUrl>());
    }

    [Fact]
    public void The_unread_count_that_a_pause_wrote_is_read_at_the_next_start()
    {
        // The record is written as part of the restart, so the new run finds the 3 when it starts.
        // The pause then has to write the same 3 back, not a fresh 0.
        var again = game.Restart(() => FileIO.SaveRecord(HelpShiftMgr.RecordFile, new HSRecord { unReadMsgCount = 3 }));
        Assert.Equal(3, HelpShiftMgr.Instance.UnreadMsgCount);
        again.GoAway(TimeSpan.FromSeconds(5));
        Assert.Equal(3, FileIO.LoadJson(HelpShiftMgr.RecordFile).Member("unReadMsgCount").Int(fallback: -1));
    }

    [Fact]
    public void The_support_tables_ignore_the_locale_and_follow_a_refusal()
    {
        // With a comma as the decimal mark, a number formatted by the current culture would read
        // like "0,25" and fail the comparison with the invariant text below.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        AppService.SetPrivacyState(PrivacyState.Refuse);
        var data = HelpShiftMgr.Instance.DataProvider;
        data.UpdateMetaData();

        Assert.Equal("yes", HelpShiftMgr.Instance.getApiConfig()["enableFullPrivacy"]);
        Assert.Equal(["b", "true"], data.IssueFieldData["gdpr"]);
        Assert.Equal("1", data.MetaData["gdpr"]);
        // After a refusal the privacy marks are in the tables but the tags are left out
        // altogether.
        Assert.False(data.MetaData.ContainsKey(UserDataProvider.TagsKey));
        string progress = Math.Round(50m / DictLevelMgr.GetLevelTotalCount(), 2).ToString("0.00", CultureInfo.InvariantCulture);
        Assert.Equal(["n", progress], data.IssueFieldData["game_progress"]);
    }

    [Fact]
    public void The_support_page_holds_off_the_restart_until_it_is_closed()
    {
        using var server = new LoopbackServer { Otherwise = _ => new("") };
        game.StartAnalytics(server.Url);
        Settings.Set(SupportService.UrlSetting, "https://example.org/");
        var restarts = new MessageLog(GameEventType.Msg_Game_Restart);
        int closes = 0;
        SupportService.ShowSupport(() => closes++);

        var address = new Uri(((SupportPagePanel)game.Runtime.Service<ISupportPagePlugin>()).Address);
        Assert.Equal("/sp/", address.AbsolutePath);
        // The "rt" value is Base64, and the decoded text begins with a brace.
        Assert.Equal((byte)'{', Convert.FromBase64String(HttpUtility.ParseQueryString(address.Query)["rt"]!)[0]);
        game.GoAway(TimeSpan.FromHours(1));
        game.Play(1);
        // The page was open during the hour away, so no restart was sent. The double tap must run
        // the callback once, not twice.
        game.DoubleTap("SupportPagePanel/btn_Close");
        Assert.Equal((0, 1, false), (restarts.Messages.Count, closes, SupportService.IsShown()));
    }

    [Fact]
    public void Two_picture_shares_each_fail_once_and_leave_one_file()
    {
        List<ShareResult> results = [];
        for (int i = 0; i < 2; i++)
        {
            ShareService.ShareTexture("title", "message", "url", Sprites.Get("coin"), results.Add);
            // The two seconds let the first share fail before the second one begins.
            game.Play(2);
        }
        // An answer that arrives after both shares have ended must not add a third result.
        game.Find<ShareEventReceiver>().OnPositive("2");

        Assert.Equal([ShareResult.Failed, ShareResult.Failed], results);
        // The single file shows that a second share leaves no extra picture behind, and the next
        // line that the one left can be read as a picture.
        string file = Assert.Single(Directory.GetFiles(game.SavePath("images")));
        Assert.NotNull(Sprite.FromFile("shared", File.ReadAllBytes(file)));
    }
}
