using Moxlen.Analytics.Adjust;
using Moxlen.Facebook;
using Moxlen.Share;
using Moxlen.WebView;
using Moxlen.Word.Dictionary;
using Tmds.DBus.Protocol;

namespace Zanth.Desktop;

/// <summary>What the desktop offers in place of a phone's facilities.</summary>
public static class StandIns
{
    /// <summary>Provides the stand-ins that reach nothing outside the process. Headless runs use them too.</summary>
    public static void Install(Runtime runtime)
    {
        runtime.Provide<IDeviceBridge>(new DesktopDevice());
        runtime.Provide<IDialogBridge>(new DesktopDialogs());
        runtime.Provide<IRemoteConfig>(new DesktopRemoteConfig());
        runtime.Provide<IPackageManager>(new DesktopPackages());
        runtime.Provide<IOfflineDictionary>(new PackedDictionary());
        runtime.Provide<IScreenKeyboard>(new DesktopKeyboard());
        runtime.Provide<ISqlDatabase>(new SqlRecorder());
        runtime.Provide<IAdMediation>(new SampleAdNetwork());
        runtime.Provide<IAttributionSdk>(new AttributionRecorder());
        runtime.Provide<ISocialAppEvents>(new SocialEventRecorder());
        runtime.Provide<ISocialSdk>(new DesktopSocialNetwork());
        runtime.Provide<ISupportPagePlugin>(new SupportPagePanel());
        runtime.Provide<IWebViewPlugin>(new DesktopWebViews());
        runtime.Provide<ISharePlugin>(new DesktopShare());
    }

    /// <summary>Provides the stand-ins that reach out to the player's desktop. Only a run in a window has them.</summary>
    public static void InstallOutwardFacing(Runtime runtime)
    {
        runtime.Provide<IAddressOpener>(new BrowserOpener());
        runtime.Provide<INotificationPlugin>(new DesktopNotifications(runtime.Options, DBusAddress.Session));
    }
}
