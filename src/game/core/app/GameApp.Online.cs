/*
 * Ties the app root to the update check, Facebook and player support, and turns what their
 * callbacks report into game messages. OnCreated makes OnLogOver the listener for
 * Msg_FacebookConnected, and InitServices calls InitSupport only while TestAds_147 is off.
 */
using Moxlen.Facebook;

namespace Zanth;

// The online services. The shipped start-up makes their objects and starts none of them.
public sealed partial class GameApp
{
    const float SocialStartSeconds = 0.015f;

    /// <summary>Null until the services start.</summary>
    public GameSyncDataController? syncDataMgr { get; private set; }

    public void InitUpdateApp()
    {
        // The node outlives scene changes, so finding its name on the stage means an earlier call
        // did the work. Without this test a repeated call would add a second OpenUrl.
        if (Node.Runtime.Stage.Child(UpdateApp.ReceiverName) != null)
            return;
        UpdateApp.Init();
        new Node(UpdateApp.ReceiverName).KeepAcrossScenes().Add<OpenUrl>();
    }

    public void requestParams() => ApiUtils.RequestParams();

    public void requestParams(Action<bool> onComplete) => ApiUtils.RequestParamsComplete(onComplete);

    /// <summary>
    /// As an iterator this does nothing when merely called, not even Init; it has to be handed to
    /// Run.
    /// </summary>
    public IEnumerator<Wait> startFacebook()
    {
        FacebookService.Init(null, autoTrack: true);
        yield return Wait.Seconds(SocialStartSeconds);
        if (Node.Runtime.Service<ISocialSdk>() is { LogsAppEventsByItself: false } sdk)
            sdk.TracksTaps = false;
    }

    static void InitSupport() => HelpShiftMgr.Instance.Init(
        new NewSupportVKRController(),
        new UserDataProvider(),
        onReceiveUnreadMsgCount: count =>
        {
            if (count > 0)
                MessageEventMgr.Send(GameEventType.Msg_new_message_arrive);
        },
        onAllMsgRead: () => MessageEventMgr.Send(GameEventType.Msg_hs_all_message_read));

    /// <summary>
    /// Handles failure as well as success, so it asks for the login state instead of relying on the
    /// message's name.
    /// </summary>
    static void OnLogOver()
    {
        if (FacebookService.IsLoggedIn())
        {
            GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.FaceBookConnectedDialog);
            EventDataMgr.Instance.IsFBConnect = true;
        }
        else
        {
            MessageEventMgr.Send(GameEventType.Msg_Fail2ConnectFB);
            ParticlesMngr.instance.ShowUrgentMsg(Tr("facebook_unconnected"));
        }
    }
}
