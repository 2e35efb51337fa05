namespace Zanth.Desktop;

/// <summary>The desktop has no phone apps and no app store, and says so in the log.</summary>
public sealed class DesktopPackages : IPackageManager
{
    public bool IsInstalled(string packageId) => false;

    public void Launch(string packageId) => Log.Info($"The desktop cannot start the app \"{packageId}\".");

    public void OpenStorePage(string url) => Log.Info($"The desktop has no app store to show \"{url}\".");
}
