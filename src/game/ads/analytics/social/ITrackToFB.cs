namespace Moxlen.Analytics;

/// <summary>The events that the social network is told about.</summary>
public interface ITrackToFB
{
    void LogActivate();
    void LogCompletedRegistrationEvent(string? registrationMethod);
    void LogCompletedTutorialEvent(string contentId, int success);
    void LogAchievedLevelEvent(string level);
    void LogUnlockedAchievementEvent(string description);
    void LogRatedEvent(int ratedValue);
}
