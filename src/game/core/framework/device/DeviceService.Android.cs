namespace Moxlen.Device.Android;

public sealed class DeviceService() : DeviceServiceBase("Android")
{
    const float LongestPhoneInches = 5;

    int firstInstallTime;
    int lastUpdateTime;

    public override string DeviceId => MadeOnce(ref Stored.DeviceId, MakeDeviceId);

    public override string DeviceUuid => string.IsNullOrEmpty(field) ? field = AndroidUtils.GetGoogleAdvertiseID() : field;

    public override int DeviceType =>
        Math.Max(Screen.Width, Screen.Height) / DeviceUtils.Bridge.Dpi > LongestPhoneInches ? Tablet : Phone;

    public override string CountryCode => string.IsNullOrEmpty(field) ? field = AndroidUtils.GetCountryCode() : field;

    public override int ElapsedRealtime => AndroidUtils.GetElapsedRealtime();

    public override int TimeToFirstInstall => SecondsSince(ref firstInstallTime, AndroidUtils.GetFirstInstalltime);

    public override int TimeToLastUpdate => SecondsSince(ref lastUpdateTime, AndroidUtils.GetLastUpdatetime);

    static int SecondsSince(ref int knownTime, Func<long> askMilliseconds)
    {
        if (knownTime == 0)
            knownTime = (int)(askMilliseconds() / 1000);
        return TimeUtils.GetUtcDtSec() - knownTime;
    }

    // An id of zeros is what the system hands out when the user has limited tracking.
    static string? Usable(string id) =>
        CodingUtils.ReplaceNoneHex(id) is var hex && !CodingUtils.IsStringNullEmptyOrAllZero(hex) ? hex : null;

    string MakeDeviceId() =>
        Usable(AndroidUtils.GetDeviceId()) ?? (Usable(DeviceUuid) is { } adId ? $"S{adId}" : CodingUtils.GenerateRandomId());
}
