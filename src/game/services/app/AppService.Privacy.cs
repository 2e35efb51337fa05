/*
 * Gives static access to consent and analytics state, all of it held by the one running service.
 * What goes through Current lasts for this run only. What goes through Record is kept in the app
 * record, but no setter here writes the file, so a change is lost if the app dies before the next
 * write.
 */
namespace Moxlen.App;

// The player's consent, and what the record keeps for the analytics.
public sealed partial class AppService
{
    public static bool IsEU
    {
        get => Current.isEU;
        set => Current.isEU = value;
    }

    public static bool AutoTrack
    {
        get => Current.autoTrack;
        set => Current.autoTrack = value;
    }

    /// <summary>Off in this build, whatever the stored switch says.</summary>
    public static bool IsOpenVKR => Current.isVKRGateOpen;

    /// <summary>Lets analytics events through for this run. The shipped game never calls it.</summary>
    public static void OpenVKRGate() => Current.isVKRGateOpen = true;

    /// <summary>
    /// Changes the stored switch only; IsOpenVKR reads the gate of this run and does not follow it.
    /// </summary>
    public static void SetOpenVKR(bool isOpen) => Record.isOpenVKR = Flag(isOpen);

    public static PrivacyState GetPrivacyState() => Record.privacyState;

    public static void SetPrivacyState(PrivacyState state) => Record.privacyState = state;

    /// <summary>
    /// Only a refusal counts: NotSet, where a fresh record begins, gives false just as Agree does.
    /// </summary>
    public static bool IsPrivacyProtected() => Record.privacyState == PrivacyState.Refuse;

    public static PrivacyLevel GetPrivacyLevel() => Record.privacyLevel;

    /// <summary>
    /// The number is cast without a range check, so callers must stay within 0 to 2; 1 becomes
    /// GDPR.
    /// </summary>
    public static void SetPrivacyLevel(int level) => Record.privacyLevel = (PrivacyLevel)level;

    public static bool GetForceAgree() => Record.isForceAgree != 0;

    public static void SetForceAgree(bool isForced) => Record.isForceAgree = Flag(isForced);

    public static int GetPrivacyOpen() => Record.privacyOpen;

    public static void SetPrivacyOpen(int open) => Record.privacyOpen = open;

    public static string GetAdjustAttributioninfo() => Record.adjustAttributionInfo;

    public static void SetAdjustAttributioninfo(string info) => Record.adjustAttributionInfo = info;

    public static int GetAlreadySendAdjustVKRInfo() => Record.alreadySendAdjustVKRInfo;

    public static void SetAlreadySendAdjustVKRInfo(int sent) => Record.alreadySendAdjustVKRInfo = sent;
}
