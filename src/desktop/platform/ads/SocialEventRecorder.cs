namespace Zanth.Desktop;

/// <summary>Stands in for the social network's app events: it notes them and sends nothing.</summary>
public sealed class SocialEventRecorder : ISocialAppEvents
{
    /// <summary>Such as "AchievedLevel (Level, 5)".</summary>
    public List<string> Events { get; } = [];

    public bool IsInitialized { get; private set; }

    public void Init(Action done) => TimeUtils.WaitForFrames(1, () =>
    {
        IsInitialized = true;
        done();
    });

    public void Report(SocialAppEvent name, params (SocialParameter Name, object Value)[] parameters) =>
        Events.Add($"{name} {string.Join(' ', parameters)}".TrimEnd());
}
