namespace Moxlen.Analytics.Adjust;

/// <summary>Where the install came from, and the conversions that are reported back to that source.</summary>
public interface IVKRAdjust
{
    string FromAdProvider { get; }
    string FromCampaign { get; }
    string FromApp { get; }
    string FromCreative { get; }
    string FromFmt { get; }
    string AdjustType { get; }

    void Init();
    void SetPrivacy(bool isProtect);
    void LogFirstPlayGameEvent();
    void LogPlayGameEvent();
    void LogCompletedRegistrationEvent();
    void LogStartTutorialEvent();
    void LogCompletedTutorialEvnet();
    void LogAchievedLevelEvent(string level);
    void LogRatedEvent();
    void LogEngagedLd0();
    void LogEngagedTh24();
}
