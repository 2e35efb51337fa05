/*
 * Maps the game's own moments onto the social network's standard app events and hands them to the
 * ISocialAppEvents service. Activation goes through WhenInitialized, which starts the SDK if it is
 * not up yet. The other events go through the private Report, which logs the event's name and
 * passes it straight on.
 */
namespace Moxlen.Analytics.Facebook;

/// <summary>Turns a few of our events into the social network's standard ones.</summary>
public sealed class TrackToFB : ITrackToFB
{
    const string LogTag = "vkr_fb";

    /// <summary>
    /// Looked up at each use, so no reference to the service is held between calls.
    /// </summary>
    static ISocialAppEvents Sdk => Runtime.Current.Service<ISocialAppEvents>();

    public void LogActivate() => Sdk.WhenInitialized(() => Sdk.Report(SocialAppEvent.Activated));

    /// <summary>
    /// A null or empty method still reports the registration, only without the parameter, so the
    /// network never gets a blank method name.
    /// </summary>
    public void LogCompletedRegistrationEvent(string? registrationMethod) => Report(
        LogTag,
        SocialAppEvent.CompletedRegistration,
        string.IsNullOrEmpty(registrationMethod) ? [] : [(SocialParameter.RegistrationMethod, registrationMethod)]);

    public void LogCompletedTutorialEvent(string contentId, int success) =>
        Report(
            LogTag, SocialAppEvent.CompletedTutorial, (SocialParameter.ContentId, contentId), (SocialParameter.Success, success));

    public void LogAchievedLevelEvent(string level)
    {
        Debugger.Log("fb", $"LogAchievedLevel {level}");
        Report(LogTag, SocialAppEvent.AchievedLevel, (SocialParameter.Level, level));
    }

    public void LogUnlockedAchievementEvent(string description) =>
        Report(LogTag, SocialAppEvent.UnlockedAchievement, (SocialParameter.Description, description));

    public void LogRatedEvent(int ratedValue) =>
        Report("Debugger.Log", SocialAppEvent.Rated, (SocialParameter.MaxRatingValue, ratedValue));

    static void Report(string logTag, SocialAppEvent name, params (SocialParameter, object)[] parameters)
    {
        Debugger.Log(logTag, $"App event {name}");
        Sdk.Report(name, parameters);
    }
}
