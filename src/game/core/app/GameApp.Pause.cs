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
    }

    protected override void OnFocus(bool hasFocus) => Debugger.LogDWarning($"App focused: {hasFocus}");

    protected override void OnQuit()
    {
        Debugger.LogDWarning("App quits");
        SaveLoadMgr.Instance.SaveChangedRecords();
    }

    void StampBackgroundTime() => enterBackgroundTime = Clock.UtcNow;
}
