namespace Moxlen.Utils;

/// <summary>What the phone's system says about itself. A fact that it does not know is empty or 0.</summary>
public interface IDeviceBridge
{
    string AndroidId { get; }

    string AdvertisingId { get; }

    /// <summary>The platform's own identifier of the device.</summary>
    string UniqueIdentifier { get; }

    /// <summary>Two letters.</summary>
    string CountryCode { get; }

    /// <summary>The English name of the system's language.</summary>
    string Language { get; }

    string Model { get; }

    /// <summary>On Android it holds the API level, as in "API-28".</summary>
    string OperatingSystem { get; }

    int MemoryMegabytes { get; }

    float Dpi { get; }

    /// <summary>Seconds since the device was switched on.</summary>
    int ElapsedRealtime { get; }

    /// <summary>In milliseconds since 1970.</summary>
    long FirstInstallTime { get; }

    /// <inheritdoc cref="FirstInstallTime"/>
    long LastUpdateTime { get; }
}
