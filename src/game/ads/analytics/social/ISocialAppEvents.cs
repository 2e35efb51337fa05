namespace Moxlen.Analytics;

public enum SocialAppEvent { Activated, CompletedRegistration, CompletedTutorial, AchievedLevel, UnlockedAchievement, Rated }

public enum SocialParameter { RegistrationMethod, ContentId, Success, Level, Description, MaxRatingValue }

/// <summary>The standard app events of the social network's SDK.</summary>
public interface ISocialAppEvents
{
    bool IsInitialized { get; }

    void Init(Action done);

    void Report(SocialAppEvent name, params (SocialParameter Name, object Value)[] parameters);
}
