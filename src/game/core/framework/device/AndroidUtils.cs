/*
 * Forwards each request without keeping any state: device ids, country and times come from
 * DeviceUtils.Bridge, while the two storage paths come from FileIO. Each call asks its source
 * again, so callers that need a stable value must hold it themselves.
 */
namespace Moxlen.Utils;

/// <summary>The calls into the Android side of the app.</summary>
public static class AndroidUtils
{
    public static string GetDeviceId() => DeviceUtils.Bridge.AndroidId;

    public static string GetGoogleAdvertiseID() => DeviceUtils.Bridge.AdvertisingId;

    public static string GetCountryCode() => DeviceUtils.Bridge.CountryCode;

    public static int GetElapsedRealtime() => DeviceUtils.Bridge.ElapsedRealtime;

    public static long GetFirstInstalltime() => DeviceUtils.Bridge.FirstInstallTime;

    public static long GetLastUpdatetime() => DeviceUtils.Bridge.LastUpdateTime;

    public static string GetInternalStoragePath() => FileIO.GetInternalStoragePath();

    public static string GetExternalStoragePath() => FileIO.GetExternalStoragePath();
}
