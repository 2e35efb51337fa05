using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>Opens addresses in the player's browser. SDL passes them on as one argument, through no shell.</summary>
public sealed class BrowserOpener : IAddressOpener
{
    public bool Open(string address) => Checked(address) is { } page && SDL_OpenURL(page);

    /// <summary>A web address, or the file address of a page that the game ships, written anew from what was checked.</summary>
    public static string? Checked(string address) =>
        WebAddress.Parse(address)?.AbsoluteUri ?? (GamePages.FileOf(address) is { } file ? new Uri(file).AbsoluteUri : null);
}
