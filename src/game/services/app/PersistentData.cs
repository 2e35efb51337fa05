namespace Moxlen.App;

public enum PrivacyState { NotSet, Agree, Refuse }

public enum PrivacyLevel { CLOSE, GDPR, GLOBAL }

/// <summary>The app record. Times are seconds since 1970, and "today" is the UTC day unless a name says "local".</summary>
public sealed class PersistentData
{
    public int installVer;
    public int prevVer;
    public int ver;
    public int installUtcTime;
    public int openCount;
    public int todayOpenCount;
    public int localTodayOpenCount;
    public int launchCount;
    public int sessnBegUtcTime;

    /// <summary>0 until a session has ended.</summary>
    public int sessnEndUtcTime;

    /// <summary>The first open of the day.</summary>
    public int dlyOpenUtcTime;
    public int dlyOpenLocalTime;

    /// <summary>Closed sessions only.</summary>
    public int todayPlaySec;
    public int totalPlaySec;

    /// <summary>Counted by a timer, so that a change of the clock does not move it.</summary>
    public float totalPurePlaySec;

    public int lastUpdateDialogShowTime;
    public int isOpenVKR = 1;
    public int isForceAgree;
    public PrivacyState privacyState;
    public PrivacyLevel privacyLevel;

    /// <summary>1 while a consent answer has not been reported to the analytics.</summary>
    public int privacyOpen;

    public string adjustAttributionInfo = "";
    public int alreadySendAdjustVKRInfo;
    public int playday;
}
