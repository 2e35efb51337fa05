/*
 * Places the texts of the privacy events in an EventTable in parameter order, so reordering the
 * arguments changes what each slot reports; VKRService sends the result of PrvUserPrivacySet as
 * its "privacy" event.
 */
namespace Moxlen.Analytics.VKR;

/// <summary>Builds the values of the privacy events.</summary>
public interface IGdprTrack
{
    EventTable PrvShow(string showTimes);
    EventTable PrvAnswer(string showTimes, string answer);
    EventTable PrvUserPrivacySet(string userChoose, string privacylevel, string forceAgree);
}

public sealed class GdprTrack : IGdprTrack
{
    public EventTable PrvShow(string showTimes) => EventTable.Of(showTimes);

    public EventTable PrvAnswer(string showTimes, string answer) => EventTable.Of(showTimes, answer);

    public EventTable PrvUserPrivacySet(string userChoose, string privacylevel, string forceAgree) =>
        EventTable.Of(userChoose, privacylevel, forceAgree);
}
