/*
 * Picks the device service that matches AppPlatform.CurrentPlatform, which must therefore be set
 * before the first use, as later changes do not replace the service.
 */
namespace Moxlen.Device;

public static class DeviceFactory
{
    /// <summary>The platform's service, chosen once for the run.</summary>
    public static IDeviceService DeviceService => Runtime.Current.Single(Choose);

    /// <summary>
    /// WebGL and Unknown get the editor's service.
    /// </summary>
    static IDeviceService Choose() => AppPlatform.CurrentPlatform switch
    {
        AppPlatformKind.Android => new Android.DeviceService(),
        AppPlatformKind.IOS => new IOS.DeviceService(),
        _ => new EditorDeviceService(),
    };
}
