using System.Text.RegularExpressions;

namespace Zanth;

// Calls into the phone's system. They log a failure and never throw.
public static partial class Utility
{
    public static void OpenInnerAppStore(string url) =>
        CallPackages(
            nameof(OpenInnerAppStore), packages => packages.OpenStorePage(url), failure: "OpenApplicationByGotoToAppStore");

    public static void OpenApplication(string packageId) =>
        CallPackages(nameof(OpenApplication), packages => packages.Launch(packageId));

    public static bool IsApplicatoinInstalled(string packageId)
    {
        bool isInstalled = false;
        CallPackages(nameof(IsApplicatoinInstalled), packages => isInstalled = packages.IsInstalled(packageId));
        return isInstalled;
    }

    /// <summary>Android has no in-app review that the game could ask about.</summary>
    public static bool CheckReviewInApp() => false;

    /// <summary>The API level, such as "28"; empty when the system names none.</summary>
    public static string GetDeviceOSVerionAsString() =>
        Regex.Match(DeviceUtils.Bridge.OperatingSystem.ToLowerInvariant(), "api-(..)").Groups[1].Value;

    static void CallPackages(string name, Action<IPackageManager> call, string? failure = null)
    {
        Debugger.LogDWarning($"{name} PluginAndroid");
        try
        {
            call(Runtime.Current.Service<IPackageManager>());
        }
        catch (Exception exception)
        {
            Debugger.LogDError($"exception in {failure ?? name}: {exception}");
        }
    }
}
