namespace Moxlen.Utils;

/// <summary>The ids that the app has made for this install.</summary>
public sealed class DeviceInfo
{
    public string DeviceId = "";
    public string GoogleAdId = "";
    public bool IsTestDevice;
}

public sealed class DeviceUtils
{
    public const string deviceInfoFile = "device_info";

    const float SmallestPadInches = 7;

    DeviceInfo? loaded;

    public static IDeviceBridge Bridge => Runtime.Current.Service<IDeviceBridge>();

    public static DeviceInfo deviceInfo => Current.loaded ?? LoadDeviceInfo();

    /// <summary>By the diagonal. A density of 0 makes it endless.</summary>
    public static bool HasPadScreen => Screen.Size.Length() / Bridge.Dpi >= SmallestPadInches;

    static DeviceUtils Current => Runtime.Current.Single<DeviceUtils>();

    public static DeviceInfo LoadDeviceInfo() => Current.loaded = FileIO.LoadRecord<DeviceInfo>(deviceInfoFile) ?? new();

    public static void SaveDeviceInfo() => FileIO.SaveRecord(deviceInfoFile, deviceInfo);
}
