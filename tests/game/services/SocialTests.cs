/*
 * Tests the link between the game and a social network: logging in, comparing progress with the
 * store, the gift for connecting, requests to friends and the reports of app use. The constructor
 * puts a scripted network in place of the platform's and points the store at a local server.
 * Connect drives the settings dialog up to the connected dialog, after which the tests look at
 * level, coins and the requests received. The game starts at level 40 with 10 coins, and the
 * expected numbers rest on that.
 */
using Moxlen.Analytics;
using Moxlen.Facebook;
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class SocialTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly ScriptedSocialNetwork network = new();
    readonly TestGame game = TestGame.Start(topLevel: 40, coins: 10);

    public SocialTests()
    {
        game.Runtime.Provide<ISocialSdk>(network);
        Settings.Set(FacebookService.StoreUrlSetting, server.Url);
        // Requests without a scripted reply, such as the upload after a log-in, get an empty
        // answer.
        server.Otherwise = _ => new("");
    }

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// The local level is 40. A stored 57 wins, even as text, while 12 or no value makes the game
    /// upload its 40. Equal levels, "57.5", another user's entry, a bare number, broken text and a
    /// status of 500 change neither side.
    /// </summary>
    [Theory]
    [InlineData("""{"response":{"77":{"topLevel":"57"}}}""", 200, 57, false)]
    [InlineData("""{"response":{"77":{"topLevel":12}}}""", 200, 40, true)]
    [InlineData("""{"response":{"77":{}}}""", 200, 40, true)]
    [InlineData("""{"response":{"77":{"topLevel":40}}}""", 200, 40, false)]
    [InlineData("""{"response":{"77":{"topLevel":"57.5"}}}""", 200, 40, false)]
    [InlineData("""{"response":{"78":{"topLevel":57}}}""", 200, 40, false)]
    [InlineData("""{"response":{"77":5}}""", 200, 40, false)]
    [InlineData("""{"response":{"77":{"topLe""", 200, 40, false)]
    [InlineData("""{"response":{"77":{"topLevel":57}}}""", 500, 40, false)]
    public void After_a_log_in_the_side_that_is_ahead_wins(string reply, int status, int topLevel, bool uploads)
    {
        var updates = new MessageLog(GameEventType.Msg_OnAfterUpdateLocalData);
        server.Reply(reply, status);
        Connect();
        game.AwaitReplies();

        string user = $"/fb2/ fbu=77&aid={AppService.AppId}";
        Assert.Equal(
            uploads ? [$"{user}&n=*&a=get", $"{user}&a=set&n=topLevel&v=40"] : [$"{user}&n=*&a=get"],
            server.Requests.Select(request => $"{request.Path} {request.Body}"));
        // The update message is sent just when the local level was changed, which here means the
        // reply with 57.
        Assert.Equal((topLevel, topLevel == 40 ? 0 : 1), (LevelDataMgr.Instance.TopLevelID, updates.Messages.Count));
        Assert.Equal(status == 200 ? 0 : 1, game.IgnoreErrors("GetAllFBData failed. isDone:True"));
    }

    [Fact]
    public void A_late_reply_is_dropped_and_the_gift_is_paid_once()
    {
        var release = server.Hold("""{"response":{"77":{"topLevel":57}}}""");
        Connect();
        // The gift of 100 is already in the coins when the dialog appears, before anything is
        // claimed.
        Assert.Equal((110, true), (game.Coins, EventDataMgr.Instance.IsFBConnect));
        // Six seconds outlast the wait for the reply, which is released afterwards. Had the late
        // 57 been accepted, the level below would no longer be 40.
        game.Play(6);
        release();
        game.AwaitReplies();
        game.ExpectError("isDone:False");

        // Pressing the claim button twice leaves the coins at 110, since the gift was paid on
        // connecting.
        game.DoubleTap("btn_Claim").WaitUntilGone<FaceBookConnectedDialog>();
        Assert.Equal((40, 110, "77"), (LevelDataMgr.Instance.TopLevelID, game.Coins, GameApp.Instance.vkrTrackData!.FacebookId));
        game.Tap("SettingDialog/btn_Close");
    }

    [Fact]
    public void The_desktop_refuses_the_log_in_and_pays_nothing()
    {
        game.Runtime.Provide<ISocialSdk>(new DesktopSocialNetwork());
        PressConnect();
        game.Play(1);
        game.ExpectError("OnLogIn failed");

        // The message is sent by hand although nobody is logged in. It must lead to the
        // unconnected text and leave the coins at 10.
        MessageEventMgr.Send(GameEventType.Msg_FacebookConnected);
        game.Play(1);
        Assert.Contains(Ui.Tr("facebook_unconnected"), game.Texts());
        Assert.Equal((10, false, "", 0), (game.Coins, FacebookService.IsBusying(), AppService.LastCloseTag, Http.InFlight));
    }

    [Fact]
    public void A_request_without_recipients_is_filtered_and_holds_off_the_restart_until_it_is_answered()
    {
        var restarts = new MessageLog(GameEventType.Msg_Game_Restart);
        FacebookService.InviteFriends("t", "m", null, null);
        FacebookService.SendObject("t", "m", [], "life", null);
        // The invitation names nobody and gets a filter for friends who do not play. The object
        // sent with an empty list carries no filter.
        Assert.Equal(["app_non_users", null], network.Requests.Cast<AppRequest>().Select(request => request.Filter));

        game.GoAway(TimeSpan.FromHours(1));
        Assert.Empty(restarts.Messages);
        // The scripted network kept just the later callback, so this answers SendObject alone.
        // That is enough for the next hour away to restart the game.
        network.Answer();
        game.GoAway(TimeSpan.FromHours(1));
        Assert.Single(restarts.Messages);
    }

    [Fact]
    public void A_started_service_reports_each_return_once()
    {
        GameApp.Instance.Run(GameApp.Instance.startFacebook());
        game.Play(1);
        game.GoAway(TimeSpan.FromSeconds(5));

        // One report comes from the start of the service and one from the return. Starting it has
        // also switched TracksTaps off.
        Assert.Equal(["Activated", "Activated"], ((SocialEventRecorder)game.Runtime.Service<ISocialAppEvents>()).Events);
        Assert.False(network.TracksTaps);
    }

    [Fact]
    public void The_store_numbers_the_values_after_the_first()
    {
        // The first value uses the bare names n, v and t, and numbering begins with the second:
        // y=2 becomes n1=y&v1=2&t1=large.
        FacebookService.SetUserFBDataLarge("77", [new("x", 1), new("y", 2)], null);
        Assert.EndsWith("&a=set&n=x&v=1&t=large&n1=y&v1=2&t1=large", server.AwaitRequest().Body);
        FacebookService.GetFBData(["7", "8"], ["x", "y"], _ => { });
        Assert.StartsWith("fbu=7%2C8&n=x%2Cy&aid=", server.AwaitRequest(2).Body);
    }

    void PressConnect()
    {
        // The button's node is switched on by hand, and the step that follows gives it a frame
        // before the tap.
        game.Open<GameSettingController>(GameViewMgr.SettingDialog).faceBookConnectBtn.Node.Active = true;
        game.Step();
        game.Tap("btn_Connect");
    }

    void Connect()
    {
        PressConnect();
        game.WaitFor<FaceBookConnectedDialog>();
    }
}
