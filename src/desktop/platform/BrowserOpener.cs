using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>Opens addresses in the player's browser. SDL passes them on as one argument, through no shell.</summary>
sealed class BrowserOpener : IAddressOpener
{
    public bool Open(string address) => WebAddress.Parse(address) is { } web && SDL_OpenURL(web.AbsoluteUri);
}
