using Moxlen.Facebook;
using Moxlen.WebView;

namespace Zanth;

// Going to the background, coming back, and quitting.
public sealed partial class GameApp
{
    // Universal time, so that a change of time zone or of summer time is not taken for an absence.
    DateTime enterBackgroundTime;

    protected override void OnPause(bool isPaused)
    {
        Debugger.LogDWarning($"App paused: {isPaused}");
        if (isPaused)
            StampBackgroundTime();
        else if (!FacebookService.IsBusying() && !SupportService.IsShown() && HasPassedFirstLevel)
            WelcomeBack();
    }

    static bool HasPassedFirstLevel => LevelDataMgr.Instance.TopLevelID > GameConst.LevelID_FirstLevel;

    protected override void OnFocus(bool hasFocus) => Debugger.LogDWarning($"App focused: {hasFocus}");

    protected override void OnQuit()
    {
        Debugger.LogDWarning("App quits");
        SaveLoadMgr.Instance.SaveChangedRecords();
    }

    // The lowest order pauses last, so this also saves what the services change as they pause.
    static void SaveOnPause() => AppHelper.AddOnSystem("save_records", sortingOrder: int.MinValue, action: isPaused =>
    {
        if (isPaused)
            SaveLoadMgr.Instance.SaveChangedRecords();
    });

    static void Restart()
    {
        AdsManager.HideBanner();
        MessageEventMgr.Send(GameEventType.Msg_Game_Restart);
        FadeTransition.Instance.transitionScene(GameConst.SceneName_Launch);
    }

    void StampBackgroundTime() => enterBackgroundTime = Clock.UtcNow;

    void WelcomeBack()
    {
        double secondsAway = (Clock.UtcNow - enterBackgroundTime).TotalSeconds;
        if (secondsAway > DictFeatureMgr.GetInt(FeatureName.common, FeatureProName.background_time_for_restart))
            Restart();
        else if (!AdsManager.IsShowAdJustNow)
            OfferResumeAd();
    }

    static void OfferResumeAd()
    {
        var support = HelpShiftMgr.Instance;
        if (support.HSCauseLostFocus)
            support.HSCauseLostFocus = false;
        else
            AdsManager.ShowInterstitial(null, nameof(AdTags.Resume));
    }
}
