/*
 * Logs the player in from a button tap, unless a log-in already holds or the service is busy, and
 * acts on the answer in OnLogIn. Success starts the cloud comparison, then announces the
 * connection.
 */
using Zanth;

namespace Moxlen.Facebook;

/// <summary>The handler of a button that logs the player in.</summary>
public sealed class YomSDKConnectFbButton : Component
{
    public void OnButtonLogInClick()
    {
        if (FacebookService.IsLoggedIn())
            Debugger.LogDError("Facebook has loggedin");
        else if (FacebookService.IsBusying())
            Debugger.LogDWarning("Facebook is busying now");
        else
            FacebookService.LogIn(OnLogIn, tag: "");
    }

    static void OnLogIn(SocialResult result)
    {
        Debugger.LogD($"OnLogIn result:{result.RawResult}");
        // The service's state decides success, not the content of the answer.
        if (FacebookService.IsLoggedIn())
        {
            Debugger.LogD("OnLogIn syncDataMgr");
            // The comparison gets the stored values through a callback, so listeners of the
            // message below cannot count on them being applied yet.
            GameApp.Instance.syncDataMgr?.CompareAndSyncData();
            Debugger.LogD("facebook login over send msg Msg_FacebookConnected");
            MessageEventMgr.Send(GameEventType.Msg_FacebookConnected);
            return;
        }
        Debugger.LogDError("OnLogIn failed");
        // Only an answer that carries the error key goes on to the log-out.
        if (!result.ResultDictionary.ContainsKey(SocialResult.ErrorKey))
            return;
        Debugger.LogD("try to logout");
        FacebookService.LogOut(null);
    }
}
