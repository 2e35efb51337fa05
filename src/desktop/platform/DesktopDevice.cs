using System.Globalization;

namespace Zanth.Desktop;

/// <summary>The desktop, described as a mid-range phone. It reads no identifier of the real machine.</summary>
public sealed record DesktopDevice : IDeviceBridge
{
    /// <summary>Random for each run. The game stores the first one that it sees.</summary>
    public string AndroidId { get; init; } = new Random(Runtime.Current.Options.Seed).GetHexString(16, lowercase: true);

    public string AdvertisingId { get; init; } = "";

    public string UniqueIdentifier => AndroidId;

    public string CountryCode => CultureInfo.CurrentCulture.Name.Split('-') is [_, .., { Length: 2 } country] ? country : "";

    public string Language =>
        CultureInfo.CurrentUICulture is { Name: not "" } culture ? culture.EnglishName.Split(" (")[0] : "English";

    public string Model { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = "Desktop as Android OS 9 / API-28";

    public int MemoryMegabytes { get; init; } = 4096;

    public float Dpi { get; init; } = 440;

    public int ElapsedRealtime => (int)(Environment.TickCount64 / 1000);

    public long FirstInstallTime => Milliseconds(Directory.GetCreationTimeUtc(Runtime.Current.Options.SaveFolder));

    public long LastUpdateTime => Milliseconds(Directory.GetLastWriteTimeUtc(AppContext.BaseDirectory));

    static long Milliseconds(DateTime utc) => new DateTimeOffset(utc).ToUnixTimeMilliseconds();
}
