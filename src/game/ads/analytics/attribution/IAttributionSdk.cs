namespace Moxlen.Analytics.Adjust;

/// <summary>Which advertising brought this install. What the SDK does not know is null.</summary>
public sealed record Attribution(
    string? TrackerToken, string? TrackerName, string? Network, string? Campaign,
    string? Adgroup, string? Creative, string? ClickLabel, string? Adid);

public sealed record AttributionConfig(string AppToken, bool IsSandbox, Action<Attribution?> AttributionChanged)
{
    public AdjustSDKSignature? AppSecret { get; init; }

    public LogLevel LogLevel { get; init; }

    public bool SendsInBackground { get; init; }
}

/// <summary>The platform's SDK for install attribution. It answers on the main thread, on a later frame.</summary>
public interface IAttributionSdk
{
    void RequestAttribution();

    void Start(AttributionConfig config);

    void TrackEvent(string eventToken);

    void ForgetDevice();
}
