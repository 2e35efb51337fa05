namespace Zanth.Desktop;

/// <summary>What the desktop offers in place of a phone's facilities.</summary>
public static class StandIns
{
    /// <summary>Provides the stand-ins that reach nothing outside the process. Headless runs use them too.</summary>
    public static void Install(Runtime runtime)
    {
        runtime.Provide<IDeviceBridge>(new DesktopDevice());
    }
}
