namespace Moxlen.Analytics;

public enum SocialAppEvent { Activated, CompletedRegistration, CompletedTutorial, AchievedLevel, UnlockedAchievement, Rated }

public enum SocialParameter { RegistrationMethod, ContentId, Success, Level, Description, MaxRatingValue }

/// <summary>The standard app events of the social network's SDK.</summary>
public interface ISocialAppEvents
{
    bool IsInitialized { get; }

    void Init(Action done);

    /// <summary>Runs the action now, or once the SDK has been started for it.</summary>
    void WhenInitialized(Action action)
    {
        if (IsInitialized)
            action();
        else
            Init(action);
    }

    void Report(SocialAppEvent name, params (SocialParameter Name, object Value)[] parameters);
}
