namespace Moxlen.Utils;

/// <summary>The platform's browser.</summary>
public interface IAddressOpener
{
    /// <summary>
    /// False when nothing was opened: it is neither a <see cref="WebAddress"/> nor one of the <see cref="Zanth.GamePages"/>,
    /// or there is no browser.
    /// </summary>
    bool Open(string address);
}

public static class WebAddress
{
    /// <summary>Null unless it is http or https. Servers supply some addresses, and other schemes could start programs.</summary>
    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>A path below the address that a setting holds. Empty while the setting is.</summary>
    public static string Under(string setting, string path) =>
        Settings.Get(setting) is { Length: > 0 } root ? $"{root.TrimEnd('/')}/{path}" : "";
}
