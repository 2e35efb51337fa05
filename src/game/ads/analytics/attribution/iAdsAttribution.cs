using Zanth;

namespace Moxlen.External;

/// <summary>Attribution by the phone's own system. This platform has none, so a request only sets up the receiver.</summary>
public static class iAdsAttribution
{
    public static void RequestAttribution() => Runtime.Current.Single(static () => new Node().Add<iAdsAttributionReceiver>());

    public static void IAdRequestAttribution() => RequestAttribution();
}

/// <summary>The one object that the system's native side calls, by its name.</summary>
public sealed class iAdsAttributionReceiver : Component
{
    public const string ObjectName = "iAdsAttributionReceiver";

    public void OnReceiveAttribution(string attribution) => Debugger.Log("vkr", $"OnReceiveAttribution: {attribution}");

    protected override void OnCreated()
    {
        if (SceneInstance<iAdsAttributionReceiver>.Find() is { } first && first != this)
            DestroyComponent();
        else
            Node.KeepAcrossScenes().Name = ObjectName;
    }
}
