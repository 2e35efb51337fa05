using static Moxlen.Analytics.SocialParameter;

namespace Moxlen.Facebook;

/// <summary>
/// The standard app events as they are. The analytics have an adaptor of their own, which logs each and drops empty values.
/// </summary>
public sealed class TrackToFB : ITrackToFB
{
    static ISocialAppEvents Sdk => Runtime.Current.Service<ISocialAppEvents>();

    public void LogActivate() => Sdk.WhenInitialized(() => Sdk.Report(SocialAppEvent.Activated));

    public void LogCompletedRegistrationEvent(string? registrationMethod) =>
        Sdk.Report(SocialAppEvent.CompletedRegistration, (RegistrationMethod, registrationMethod ?? ""));

    public void LogCompletedTutorialEvent(string contentId, int success) =>
        Sdk.Report(SocialAppEvent.CompletedTutorial, (ContentId, contentId), (Success, success));

    public void LogAchievedLevelEvent(string level)
    {
        Debugger.Log(FacebookService.logTag, $"LogAchievedLevel {level}");
        FacebookService.LogLevelEnd(level);
    }

    public void LogUnlockedAchievementEvent(string description) =>
        Sdk.Report(SocialAppEvent.UnlockedAchievement, (Description, description));

    public void LogRatedEvent(int ratedValue) => Sdk.Report(SocialAppEvent.Rated, (MaxRatingValue, ratedValue));
}
