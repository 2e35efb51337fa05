namespace Moxlen.Common;

public interface IDeviceService
{
    /// <summary>Made once, and the same for the life of the install.</summary>
    string DeviceId { get; }

    /// <summary>The advertising id as the system reports it.</summary>
    string DeviceUuid { get; }

    /// <summary>The advertising id in hex digits, or a random id when there is none. Once stored, it stays.</summary>
    string GoogleAdId { get; }

    /// <summary>1 for a phone, 2 for a tablet, 0 for anything else.</summary>
    int DeviceType { get; }

    string CountryCode { get; }

    int ElapsedRealtime { get; }

    bool IsTestDevice { get; }

    void SetDeviceTest();

    string DeviceModel { get; }

    /// <summary>As <see cref="DeviceType"/>, with 4 for a music player.</summary>
    int DeviceModelClass { get; }

    string OSVersion { get; }

    /// <summary>Seconds since the first install.</summary>
    int TimeToFirstInstall { get; }

    /// <summary>Seconds since the last update.</summary>
    int TimeToLastUpdate { get; }
}
