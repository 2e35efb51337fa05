/*
 * Logs the steps by which a player is won and passes them on. The Log methods only send an event;
 * LogEventExtension takes an event name and chooses the matching calls on AdjustTrack and
 * FacebookTrack, either of which may be null and is then skipped. The begin of a level goes on to
 * ForwardMilestone, which uses record.lastReportFBLevel to pass on each milestone only when it is
 * higher than the last.
 */
using System.Globalization;

namespace Moxlen.Analytics.VKR;

// The events that mark a won player, and how they are passed on to the attribution and the social network.
public sealed partial class VKRService
{
    /// <summary>
    /// These names are sent as events and also matched in LogEventExtension. Use the constants in
    /// both places, or an event is logged but no longer forwarded.
    /// </summary>
    const string EngagedOnFirstDay = "engaged_ld0";
    const string EngagedWithinADay = "engaged_th24";
    const string Registered = "3th_fb_conn_end";
    const string FirstPlayed = "3th_first_playgame";
    const string Played = "3th_playgame";
    const string TutorialStarted = "3th_start_tutorial";
    const string TutorialCompleted = "3th_complete_tutorial";
    const string Rated = "3th_rate";

    /// <summary>
    /// Only these exact levels are forwarded: 20 and 30 are, 25 is not.
    /// </summary>
    static readonly int[] Milestones = [5, 10, 15, 20, 30, 40, 50, 100, 150, 200, 250, 300, 400, 500, 600, 700, 800];

    public void LogEngagedLd0() => Event(EngagedOnFirstDay, AppService.SessionPlaySeconds);

    public void LogEngagedTh24() => Event(EngagedWithinADay, AppService.SessionPlaySeconds);

    public void LogCompletedRegistration() => Event(Registered);

    public void LogPlayGame() => Event(Played);

    public void LogStartTutorial() => Event(TutorialStarted);

    public void LogCompleteTutorial() => Event(TutorialCompleted);

    public void LogRated() => Event(Rated);

    public void LogFirstPlayGame()
    {
        const string Preference = "firstplaygame";
        // Any stored text means that the event was sent, in this run or an earlier one.
        if (Preferences.GetString(Preference).Length > 0)
            return;
        Preferences.SetString(Preference, "fpg");
        Event(FirstPlayed);
    }

    /// <summary>
    /// The first eight arguments fill slots 1 to 8 in order, while adjustCount goes under the key
    /// "vt". VKRAdjust calls this only when the joined name, campaign and ad group differ from the
    /// stored ones.
    /// </summary>
    public void LogAdjust(
        string? eventFrom, string? adid, string? networkAndCreative, string? adgroup, string? campaign,
        string? clickLabel, string? trackerName, string? trackerToken, string? adjustCount) => IntrLogEvent(
        "adjust",
        EventTable.Of(eventFrom, adid, networkAndCreative, adgroup, campaign, clickLabel, trackerName, trackerToken)
            .With("vt", adjustCount));

    public void LogAdjustForgetMe() => Event("adjust_forget");

    public void LogAdjustSendEvent(string? adjustAttributionInfo, string? from, int count) =>
        Event("adjust_send", adjustAttributionInfo, from, count);

    void LogEventExtension(string eventName)
    {
        // Events of a test client are not forwarded, so they do not count as conversions and do
        // not move the milestone mark.
        if (IsTestClient)
            return;
        // A name without a case is simply not forwarded.
        switch (eventName)
        {
            case Rated:
                AdjustTrack?.LogRatedEvent();
                FacebookTrack?.LogRatedEvent(0);
                break;
            case Played:
                AdjustTrack?.LogPlayGameEvent();
                break;
            case FirstPlayed:
                AdjustTrack?.LogFirstPlayGameEvent();
                break;
            case TutorialStarted:
                AdjustTrack?.LogStartTutorialEvent();
                break;
            case TutorialCompleted:
                AdjustTrack?.LogCompletedTutorialEvnet();
                FacebookTrack?.LogCompletedTutorialEvent("TutorialCompleted", 1);
                break;
            case Registered:
                AdjustTrack?.LogCompletedRegistrationEvent();
                FacebookTrack?.LogCompletedRegistrationEvent(null);
                break;
            case EngagedOnFirstDay:
                AdjustTrack?.LogEngagedLd0();
                break;
            case EngagedWithinADay:
                AdjustTrack?.LogEngagedTh24();
                break;
            case LevelBeginEvent:
                // Only the event name arrives here, so the level is taken from Game.CurLevel.
                ForwardMilestone(Game.CurLevel);
                break;
        }
    }

    void ForwardMilestone(int level)
    {
        // With 10 as the last reported level, 5 and 10 stop at the first test and 12 at the
        // second, while 15 is forwarded and becomes the new mark. Skipped milestones are not made
        // up for: a jump from 10 to 20 forwards 20 alone.
        if (level <= record.lastReportFBLevel || !Milestones.Contains(level))
            return;
        // Written without regard to the device's language, because the text becomes part of a
        // parameter key such as adj_lvl_20.
        string text = level.ToString(CultureInfo.InvariantCulture);
        AdjustTrack?.LogAchievedLevelEvent(text);
        FacebookTrack?.LogAchievedLevelEvent(text);
        record.lastReportFBLevel = level;
    }
}
