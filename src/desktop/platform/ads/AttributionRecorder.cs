using Moxlen.Analytics.Adjust;

namespace Zanth.Desktop;

/// <summary>Stands in for the attribution SDK: it notes the calls and sends nothing. Asked, it knows of no attribution.</summary>
public sealed class AttributionRecorder : IAttributionSdk
{
    /// <summary>"request", "start", "forget", or "event" and its token.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>Null until it is started.</summary>
    public AttributionConfig? Config { get; private set; }

    public void RequestAttribution()
    {
        Calls.Add("request");
        TimeUtils.WaitForFrames(1, () => Config?.AttributionChanged(null));
    }

    public void Start(AttributionConfig config)
    {
        Calls.Add("start");
        Config = config;
    }

    public void TrackEvent(string eventToken) => Calls.Add($"event {eventToken}");

    public void ForgetDevice() => Calls.Add("forget");
}
